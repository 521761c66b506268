/*
 * Pins the arithmetic of BigNumber, a wrapper around one double: its conversions, operators,
 * power, rounding, interpolation and JSON form. Operands enter through the implicit conversions,
 * and results are read from the value field and compared without a tolerance, so a change in the
 * last bit of a result fails. Where plain double operators define the right answer, the expected
 * value is computed with them in the test; elsewhere it is a literal in the row. The tests share
 * no state and can run in any order.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Utility;

public class BigNumberMathTests
{
    [Fact]
    public void Is_eight_bytes_and_defaults_to_zero()
    {
        // A double alone fills eight bytes, so adding any other instance field to the struct fails
        // here.
        Assert.Equal(8, Unsafe.SizeOf<BigNumber>());
        Assert.Equal(0d, default(BigNumber).value);
    }

    [Fact]
    public void Converts_from_int_float_and_double()
    {
        BigNumber fromInt = int.MaxValue;
        BigNumber fromFloat = 0.1f;
        BigNumber fromDouble = 0.1;
        Assert.Equal(2147483647d, fromInt.value);
        // Widening 0.1f to double gives about 0.10000000149, and the conversion must keep that
        // error instead of recovering the decimal 0.1.
        Assert.Equal((double)0.1f, fromFloat.value);
        Assert.NotEqual(0.1, fromFloat.value);
        Assert.Equal(0.1, fromDouble.value);
    }

    /// <summary>
    /// Truncation drops the fraction toward zero, so -2.9 gives -2 and not -3. Values outside the
    /// int range stop at the nearest limit, and NaN becomes 0.
    /// </summary>
    [Theory]
    [InlineData(2.9, 2)]
    [InlineData(-2.9, -2)]
    [InlineData(0.999, 0)]
    [InlineData(1e20, int.MaxValue)]
    [InlineData(-1e20, int.MinValue)]
    [InlineData(double.NaN, 0)]
    public void Converts_to_int_by_truncation(double value, int expected)
    {
        // The declared type int is what triggers the conversion; with var the variable would stay
        // a BigNumber.
        int converted = new BigNumber(value);
        Assert.Equal(expected, converted);
    }

    [Fact]
    public void Converts_to_float_and_double()
    {
        var number = new BigNumber(0.1);
        float asFloat = number;
        double asDouble = number;
        Assert.Equal(0.1f, asFloat);
        Assert.Equal(0.1, asDouble);
    }

    /// <summary>
    /// The rows include overflow (1e308 + 1e308 is infinity), division by zero and 0 / 0.
    /// Assert.Equal takes NaN as equal to NaN, so the last row can compare its undefined quotients
    /// directly.
    /// </summary>
    [Theory]
    [InlineData(7.5, 2.5)]
    [InlineData(-3d, 0.25)]
    [InlineData(1e308, 1e308)]
    [InlineData(1d, 0d)]
    [InlineData(0d, 0d)]
    public void Arithmetic_is_plain_double_arithmetic(double a, double b)
    {
        BigNumber x = a, y = b;
        Assert.Equal(a + b, (x + y).value);
        Assert.Equal(a - b, (x - y).value);
        Assert.Equal(b - a, (y - x).value);
        Assert.Equal(a * b, (x * y).value);
        Assert.Equal(a / b, (x / y).value);
        Assert.Equal(b / a, (y / x).value);
        Assert.Equal(-a, (-x).value);
        Assert.Equal(a, (+x).value);
    }

    [Fact]
    public void Unchecked_arithmetic_gives_infinity_and_nan()
    {
        // 1e308 * 10 lies past the largest double, about 1.8e308, so it must become infinity
        // without an exception.
        BigNumber huge = 1e308, zero = 0;
        Assert.True(double.IsPositiveInfinity((huge * 10).value));
        Assert.True(double.IsPositiveInfinity((new BigNumber(1) / zero).value));
        Assert.True(double.IsNaN((zero / zero).value));
    }

    [Fact]
    public void Mixed_operands_go_through_the_conversions()
    {
        BigNumber five = 5;
        // Reading .value compiles only on a BigNumber, so the plain operand was converted to the
        // wrapper and not the reverse. That is also why 5 / 2f gives 2.5.
        Assert.Equal(10d, (five * 2).value);
        Assert.Equal(2.5d, (five / 2f).value);
        Assert.Equal(-3d, (2 - five).value);
        Assert.True(five > 4.5);
        Assert.True(3 < five);
        Assert.True(five == 5);
    }

    /// <summary>
    /// With NaN on either side only != is true, even when both sides are NaN, while 0 and -0 count
    /// as equal.
    /// </summary>
    [Theory]
    [InlineData(1d, 2d)]
    [InlineData(2d, 1d)]
    [InlineData(3d, 3d)]
    [InlineData(0d, -0d)]
    [InlineData(double.NaN, 1d)]
    [InlineData(double.NaN, double.NaN)]
    [InlineData(double.NegativeInfinity, double.PositiveInfinity)]
    public void Comparisons_are_plain_double_comparisons(double a, double b)
    {
        BigNumber x = a, y = b;
        Assert.Equal(a == b, x == y);
        Assert.Equal(a != b, x != y);
        Assert.Equal(a < b, x < y);
        Assert.Equal(a > b, x > y);
        Assert.Equal(a <= b, x <= y);
        Assert.Equal(a >= b, x >= y);
        // The expected result comes from ==, not from double.Equals, which would call two NaNs
        // equal.
        Assert.Equal(a == b, x.Equals(y));
        Assert.Equal(a == b, x.Equals((object)y));
    }

    [Fact]
    public void Equal_values_hash_equally_and_only_big_numbers_are_equal()
    {
        // The two zeros are equal but differ in their sign bit, so a hash taken from the raw bits
        // would break the rule that equal values hash equally.
        Assert.Equal(new BigNumber(0d).GetHashCode(), new BigNumber(-0d).GetHashCode());
        Assert.Equal(new BigNumber(1250d).GetHashCode(), new BigNumber(1250d).GetHashCode());
        // The cast boxes a double, so Equals receives an object of another type and must refuse it
        // although the numbers match.
        Assert.False(new BigNumber(2d).Equals((object)2d));
        var nan = new BigNumber(double.NaN);
        Assert.False(nan.Equals(nan));
    }

    /// <summary>
    /// The exponent only counts multiplications that start from 1. With -1 none happen, so the
    /// result is 1 and not 0.5; with 2.5 three happen, giving 2 * 2 * 2 = 8.
    /// </summary>
    [Theory]
    [InlineData(2d, 10d, 1024d)]
    [InlineData(5d, 0d, 1d)]
    [InlineData(0d, 0d, 1d)]
    [InlineData(-3d, 0d, 1d)]
    [InlineData(2d, -1d, 1d)]
    [InlineData(2d, 2.5, 8d)]
    [InlineData(-2d, 3d, -8d)]
    // The product of five multiplications, whose last bits differ from a library power (1.6105100000000006).
    [InlineData(1.1, 5d, 1.6105100000000008)]
    public void Power_is_repeated_multiplication(double f, double p, double expected)
    {
        Assert.Equal(expected, BigNumber.Pow(f, p).value);
    }

    [Theory]
    [InlineData(3d)]        // the experience tiers past the table
    [InlineData(1.15)]      // a stat's price
    [InlineData(1d)]
    [InlineData(0.5)]
    [InlineData(0d)]
    [InlineData(double.NaN)]
    public void A_huge_power_is_the_repeated_product_and_costs_only_the_steps_that_change_it(double f)
    {
        // 20000 steps are enough for each base here to settle: 3 and 1.15 reach infinity, 0.5
        // underflows to 0, and 1, 0 and NaN stay put. Further steps change nothing, so this
        // product is also the one for 2^31 - 1 steps.
        var product = 1d;
        for (var i = 0; i < 20000; i++) product *= f;

        // Two billion steps one by one would take seconds; a saved level can be that large.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var power = BigNumber.Pow(f, int.MaxValue).value;

        Assert.Equal(product, power);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(1), $"{f} to the power of 2^31 - 1 took {watch.Elapsed}");
    }

    /// <summary>
    /// A tie goes to the even neighbour, so 1.5 and 2.5 both give 2 while 3.5 gives 4. At 1e20 a
    /// double has no fraction left, so it must come back unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0d)]
    [InlineData(1.5, 2d)]
    [InlineData(2.5, 2d)]
    [InlineData(3.5, 4d)]
    [InlineData(-0.5, 0d)]
    [InlineData(-2.5, -2d)]
    [InlineData(-3.5, -4d)]
    [InlineData(2.6, 3d)]
    [InlineData(-2.6, -3d)]
    [InlineData(2.4, 2d)]
    // Just below a half: adding 0.5 first would round the sum up to 1.
    [InlineData(0.49999999999999994, 0d)]
    // Odd whole numbers where doubles are one apart: adding 0.5 first would land on the even neighbour.
    [InlineData(4503599627370497d, 4503599627370497d)]
    [InlineData(-4503599627370497d, -4503599627370497d)]
    [InlineData(1e20, 1e20)]
    public void Round_goes_to_the_nearest_whole_number_and_halves_to_even(double value, double expected)
    {
        Assert.Equal(expected, BigNumber.Round(value).value);
    }

    /// <summary>
    /// A factor outside 0 to 1 extrapolates: 10 + (20 - 10) * 1.5 is 25, and a factor of -1 gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(10d, 20d, 0f, 10d)]
    [InlineData(10d, 20d, 1f, 20d)]
    [InlineData(10d, 20d, 0.5f, 15d)]
    [InlineData(10d, 20d, 1.5f, 25d)]
    [InlineData(10d, 20d, -1f, 0d)]
    // The float is widened, not read as the decimal it was written as.
    [InlineData(0d, 1d, 0.1f, 0.10000000149011612)]
    public void Lerp_is_not_clamped(double a, double b, float f, double expected)
    {
        Assert.Equal(expected, BigNumber.Lerp(a, b, f).value);
    }

    [Fact]
    public void Min_and_max_give_the_first_operand_on_ties()
    {
        // +0 and -0 tie; the sign shows which operand came back.
        Assert.False(double.IsNegative(BigNumber.Min(0d, -0d).value));
        Assert.True(double.IsNegative(BigNumber.Min(-0d, 0d).value));
        Assert.True(double.IsNegative(BigNumber.Max(-0d, 0d).value));
        Assert.Equal(1d, BigNumber.Min(3d, 1d).value);
        Assert.Equal(3d, BigNumber.Max(1d, 3d).value);
        // A comparison with NaN is false, so the second operand comes back here, where Math.Min
        // would return NaN.
        Assert.Equal(1d, BigNumber.Min(double.NaN, 1d).value);
    }

    [Fact]
    public void Is_stored_as_a_record_with_one_value_field()
    {
        // The field name is the key in the stored text, so renaming the field changes the format
        // and breaks this exact match.
        var json = JsonSerializer.Serialize(new BigNumber(1500.25), BigNumberJsonContext.Default.BigNumber);
        Assert.Equal("""{"value":1500.25}""", json);
        Assert.Equal(1500.25, JsonSerializer.Deserialize(json, BigNumberJsonContext.Default.BigNumber).value);
    }
}

[JsonSerializable(typeof(BigNumber))]
internal sealed partial class BigNumberJsonContext : JsonSerializerContext;
