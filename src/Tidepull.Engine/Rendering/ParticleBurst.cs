namespace Tidepull.Engine.Rendering;

/// <summary>A number of particles a <see cref="ParticleSystem"/> emits at once, <paramref name="Time"/> seconds into each loop.</summary>
/// <param name="Time">Seconds from the start of the loop, in [0, Duration).</param>
/// <param name="Count">How many particles to emit.</param>
public readonly record struct ParticleBurst(float Time, int Count);
