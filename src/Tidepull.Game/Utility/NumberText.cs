using System.Globalization;

namespace Tidepull.Game.Utility;

/// <summary>
/// Number text as the counters show it: the value is first reduced to 15 significant digits and that digit
/// string is then rounded half away from zero, so 2.5 reads "3", 1.25 reads "1.3" and 1.15 reads "1.2"
/// (the runtime's own "F" format rounds the exact binary value half to even and would give "2", "1.2", "1.1").
/// Every form is written into a caller's span and allocates nothing; each returns false, writing nothing, when the
/// span is too short.
/// </summary>
internal static class NumberText
{
    private const int SignificantDigits = 15;
    private const int ScientificDecimals = 6;
    private const int MinimumExponentDigits = 3;
    private const int PowerOfTenDigits = 3;

    private static readonly long[] PowersOfTen = BuildPowersOfTen();

    /// <summary>
    /// <paramref name="value"/> in <paramref name="format"/> with <paramref name="suffix"/> appended. Fixed-point
    /// formats ("F", "F0", "F1", ...) follow the rounding above; any other standard format is the runtime's.
    /// </summary>
    public static bool TryFormat(double value, string format, string suffix, NumberFormatInfo info, Span<char> destination, out int written)
    {
        ArgumentNullException.ThrowIfNull(format);
        if (TryReadFixedPointFormat(format, info, out var decimals)) return TryFixed(value, decimals, suffix, info, destination, out written);
        return value.TryFormat(destination, out var digits, format, info) && TryAppend(destination, digits, suffix, out written)
            || Nothing(out written);
    }

    /// <summary>Fixed point with <paramref name="decimals"/> decimals and no group separators; "-0" is never shown.</summary>
    public static bool TryFixed(double value, int decimals, string suffix, NumberFormatInfo info, Span<char> destination, out int written)
    {
        if (!double.IsFinite(value))
        {
            return TryAppend(destination, 0, NonFiniteSymbol(value, info), out var symbolLength)
                && TryAppend(destination, symbolLength, suffix, out written) || Nothing(out written);
        }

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
        if (length > destination.Length) return Nothing(out written);

        var at = 0;
        if (negative) at = Append(destination, at, info.NegativeSign);
        Span<char> keptDigits = stackalloc char[20];
        var keptLength = WriteDigits(kept, keptDigits);
        var leadingZeros = paddedCount - keptLength - zeros;
        var integerCount = paddedCount - decimals;
        for (var i = 0; i < paddedCount; i++)
        {
            if (i == integerCount) at = Append(destination, at, info.NumberDecimalSeparator);
            var fromKept = i - leadingZeros;
            destination[at++] = fromKept >= 0 && fromKept < keptLength ? keptDigits[fromKept] : '0';
        }
        written = Append(destination, at, suffix);
        return true;
    }

    /// <summary>The "e" form: one digit, the decimal separator, six digits, "e", the exponent's sign and at least three exponent digits.</summary>
    public static bool TryScientific(double value, NumberFormatInfo info, Span<char> destination, out int written)
    {
        if (!double.IsFinite(value)) return TryAppend(destination, 0, NonFiniteSymbol(value, info), out written);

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
        if (length > destination.Length) return Nothing(out written);

        var at = 0;
        if (negative) at = Append(destination, at, info.NegativeSign);
        Span<char> digits = stackalloc char[ScientificDecimals + 1];
        for (var i = ScientificDecimals; i >= 0; i--)
        {
            digits[i] = (char)('0' + kept % 10);
            kept /= 10;
        }
        destination[at++] = digits[0];
        at = Append(destination, at, info.NumberDecimalSeparator);
        for (var i = 1; i <= ScientificDecimals; i++) destination[at++] = digits[i];
        destination[at++] = 'e';
        at = Append(destination, at, exponentSign);
        var magnitude = Math.Abs(exponent);
        for (var i = exponentDigits - 1; i >= 0; i--)
        {
            destination[at + i] = (char)('0' + magnitude % 10);
            magnitude /= 10;
        }
        written = at + exponentDigits;
        return true;
    }

    /// <summary>
    /// Three significant digits and a power of ten that is a multiple of <paramref name="exponentStep"/> (1 for
    /// scientific, 3 for engineering): "1.23e15", "12.3e15", "123e15". A rounding that reaches the next power moves
    /// the exponent (999 500 reads "1.00e6"); the exponent has no sign unless negative and no leading zeros.
    /// </summary>
    public static bool TryPowerOfTen(double value, int exponentStep, NumberFormatInfo info, Span<char> destination, out int written)
    {
        if (!double.IsFinite(value)) return TryAppend(destination, 0, NonFiniteSymbol(value, info), out written);
        if (value == 0) return TryFixed(0, 0, "", info, destination, out written);

        var (mantissa, exponent) = SignificantDigitsOf(Math.Abs(value));
        var kept = RoundHalfAwayFromZero(mantissa, SignificantDigits - PowerOfTenDigits);
        if (kept == PowersOfTen[PowerOfTenDigits])
        {
            kept /= 10;
            exponent++;
        }
        var shownExponent = exponent - (exponent % exponentStep + exponentStep) % exponentStep;
        var integerDigits = exponent - shownExponent + 1;

        Span<char> digits = stackalloc char[PowerOfTenDigits];
        WriteDigits(kept, digits);
        Span<char> exponentText = stackalloc char[16];
        Math.Abs(shownExponent).TryFormat(exponentText, out var exponentLength, default, CultureInfo.InvariantCulture);
        var negative = value < 0;
        var separator = integerDigits < PowerOfTenDigits ? info.NumberDecimalSeparator : "";
        var exponentSign = shownExponent < 0 ? info.NegativeSign : "";
        var length = (negative ? info.NegativeSign.Length : 0) + PowerOfTenDigits + separator.Length + 1 + exponentSign.Length + exponentLength;
        if (length > destination.Length) return Nothing(out written);

        var at = negative ? Append(destination, 0, info.NegativeSign) : 0;
        digits[..integerDigits].CopyTo(destination[at..]);
        at = Append(destination, at + integerDigits, separator);
        digits[integerDigits..].CopyTo(destination[at..]);
        at += PowerOfTenDigits - integerDigits;
        destination[at++] = 'e';
        at = Append(destination, at, exponentSign);
        exponentText[..exponentLength].CopyTo(destination[at..]);
        written = at + exponentLength;
        return true;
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

    /// <summary>Appends <paramref name="part"/> after the first <paramref name="at"/> characters, if it fits.</summary>
    private static bool TryAppend(Span<char> text, int at, string part, out int written)
    {
        if (at + part.Length > text.Length) return Nothing(out written);
        written = Append(text, at, part);
        return true;
    }

    private static bool Nothing(out int written)
    {
        written = 0;
        return false;
    }

    private static long[] BuildPowersOfTen()
    {
        var powers = new long[SignificantDigits + 1];
        powers[0] = 1;
        for (var i = 1; i < powers.Length; i++) powers[i] = powers[i - 1] * 10;
        return powers;
    }
}
