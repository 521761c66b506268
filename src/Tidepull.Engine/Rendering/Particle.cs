using System.Numerics;

namespace Tidepull.Engine.Rendering;

/// <summary>Where a <see cref="ParticleSystem"/> keeps its particles.</summary>
public enum SimulationSpace
{
    /// <summary>Particles stay where they were emitted when the emitter moves.</summary>
    World,

    /// <summary>Particles move, turn and scale with the emitter's transform.</summary>
    Local,
}

/// <summary>One live particle, as the host draws it.</summary>
public struct Particle
{
    /// <summary>Centre, in world units, in the system's <see cref="SimulationSpace"/> (see <see cref="ParticleSystem.ParticleToWorld"/>).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>World units per second, in the same space as <see cref="Position"/>.</summary>
    public Vector2 Velocity { get; internal set; }

    /// <summary>Turn about z, in degrees counter-clockwise.</summary>
    public float Rotation { get; internal set; }

    /// <summary>The current diameter in world units: the start size times the size over lifetime.</summary>
    public float Size { get; internal set; }

    /// <summary>The current colour: the start colour times the colour over lifetime (the renderer tint comes on top).</summary>
    public Color Color { get; internal set; }

    /// <summary>Seconds since the particle was emitted.</summary>
    public float Age { get; internal set; }

    /// <summary>Seconds the particle lives in all.</summary>
    public float Lifetime { get; internal set; }

    public float StartSize { get; internal set; }

    public Color StartColor { get; internal set; }

    /// <summary>Age over lifetime: 0 when emitted, nearing 1 as it dies.</summary>
    public readonly float NormalizedAge => Age / Lifetime;
}
