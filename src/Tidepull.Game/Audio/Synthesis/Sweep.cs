namespace Tidepull.Game.Audio.Synthesis;

/// <summary>
/// A glide from <see cref="From"/> to <see cref="To"/> over <see cref="Duration"/> seconds, even in ratio rather
/// than in difference (so a pitch sweep moves by equal musical steps), held at the ends. Both values above zero.
/// </summary>
public readonly record struct Sweep(float From, float To, float Duration)
{
    /// <summary>The value at <paramref name="time"/> seconds since the sweep began.</summary>
    public float At(float time)
    {
        if (time <= 0f) return Duration <= 0f ? To : From;
        if (time >= Duration) return To;
        return From * MathF.Pow(To / From, time / Duration);
    }
}
