/*
 * Drives particle systems with fixed steps of an eighth of a second and checks emission, ageing,
 * motion, curves, shapes and seeding. Most tests build a quiet system through CreateSystem, switch
 * on just the feature under test, then step the scene or call Emit and read the live particles.
 * Emit adds particles at once, without a step, so a test can look at them in their starting state.
 * Expected values come from counting steps: eight of them make one second, which is also the
 * default loop length here.
 */
using System.Numerics;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Tests.Rendering;

public class ParticleSystemTests
{
    // An eighth of a second is exact in binary, so loop times and ages land exactly.
    private const float Dt = 0.125f;

    /// <summary>A system that emits nothing by itself and keeps its particles a long time, unless told otherwise.</summary>
    private static ParticleSystem CreateSystem(Scene scene, Action<ParticleSystem>? configure = null) =>
        scene.CreateObject("splash").AddComponent<ParticleSystem>(p =>
        {
            p.EmissionRate = 0f;
            p.StartLifetime = 100f;
            p.Duration = 1f;
            // Runs last, so a test's own settings win over the three defaults above.
            configure?.Invoke(p);
        });

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.25f, 2)]
    [InlineData(0.9f, 7)]
    public void A_burst_emits_exactly_its_count_in_the_frame_that_reaches_its_time_and_again_each_loop(float time, int framesBefore)
    {
        using var scene = TestScenes.Create();
        var system = CreateSystem(scene, p => p.Bursts = [new ParticleBurst(time, 6)]);

        // A frame covers loop time from its start up to, but not including, its end. A burst at
        // 0.25 is therefore not due after two frames, which end exactly there, and comes in the
        // third. One at 0.9 falls in the eighth frame, which runs from 0.875 to 1.
        scene.StepFrames(framesBefore, Dt);
        Assert.Equal(0, system.ParticleCount);
        scene.Step(Dt);
        Assert.Equal(6, system.ParticleCount);

        // Eight frames are one whole loop, so the burst comes round exactly once more.
        scene.StepFrames(8, Dt);
        Assert.Equal(12, system.ParticleCount);
    }

    [Fact]
    public void Rate_emission_spreads_the_rate_over_time_and_a_system_that_does_not_loop_stops_after_its_duration()
    {
        using var scene = TestScenes.Create();
        var system = CreateSystem(scene, p =>
        {
            p.EmissionRate = 12f;
            p.Looping = false;
        });

        // Each frame is owed 1.5 particles, so the half must carry over for four frames to give 6.
        // The next eight frames run past the one-second duration, and emission ends at 12. The
        // long-lived particles keep the system playing.
        scene.StepFrames(4, Dt);
        Assert.Equal(6, system.ParticleCount);
        scene.StepFrames(8, Dt);
        Assert.Equal(12, system.ParticleCount);
        Assert.False(system.IsEmitting);
        Assert.True(system.IsPlaying);
    }

    [Fact]
    public void A_particle_ends_when_its_lifetime_is_over()
    {
        using var scene = TestScenes.Create();
        var system = CreateSystem(scene, p => p.StartLifetime = new FloatRange(0.25f, 0.75f));
        system.Emit(50);
        var longest = 0f;
        foreach (var particle in system.Particles) longest = Math.Max(longest, particle.Lifetime);

        // Ages only change in whole steps, so a particle may be removed up to one step after its
        // exact lifetime; the bound allows for that. It also ends the loop with a failure if
        // particles never die.
        for (var elapsed = Dt; system.ParticleCount > 0; elapsed += Dt)
        {
            scene.Step(Dt);
            foreach (var particle in system.Particles) Assert.True(particle.Age < particle.Lifetime, $"a particle of {particle.Lifetime} s lived {particle.Age} s");
            Assert.True(elapsed <= longest + Dt, "particles outlived their lifetimes");
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(-0.5f)]
    public void Gravity_accelerates_particles_down_by_the_modifier(float modifier)
    {
        using var scene = TestScenes.Create();
        var system = CreateSystem(scene, p =>
        {
            p.StartSpeed = 0f;
            p.GravityModifier = modifier;
        });
        system.Emit(1);

        scene.StepFrames(8, Dt);

        var particle = system.Particles[0];
        Assert.Equal(0f, particle.Velocity.X);
        // Dividing by the signed ideal distance makes the ratio positive for a negative modifier
        // too. Updating velocity before position gives 36/64 of g after eight steps instead of
        // half of g, a ratio of 1.125. Updating position first would give 0.875 and fail.
        Assert.Equal(-ParticleSystem.Gravity * modifier, particle.Velocity.Y, 3);
        // Half of g t² for one second, within what stepping in eighths of a second adds.
        Assert.InRange(particle.Position.Y / (-0.5f * ParticleSystem.Gravity * modifier), 1f, 1.13f);
    }

    [Fact]
    public void Drag_slows_particles_by_its_factor_each_second()
    {
        using var scene = TestScenes.Create();
        var system = CreateSystem(scene, p =>
        {
            p.StartSpeed = 4f;
            p.Drag = 1f;
        });
        system.Emit(1);

        scene.StepFrames(8, Dt);

        // The decay must be exponential: taking off an eighth of the speed in each of the eight
        // steps would leave about 1.37, not 1.47.
        Assert.Equal(4f * MathF.Exp(-1f), system.Particles[0].Velocity.Length(), 4);
    }

    [Fact]
    public void Stop_lets_live_particles_finish_and_playing_ends_with_the_last_of_them()
    {
        using var scene = TestScenes.Create();
        var system = CreateSystem(scene, p =>
        {
            p.EmissionRate = 16f;
            p.StartLifetime = 0.5f;
        });
        // The rate gives two particles per frame and each lives for four frames. Once emission
        // stops, the count drops below eight, some particles last through three more steps, and
        // the fourth step removes the last.
        scene.StepFrames(8, Dt);
        var alive = system.ParticleCount;

        system.Stop();

        Assert.False(system.IsEmitting);
        Assert.True(system.IsPlaying);
        Assert.True(alive > 0);
        for (var i = 0; i < 3; i++)
        {
            scene.Step(Dt);
            Assert.True(system.ParticleCount is > 0 and < 8, $"{system.ParticleCount} particles after stopping");
            Assert.True(system.IsPlaying);
        }
        scene.Step(Dt);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void Stop_with_clear_ends_everything_at_once_and_play_starts_a_fresh_loop()
    {
        using var scene = TestScenes.Create();
        var system = CreateSystem(scene, p => p.Bursts = [new ParticleBurst(0f, 5)]);
        scene.StepFrames(3, Dt);

        system.Stop(clear: true);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);

        // The system was stopped 0.375 s into its loop. The burst at time 0 can only fire again if
        // playing starts the loop from the beginning.
        system.Play();
        scene.Step(Dt);
        Assert.Equal(5, system.ParticleCount);
    }

    [Fact]
    public void Nothing_is_emitted_before_play_when_not_playing_on_awake()
    {
        using var scene = TestScenes.Create();
        var system = CreateSystem(scene, p =>
        {
            p.PlayOnAwake = false;
            p.EmissionRate = 100f;
        });
        scene.StepFrames(4, Dt);
        Assert.False(system.IsPlaying);

        system.Play();
        // One frame at 100 per second is owed 12.5 particles and emits 12. The four frames before
        // playing must leave no backlog.
        scene.Step(Dt);
        Assert.Equal(12, system.ParticleCount);
    }

    [Fact]
    public void Emission_past_the_cap_is_dropped_and_freed_places_fill_again()
    {
        using var scene = TestScenes.Create();
        var system = CreateSystem(scene, p =>
        {
            p.MaxParticles = 10;
            p.StartLifetime = 0.2f;
            p.Bursts = [new ParticleBurst(0f, 30), new ParticleBurst(0.5f, 4)];
        });

        system.Emit(25);
        Assert.Equal(10, system.ParticleCount);
        // The particles are 0.125 s old and still alive, so the burst at time 0 finds no free
        // place and is lost rather than kept for later.
        scene.Step(Dt);
        Assert.Equal(10, system.ParticleCount);

        // By the fifth frame, which covers the burst at 0.5, the first ten have outlived their 0.2
        // s. Only the new four are left.
        scene.StepFrames(4, Dt);
        Assert.Equal(4, system.ParticleCount);
    }

    [Fact]
    public void Colour_and_size_follow_their_curves_over_each_particles_lifetime()
    {
        using var scene = TestScenes.Create();
        var red = new Color(1f, 0f, 0f, 1f);
        var clearBlue = new Color(0f, 0f, 1f, 0f);
        var green = new Color(0f, 1f, 0f, 1f);
        var system = CreateSystem(scene, p =>
        {
            p.StartLifetime = 1f;
            p.StartSize = 0.8f;
            p.StartColor = new Color(1f, 1f, 1f, 0.5f);
            p.ColorOverLifetime = new ColorGradient(new GradientKey(0f, red), new GradientKey(0.5f, clearBlue), new GradientKey(1f, green));
            p.SizeOverLifetime = FloatCurve.Linear(1f, 0f);
        });
        system.Emit(1);
        Assert.Equal(red with { A = 0.5f }, system.Particles[0].Color);

        // An age of 0.125 is a quarter of the way between the keys at 0 and 0.5. Alpha goes from 1
        // to 0.75, and the start colour halves it to 0.375.
        scene.Step(Dt);
        // A quarter of the way from red to clear blue, times the start colour.
        Assert.Equal(new Color(0.75f, 0f, 0.25f, 0.375f), system.Particles[0].Color);
        Assert.Equal(0.7f, system.Particles[0].Size, 5);

        scene.StepFrames(4, Dt);
        // A quarter of the way from clear blue to green.
        Assert.Equal(new Color(0f, 0.25f, 0.75f, 0.125f), system.Particles[0].Color);
        // At age 0.625 the size curve gives 0.375, and 0.8 times that is 0.3.
        Assert.Equal(0.3f, system.Particles[0].Size, 5);
    }

    public static TheoryData<string, ParticleShape> Shapes => new()
    {
        { "point", ParticleShape.Point },
        { "circle edge", ParticleShape.Circle(2f, emitFromEdge: true) },
        { "circle inside", ParticleShape.Circle(2f) },
        { "cone", ParticleShape.Cone(30f, 90f) },
        { "box", ParticleShape.Box(new Vector2(4f, 2f), 0f) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Shapes_place_and_aim_new_particles(string name, ParticleShape shape)
    {
        using var scene = TestScenes.Create();
        var emitterAt = new Vector2(3f, -1f);
        var system = CreateSystem(scene, p =>
        {
            p.Shape = shape;
            p.StartSpeed = 5f;
        });
        system.Transform.LocalPosition = new Vector3(emitterAt, 0f);

        // No step follows, so positions and velocities are still those the shape gave out.
        system.Emit(200);

        var distinct = new HashSet<(Vector2, Vector2)>();
        foreach (var particle in system.Particles)
        {
            var offset = particle.Position - emitterAt;
            var velocity = particle.Velocity;
            distinct.Add((offset, velocity));
            Assert.Equal(5f, velocity.Length(), 4);
            var heading = MathF.Atan2(velocity.Y, velocity.X) * 180f / MathF.PI;
            // An offset near zero has no direction to normalise, so it counts as outward.
            var outward = offset.Length() < 1e-4f || Vector2.Dot(Vector2.Normalize(offset), velocity / 5f) > 0.9999f;
            // The cone's 30 degrees reach to either side of its 90 degree heading, hence 60 to
            // 120. The box's size is its full width and height, so offsets go up to half of each.
            // A name without a rule here fails the test.
            var holds = name switch
            {
                "point" => offset == Vector2.Zero,
                "circle edge" => MathF.Abs(offset.Length() - 2f) < 1e-4f && outward,
                "circle inside" => offset.Length() <= 2f + 1e-4f && outward,
                "cone" => offset == Vector2.Zero && heading is >= 60f - 1e-3f and <= 120f + 1e-3f,
                "box" => MathF.Abs(offset.X) <= 2f && MathF.Abs(offset.Y) <= 1f && MathF.Abs(heading) < 1e-3f,
                _ => false,
            };
            Assert.True(holds, $"{name}: a particle set off from {offset} at {velocity}");
        }
        // Keeps a shape from passing by giving out the same start over and over.
        Assert.True(distinct.Count > 100, $"{name}: only {distinct.Count} different starts in 200");
    }

    [Fact]
    public void The_shape_turns_and_mirrors_with_the_emitter()
    {
        using var scene = TestScenes.Create();
        var system = CreateSystem(scene, p => p.Shape = ParticleShape.Cone(0f, 0f));
        // A cone with no spread aims along the emitter's x axis. A quarter turn points that up,
        // and a scale of -1 points it left. The first particle must keep its velocity when the
        // emitter is changed afterwards.
        system.Transform.LocalRotation = 90f;
        system.Emit(1);
        system.Transform.LocalRotation = 0f;
        system.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        system.Emit(1);

        Assert.True(Vector2.Distance(new Vector2(0f, 2f), system.Particles[0].Velocity) < 1e-4f, $"{system.Particles[0].Velocity}");
        Assert.True(Vector2.Distance(new Vector2(-2f, 0f), system.Particles[1].Velocity) < 1e-4f, $"{system.Particles[1].Velocity}");
    }

    [Theory]
    [InlineData(SimulationSpace.World, 0f)]
    [InlineData(SimulationSpace.Local, 10f)]
    public void World_particles_stay_behind_when_the_emitter_moves_and_local_ones_go_with_it(SimulationSpace space, float expectedWorldX)
    {
        using var scene = TestScenes.Create();
        var system = CreateSystem(scene, p =>
        {
            p.SimulationSpace = space;
            p.StartSpeed = 0f;
        });
        system.Emit(1);

        system.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        scene.Step(Dt);

        // Reading through ParticleToWorld makes both spaces comparable. With no start speed, only
        // the emitter's own move can shift a particle.
        var world = Vector2.Transform(system.Particles[0].Position, system.ParticleToWorld);
        Assert.Equal(new Vector2(expectedWorldX, 0f), world);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_and_another_seed_does_not()
    {
        var first = Simulate(seed: 42);
        var again = Simulate(seed: 42);
        var other = Simulate(seed: 43);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    private static Particle[] Simulate(ulong seed)
    {
        using var scene = new Scene(PlatformServices.CreateFakes(seed)) { FailFast = true };
        var system = CreateSystem(scene, p =>
        {
            p.EmissionRate = 30f;
            p.Bursts = [new ParticleBurst(0.5f, 10)];
            p.StartLifetime = new FloatRange(0.5f, 2f);
            p.StartSpeed = new FloatRange(1f, 3f);
            p.StartSize = new FloatRange(0.1f, 0.3f);
            p.StartRotation = new FloatRange(0f, 360f);
            p.Shape = ParticleShape.Circle(1f);
            p.GravityModifier = 0.3f;
        });
        // Twelve frames are 1.5 s, enough to pass the burst and go into a second loop.
        scene.StepFrames(12, Dt);
        // Copied out because the scene is disposed as the method returns.
        return system.Particles.ToArray();
    }
}
