namespace Tidepull.Engine.Tweening;

/// <summary>
/// The ease curves as pure functions of normalised time. Each family is defined by its "In" curve; the "Out" curve is
/// the "In" curve turned half round (1 - In(1 - t)) and the "InOut" curve plays "In" over the first half and "Out" over
/// the second, so the three always agree with each other.
/// </summary>
public static class Eases
{
    /// <summary>The default overshoot of the Back eases: the "In" curve dips about 10% below 0.</summary>
    public const float DefaultOvershoot = 1.70158f;

    private const float HalfPi = MathF.PI / 2f;
    private const float ElasticPeriod = 2f * MathF.PI / 3f;

    /// <summary>
    /// The progress at normalised time <paramref name="t"/>: exactly 0 at or before 0 and exactly 1 at or after 1.
    /// <paramref name="overshoot"/> is used by the Back eases only: how far they swing past the ends (0 = not at all).
    /// </summary>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        if (ease == Ease.Linear) return t;
        // The enum lists every family after Linear as In, Out, InOut.
        var index = (int)ease - 1;
        var inCurve = (Ease)(index / 3 * 3 + 1);
        return (index % 3) switch
        {
            0 => In(inCurve, t, overshoot),
            1 => 1f - In(inCurve, 1f - t, overshoot),
            _ => t < 0.5f ? In(inCurve, 2f * t, overshoot) / 2f : 1f - In(inCurve, 2f - 2f * t, overshoot) / 2f,
        };
    }

    /// <summary>The "In" curve of a family, named by its "In" member, for t in [0, 1].</summary>
    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * HalfPi),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        // 2^(10t) rescaled to run exactly from 0 to 1.
        Ease.InExpo => (MathF.Pow(2f, 10f * t) - 1f) / 1023f,
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InBack => t * t * ((overshoot + 1f) * t - overshoot),
        Ease.InElastic => t >= 1f ? 1f : -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticPeriod),
        Ease.InBounce => 1f - OutBounce(1f - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, "not an ease family"),
    };

    /// <summary>A ball dropped from 1 bouncing three times on 0 before it settles.</summary>
    private static float OutBounce(float t)
    {
        const float Strength = 7.5625f;
        const float Span = 2.75f;
        if (t < 1f / Span) return Strength * t * t;
        if (t < 2f / Span)
        {
            t -= 1.5f / Span;
            return Strength * t * t + 0.75f;
        }
        if (t < 2.5f / Span)
        {
            t -= 2.25f / Span;
            return Strength * t * t + 0.9375f;
        }
        t -= 2.625f / Span;
        return Strength * t * t + 0.984375f;
    }
}
