using System.Globalization;

namespace Tidepull.Game.Utility;

/// <summary>
/// Number text as the counters show it: the value is first reduced to 15 significant digits and that digit
/// string is then rounded half away from zero, so 2.5 reads "3", 1.25 reads "1.3" and 1.15 reads "1.2"
/// (the runtime's own "F" format rounds the exact binary value half to even and would give "2", "1.2", "1.1").
/// Each call allocates the one string it returns.
/// </summary>
internal static class NumberText
{
    private const int SignificantDigits = 15;
    private const int ScientificDecimals = 6;
    private const int MinimumExponentDigits = 3;

    private static readonly long[] PowersOfTen = BuildPowersOfTen();

    /// <summary>
    /// <paramref name="value"/> in <paramref name="format"/> with <paramref name="suffix"/> appended. Fixed-point
    /// formats ("F", "F0", "F1", ...) follow the rounding above; any other standard format is the runtime's.
    /// </summary>
    public static string Format(double value, string format, string suffix, NumberFormatInfo info)
    {
        ArgumentNullException.ThrowIfNull(format);
        if (TryReadFixedPointFormat(format, info, out var decimals)) return Fixed(value, decimals, suffix, info);
        return string.Concat(value.ToString(format, info), suffix);
    }

    /// <summary>Fixed point with <paramref name="decimals"/> decimals and no group separators; "-0" is never shown.</summary>
    public static string Fixed(double value, int decimals, string suffix, NumberFormatInfo info)
    {
        if (!double.IsFinite(value)) return string.Concat(NonFiniteSymbol(value, info), suffix);

        var (mantissa, exponent) = SignificantDigitsOf(Math.Abs(value));
        var keep = exponent + 1 + decimals; // digits left of the cut
        long kept;
        var zeros = 0;
        if (mantissa == 0 || keep < 0) kept = 0;
        else if (keep >= SignificantDigits)
        {
            kept = mantissa;
            zeros = keep - SignificantDigits;
        }
        else kept = RoundHalfAwayFromZero(mantissa, SignificantDigits - keep);

        var digitCount = CountDigits(kept) + zeros;
        var paddedCount = Math.Max(digitCount, decimals + 1);
        var negative = value < 0 && kept != 0;
        var length = (negative ? info.NegativeSign.Length : 0) + paddedCount
            + (decimals > 0 ? info.NumberDecimalSeparator.Length : 0) + suffix.Length;

        return string.Create(length, new FixedLayout(kept, zeros, paddedCount, decimals, negative, info, suffix), static (text, layout) =>
        {
            var at = 0;
            if (layout.Negative) at = Append(text, at, layout.Info.NegativeSign);
            Span<char> keptDigits = stackalloc char[20];
            var keptLength = WriteDigits(layout.Kept, keptDigits);
            var leadingZeros = layout.PaddedCount - keptLength - layout.Zeros;
            var integerCount = layout.PaddedCount - layout.Decimals;
            for (var i = 0; i < layout.PaddedCount; i++)
            {
                if (i == integerCount) at = Append(text, at, layout.Info.NumberDecimalSeparator);
                var fromKept = i - leadingZeros;
                text[at++] = fromKept >= 0 && fromKept < keptLength ? keptDigits[fromKept] : '0';
            }
            Append(text, at, layout.Suffix);
        });
    }

    /// <summary>The "e" form: one digit, the decimal separator, six digits, "e", the exponent's sign and at least three exponent digits.</summary>
    public static string Scientific(double value, NumberFormatInfo info)
    {
        if (!double.IsFinite(value)) return NonFiniteSymbol(value, info);

        var (mantissa, exponent) = SignificantDigitsOf(Math.Abs(value));
        var kept = RoundHalfAwayFromZero(mantissa, SignificantDigits - 1 - ScientificDecimals);
        if (kept == PowersOfTen[ScientificDecimals + 1])
        {
            kept /= 10;
            exponent++;
        }
        if (mantissa == 0) exponent = 0;

        var negative = value < 0;
        var exponentDigits = Math.Max(CountDigits(Math.Abs(exponent)), MinimumExponentDigits);
        var exponentSign = exponent < 0 ? info.NegativeSign : info.PositiveSign;
        var length = (negative ? info.NegativeSign.Length : 0) + 1 + info.NumberDecimalSeparator.Length
            + ScientificDecimals + 1 + exponentSign.Length + exponentDigits;

        return string.Create(length, new ScientificLayout(kept, exponent, exponentDigits, negative, info), static (text, layout) =>
        {
            var at = 0;
            if (layout.Negative) at = Append(text, at, layout.Info.NegativeSign);
            Span<char> digits = stackalloc char[ScientificDecimals + 1];
            var kept = layout.Kept;
            for (var i = ScientificDecimals; i >= 0; i--)
            {
                digits[i] = (char)('0' + kept % 10);
                kept /= 10;
            }
            text[at++] = digits[0];
            at = Append(text, at, layout.Info.NumberDecimalSeparator);
            for (var i = 1; i <= ScientificDecimals; i++) text[at++] = digits[i];
            text[at++] = 'e';
            at = Append(text, at, layout.Exponent < 0 ? layout.Info.NegativeSign : layout.Info.PositiveSign);
            var magnitude = Math.Abs(layout.Exponent);
            for (var i = layout.ExponentDigits - 1; i >= 0; i--)
            {
                text[at + i] = (char)('0' + magnitude % 10);
                magnitude /= 10;
            }
        });
    }

    /// <summary>The 15 significant digits of a finite, non-negative value as a whole number, and the power of ten of the first one.</summary>
    private static (long Mantissa, int Exponent) SignificantDigitsOf(double magnitude)
    {
        // "E14" is d.dddddddddddddd followed by E, a sign and the exponent.
        Span<char> text = stackalloc char[32];
        magnitude.TryFormat(text, out var written, "E14", CultureInfo.InvariantCulture);
        long mantissa = text[0] - '0';
        for (var i = 2; i < 2 + SignificantDigits - 1; i++) mantissa = mantissa * 10 + (text[i] - '0');
        var exponent = int.Parse(text[(SignificantDigits + 2)..written], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        return (mantissa, exponent);
    }

    private static bool TryReadFixedPointFormat(string format, NumberFormatInfo info, out int decimals)
    {
        decimals = info.NumberDecimalDigits;
        if (format.Length == 0 || (format[0] != 'F' && format[0] != 'f')) return false;
        if (format.Length == 1) return true;
        return int.TryParse(format.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out decimals) && decimals <= 999_999_999;
    }

    private static long RoundHalfAwayFromZero(long digits, int dropped)
    {
        var divisor = PowersOfTen[dropped];
        var kept = digits / divisor;
        return digits % divisor >= divisor / 2 ? kept + 1 : kept;
    }

    private static string NonFiniteSymbol(double value, NumberFormatInfo info) =>
        double.IsNaN(value) ? info.NaNSymbol : value > 0 ? info.PositiveInfinitySymbol : info.NegativeInfinitySymbol;

    private static int CountDigits(long value)
    {
        var count = 1;
        while (value >= 10)
        {
            value /= 10;
            count++;
        }
        return count;
    }

    private static int WriteDigits(long value, Span<char> destination)
    {
        var count = CountDigits(value);
        for (var i = count - 1; i >= 0; i--)
        {
            destination[i] = (char)('0' + value % 10);
            value /= 10;
        }
        return count;
    }

    private static int Append(Span<char> text, int at, string part)
    {
        part.CopyTo(text[at..]);
        return at + part.Length;
    }

    private static long[] BuildPowersOfTen()
    {
        var powers = new long[SignificantDigits + 1];
        powers[0] = 1;
        for (var i = 1; i < powers.Length; i++) powers[i] = powers[i - 1] * 10;
        return powers;
    }

    private readonly record struct FixedLayout(long Kept, int Zeros, int PaddedCount, int Decimals, bool Negative, NumberFormatInfo Info, string Suffix);

    private readonly record struct ScientificLayout(long Kept, int Exponent, int ExponentDigits, bool Negative, NumberFormatInfo Info);
}
