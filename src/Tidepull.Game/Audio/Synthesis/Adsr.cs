namespace Tidepull.Game.Audio.Synthesis;

/// <summary>
/// The attack-decay-sustain-release gain envelope: a linear rise to 1 over <see cref="Attack"/> seconds, a fall to
/// <see cref="SustainLevel"/> over <see cref="Decay"/> seconds, a hold until the note is let go, then a linear fall to
/// silence over <see cref="Release"/> seconds from wherever the level was. Any segment may be 0 seconds long.
/// </summary>
public readonly record struct Adsr(float Attack, float Decay, float SustainLevel, float Release)
{
    /// <summary>The gain at <paramref name="time"/> seconds for a note let go at <paramref name="noteLength"/> seconds; 0 outside the note.</summary>
    public float Level(float time, float noteLength)
    {
        if (time < 0f) return 0f;
        if (time < noteLength) return HeldLevel(time);
        if (Release <= 0f) return 0f;
        var left = 1f - (time - noteLength) / Release;
        return left <= 0f ? 0f : left * HeldLevel(noteLength);
    }

    /// <summary>The whole length in seconds of a note let go at <paramref name="noteLength"/>.</summary>
    public float Duration(float noteLength) => noteLength + Release;

    private float HeldLevel(float time)
    {
        if (time < Attack) return time / Attack;
        var intoDecay = time - Attack;
        if (intoDecay < Decay) return 1f - (1f - SustainLevel) * intoDecay / Decay;
        return SustainLevel;
    }
}
