/*
 * Gives each closed `SaveScriptable<T>` its own typed converter, built by reflection from the type
 * argument, which reads and writes the guid through `OneFieldJsonRecord`.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidepull.Game.Utility;

/// <summary>Writes every <see cref="SaveScriptable{T}"/> of the save file as its record, <c>{"g": "guid"}</c>, without boxing it.</summary>
public sealed class SaveScriptableJsonConverterFactory : JsonConverterFactory
{
    /// <summary>
    /// The generic test comes first because `GetGenericTypeDefinition` throws on a non-generic
    /// type.
    /// </summary>
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(SaveScriptable<>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        // `SaveScriptable<EnemyDataSO>`, for example, gets
        // `SaveScriptableJsonConverter<EnemyDataSO>`; both types must keep matching constraints on
        // `T`.
        var converterType = typeof(SaveScriptableJsonConverter<>).MakeGenericType(typeToConvert.GetGenericArguments());
        return (JsonConverter)Activator.CreateInstance(converterType)!;
    }
}

/// <summary>One reference kind of <see cref="SaveScriptableJsonConverterFactory"/>.</summary>
public sealed class SaveScriptableJsonConverter<T> : JsonConverter<SaveScriptable<T>> where T : SavableDesignObject
{
    /// <summary>
    /// Part of the stored format: existing save files hold the guid under this name.
    /// </summary>
    private const string FieldName = "g";

    /// <summary>
    /// The guid is not looked up here; `SavedStateCheck` later drops map keys that name no
    /// registered record.
    /// </summary>
    public override SaveScriptable<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        new(OneFieldJsonRecord.Read<string>(ref reader, FieldName));

    public override void Write(Utf8JsonWriter writer, SaveScriptable<T> value, JsonSerializerOptions options) =>
        OneFieldJsonRecord.Write(writer, FieldName, value.g);
}
