using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tidepull.Game.Utility;

/// <summary>
/// A small value type stored as a JSON object with one field, <c>{"name": value}</c>, read and written without boxing
/// the value type (which the serializer's general object handling does for every struct it writes). Reading follows the
/// serializer's own rules for such a record: other fields are skipped, the last of repeated ones counts, and a missing
/// field reads as its default. The field is read and written by a contract of its own, whatever the options of the
/// record's document: there a double may be "Infinity", while the save's options allow no such number handling, which
/// would keep the serializer off the code it generated for the save's records.
/// </summary>
internal static partial class OneFieldJsonRecord
{
    public static void Write<TField>(Utf8JsonWriter writer, string name, TField field)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(name);
        JsonSerializer.Serialize(writer, field, FieldInfo<TField>());
        writer.WriteEndObject();
    }

    public static TField? Read<TField>(ref Utf8JsonReader reader, string name)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException($"A record with the field {name} is an object, not {reader.TokenType}");
        TField? field = default;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var wanted = reader.ValueTextEquals(name);
            reader.Read();
            if (wanted) field = JsonSerializer.Deserialize(ref reader, FieldInfo<TField>());
            else reader.Skip();
        }
        return field;
    }

    private static JsonTypeInfo<T> FieldInfo<T>() => (JsonTypeInfo<T>)FieldJsonContext.Default.Options.GetTypeInfo(typeof(T));

    /// <summary>The kinds of field: the guid of a reference, the double of an amount.</summary>
    [JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(string))]
    [JsonSerializable(typeof(double))]
    private sealed partial class FieldJsonContext : JsonSerializerContext;
}
