using System.Text.Json;

namespace Tidepull.Game.Content;

/// <summary>
/// Reads the named fields of one JSON object. A missing field is reported (unless it has a default), and
/// <see cref="End"/> reports every field that was never asked for, so a misspelt name does not pass unseen.
/// </summary>
internal sealed class FieldReader
{
    private readonly JsonValueReader reader;
    private readonly JsonElement element;
    private readonly string path;
    private readonly HashSet<string> known = new(StringComparer.Ordinal);

    public FieldReader(JsonValueReader reader, JsonElement element, string path)
    {
        this.reader = reader;
        this.element = element;
        this.path = path;
        IsObject = element.ValueKind == JsonValueKind.Object;
        if (!IsObject) reader.ReportExpected(path, "an object {...}", element);
    }

    /// <summary>False when the value was not an object (already reported); every read then gives its stand-in.</summary>
    public bool IsObject { get; }

    public JsonValueReader Reader => reader;

    /// <summary>The path of a field of this object ("rewards" or "challengeConfig[2].rewards").</summary>
    public string PathOf(string name) => path.Length == 0 ? name : $"{path}.{name}";

    /// <summary>Reads a field that must be present.</summary>
    public T Read<T>(string name, Func<JsonElement, string, T> read)
    {
        known.Add(name);
        if (!IsObject) return default!;
        if (element.TryGetProperty(name, out var value)) return read(value, PathOf(name));
        reader.Report(PathOf(name), "missing");
        return default!;
    }

    /// <summary>Reads a field that falls back to <paramref name="fallback"/> when absent.</summary>
    public T Read<T>(string name, T fallback, Func<JsonElement, string, T> read)
    {
        known.Add(name);
        return IsObject && element.TryGetProperty(name, out var value) ? read(value, PathOf(name)) : fallback;
    }

    /// <summary>Marks a field as known without reading it (one read earlier, such as "class").</summary>
    public void Skip(string name) => known.Add(name);

    /// <summary>Reports the fields that no read asked for.</summary>
    public void End()
    {
        if (!IsObject) return;
        foreach (var property in element.EnumerateObject())
        {
            if (!known.Contains(property.Name)) reader.Report(PathOf(property.Name), "unknown field");
        }
    }
}
