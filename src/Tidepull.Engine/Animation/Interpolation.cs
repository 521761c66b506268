namespace Tidepull.Engine.Animation;

/// <summary>How a keyed value travels from its key to the next one.</summary>
public enum Interpolation
{
    /// <summary>At a constant rate.</summary>
    Linear,

    /// <summary>Holds the key's value until the next key, then jumps.</summary>
    Stepped,

    /// <summary>Starts slowly and speeds up (quadratic).</summary>
    EaseIn,

    /// <summary>Starts quickly and slows down (quadratic).</summary>
    EaseOut,

    /// <summary>Slow at both ends (quadratic halves).</summary>
    EaseInOut,
}

/// <summary>The curve of each <see cref="Interpolation"/>, for code that blends between keys the way the timelines do.</summary>
public static class InterpolationCurves
{
    /// <summary>Turns the linear progress <paramref name="t"/> in [0, 1] between two keys into the progress of the value.</summary>
    public static float Shape(this Interpolation interpolation, float t) => interpolation switch
    {
        Interpolation.Stepped => 0f,
        Interpolation.EaseIn => t * t,
        Interpolation.EaseOut => 1f - (1f - t) * (1f - t),
        Interpolation.EaseInOut => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        _ => t,
    };
}
