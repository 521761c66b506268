/*
 * Supplies blending, adding, subtracting and scaling for float, Vector2, Vector3 and Color, so
 * generic tweening code can work on a T without knowing its type. The base class fixes the four
 * operations, and one sealed subclass per type carries them out component by component. The
 * subclasses keep no state between calls, so a single Instance can serve many tweens at once.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.Tweening;

/// <summary>The arithmetic a <see cref="Tweener{T}"/> needs on its value type; one shared instance per type.</summary>
internal abstract class ValueMath<T>
{
    /// <summary>Blends so that t = 0 gives exactly <paramref name="a"/> and t = 1 exactly <paramref name="b"/>.</summary>
    public abstract T Lerp(T a, T b, float t);
    public abstract T Add(T a, T b);
    public abstract T Subtract(T a, T b);
    public abstract T Scale(T a, float factor);
}

internal sealed class FloatMath : ValueMath<float>
{
    public static readonly FloatMath Instance = new();
    /// <summary>
    /// Weighting both ends makes t = 1 land on b, where a + (b - a) * t could miss it by rounding.
    /// t is not clamped, so an overshoot extrapolates: 0 to 10 at t = 1.2 gives about 12.
    /// </summary>
    public override float Lerp(float a, float b, float t) => a * (1f - t) + b * t;
    public override float Add(float a, float b) => a + b;
    public override float Subtract(float a, float b) => a - b;
    public override float Scale(float a, float factor) => a * factor;
}

internal sealed class Vector2Math : ValueMath<Vector2>
{
    public static readonly Vector2Math Instance = new();
    public override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a * (1f - t) + b * t;
    public override Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public override Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    public override Vector2 Scale(Vector2 a, float factor) => a * factor;
}

internal sealed class Vector3Math : ValueMath<Vector3>
{
    public static readonly Vector3Math Instance = new();
    public override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a * (1f - t) + b * t;
    public override Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public override Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    public override Vector3 Scale(Vector3 a, float factor) => a * factor;
}

internal sealed class ColorMath : ValueMath<Color>
{
    public static readonly ColorMath Instance = new();

    public override Color Lerp(Color a, Color b, float t)
    {
        // Alpha is weighted like the other channels: from 1 to 0 at t = 0.25 it becomes 0.75.
        var s = 1f - t;
        return new Color(a.R * s + b.R * t, a.G * s + b.G * t, a.B * s + b.B * t, a.A * s + b.A * t);
    }

    public override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public override Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public override Color Scale(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);
}
