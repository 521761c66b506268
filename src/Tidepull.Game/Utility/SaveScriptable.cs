using System.Text.Json.Serialization;

namespace Tidepull.Game.Utility;

/// <summary>
/// A reference to a design record of kind <typeparamref name="T"/> by its guid: the key of every saved map.
/// Two references are equal, and hash equally, when their guids are equal as ordinal strings. Stored as a record
/// with the single field <c>g</c>. Resolving it (<see cref="Value"/>) is one hash lookup and does not allocate.
/// </summary>
[JsonConverter(typeof(SaveScriptableJsonConverterFactory))]
public readonly struct SaveScriptable<T> : IEquatable<SaveScriptable<T>> where T : SavableDesignObject
{
    /// <summary>The guid of the referenced record; null in a default reference.</summary>
    [JsonInclude]
    public readonly string? g;

    /// <summary>A reference to the record whose guid is <paramref name="g"/>.</summary>
    [JsonConstructor]
    public SaveScriptable(string? g) => this.g = g;

    /// <summary>True when the reference has no guid (a default reference, or an empty guid).</summary>
    [JsonIgnore]
    public bool IsNull => string.IsNullOrEmpty(g);

    /// <summary>The referenced record, looked up in the scene's guid registry.</summary>
    /// <exception cref="KeyNotFoundException">No record is registered under the guid, or the reference is empty.</exception>
    /// <exception cref="InvalidCastException">The record registered under the guid is not a <typeparamref name="T"/>.</exception>
    [JsonIgnore]
    public T Value
    {
        get
        {
            var registry = ScriptableSaveManager.instance
                ?? throw new InvalidOperationException($"No guid registry is in the scene to resolve the reference '{g}'");
            var record = registry.GetFromGuid(g);
            return record as T
                ?? throw new InvalidCastException($"The design record with guid '{g}' is a {record.GetType().Name}, not a {typeof(T).Name}");
        }
    }

    public bool Equals(SaveScriptable<T> other) => string.Equals(g, other.g, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is SaveScriptable<T> other && Equals(other);

    public override int GetHashCode() => g is null ? 0 : g.GetHashCode(StringComparison.Ordinal);

    public static bool operator ==(SaveScriptable<T> a, SaveScriptable<T> b) => a.Equals(b);

    public static bool operator !=(SaveScriptable<T> a, SaveScriptable<T> b) => !a.Equals(b);

    public override string ToString() => $"{typeof(T).Name} '{g}'";
}
