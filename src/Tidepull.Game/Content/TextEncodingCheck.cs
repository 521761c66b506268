using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Tidepull.Game.Content;

/// <summary>
/// Finds the texts of a parsed file that cannot be read as text: bytes that are not UTF-8 (the parser lets them
/// through inside strings) and escapes of half a UTF-16 pair ("\ud800"). Reading such a text would throw, so the file
/// is reported at each of them, field by field, and not read further.
/// </summary>
internal static class TextEncodingCheck
{
    /// <summary>Reports every unreadable field name and text value; true when there was none.</summary>
    public static bool Check(string file, JsonElement root, List<CatalogueProblem> problems)
    {
        var before = problems.Count;
        Walk(file, root, "", problems);
        return problems.Count == before;
    }

    private static void Walk(string file, JsonElement element, string path, List<CatalogueProblem> problems)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                {
                    var name = property;
                    if (Unreadable(JsonMarshal.GetRawUtf8PropertyName(property), () => name.Name) is { } nameProblem)
                    {
                        problems.Add(new CatalogueProblem(file, path, $"a field name is not readable text: {nameProblem}"));
                        continue;
                    }
                    Walk(file, property.Value, path.Length == 0 ? property.Name : $"{path}.{property.Name}", problems);
                }
                break;
            case JsonValueKind.Array:
                var i = 0;
                foreach (var item in element.EnumerateArray()) Walk(file, item, $"{path}[{i++}]", problems);
                break;
            case JsonValueKind.String:
                var text = element;
                if (Unreadable(JsonMarshal.GetRawUtf8Value(element), () => text.GetString()) is { } valueProblem)
                    problems.Add(new CatalogueProblem(file, path, $"not readable text: {valueProblem}"));
                break;
        }
    }

    /// <summary>
    /// What is wrong with a text as written in the file, or null when it reads. <paramref name="read"/> resolves its
    /// escapes, which is only needed when it has any.
    /// </summary>
    private static string? Unreadable(ReadOnlySpan<byte> raw, Func<string?> read)
    {
        var at = 0;
        while (at < raw.Length)
        {
            if (Rune.DecodeFromUtf8(raw[at..], out _, out var length) != OperationStatus.Done)
                return string.Create(CultureInfo.InvariantCulture, $"the byte 0x{raw[at]:X2} is not UTF-8; save the file as UTF-8");
            at += length;
        }
        if (raw.IndexOf((byte)'\\') < 0) return null;
        try
        {
            read();
            return null;
        }
        catch (InvalidOperationException)
        {
            return "a \\u escape names half of a UTF-16 surrogate pair";
        }
    }
}
