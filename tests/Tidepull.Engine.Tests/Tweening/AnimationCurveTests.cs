/*
 * Checks AnimationCurve evaluation between keys, outside them, and for keys that are unsorted,
 * doubled or missing. Each test builds a small curve and compares Evaluate with values that can be
 * worked out by hand.
 */
using Tidepull.Engine.Tweening;

namespace Tidepull.Engine.Tests.Tweening;

public class AnimationCurveTests
{
    /// <summary>
    /// With flat tangents the segment follows 3t² - 2t³: at 0.25 that is 0.1875 - 0.03125 =
    /// 0.15625. Times before the first key or after the last give that key's value.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.84375f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void Flat_tangents_give_a_smooth_step_that_holds_outside_the_keys(float time, float expected)
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f));
        Assert.Equal(expected, curve.Evaluate(time), 1e-6f);
    }

    /// <summary>
    /// The slope is (8 - 4) / (4 - 2) = 2, so time 2.5 gives 4 + 0.5 * 2 = 5.
    /// </summary>
    [Theory]
    [InlineData(2f, 4f)]
    [InlineData(2.5f, 5f)]
    [InlineData(3.5f, 7f)]
    [InlineData(4f, 8f)]
    public void Tangents_matching_the_slope_give_a_straight_line(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.Linear(2f, 4f, 4f, 8f).Evaluate(time), 1e-5f);

    [Fact]
    public void Keys_given_out_of_order_are_met_in_time_order()
    {
        var curve = new AnimationCurve(new Keyframe(1f, 10f), new Keyframe(0f, 0f), new Keyframe(0.5f, -3f, 2f, 2f));
        Assert.Equal(0f, curve.Evaluate(0f));
        Assert.Equal(-3f, curve.Evaluate(0.5f), 1e-6f);
        Assert.Equal(10f, curve.Evaluate(1f));
        // The tangent at the middle key leaves it rising.
        Assert.True(curve.Evaluate(0.52f) > -3f);
    }

    [Fact]
    public void Of_two_keys_at_one_time_the_later_given_holds_after_it()
    {
        // The two keys at 0.5 must keep their given order. Swapped, the first half would climb
        // towards 1 and 0.49 would no longer read 0.
        var step = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 1f));
        Assert.Equal(0f, step.Evaluate(0.49f), 1e-6f);
        Assert.Equal(1f, step.Evaluate(0.51f), 1e-6f);
    }

    [Fact]
    public void A_curve_needs_a_key() => Assert.Throws<ArgumentException>(() => new AnimationCurve());
}
