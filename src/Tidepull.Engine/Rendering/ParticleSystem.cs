using System.Numerics;

namespace Tidepull.Engine.Rendering;

/// <summary>
/// Emits and moves many small images (splashes, sparkles, bubbles). The simulation advances in the component's
/// Update by the scene's frame time: existing particles age, fall, slow and move first, then the particles due this
/// frame are emitted at age 0. Particles live in an array of <see cref="MaxParticles"/> made on first emission, so a
/// running system allocates nothing per frame; emission beyond the cap is dropped. Random starting values come from
/// the scene's shared generator, so a seeded scene repeats exactly. The host draws <see cref="Particles"/> oldest
/// first, each as <see cref="Sprite"/> (or a soft round dot when null) tinted by its colour and <see cref="Renderer.Color"/>.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>Downward acceleration, in world units per second squared, at a <see cref="GravityModifier"/> of 1.</summary>
    public const float Gravity = 9.81f;

    private Particle[] particles = [];
    private int count;
    private int maxParticles = 1000;
    private float duration = 5f;
    private bool emitting;
    private float loopTime;
    private float emissionOwed;

    /// <summary>Starts playing when the object first becomes active.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Length of one loop of emission, in seconds.</summary>
    public float Duration
    {
        get => duration;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            duration = value;
        }
    }

    /// <summary>When true emission starts over at the end of each <see cref="Duration"/>; otherwise it stops there.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Particles emitted per second while emitting (fractions carry over to later frames).</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Particles emitted at set times, again in every loop.</summary>
    public ParticleBurst[] Bursts { get; set; } = [];

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange StartLifetime { get; set; } = 1f;

    /// <summary>World units per second along the shape's direction.</summary>
    public FloatRange StartSpeed { get; set; } = 2f;

    /// <summary>Diameter, in world units.</summary>
    public FloatRange StartSize { get; set; } = 0.2f;

    /// <summary>Turn, in degrees counter-clockwise.</summary>
    public FloatRange StartRotation { get; set; } = 0f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Scales <see cref="Gravity"/>: 0 floats, 1 falls as a stone, negative rises.</summary>
    public float GravityModifier { get; set; }

    /// <summary>How fast particles lose speed: the velocity shrinks by a factor e^(-Drag) each second; 0 keeps it.</summary>
    public float Drag { get; set; }

    public ParticleShape Shape { get; set; } = ParticleShape.Point;

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.World;

    /// <summary>Multiplies the start size by normalised age (0 at birth, 1 at death); null keeps the start size.</summary>
    public FloatCurve? SizeOverLifetime { get; set; }

    /// <summary>Multiplies the start colour by normalised age (0 at birth, 1 at death); null keeps the start colour.</summary>
    public ColorGradient? ColorOverLifetime { get; set; }

    /// <summary>The image of each particle; null lets the host draw a soft round dot.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The most particles alive at once.</summary>
    public int MaxParticles
    {
        get => maxParticles;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            maxParticles = value;
            count = Math.Min(count, value);
        }
    }

    public bool IsEmitting => emitting;

    /// <summary>True while emitting or while any particle is alive.</summary>
    public bool IsPlaying => emitting || count > 0;

    /// <summary>Seconds into the current loop of emission.</summary>
    public float PlaybackTime => loopTime;

    public int ParticleCount => count;

    /// <summary>The live particles, oldest first. Valid until the next change to the system.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Carries particle positions into world space: the transform for <see cref="SimulationSpace.Local"/>, else identity.</summary>
    public Matrix3x2 ParticleToWorld => SimulationSpace == SimulationSpace.Local ? Transform.LocalToWorldMatrix : Matrix3x2.Identity;

    /// <summary>Starts emitting from the beginning of a loop; does nothing while already emitting.</summary>
    public void Play()
    {
        if (emitting) return;
        emitting = true;
        loopTime = 0f;
        emissionOwed = 0f;
    }

    /// <summary>Stops emitting. Live particles finish their lives, or vanish at once when <paramref name="clear"/> is true.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        if (clear) count = 0;
    }

    /// <summary>Emits <paramref name="amount"/> particles now, whether or not the system is playing; those past the cap are dropped.</summary>
    public void Emit(int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        amount = Math.Min(amount, maxParticles - count);
        if (amount <= 0) return;
        if (particles.Length != maxParticles) Array.Resize(ref particles, maxParticles);

        var random = Scene.Services.Random;
        var toSimulation = SimulationSpace == SimulationSpace.World ? Transform.LocalToWorldMatrix : Matrix3x2.Identity;
        var shape = Shape;
        for (var i = 0; i < amount; i++)
        {
            ref var particle = ref particles[count++];
            particle.Lifetime = Math.Max(StartLifetime.Sample(random), 1e-4f);
            var speed = StartSpeed.Sample(random);
            particle.StartSize = StartSize.Sample(random);
            particle.Rotation = StartRotation.Sample(random);
            shape.Sample(random, out var offset, out var direction);
            particle.Position = Vector2.Transform(offset, toSimulation);
            // Through the matrix, so a mirrored emitter mirrors its directions too.
            var heading = Vector2.TransformNormal(direction, toSimulation);
            particle.Velocity = heading.LengthSquared() > 0f ? Vector2.Normalize(heading) * speed : Vector2.Zero;
            particle.StartColor = StartColor;
            particle.Age = 0f;
            ApplyLifetimeCurves(ref particle, SizeOverLifetime, ColorOverLifetime);
        }
    }

    protected override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    protected override void Update()
    {
        var dt = Scene.Time.DeltaTime;
        Simulate(dt);
        if (emitting) AdvanceEmission(dt);
    }

    private void Simulate(float dt)
    {
        if (count == 0) return;
        var gravityStep = GravityInSimulationSpace() * dt;
        var keptSpeed = Drag > 0f ? MathF.Exp(-Drag * dt) : 1f;
        var sizeCurve = SizeOverLifetime;
        var colorCurve = ColorOverLifetime;
        var alive = 0;
        for (var i = 0; i < count; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += dt;
            if (particle.Age >= particle.Lifetime) continue;
            particle.Velocity = (particle.Velocity + gravityStep) * keptSpeed;
            particle.Position += particle.Velocity * dt;
            ApplyLifetimeCurves(ref particle, sizeCurve, colorCurve);
            // Compacting in place keeps the oldest-first order the host draws in.
            if (alive != i) particles[alive] = particle;
            alive++;
        }
        count = alive;
    }

    private Vector2 GravityInSimulationSpace()
    {
        if (GravityModifier == 0f) return Vector2.Zero;
        var down = new Vector2(0f, -Gravity * GravityModifier);
        return SimulationSpace == SimulationSpace.Local ? Vector2.TransformNormal(down, Transform.WorldToLocalMatrix) : down;
    }

    private static void ApplyLifetimeCurves(ref Particle particle, FloatCurve? sizeCurve, ColorGradient? colorCurve)
    {
        var age = particle.NormalizedAge;
        particle.Size = particle.StartSize * (sizeCurve?.Evaluate(age) ?? 1f);
        particle.Color = colorCurve is null ? particle.StartColor : particle.StartColor * colorCurve.Evaluate(age);
    }

    /// <summary>Moves the loop clock on by <paramref name="dt"/>, emitting what falls due on the way, loop by loop.</summary>
    private void AdvanceEmission(float dt)
    {
        var from = loopTime;
        var to = loopTime + dt;
        while (to >= duration)
        {
            EmitDueBetween(from, duration);
            if (!Looping)
            {
                emitting = false;
                loopTime = duration;
                return;
            }
            from = 0f;
            to -= duration;
        }
        EmitDueBetween(from, to);
        loopTime = to;
    }

    /// <summary>Emits the rate's share of [from, to) and every burst timed within it.</summary>
    private void EmitDueBetween(float from, float to)
    {
        emissionOwed += EmissionRate * (to - from);
        var due = (int)emissionOwed;
        emissionOwed -= due;
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < to) due += burst.Count;
        }
        Emit(due);
    }
}
