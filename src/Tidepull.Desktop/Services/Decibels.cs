namespace Tidepull.Desktop.Services;

/// <summary>Converts mixer levels in decibels to the linear gain the audio device takes.</summary>
internal static class Decibels
{
    /// <summary>The level at and below which sound is off.</summary>
    public const float Silent = -80f;

    /// <summary>0 dB is full volume (1), -6 dB about half, <see cref="Silent"/> or lower 0; gains above 1 are capped.</summary>
    public static float ToGain(float decibels) =>
        float.IsNaN(decibels) || decibels <= Silent ? 0f : MathF.Min(1f, MathF.Pow(10f, decibels / 20f));
}
