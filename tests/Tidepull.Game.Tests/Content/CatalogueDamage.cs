using System.Globalization;
using System.Text;
using System.Text.Json;
using CsCheck;
using Tidepull.Game.Art.Catch;
using Tidepull.Game.Art.Environments;
using Tidepull.Game.Art.Icons;

namespace Tidepull.Game.Tests.Content;

/// <summary>
/// Damage done to one file of a catalogue, as a tool, a careless edit or a bad disk would do it: bytes flipped, cut
/// or put in, or one value of the JSON replaced, removed or repeated. The generators pick the file and the damage.
/// </summary>
internal abstract record CatalogueDamage(string File)
{
    /// <summary>The file's bytes after the damage.</summary>
    public abstract byte[] Apply(byte[] file);

    /// <summary>
    /// One to three damages to the files of <paramref name="catalogue"/>, each file and value picked at random. A value
    /// is mostly replaced by one of its own kind (a number by a number, a name by a name), which often still loads:
    /// those catalogues are the ones that must play.
    /// </summary>
    public static Gen<CatalogueDamage[]> Of(IReadOnlyDictionary<string, byte[]> catalogue)
    {
        var files = catalogue.Keys.Order(StringComparer.Ordinal).ToArray();
        var replacements = new Replacements(files.Select(f => f[..^".json".Length]));
        var one = Gen.Int[0, files.Length - 1].SelectMany(i =>
        {
            var file = files[i];
            var bytes = catalogue[file];
            var values = ValueEdit.ValuesOf(bytes);
            var edit = Gen.Int[0, values.Length - 1].SelectMany(node =>
                replacements.For(values[node]).Select(value => (CatalogueDamage)new ValueEdit(file, node + 1, value)));
            return Gen.Frequency(
                (1, Bytes(file, bytes.Length)),
                (8, edit),
                (1, Gen.Select(Gen.Int[1, values.Length], Gen.Bool, (node, repeat) => (CatalogueDamage)new ValueEdit(file, node, null, repeat))));
        });
        return Gen.Frequency((3, one.Array[1, 1]), (1, one.Array[2, 3]));
    }

    private static Gen<CatalogueDamage> Bytes(string file, int length) => Gen.OneOf(
        Gen.Select(Gen.Int[0, length - 1], Gen.Byte[1, 255], (at, mask) => (CatalogueDamage)new ByteFlip(file, at, mask)),
        Gen.Int[0, length - 1].Select(at => (CatalogueDamage)new Truncation(file, at)),
        Gen.Select(Gen.Int[0, length], Gen.OneOf<byte[]>([0xFF], [0xC0, 0x80], [0xED, 0xA0, 0x80], [.. Encoding.UTF8.Preamble], "{"u8.ToArray(), "\""u8.ToArray(), ","u8.ToArray()),
            (at, inserted) => (CatalogueDamage)new Insertion(file, at, inserted)));

    /// <summary>
    /// Raw JSON to put in place of a value: numbers in and far out of range, non-finite and not numbers at all, wrong
    /// types, references and art names of every kind, misspelt ones, text that is not UTF-8, deep nesting.
    /// </summary>
    private sealed class Replacements
    {
        private static readonly Gen<string> WrongTypes = Gen.OneOf("\"ten\"", "\"\"", "true", "false", "null", "{}", "[]", "[1, 2]", "{\"key\": 1}", "[{\"key\": null, \"value\": 1}]");
        private static readonly Gen<string> BadText = Gen.OneOf("\"ab\uFFFDc\"", "\"\\ud800\"", "\"\\udc00x\"", "\"\u0001\"");
        private static readonly Gen<string> Deep = Gen.Select(Gen.Int[2, 300], Gen.Bool, (depth, array) =>
            array ? new string('[', depth) + new string(']', depth) : string.Concat(Enumerable.Repeat("{\"a\": ", depth)) + "1" + new string('}', depth));
        private static readonly Gen<string> Numbers = Gen.Frequency(
            (3, Gen.Int[0, 200].Select(Text)),
            (2, Gen.Double[0, 10].Select(d => d.ToString("R", CultureInfo.InvariantCulture))),
            (1, Gen.Int[-1000, 100000].Select(Text)),
            (2, Gen.OneOf("-1", "0", "-0", "-2.5", "2147483647", "-2147483648", "2147483648", "4294967296",
                "1e38", "3.5e38", "1e39", "-1e39", "1e308", "1e400", "-1e400", "1e-400", "NaN", "Infinity", "-Infinity")));

        private readonly string[] allNames;
        private readonly Gen<string> names;

        public Replacements(IEnumerable<string> references)
        {
            allNames = [.. references, .. IconArt.Names, .. CatchArt.Names, .. EnvironmentArt.Names];
            names = Gen.Frequency(
                (6, Gen.OneOf(allNames).Select(Quoted)),
                (1, Gen.OneOf("\"Objects/Nope\"", "\"Currencies/gold\"", "\"objects/old-bot\"", "\"backdrops/sunny-lak\"", "\"GameDesign\"")));
        }

        /// <summary>Replacements for <paramref name="value"/>; for a name, mostly another of its folder ("Objects/..." for "Objects/01-OldBoot").</summary>
        public Gen<string> For((JsonValueKind Kind, string? Text) value) => value.Kind switch
        {
            JsonValueKind.Number => Gen.Frequency((8, Numbers), (1, WrongTypes)),
            JsonValueKind.String when Siblings(value.Text!) is { Length: > 0 } siblings =>
                Gen.Frequency((5, Gen.OneOf(siblings).Select(Quoted)), (2, names), (1, BadText), (1, WrongTypes)),
            JsonValueKind.String => Gen.Frequency((6, names), (1, BadText), (1, WrongTypes)),
            JsonValueKind.True or JsonValueKind.False => Gen.Frequency((4, Gen.OneOf("true", "false")), (1, WrongTypes)),
            _ => Gen.Frequency((2, WrongTypes), (1, Deep), (1, Numbers), (1, names)),
        };

        private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

        private string[] Siblings(string name)
        {
            var slash = name.IndexOf('/', StringComparison.Ordinal);
            return slash < 0 ? [] : [.. allNames.Where(n => n.StartsWith(name[..(slash + 1)], StringComparison.Ordinal))];
        }
    }

    private static string Quoted(string text) => "\"" + text + "\"";

    public sealed record ByteFlip(string File, int At, byte Mask) : CatalogueDamage(File)
    {
        public override byte[] Apply(byte[] file)
        {
            var copy = file.ToArray();
            copy[At] ^= Mask;
            return copy;
        }
    }

    public sealed record Truncation(string File, int Length) : CatalogueDamage(File)
    {
        public override byte[] Apply(byte[] file) => file[..Math.Min(Length, file.Length)];
    }

    public sealed record Insertion(string File, int At, byte[] Inserted) : CatalogueDamage(File)
    {
        public override byte[] Apply(byte[] file)
        {
            var at = Math.Min(At, file.Length);
            return [.. file.AsSpan(0, at), .. Inserted, .. file.AsSpan(at)];
        }

        public override string ToString() => $"Insertion {{ File = {File}, At = {At}, Inserted = {Convert.ToHexString(Inserted)} }}";
    }

    /// <summary>
    /// The <see cref="Node"/>-th value of the file, counted depth first from 1 (the root is 0), replaced by the raw JSON
    /// <see cref="Replacement"/> (the "\uFFFD" in it written as the byte 0xFF, which is not UTF-8), or without one
    /// removed, or written twice when <see cref="Repeat"/> (a repeated field or list item). A file that is not JSON
    /// (damaged earlier) is left as it is.
    /// </summary>
    public sealed record ValueEdit(string File, int Node, string? Replacement, bool Repeat = false) : CatalogueDamage(File)
    {
        public override byte[] Apply(byte[] file)
        {
            JsonDocument document;
            try
            {
                document = JsonDocument.Parse(file, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            }
            catch (JsonException)
            {
                return file;
            }
            using (document)
            {
                var output = new MemoryStream();
                try
                {
                    using var writer = new Utf8JsonWriter(output, new JsonWriterOptions { SkipValidation = true, Indented = true });
                    var counter = 0;
                    Write(writer, document.RootElement, ref counter);
                }
                catch (InvalidOperationException)
                {
                    // A field name that is not text (damaged earlier) cannot be written again.
                    return file;
                }
                return output.ToArray();
            }
        }

        /// <summary>The kind of each value under the root of a JSON file, depth first, with the text of each string.</summary>
        public static (JsonValueKind Kind, string? Text)[] ValuesOf(byte[] file)
        {
            using var document = JsonDocument.Parse(file, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            var kinds = new List<(JsonValueKind, string?)>();
            void Add(JsonElement element)
            {
                foreach (var child in element.ValueKind switch
                {
                    JsonValueKind.Object => element.EnumerateObject().Select(p => p.Value),
                    JsonValueKind.Array => element.EnumerateArray(),
                    _ => [],
                })
                {
                    kinds.Add((child.ValueKind, child.ValueKind == JsonValueKind.String ? child.GetString() : null));
                    Add(child);
                }
            }
            Add(document.RootElement);
            return [.. kinds];
        }

        private static int Count(JsonElement element) => 1 + element.ValueKind switch
        {
            JsonValueKind.Object => element.EnumerateObject().Sum(p => Count(p.Value)),
            JsonValueKind.Array => element.EnumerateArray().Sum(Count),
            _ => 0,
        };

        private void Write(Utf8JsonWriter writer, JsonElement element, ref int counter)
        {
            switch (element.ValueKind)
            {
                case JsonValueKind.Object:
                    writer.WriteStartObject();
                    foreach (var property in element.EnumerateObject())
                    {
                        var name = property.Name;
                        WriteChild(writer, property.Value, ref counter, () => writer.WritePropertyName(name));
                    }
                    writer.WriteEndObject();
                    break;
                case JsonValueKind.Array:
                    writer.WriteStartArray();
                    foreach (var item in element.EnumerateArray()) WriteChild(writer, item, ref counter, () => { });
                    writer.WriteEndArray();
                    break;
                default:
                    element.WriteTo(writer);
                    break;
            }
        }

        /// <summary>Writes one field or item (its name first, by <paramref name="writeName"/>), damaged when it is the chosen value.</summary>
        private void WriteChild(Utf8JsonWriter writer, JsonElement child, ref int counter, Action writeName)
        {
            var node = ++counter;
            var last = node + Count(child) - 1;
            if (node != Node)
            {
                writeName();
                Write(writer, child, ref counter);
                return;
            }
            if (Replacement is not null)
            {
                writeName();
                writer.WriteRawValue(RawReplacement(), skipInputValidation: true);
            }
            else
            {
                for (var copy = 0; copy < (Repeat ? 2 : 0); copy++)
                {
                    counter = node;
                    writeName();
                    Write(writer, child, ref counter);
                }
            }
            counter = last;
        }

        private byte[] RawReplacement()
        {
            var bytes = Encoding.UTF8.GetBytes(Replacement!);
            var notUtf8 = Encoding.UTF8.GetBytes("\uFFFD");
            var at = bytes.AsSpan().IndexOf(notUtf8);
            return at < 0 ? bytes : [.. bytes.AsSpan(0, at), 0xFF, .. bytes.AsSpan(at + notUtf8.Length)];
        }
    }
}
