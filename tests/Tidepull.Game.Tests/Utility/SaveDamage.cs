using System.Globalization;
using System.Text;
using System.Text.Json;
using CsCheck;

namespace Tidepull.Game.Tests.Utility;

/// <summary>
/// Damage done to a save file, as a bad disk, a careless edit or another program would do it: bytes flipped, cut or
/// put in (invalid UTF-8 among them), or one value of the JSON replaced by a number no play produces, a value of the
/// wrong type, another guid (unknown, empty, or a record of another kind) or a deep nesting. Positions wrap around
/// the file as it is when the damage is done, so damages can follow each other.
/// </summary>
internal abstract record SaveDamage
{
    /// <summary>The file's bytes after the damage.</summary>
    public abstract byte[] Apply(byte[] file);

    /// <summary>One to three damages to <paramref name="save"/>; <paramref name="guids"/> are the catalogue's, of every kind.</summary>
    public static Gen<SaveDamage[]> Of(byte[] save, IReadOnlyList<string> guids)
    {
        var nodes = Nodes(save);
        var references = nodes.Where(n => n.IsReference).Select(n => n.Index).ToArray();
        var numbers = nodes.Where(n => n.Kind == JsonValueKind.Number).Select(n => n.Index).ToArray();
        var one = Gen.Frequency(
            (2, Bytes(save.Length)),
            (3, Edit(Gen.OneOf(references), Guids(guids))),
            (3, Edit(Gen.OneOf(numbers), Numbers)),
            (2, Edit(Gen.Int[1, nodes.Count], Gen.OneOf(Numbers, WrongTypes, Guids(guids), BadText, Deep))));
        return one.Array[1, 3];
    }

    private static Gen<SaveDamage> Edit(Gen<int> node, Gen<string> replacement) =>
        Gen.Select(node, replacement, (at, value) => (SaveDamage)new ValueEdit(at, value));

    private static Gen<SaveDamage> Bytes(int length) => Gen.OneOf(
        Gen.Select(Gen.Int[0, length - 1], Gen.Byte[1, 255], (at, mask) => (SaveDamage)new ByteFlip(at, mask)),
        Gen.Int[0, length - 1].Select(at => (SaveDamage)new Truncation(at)),
        Gen.Select(Gen.Int[0, length], Gen.OneOf<byte[]>([0xFF], [0xC0, 0x80], [0xED, 0xA0, 0x80], [.. Encoding.UTF8.Preamble], "{"u8.ToArray(), "\""u8.ToArray(), "]"u8.ToArray()),
            (at, inserted) => (SaveDamage)new Insertion(at, inserted)));

    /// <summary>Levels, counts, amounts and enumeration keys no play produces: negative, huge, fractional, non-finite.</summary>
    private static readonly Gen<string> Numbers = Gen.OneOf(
        Gen.OneOf("-1", "-0", "0.5", "-2.5", "2147483647", "-2147483648", "2147483648", "7", "99", "1e308", "-1e308", "1e400",
            "\"NaN\"", "\"Infinity\"", "\"-Infinity\"", "NaN"),
        Gen.Int.Select(n => n.ToString(CultureInfo.InvariantCulture)),
        Gen.Double.Select(d => double.IsFinite(d) ? d.ToString("R", CultureInfo.InvariantCulture) : $"\"{d.ToString(CultureInfo.InvariantCulture)}\""));

    private static readonly Gen<string> WrongTypes = Gen.OneOf("\"ten\"", "\"\"", "true", "null", "{}", "[]", "[1, 2]", "{\"g\": 1}", "{\"value\": \"1K\"}",
        "[{\"key\": null, \"value\": 1}]", "[{\"key\": {\"g\": \"x\"}}]");

    /// <summary>The catalogue's guids (references of the wrong kind, mostly), unknown ones, an empty one and no text.</summary>
    private static Gen<string> Guids(IReadOnlyList<string> guids) => Gen.Frequency(
        (4, Gen.OneOf(guids.ToArray()).Select(g => $"\"{g}\"")),
        (2, Gen.OneOf("\"\"", "\"nope\"", "null", "\" \"", "\"obj-boot \"")),
        (1, Gen.String.Select(text => JsonSerializer.Serialize(text))));

    /// <summary>Text that is not valid UTF-8 (written as the byte 0xFF) or lone surrogates.</summary>
    private static readonly Gen<string> BadText = Gen.OneOf("\"ab\uFFFDc\"", "\"\\ud800\"", "\"\\udc00x\"", "\"\u0001\"");

    private static readonly Gen<string> Deep = Gen.Select(Gen.Int[2, 5000], Gen.Bool, (depth, array) =>
        array ? new string('[', depth) + new string(']', depth) : string.Concat(Enumerable.Repeat("{\"key\": ", depth)) + "1" + new string('}', depth));

    public sealed record ByteFlip(int At, byte Mask) : SaveDamage
    {
        public override byte[] Apply(byte[] file)
        {
            var copy = file.ToArray();
            if (copy.Length > 0) copy[At % copy.Length] ^= Mask;
            return copy;
        }
    }

    public sealed record Truncation(int Length) : SaveDamage
    {
        public override byte[] Apply(byte[] file) => file[..Math.Min(Length, file.Length)];
    }

    public sealed record Insertion(int At, byte[] Inserted) : SaveDamage
    {
        public override byte[] Apply(byte[] file)
        {
            var at = At % (file.Length + 1);
            return [.. file.AsSpan(0, at), .. Inserted, .. file.AsSpan(at)];
        }

        public override string ToString() => $"Insertion {{ At = {At}, Inserted = {Convert.ToHexString(Inserted)} }}";
    }

    /// <summary>
    /// The <see cref="Node"/>-th value of the file (counted depth first from 1, wrapping around) replaced by the raw JSON
    /// <see cref="Replacement"/>, its "\uFFFD" written as the byte 0xFF, which is not UTF-8. A file that is not JSON
    /// (damaged earlier) is left as it is.
    /// </summary>
    public sealed record ValueEdit(int Node, string Replacement) : SaveDamage
    {
        public override byte[] Apply(byte[] file)
        {
            List<(int Index, bool IsReference, JsonValueKind Kind, int Start, int End)> nodes;
            try
            {
                nodes = Nodes(file);
            }
            catch (JsonException)
            {
                return file;
            }
            if (nodes.Count == 0) return file;
            var (_, _, _, start, end) = nodes[(Node - 1) % nodes.Count];
            var replacement = Encoding.UTF8.GetBytes(Replacement);
            var notUtf8 = Encoding.UTF8.GetBytes("\uFFFD");
            var at = replacement.AsSpan().IndexOf(notUtf8);
            if (at >= 0) replacement = [.. replacement.AsSpan(0, at), 0xFF, .. replacement.AsSpan(at + notUtf8.Length)];
            return [.. file.AsSpan(0, start), .. replacement, .. file.AsSpan(end)];
        }
    }

    /// <summary>Every value under the root of the file, depth first from 1: whether it is a reference's guid, its kind and where its bytes lie.</summary>
    private static List<(int Index, bool IsReference, JsonValueKind Kind, int Start, int End)> Nodes(byte[] file)
    {
        var nodes = new List<(int, bool, JsonValueKind, int, int)>();
        var open = new Stack<int>();
        var reader = new Utf8JsonReader(file, new JsonReaderOptions { MaxDepth = 256 });
        var isReference = false;
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    isReference = reader.ValueTextEquals("g");
                    continue;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    var index = open.Pop();
                    if (index > 0) nodes[index - 1] = nodes[index - 1] with { Item5 = (int)reader.BytesConsumed };
                    continue;
            }
            var kind = reader.TokenType switch
            {
                JsonTokenType.StartObject => JsonValueKind.Object,
                JsonTokenType.StartArray => JsonValueKind.Array,
                JsonTokenType.String => JsonValueKind.String,
                JsonTokenType.Number => JsonValueKind.Number,
                JsonTokenType.True => JsonValueKind.True,
                JsonTokenType.False => JsonValueKind.False,
                _ => JsonValueKind.Null,
            };
            var isRoot = reader.CurrentDepth == 0;
            if (!isRoot) nodes.Add((nodes.Count + 1, isReference, kind, (int)reader.TokenStartIndex, (int)reader.BytesConsumed));
            if (kind is JsonValueKind.Object or JsonValueKind.Array) open.Push(isRoot ? 0 : nodes.Count);
            isReference = false;
        }
        return nodes;
    }
}
