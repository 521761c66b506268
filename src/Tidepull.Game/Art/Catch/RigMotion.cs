using Tidepull.Engine.Animation;

namespace Tidepull.Game.Art.Catch;

/// <summary>
/// Periodic keys for the swim animations, sampled finely enough to look smooth. Every motion makes whole cycles over
/// the animation, so the last key equals the first and the animation loops seamlessly. Phases are in turns (0 to 1).
/// </summary>
internal static class RigMotion
{
    private const int StepsPerCycle = 16;

    /// <summary>Rotation of <c>amplitude * sin(cycle)</c> degrees.</summary>
    public static void Sway(AnimationBuilder keys, string bone, float duration, float amplitude, float phase = 0f, int cycles = 1) =>
        Sample(duration, cycles, phase, (time, angle) => keys.Rotate(bone, time, amplitude * MathF.Sin(angle)));

    /// <summary>A jaw that is shut at phase 0 and open by <paramref name="degrees"/> half a cycle later.</summary>
    public static void Gape(AnimationBuilder keys, string bone, float duration, float degrees, float phase = 0f, int cycles = 1) =>
        Sample(duration, cycles, phase, (time, angle) => keys.Rotate(bone, time, degrees * (0.5f - 0.5f * MathF.Cos(angle))));

    /// <summary>Scale of <c>1 + stretch * sin(cycle)</c> on each axis: a breathing bell or mantle.</summary>
    public static void Pulse(AnimationBuilder keys, string bone, float duration, float stretchX, float stretchY, float phase = 0f, int cycles = 1) =>
        Sample(duration, cycles, phase, (time, angle) => keys.Scale(bone, time, 1f + stretchX * MathF.Sin(angle), 1f + stretchY * MathF.Sin(angle)));

    /// <summary>
    /// A wave running down a chain: each bone sways <paramref name="lag"/> turns after the one before, by an amplitude
    /// that grows by <paramref name="grow"/> degrees a bone, so the tip swings widest.
    /// </summary>
    public static void Wave(AnimationBuilder keys, IReadOnlyList<string> bones, float duration, float amplitude, float grow, float lag, float phase = 0f, int cycles = 1)
    {
        for (var i = 0; i < bones.Count; i++) Sway(keys, bones[i], duration, amplitude + grow * i, phase - lag * i, cycles);
    }

    private static void Sample(float duration, int cycles, float phase, Action<float, float> key)
    {
        var steps = StepsPerCycle * cycles;
        for (var i = 0; i <= steps; i++)
        {
            var time = i == steps ? duration : duration * i / steps;
            key(time, MathF.Tau * (i / (float)StepsPerCycle + phase));
        }
    }
}
