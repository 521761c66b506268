/*
 * Stores a dictionary as a JSON array of pair objects, through a factory and a converter that it
 * closes over each key and value type. The serializer asks the factory whether it handles a type,
 * then has it build the matching converter, whose Read and Write mirror each other. Keys and
 * values go through the contracts of the caller's options, so a dictionary held as a value comes
 * back through the same factory if those options register it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tidepull.Game.Utility;

/// <summary>
/// Writes every <see cref="SDictionary{TKey, TValue}"/> of the save file as its key–value pairs in enumeration order,
/// <c>[{"key": ..., "value": ...}, ...]</c>, and reads them back in that order. Keys of any kind serve (references,
/// enumerations), which a JSON object's property names could not hold. A repeated key keeps the first pair, as the
/// dictionary's own loading does.
/// </summary>
public sealed class PairListJsonConverterFactory : JsonConverterFactory
{
    /// <summary>
    /// GetGenericTypeDefinition throws on a non-generic type, hence the test before it. The match
    /// is exact: a class derived from the dictionary is not taken.
    /// </summary>
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(SDictionary<,>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        var arguments = typeToConvert.GetGenericArguments();
        // The arguments pass by position, so the converter must declare its key and value
        // parameters in the dictionary's order.
        var converterType = typeof(PairListJsonConverter<,>).MakeGenericType(arguments);
        return (JsonConverter)Activator.CreateInstance(converterType)!;
    }
}

/// <summary>One dictionary kind of <see cref="PairListJsonConverterFactory"/>.</summary>
public sealed class PairListJsonConverter<TKey, TValue> : JsonConverter<SDictionary<TKey, TValue>> where TKey : notnull
{
    private const string KeyName = "key";
    private const string ValueName = "value";

    public override SDictionary<TKey, TValue> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException($"A dictionary is stored as a list of pairs, not as {reader.TokenType}");
        var keyInfo = TypeInfo<TKey>(options);
        var valueInfo = TypeInfo<TValue>(options);
        var dictionary = new SDictionary<TKey, TValue>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException($"A dictionary pair is an object, not {reader.TokenType}");
            TKey? key = default;
            TValue? value = default;
            // The flags tell a missing field from a default one: without them a pair lacking an
            // int value would load as 0, since 0 is not null.
            bool hasKey = false, hasValue = false;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                // The two fields may come in either order, and a field repeated within one pair
                // keeps its last value.
                if (reader.ValueTextEquals(KeyName))
                {
                    reader.Read();
                    key = JsonSerializer.Deserialize(ref reader, keyInfo);
                    hasKey = true;
                }
                else if (reader.ValueTextEquals(ValueName))
                {
                    reader.Read();
                    value = JsonSerializer.Deserialize(ref reader, valueInfo);
                    hasValue = true;
                }
                else
                {
                    reader.Read();
                    // Steps over a whole nested object or array, so that its inner fields are not
                    // taken for the pair's own.
                    reader.Skip();
                }
            }
            if (!hasKey || !hasValue || key is null || value is null) throw new JsonException("A dictionary pair lacks its key or its value");
            // TryAdd leaves an existing entry alone, where Add would throw and fail the whole
            // load.
            dictionary.TryAdd(key, value);
        }
        return dictionary;
    }

    public override void Write(Utf8JsonWriter writer, SDictionary<TKey, TValue> value, JsonSerializerOptions options)
    {
        var keyInfo = TypeInfo<TKey>(options);
        var valueInfo = TypeInfo<TValue>(options);
        writer.WriteStartArray();
        foreach (var (key, entry) in value)
        {
            writer.WriteStartObject();
            writer.WritePropertyName(KeyName);
            JsonSerializer.Serialize(writer, key, keyInfo);
            writer.WritePropertyName(ValueName);
            JsonSerializer.Serialize(writer, entry, valueInfo);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }

    private static JsonTypeInfo<T> TypeInfo<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
}
