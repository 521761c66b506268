using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidepull.Game.Utility;

/// <summary>Writes a <see cref="BigNumber"/> of the save file as its record, <c>{"value": 1.5}</c>, without boxing it.</summary>
public sealed class BigNumberJsonConverter : JsonConverter<BigNumber>
{
    private const string FieldName = "value";

    public override BigNumber Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        new(OneFieldJsonRecord.Read<double>(ref reader, FieldName));

    public override void Write(Utf8JsonWriter writer, BigNumber value, JsonSerializerOptions options) =>
        OneFieldJsonRecord.Write(writer, FieldName, value.value);
}
