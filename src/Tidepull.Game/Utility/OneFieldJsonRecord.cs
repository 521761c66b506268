using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tidepull.Game.Utility;

/// <summary>
/// A small value type stored as a JSON object with one field, <c>{"name": value}</c>, read and written without boxing
/// the value type (which the serializer's general object handling does for every struct it writes). Reading follows the
/// serializer's own rules for such a record: other fields are skipped, the last of repeated ones counts, and a missing
/// field reads as its default.
/// </summary>
internal static class OneFieldJsonRecord
{
    public static void Write<TField>(Utf8JsonWriter writer, string name, TField field, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(name);
        JsonSerializer.Serialize(writer, field, TypeInfo<TField>(options));
        writer.WriteEndObject();
    }

    public static TField? Read<TField>(ref Utf8JsonReader reader, string name, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException($"A record with the field {name} is an object, not {reader.TokenType}");
        TField? field = default;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var wanted = reader.ValueTextEquals(name);
            reader.Read();
            if (wanted) field = JsonSerializer.Deserialize(ref reader, TypeInfo<TField>(options));
            else reader.Skip();
        }
        return field;
    }

    private static JsonTypeInfo<T> TypeInfo<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
}
