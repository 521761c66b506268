using System.Globalization;
using System.Text.Json.Serialization;

namespace Tidepull.Game.Utility;

/// <summary>
/// An amount that grows without bound (resources, costs, rewards, hit points, pull power, stamina, stat values):
/// one double with plain IEEE-754 arithmetic and comparisons, and the short text form of the counters
/// ("1.5K", "2.0M"). Eight bytes, copied by value; arithmetic, comparisons and conversions never allocate,
/// only the text forms do. Stored as a record with the single field <c>value</c>.
/// </summary>
[JsonConverter(typeof(BigNumberJsonConverter))]
public readonly struct BigNumber : IEquatable<BigNumber>
{
    /// <summary>The amount, without unit.</summary>
    [JsonInclude]
    public readonly double value;

    /// <summary>The suffix of each power of 1000, by exponent: 1, K (10^3), M, B, T, Q (10^15).</summary>
    private static readonly string[] suffixes = ["", "K", "M", "B", "T", "Q"];

    private static readonly double[] suffixScales = [1d, 1e3, 1e6, 1e9, 1e12, 1e15];

    [JsonConstructor]
    public BigNumber(double value) => this.value = value;

    public static implicit operator BigNumber(int amount) => new(amount);
    public static implicit operator BigNumber(float amount) => new(amount);
    public static implicit operator BigNumber(double amount) => new(amount);
    public static implicit operator double(BigNumber number) => number.value;
    public static implicit operator float(BigNumber number) => (float)number.value;

    /// <summary>Truncated toward zero; beyond the 32-bit range it saturates at <see cref="int.MinValue"/> or <see cref="int.MaxValue"/>, and NaN gives 0.</summary>
    public static implicit operator int(BigNumber number) => (int)number.value;

    // There is no conversion with 64-bit integers: without these two, C# would quietly carry a long (or a uint)
    // through float, losing digits above 2^24, and a BigNumber to long through int. new BigNumber(value) reads a long.
    [Obsolete("BigNumber has no conversion from a 64-bit integer; use new BigNumber(value)", error: true)]
    public static implicit operator BigNumber(long amount) => throw new NotSupportedException();

    [Obsolete("BigNumber has no conversion to a 64-bit integer", error: true)]
    public static implicit operator long(BigNumber number) => throw new NotSupportedException();

    public static BigNumber operator +(BigNumber a, BigNumber b) => new(a.value + b.value);
    public static BigNumber operator -(BigNumber a, BigNumber b) => new(a.value - b.value);
    public static BigNumber operator *(BigNumber a, BigNumber multiplier) => new(a.value * multiplier.value);

    /// <summary>Plain double division: a zero divisor gives an infinity or NaN.</summary>
    public static BigNumber operator /(BigNumber a, BigNumber divisor) => new(a.value / divisor.value);

    public static BigNumber operator +(BigNumber a) => a;
    public static BigNumber operator -(BigNumber a) => new(-a.value);

    public static bool operator ==(BigNumber a, BigNumber b) => a.value == b.value;
    public static bool operator !=(BigNumber a, BigNumber b) => a.value != b.value;
    public static bool operator <(BigNumber a, BigNumber b) => a.value < b.value;
    public static bool operator >(BigNumber a, BigNumber b) => a.value > b.value;
    public static bool operator <=(BigNumber a, BigNumber b) => a.value <= b.value;
    public static bool operator >=(BigNumber a, BigNumber b) => a.value >= b.value;

    /// <summary>Plain double equality, so a NaN equals nothing, not even itself.</summary>
    public bool Equals(BigNumber other) => value == other.value;

    public override bool Equals(object? obj) => obj is BigNumber other && Equals(other);

    /// <summary>Equal values hash equally (0 and negative zero too).</summary>
    public override int GetHashCode() => value.GetHashCode();

    public override string ToString() => ToString("F0");

    /// <summary>
    /// The text form in the player's number notation (<see cref="ComfortSettings.Notation"/>): below 1000 (every
    /// negative and fractional value included) the plain number in <paramref name="smallNumberFormat"/>, whatever the
    /// notation. From 1000, in the short notation, up to 10^18 the number scaled by its power of 1000 with one decimal
    /// and the suffix K, M, B, T or Q ("1.3K"), beyond that the "e" form ("1.000000e+018"); in the scientific and
    /// engineering notations three significant digits and an exponent ("1.23e15", "12.3e15", see
    /// <see cref="NumberNotation"/>). Zero is always "0". Infinity shows the infinity symbol, NaN the NaN symbol.
    /// </summary>
    /// <param name="smallNumberFormat">"F0" for whole numbers, "F1" for one decimal.</param>
    public string ToString(string smallNumberFormat = "F0")
    {
        Span<char> text = stackalloc char[64];
        if (TryFormat(text, out var written, smallNumberFormat)) return new string(text[..written]);
        // Only formats with very many decimals need more room.
        for (var size = 256; ; size *= 4)
        {
            var longText = new char[size];
            if (TryFormat(longText, out written, smallNumberFormat)) return new string(longText, 0, written);
        }
    }

    /// <summary>
    /// Writes the text of <see cref="ToString(string)"/> into <paramref name="destination"/> without allocating, for
    /// texts refreshed every frame; false, with nothing written, when it does not fit.
    /// </summary>
    public bool TryFormat(Span<char> destination, out int charsWritten, string smallNumberFormat = "F0")
    {
        ArgumentNullException.ThrowIfNull(smallNumberFormat);
        return TryFormatBigNumber(value, smallNumberFormat, destination, out charsWritten);
    }

    /// <summary>
    /// Reads the short form back, culture-independent: spaces are ignored, an empty text (or a sign alone) is 0,
    /// and a sum of amounts with suffixes is allowed ("1K500" is 1500, "K" is 1000, "1.5e3" is 1500).
    /// </summary>
    /// <exception cref="FormatException">An unknown single-letter suffix ("Cannot Convert name to multiplier") or an unreadable number.</exception>
    public static BigNumber FromString(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        var text = str.Replace(" ", "", StringComparison.Ordinal).AsSpan();
        if (text.StartsWith("+")) text = text[1..];
        var negative = text.StartsWith("-");
        if (negative) text = text[1..];

        var total = 0d;
        while (!text.IsEmpty)
        {
            var numberLength = NumberPartLength(text);
            var numberPart = text[..numberLength];
            text = text[numberLength..];
            var amount = numberPart.IsEmpty
                ? 1d
                : double.Parse(numberPart, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

            var nameLength = FirstDigit(text);
            var name = text[..nameLength].ToString().ToUpperInvariant();
            text = text[nameLength..];
            total += amount * Math.Pow(1000d, NameToMultiplier(name));
        }
        return negative ? -total : total;
    }

    public static BigNumber Min(BigNumber a, BigNumber b) => a <= b ? a : b;

    public static BigNumber Max(BigNumber a, BigNumber b) => a >= b ? a : b;

    /// <summary>
    /// <paramref name="f"/> multiplied by itself, one multiplication per unit of <paramref name="p"/>, so the last bits
    /// are those of the repeated product. An exponent of 0 or below gives 1; a fractional one counts up (2.5 gives f³).
    /// The product stops early once a further multiplication cannot change it (a factor of 1, or the product has
    /// reached 0, infinity or NaN), so a huge exponent costs no more than the steps that matter.
    /// </summary>
    public static BigNumber Pow(BigNumber f, BigNumber p)
    {
        var result = 1d;
        for (var i = 0d; i < p.value; i++)
        {
            var next = f.value * result;
            if (next == result || double.IsNaN(next)) return next;
            result = next;
        }
        return result;
    }

    /// <summary>The nearest whole number; exact halves go to the even neighbour (2.5 gives 2, 3.5 gives 4, -2.5 gives -2).</summary>
    public static BigNumber Round(BigNumber value) => Math.Round(value.value, MidpointRounding.ToEven);

    /// <summary>b·f + a·(1 − f) in double precision; <paramref name="f"/> is not clamped.</summary>
    public static BigNumber Lerp(BigNumber a, BigNumber b, float f)
    {
        double t = f;
        return b.value * t + a.value * (1d - t);
    }

    private static bool TryFormatBigNumber(double number, string smallNumberFormat, Span<char> destination, out int written)
    {
        var numberFormat = NumberFormatInfo.CurrentInfo;
        if (number == 0) return NumberText.TryFixed(0, 0, "", numberFormat, destination, out written);
        if (number < 1000) return NumberText.TryFormat(number, smallNumberFormat, "", numberFormat, destination, out written);

        switch (ComfortSettings.Notation)
        {
            case NumberNotation.Scientific: return NumberText.TryPowerOfTen(number, 1, numberFormat, destination, out written);
            case NumberNotation.Engineering: return NumberText.TryPowerOfTen(number, 3, numberFormat, destination, out written);
        }
        var exponent = (int)Math.Floor(Math.Log10(number) / 3);
        if (exponent < suffixes.Length) return NumberText.TryFixed(number / suffixScales[exponent], 1, suffixes[exponent], numberFormat, destination, out written);
        return NumberText.TryScientific(number, numberFormat, destination, out written);
    }

    /// <summary>The power of 1000 a name stands for: "" 0, one of K M B T Q its place in the suffixes, two or more letters the scale after Q ("AA" 6).</summary>
    internal static int NameToMultiplier(string name)
    {
        if (name.Length == 0) return 0;
        if (name.Length == 1)
        {
            var index = Array.IndexOf(suffixes, name);
            return index >= 0 ? index : throw new FormatException("Cannot Convert name to multiplier");
        }

        // Bijective base 26, A = 1 ... Z = 26, read left to right: AA is 27, ZZ is 702. AA comes right after Q (5).
        var letters = 0;
        foreach (var letter in name) letters = letters * 26 + (letter - 64);
        return letters - 21;
    }

    /// <summary>The letters of a zero-based index in bijective base 26: 0 is "A", 25 "Z", 26 "AA", 702 "AAA"; a negative index gives "".</summary>
    internal static string LargeMultiplierName(int multiplier)
    {
        var name = "";
        for (var m = multiplier; m >= 0; m = m / 26 - 1) name = (char)(65 + m % 26) + name;
        return name;
    }

    /// <summary>The index of the first letter, or the length when there is none.</summary>
    internal static int FirstLetter(ReadOnlySpan<char> str)
    {
        for (var i = 0; i < str.Length; i++)
            if (char.IsLetter(str[i])) return i;
        return str.Length;
    }

    /// <summary>The index of the first decimal digit, or the length when there is none.</summary>
    internal static int FirstDigit(ReadOnlySpan<char> str)
    {
        for (var i = 0; i < str.Length; i++)
            if (char.IsDigit(str[i])) return i;
        return str.Length;
    }

    /// <summary>
    /// The length of the number in front of the next name: up to the first letter, reaching past an exponent
    /// ("1.5e3", "1.000000e+018") so that the "e" form reads back as the number it shows.
    /// </summary>
    private static int NumberPartLength(ReadOnlySpan<char> text)
    {
        var length = FirstLetter(text);
        var exponentDigits = ExponentDigitsStart(text, length);
        return exponentDigits == 0 ? length : exponentDigits + FirstLetter(text[exponentDigits..]);
    }

    /// <summary>Where the digits of an exponent whose "e" is at <paramref name="at"/> begin, or 0 when no exponent is there.</summary>
    private static int ExponentDigitsStart(ReadOnlySpan<char> text, int at)
    {
        if (at == 0 || at >= text.Length || (text[at] != 'e' && text[at] != 'E')) return 0;
        if (!char.IsAsciiDigit(text[at - 1]) && text[at - 1] != '.') return 0;
        var digits = at + 1;
        if (digits < text.Length && (text[digits] == '+' || text[digits] == '-')) digits++;
        if (digits >= text.Length || !char.IsAsciiDigit(text[digits])) return 0;
        return digits;
    }
}
