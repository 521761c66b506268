/*
 * Checks the easing functions behind Eases.Evaluate, which map a time from 0 to 1 onto progress.
 * Exact end values are checked for all members of the enum, while chosen mid-points pin down the
 * shape of single curves. The tests on swinging past the ends use Range, which samples a curve and
 * returns its lowest and highest value.
 */
using Tidepull.Engine.Tweening;

namespace Tidepull.Engine.Tests.Tweening;

public class EaseTests
{
    /// <summary>
    /// Reads the enum itself, so an ease added later is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases() => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_exactly_at_0_and_ends_exactly_at_1(Ease ease)
    {
        // No tolerance is given: an ease must land on 0 and 1 exactly, and times outside the range
        // are held to the ends.
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
        Assert.Equal(0f, Eases.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1.5f));
    }

    /// <summary>
    /// Most values follow from the usual formulas. InOutQuad at 0.25 is 2 * 0.25² = 0.125, and at
    /// 0.75 it mirrors that as 1 - 0.125 = 0.875. The InExpo value equals (2^5 - 1) / (2^10 - 1), a
    /// power curve rescaled to start at exactly 0. InBounce at 0.5 is 1 minus OutBounce at 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289322f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70710677f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14644661f)]
    [InlineData(Ease.InOutSine, 0.75f, 0.8535534f)]
    [InlineData(Ease.InExpo, 0.5f, 31f / 1023f)]
    [InlineData(Ease.OutExpo, 0.5f, 1f - 31f / 1023f)]
    [InlineData(Ease.InCirc, 0.5f, 0.13397460f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.8660254f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.OutElastic, 0.1f, 1.25f)]
    public void Eases_have_their_known_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 1e-5f);

    [Theory]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InOutQuart)]
    [InlineData(Ease.InOutQuint)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.InOutCirc)]
    [InlineData(Ease.InOutBack)]
    [InlineData(Ease.InOutElastic)]
    [InlineData(Ease.InOutBounce)]
    public void In_out_eases_are_half_way_at_half_time(Ease ease) => Assert.Equal(0.5f, Eases.Evaluate(ease, 0.5f), 1e-6f);

    [Theory]
    [InlineData(Ease.OutQuad, false, false)]
    [InlineData(Ease.InOutExpo, false, false)]
    [InlineData(Ease.InBounce, false, false)]
    [InlineData(Ease.OutBounce, false, false)]
    [InlineData(Ease.InBack, true, false)]
    [InlineData(Ease.OutBack, false, true)]
    [InlineData(Ease.InOutBack, true, true)]
    [InlineData(Ease.InElastic, true, false)]
    [InlineData(Ease.OutElastic, false, true)]
    [InlineData(Ease.InOutElastic, true, true)]
    public void Only_back_and_elastic_eases_swing_past_the_ends_and_on_the_expected_side(Ease ease, bool dipsBelowStart, bool overshootsEnd)
    {
        var (low, high) = Range(t => Eases.Evaluate(ease, t));
        // The margin of a thousandth keeps rounding near 0 and 1 from counting as a swing.
        Assert.Equal(dipsBelowStart, low < -1e-3f);
        Assert.Equal(overshootsEnd, high > 1f + 1e-3f);
    }

    [Fact]
    public void The_overshoot_sets_how_far_back_eases_swing_past_the_end()
    {
        var (_, standard) = Range(t => Eases.Evaluate(Ease.OutBack, t));
        var (_, stronger) = Range(t => Eases.Evaluate(Ease.OutBack, t, overshoot: 3f));
        // With no overshoot the curve must peak at its end value of 1, so the swing comes from
        // this parameter alone.
        var (_, none) = Range(t => Eases.Evaluate(Ease.OutBack, t, overshoot: 0f));
        Assert.InRange(standard, 1.09f, 1.11f);
        Assert.True(stronger > standard + 0.05f);
        Assert.Equal(1f, none, 1e-6f);
    }

    /// <summary>
    /// Takes 1001 evenly spaced samples, both ends included. A peak between two samples is slightly
    /// underestimated, so callers compare with some room.
    /// </summary>
    private static (float Low, float High) Range(Func<float, float> curve)
    {
        var low = float.MaxValue;
        var high = float.MinValue;
        for (var i = 0; i <= 1000; i++)
        {
            var value = curve(i / 1000f);
            low = MathF.Min(low, value);
            high = MathF.Max(high, value);
        }
        return (low, high);
    }
}
