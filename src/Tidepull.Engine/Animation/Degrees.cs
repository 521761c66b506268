namespace Tidepull.Engine.Animation;

/// <summary>Turns in degrees: conversions to and from radians, and the short way round between two turns.</summary>
public static class Degrees
{
    public static float ToRadians(float degrees) => degrees * (MathF.PI / 180f);

    public static float FromRadians(float radians) => radians * (180f / MathF.PI);

    /// <summary>The same turn expressed in [-180, 180): the short way round.</summary>
    public static float Wrap(float degrees) => degrees - 360f * MathF.Floor((degrees + 180f) / 360f);

    /// <summary>Moves <paramref name="from"/> toward <paramref name="to"/> the short way round by <paramref name="t"/> in [0, 1].</summary>
    public static float Lerp(float from, float to, float t) => from + Wrap(to - from) * t;
}
