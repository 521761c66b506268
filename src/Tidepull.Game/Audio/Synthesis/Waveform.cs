namespace Tidepull.Game.Audio.Synthesis;

/// <summary>
/// The basic periodic shapes as functions of phase in cycles (any real number; only its fraction counts), each in
/// [-1, 1] and starting at 0 or rising through it at phase 0 so that a tone begun at phase 0 does not click.
/// </summary>
/// <remarks>The square, pulse and saw are not band-limited: keep their fundamentals low or filter them.</remarks>
public static class Waveform
{
    public static float Sine(double phase) => MathF.Sin(MathF.Tau * Fraction(phase));

    /// <summary>+1 for the first <paramref name="duty"/> of each cycle (0 to 1), -1 for the rest.</summary>
    public static float Pulse(double phase, float duty) => Fraction(phase) < duty ? 1f : -1f;

    public static float Square(double phase) => Pulse(phase, 0.5f);

    /// <summary>0 at phase 0, +1 at a quarter, 0 at a half, -1 at three quarters.</summary>
    public static float Triangle(double phase) => 4f * MathF.Abs(Fraction(phase + 0.75) - 0.5f) - 1f;

    /// <summary>Rises from 0 to +1 over the first half cycle, jumps to -1 and rises back to 0.</summary>
    public static float Saw(double phase) => 2f * Fraction(phase + 0.5) - 1f;

    private static float Fraction(double phase) => (float)(phase - Math.Floor(phase));
}
