using System.Numerics;
using Tidepull.Engine.Platform;

namespace Tidepull.Engine.Rendering;

public enum ParticleShapeKind
{
    /// <summary>From the emitter's position, in every direction.</summary>
    Point,

    /// <summary>From inside a circle (or on its edge), outward from its centre.</summary>
    Circle,

    /// <summary>From the emitter's position, within an angle either side of a direction.</summary>
    Cone,

    /// <summary>From inside a box centred on the emitter, along a direction.</summary>
    Box,
}

/// <summary>
/// Where a <see cref="ParticleSystem"/> emits particles and which way they set off, in the emitter's own frame (so the
/// shape turns and scales with its transform). Angles are degrees counter-clockwise from +x; 90 points up.
/// </summary>
public readonly record struct ParticleShape
{
    public ParticleShapeKind Kind { get; init; }

    /// <summary>Circle radius, in world units.</summary>
    public float Radius { get; init; }

    /// <summary>For a circle: emit on its edge rather than anywhere inside.</summary>
    public bool EmitFromEdge { get; init; }

    /// <summary>For a cone: the largest turn, in degrees, either side of <see cref="Direction"/>.</summary>
    public float Angle { get; init; }

    /// <summary>For a cone or a box: the direction particles set off in, in degrees.</summary>
    public float Direction { get; init; }

    /// <summary>For a box: its full width and height, in world units.</summary>
    public Vector2 Size { get; init; }

    public static ParticleShape Point => default;

    public static ParticleShape Circle(float radius, bool emitFromEdge = false) =>
        new() { Kind = ParticleShapeKind.Circle, Radius = radius, EmitFromEdge = emitFromEdge };

    public static ParticleShape Cone(float angle, float direction = 90f) =>
        new() { Kind = ParticleShapeKind.Cone, Angle = angle, Direction = direction };

    public static ParticleShape Box(Vector2 size, float direction = 90f) =>
        new() { Kind = ParticleShapeKind.Box, Size = size, Direction = direction };

    /// <summary>Draws a starting offset from the emitter (world units) and a unit direction, both in the emitter's frame.</summary>
    public void Sample(GameRandom random, out Vector2 offset, out Vector2 direction)
    {
        switch (Kind)
        {
            case ParticleShapeKind.Circle:
                var radial = FromDegrees(random.Range(0f, 360f));
                offset = EmitFromEdge ? radial * Radius : random.InsideUnitCircle * Radius;
                direction = offset.LengthSquared() > 0f ? Vector2.Normalize(offset) : radial;
                return;
            case ParticleShapeKind.Cone:
                offset = Vector2.Zero;
                direction = FromDegrees(Direction + random.Range(-Angle, Angle));
                return;
            case ParticleShapeKind.Box:
                offset = new Vector2(random.Range(-0.5f, 0.5f) * Size.X, random.Range(-0.5f, 0.5f) * Size.Y);
                direction = FromDegrees(Direction);
                return;
            default:
                offset = Vector2.Zero;
                direction = FromDegrees(random.Range(0f, 360f));
                return;
        }
    }

    internal static Vector2 FromDegrees(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2(cos, sin);
    }
}
