namespace Tidepull.Engine.Tweening;

/// <summary>How a tween turns its normalised time into progress: a built-in ease or a custom curve.</summary>
internal readonly record struct Easing(Ease Ease, float Overshoot, AnimationCurve? Curve)
{
    public static Easing Of(Ease ease) => new(ease, Eases.DefaultOvershoot, null);

    public float Evaluate(float t) => Curve is null ? Eases.Evaluate(Ease, t, Overshoot) : Curve.Evaluate(t);
}
