using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Rendering;
using Tidepull.Game.Data;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Content;

/// <summary>
/// Reads typed values out of one catalogue file. Every value that does not fit is reported with the file and
/// its field path, and a stand-in (0, "", none) is returned so that reading goes on and finds the next problem.
/// </summary>
internal sealed class JsonValueReader(string file, IReadOnlyDictionary<string, CatalogueEntry> entries, List<CatalogueProblem> problems)
{
    public string File { get; } = file;

    public void Report(string path, string message) => problems.Add(new CatalogueProblem(File, path, message));

    public void ReportExpected(string path, string expected, JsonElement found) =>
        Report(path, $"expected {expected}, found {Describe(found)}");

    public FieldReader Fields(JsonElement element, string path) => new(this, element, path);

    public int Int(JsonElement e, string path) => WholeNumber(e, path, int.MinValue, int.MaxValue, null);

    /// <summary>A reading function for whole numbers of at least <paramref name="min"/>; <paramref name="why"/> ends the message of one below.</summary>
    public Func<JsonElement, string, int> IntAtLeast(int min, string why) => (e, path) => WholeNumber(e, path, min, int.MaxValue, why);

    /// <summary>A reading function for whole numbers from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public Func<JsonElement, string, int> IntWithin(int min, int max, string why) => (e, path) => WholeNumber(e, path, min, max, why);

    /// <summary>
    /// A whole number from <paramref name="min"/> to <paramref name="max"/>. One the game cannot hold, as 5000000000,
    /// is a whole number all the same: its message says the range, as one below <paramref name="min"/> does.
    /// </summary>
    private int WholeNumber(JsonElement e, string path, int min, int max, string? why)
    {
        var value = 0;
        var held = e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out value);
        if (!held && !IsWholeBeyondInt(e))
        {
            ReportExpected(path, "a whole number", e);
            return 0;
        }
        if (held && value >= min && value <= max) return value;
        var range = held && max == int.MaxValue
            ? string.Create(CultureInfo.InvariantCulture, $"{min} or more")
            : string.Create(CultureInfo.InvariantCulture, $"from {min} to {max}");
        Report(path, $"must be {range}, found {Describe(e)}" + (why is null ? "" : "; " + why));
        return value;
    }

    /// <summary>Whether <paramref name="e"/> is a whole number too large, or too far below 0, for an int; past the doubles' range it is whole too.</summary>
    private static bool IsWholeBeyondInt(JsonElement e) =>
        e.ValueKind == JsonValueKind.Number && (!e.TryGetDouble(out var number) || (Math.Abs(number) > int.MaxValue && number == Math.Floor(number)));

    public float Float(JsonElement e, string path)
    {
        if (e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out var value) && float.IsFinite(value)) return value;
        ReportExpected(path, "a number", e);
        return 0f;
    }

    /// <summary>A reading function for numbers of at least <paramref name="min"/> (above it when <paramref name="orEqual"/> is false).</summary>
    public Func<JsonElement, string, float> FloatAtLeast(float min, string why, bool orEqual = true) => (e, path) =>
    {
        var before = problems.Count;
        var value = Float(e, path);
        if (problems.Count == before && (orEqual ? value < min : value <= min))
            Report(path, string.Create(CultureInfo.InvariantCulture, $"must be {(orEqual ? "" : "above ")}{min}{(orEqual ? " or more" : "")}, found {value}; {why}"));
        return value;
    };

    public bool Bool(JsonElement e, string path)
    {
        if (e.ValueKind is JsonValueKind.True or JsonValueKind.False) return e.GetBoolean();
        ReportExpected(path, "true or false", e);
        return false;
    }

    public string String(JsonElement e, string path)
    {
        if (e.ValueKind == JsonValueKind.String) return e.GetString()!;
        ReportExpected(path, "a text", e);
        return "";
    }

    /// <summary>A record's persistent guid, in the lower-case form "0f8fad5b-d9cb-469f-a165-70867728950e".</summary>
    public string Guid(JsonElement e, string path)
    {
        if (e.ValueKind == JsonValueKind.String && e.GetString() is { } text
            && System.Guid.TryParseExact(text, "D", out var guid) && guid.ToString("D") == text)
            return text;
        ReportExpected(path, "a lower-case GUID such as \"0f8fad5b-d9cb-469f-a165-70867728950e\"", e);
        return "";
    }

    /// <summary>The name of a drawing of <paramref name="family"/>: a text the game's art knows.</summary>
    public string ArtName(JsonElement e, string path, ArtFamily family)
    {
        if (e.ValueKind != JsonValueKind.String || e.GetString() is not { Length: > 0 } name)
        {
            ReportExpected(path, $"the name of {family.Description} such as \"{family.Example}\"", e);
            return "";
        }
        if (!family.Has(name)) Report(path, $"no {family.Noun} is drawn as {Quote(name)} (expected {family.Description} such as \"{family.Example}\")");
        return name;
    }

    /// <summary>A reading function for sprites of <paramref name="family"/>.</summary>
    public Func<JsonElement, string, SpriteRef> Sprite(ArtFamily family) => (e, path) => new(ArtName(e, path, family));

    /// <summary>A reading function for display templates of <paramref name="family"/>.</summary>
    public Func<JsonElement, string, TemplateRef> Template(ArtFamily family) => (e, path) => new(ArtName(e, path, family));

    /// <summary>A colour written "#RRGGBB" or "#RRGGBBAA".</summary>
    public Color Color(JsonElement e, string path)
    {
        if (e.ValueKind == JsonValueKind.String && e.GetString() is { } text && text.StartsWith('#'))
        {
            try { return Engine.Rendering.Color.FromHex(text); }
            catch (FormatException) { }
        }
        ReportExpected(path, "a colour \"#RRGGBB\" or \"#RRGGBBAA\"", e);
        return default;
    }

    /// <summary>A point written {"x": 0, "y": -300}.</summary>
    public Vector2 Vector2(JsonElement e, string path)
    {
        var fields = Fields(e, path);
        if (!fields.IsObject) return default;
        var point = new Vector2(fields.Read("x", Float), fields.Read("y", Float));
        fields.End();
        return point;
    }

    /// <summary>An enumeration value written by its name ("fishingRod").</summary>
    public T Enum<T>(JsonElement e, string path) where T : struct, Enum
    {
        if (e.ValueKind == JsonValueKind.String && System.Enum.GetNames<T>().Contains(e.GetString()))
            return System.Enum.Parse<T>(e.GetString()!);
        ReportExpected(path, "one of " + string.Join(", ", System.Enum.GetNames<T>()), e);
        return default;
    }

    /// <summary>
    /// A reference to another record, written as its path without the extension ("Currencies/Gold"). An unknown
    /// path, a record of another kind or one that is not a <typeparamref name="T"/> is reported and gives none.
    /// </summary>
    public T? Reference<T>(JsonElement e, string path, RecordKind kind) where T : class
    {
        if (e.ValueKind != JsonValueKind.String)
        {
            ReportExpected(path, $"a reference to {kind.Description} such as \"{kind.Folder}/...\"", e);
            return null;
        }
        var reference = e.GetString()!;
        if (!entries.TryGetValue(reference, out var entry))
        {
            Report(path, $"no record \"{reference}\" (expected {kind.Description} in {kind.Folder}/)");
            return null;
        }
        if (entry.Record is null) return null;
        if (entry.Record is T record) return record;
        Report(path, $"\"{reference}\" is {entry.Kind.Description}, expected {kind.Description}");
        return null;
    }

    /// <summary>A reference that may be null for none.</summary>
    public T? OptionalReference<T>(JsonElement e, string path, RecordKind kind) where T : class =>
        e.ValueKind == JsonValueKind.Null ? null : Reference<T>(e, path, kind);

    /// <summary>A list; each item is read at "path[i]".</summary>
    public T[] Array<T>(JsonElement e, string path, Func<JsonElement, string, T> readItem)
    {
        if (e.ValueKind != JsonValueKind.Array)
        {
            ReportExpected(path, "a list [...]", e);
            return [];
        }
        var items = new T[e.GetArrayLength()];
        var i = 0;
        foreach (var item in e.EnumerateArray())
        {
            items[i] = readItem(item, $"{path}[{i}]");
            i++;
        }
        return items;
    }

    /// <summary>A reading function for references to records of <paramref name="kind"/>, for lists and pairs.</summary>
    public Func<JsonElement, string, T> ReferenceTo<T>(RecordKind kind) where T : class => (e, path) => Reference<T>(e, path, kind)!;

    /// <summary>
    /// A serializable dictionary written as a list of pairs [{"key": ..., "value": ...}]. The pairs are loaded the
    /// way the dictionary loads them (the first of two equal keys wins) and every pair it marks ("Null Key",
    /// "Repeating Key") is reported. A key that cannot be read at all is reported and its pair left out.
    /// </summary>
    public SDictionary<TKey, TValue> Pairs<TKey, TValue>(JsonElement e, string path,
        Func<JsonElement, string, TKey> readKey, Func<JsonElement, string, TValue> readValue) where TKey : notnull
    {
        var dictionary = new SDictionary<TKey, TValue>();
        if (e.ValueKind != JsonValueKind.Array)
        {
            ReportExpected(path, "a list of pairs [{\"key\": ..., \"value\": ...}]", e);
            return dictionary;
        }
        var keysCanBeNull = default(TKey) is null;
        var sources = new List<(int Index, JsonElement Key)>();
        var i = 0;
        foreach (var item in e.EnumerateArray())
        {
            var itemPath = $"{path}[{i}]";
            var fields = Fields(item, itemPath);
            if (fields.IsObject)
            {
                var keyElement = item.TryGetProperty("key", out var k) ? k : default;
                var before = problems.Count;
                var key = keysCanBeNull && keyElement.ValueKind is JsonValueKind.Null or JsonValueKind.Undefined
                    ? default!
                    : fields.Read("key", readKey);
                fields.Skip("key");
                var keyRead = problems.Count == before;
                var value = fields.Read("value", readValue);
                fields.End();
                if (keyRead)
                {
                    dictionary._list.Add(new SDictionary<TKey, TValue>.Pair(key, value));
                    sources.Add((i, keyElement));
                }
            }
            i++;
        }
        dictionary.OnAfterDeserialize(new ProblemLog(this, path));
        for (var p = 0; p < dictionary._list.Count; p++)
        {
            var code = dictionary._list[p]._errorCode;
            if (code.Length == 0) continue;
            var (index, keyElement) = sources[p];
            Report($"{path}[{index}].key", code == "Repeating Key"
                ? $"Repeating Key: {Describe(keyElement)} is already a key of an earlier pair; this pair is left out"
                : $"{code}: the pair has no key and is left out");
        }
        return dictionary;
    }

    /// <summary>A short rendering of a JSON value for messages: texts quoted, lists and objects abbreviated.</summary>
    public static string Describe(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Object => "an object {...}",
        JsonValueKind.Array => "a list [...]",
        JsonValueKind.Undefined => "nothing",
        JsonValueKind.String => Quote(e.GetString()!),
        _ => e.GetRawText(),
    };

    /// <summary>Turns what a dictionary logs while it loads into problems of the dictionary's field.</summary>
    private sealed class ProblemLog(JsonValueReader reader, string path) : ILog
    {
        public void Info(string message) => reader.Report(path, message);

        public void Warning(string message) => reader.Report(path, message);

        public void Error(string message) => reader.Report(path, message);
    }

    private static string Quote(string text) =>
        "\"" + (text.Length <= 40 ? text : string.Concat(text.AsSpan(0, 37), "...")) + "\"";
}
