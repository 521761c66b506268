using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Tidepull.Game.Content;

/// <summary>
/// Finds the texts of a parsed file that cannot be read as text: bytes that are not UTF-8 (the parser lets them
/// through inside strings) and escapes of half a UTF-16 pair ("\ud800"). Reading such a text would throw, so the file
/// is reported at each of them, field by field, and not read further. A file that is UTF-8 throughout and holds no
/// escape of a UTF-16 unit is passed at once; the texts of any other are checked as bytes, in place, and a field path
/// is only spelt out for a problem.
/// </summary>
internal static class TextEncodingCheck
{
    /// <summary>Reports every unreadable field name and text value of the parsed <paramref name="bytes"/>; true when there was none.</summary>
    public static bool Check(string file, ReadOnlySpan<byte> bytes, JsonElement root, List<CatalogueProblem> problems)
    {
        // Almost every file is UTF-8 throughout and has no escape of a UTF-16 unit: then every text reads.
        if (System.Text.Unicode.Utf8.IsValid(bytes) && bytes.IndexOf("\\u"u8) < 0) return true;
        var before = problems.Count;
        Walk(file, root, [], problems);
        return problems.Count == before;
    }

    /// <param name="path">The fields and list positions from the root down to <paramref name="element"/>.</param>
    private static void Walk(string file, JsonElement element, List<(JsonProperty? Field, int Index)> path, List<CatalogueProblem> problems)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                {
                    var raw = JsonMarshal.GetRawUtf8PropertyName(property);
                    if ((Unreadable(raw) ?? UnreadableEscape(raw, property.Value, nameOf: property)) is { } nameProblem)
                    {
                        problems.Add(new CatalogueProblem(file, PathText(path), $"a field name is not readable text: {nameProblem}"));
                        continue;
                    }
                    path.Add((property, 0));
                    Walk(file, property.Value, path, problems);
                    path.RemoveAt(path.Count - 1);
                }
                break;
            case JsonValueKind.Array:
                var i = 0;
                foreach (var item in element.EnumerateArray())
                {
                    path.Add((null, i++));
                    Walk(file, item, path, problems);
                    path.RemoveAt(path.Count - 1);
                }
                break;
            case JsonValueKind.String:
                var text = JsonMarshal.GetRawUtf8Value(element);
                if ((Unreadable(text) ?? UnreadableEscape(text, element, nameOf: null)) is { } valueProblem)
                    problems.Add(new CatalogueProblem(file, PathText(path), $"not readable text: {valueProblem}"));
                break;
        }
    }

    /// <summary>The first byte of <paramref name="raw"/> that is not UTF-8, described; null when all are.</summary>
    private static string? Unreadable(ReadOnlySpan<byte> raw)
    {
        if (System.Text.Unicode.Utf8.IsValid(raw)) return null;
        var at = 0;
        while (at < raw.Length)
        {
            if (Rune.DecodeFromUtf8(raw[at..], out _, out var length) != OperationStatus.Done)
                return string.Create(CultureInfo.InvariantCulture, $"the byte 0x{raw[at]:X2} is not UTF-8; save the file as UTF-8");
            at += length;
        }
        return null;
    }

    /// <summary>
    /// Whether the escapes of a text resolve to text: the reader resolves them (the name of <paramref name="nameOf"/>,
    /// else the string <paramref name="value"/>), which is only needed when the text has any.
    /// </summary>
    private static string? UnreadableEscape(ReadOnlySpan<byte> raw, JsonElement value, JsonProperty? nameOf)
    {
        if (raw.IndexOf((byte)'\\') < 0) return null;
        try
        {
            _ = nameOf is { } property ? property.Name : value.GetString();
            return null;
        }
        catch (InvalidOperationException)
        {
            return "a \\u escape names half of a UTF-16 surrogate pair";
        }
    }

    /// <summary>"challengeConfig[1].rewards[0].key" for the fields and positions of <paramref name="path"/>; the fields' names read.</summary>
    private static string PathText(List<(JsonProperty? Field, int Index)> path)
    {
        var text = new StringBuilder();
        foreach (var (field, index) in path)
        {
            if (field is { } property) text.Append(text.Length == 0 ? "" : ".").Append(property.Name);
            else text.Append(CultureInfo.InvariantCulture, $"[{index}]");
        }
        return text.ToString();
    }
}
