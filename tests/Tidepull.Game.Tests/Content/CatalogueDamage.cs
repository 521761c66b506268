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

    /// <summary>One to three damages to the files of <paramref name="catalogue"/>, each file and value picked at random.</summary>
    public static Gen<CatalogueDamage[]> Of(IReadOnlyDictionary<string, byte[]> catalogue)
    {
        var files = catalogue.Keys.Order(StringComparer.Ordinal).ToArray();
        var references = files.Select(f => f[..^".json".Length]).ToArray();
        var one = Gen.Int[0, files.Length - 1].SelectMany(i =>
        {
            var file = files[i];
            var bytes = catalogue[file];
            var values = ValueEdit.CountValues(bytes);
            return Gen.Frequency(
                (1, Bytes(file, bytes.Length)),
                (6, Gen.Select(Gen.Int[1, values], Replacements(references), (node, value) => (CatalogueDamage)new ValueEdit(file, node, value))),
                (1, Gen.Select(Gen.Int[1, values], Gen.Bool, (node, repeat) => (CatalogueDamage)new ValueEdit(file, node, null, repeat))));
        });
        return one.Array[1, 3];
    }

    private static Gen<CatalogueDamage> Bytes(string file, int length) => Gen.OneOf(
        Gen.Select(Gen.Int[0, length - 1], Gen.Byte[1, 255], (at, mask) => (CatalogueDamage)new ByteFlip(file, at, mask)),
        Gen.Int[0, length - 1].Select(at => (CatalogueDamage)new Truncation(file, at)),
        Gen.Select(Gen.Int[0, length], Gen.OneOf<byte[]>([0xFF], [0xC0, 0x80], [0xED, 0xA0, 0x80], [.. Encoding.UTF8.Preamble], "{"u8.ToArray(), "\""u8.ToArray(), ","u8.ToArray()),
            (at, inserted) => (CatalogueDamage)new Insertion(file, at, inserted)));

    /// <summary>Raw JSON to put in place of a value: out-of-range and non-finite numbers, wrong types, references, art names, bad text, deep nesting.</summary>
    private static Gen<string> Replacements(string[] references)
    {
        string[] artNames = [.. IconArt.Names, .. CatchArt.Names, .. EnvironmentArt.Names];
        var numbers = Gen.OneOf(
            Gen.OneOf("-1", "0", "1", "-0", "0.5", "-2.5", "2147483647", "-2147483648", "2147483648", "4294967296",
                "1e38", "3.5e38", "1e39", "-1e39", "1e308", "1e400", "-1e400", "1e-400", "NaN", "Infinity", "-Infinity"),
            Gen.Int[-1000, 100000].Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            Gen.Double[-1e6, 1e6].Select(d => d.ToString("R", System.Globalization.CultureInfo.InvariantCulture)));
        var wrongTypes = Gen.OneOf("\"ten\"", "\"\"", "true", "false", "null", "{}", "[]", "[1, 2]", "{\"key\": 1}", "[{\"key\": null, \"value\": 1}]");
        var names = Gen.OneOf(
            Gen.OneOf(references).Select(Quoted),
            Gen.OneOf(artNames).Select(Quoted),
            Gen.OneOf("\"Objects/Nope\"", "\"Currencies/gold\"", "\"objects/old-bot\"", "\"backdrops/sunny-lak\"", "\"GameDesign\""));
        var badText = Gen.OneOf("\"ab\uFFFDc\"", "\"\\ud800\"", "\"\\udc00x\"", "\"\u0001\"");
        var deep = Gen.Select(Gen.Int[2, 300], Gen.Bool, (depth, array) =>
            array ? new string('[', depth) + new string(']', depth) : string.Concat(Enumerable.Repeat("{\"a\": ", depth)) + "1" + new string('}', depth));
        return Gen.Frequency((5, numbers), (2, wrongTypes), (4, names), (1, badText), (1, deep));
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
                using (var writer = new Utf8JsonWriter(output, new JsonWriterOptions { SkipValidation = true, Indented = true }))
                {
                    var counter = 0;
                    Write(writer, document.RootElement, ref counter);
                }
                return output.ToArray();
            }
        }

        /// <summary>The number of values under the root of a JSON file, or 1 for a file that is not JSON.</summary>
        public static int CountValues(byte[] file)
        {
            using var document = JsonDocument.Parse(file, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            return Math.Max(Count(document.RootElement) - 1, 1);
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
