namespace Tidepull.Engine.Tweening;

/// <summary>
/// The shape of a tween's progress over its normalised time. Every ease starts at 0 and ends at 1; "In" eases start
/// slowly, "Out" eases end slowly and "InOut" eases do both. Back, Elastic and Bounce swing past or bounce off the ends.
/// See <see cref="Eases.Evaluate"/>.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
