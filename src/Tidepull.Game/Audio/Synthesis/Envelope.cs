namespace Tidepull.Game.Audio.Synthesis;

/// <summary>Gain curves for struck and plucked sounds, as functions of seconds since the strike.</summary>
public static class Envelope
{
    /// <summary>Falls from 1 at 0 s to 1/1000 (-60 dB) at <paramref name="decaySeconds"/>, as a struck object rings out; 0 before 0 s.</summary>
    public static float Exponential(float time, float decaySeconds)
    {
        if (time < 0f) return 0f;
        if (decaySeconds <= 0f) return time == 0f ? 1f : 0f;
        return MathF.Exp(-6.9077554f * time / decaySeconds);
    }

    /// <summary>A linear rise to 1 over <paramref name="attack"/> seconds (short enough to feel struck, long enough not to click), then <see cref="Exponential"/>.</summary>
    public static float Percussive(float time, float attack, float decaySeconds)
    {
        if (time < 0f) return 0f;
        if (time < attack) return time / attack;
        return Exponential(time - attack, decaySeconds);
    }
}
