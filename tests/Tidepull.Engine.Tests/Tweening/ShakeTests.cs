/*
 * Checks position shakes: how far they reach, where they end, how they depend on the scene's seed,
 * and what randomness, fading, snapping and a delay do to them. Most tests go through the Shake
 * helper, which plays one shake on a new object at Start and returns the positions its update hook
 * recorded; the assertions then look at offsets from Start. The snapping and delay tests build
 * their own scene, because they need another start position or must move the object midway.
 */
using System.Numerics;
using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;

namespace Tidepull.Engine.Tests.Tweening;

public class ShakeTests
{
    private static readonly Vector3 Start = new(2.5f, -1.25f, 4f);

    /// <summary>Shakes an object of a fresh scene seeded with <paramref name="seed"/> and returns every frame's position.</summary>
    private static List<Vector3> Shake(ulong seed, Func<Transform, ShakeTweener> shake, int frames = 90)
    {
        // With FailFast on, an exception from a hook escapes StepFrames and fails the test instead
        // of ending up in the log.
        using var scene = new Scene(PlatformServices.CreateFakes(seed)) { FailFast = true };
        var transform = scene.CreateObject("shaken").Transform;
        transform.LocalPosition = Start;
        var positions = new List<Vector3>();
        shake(transform).OnUpdate(() => positions.Add(transform.LocalPosition));
        scene.StepFrames(frames);
        return positions;
    }

    public static TheoryData<ShakeRandomnessMode, float, bool> Settings() => new()
    {
        { ShakeRandomnessMode.Full, 90f, true },
        { ShakeRandomnessMode.Full, 180f, false },
        { ShakeRandomnessMode.Harmonic, 90f, true },
        { ShakeRandomnessMode.Harmonic, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void A_shake_stays_within_its_strength_and_ends_exactly_where_it_started(ShakeRandomnessMode mode, float randomness, bool fadeOut)
    {
        var strength = new Vector3(0.5f, 2f, 1f);
        var positions = Shake(7, t => t.ShakePosition(1f, strength, vibrato: 12f, randomness: randomness, fadeOut: fadeOut, mode: mode));

        // 90 frames are stepped, but a shake of one second updates in 60 of them, so the count
        // also shows that the hook falls silent once the tween ends.
        Assert.Equal(60, positions.Count);
        Assert.Equal(Start, positions[^1]);
        var largest = Vector3.Zero;
        foreach (var position in positions)
        {
            var offset = Vector3.Abs(position - Start);
            // The small slack covers the rounding from adding the offset to Start and subtracting
            // it again.
            Assert.True(offset.X <= strength.X + 1e-5f && offset.Y <= strength.Y + 1e-5f && offset.Z <= strength.Z + 1e-5f, $"{offset} is beyond {strength}");
            largest = Vector3.Max(largest, offset);
        }
        // It does shake: every axis gets well out.
        Assert.True(largest.X > 0.25f * strength.X && largest.Y > 0.25f * strength.Y && largest.Z > 0.1f * strength.Z, $"only reached {largest}");
    }

    [Fact]
    public void A_float_strength_shakes_within_a_circle_in_the_plane()
    {
        var positions = Shake(3, t => t.ShakePosition(1f, 1.5f));
        // X and Y are bounded together by their length. A bound of 1.5 on each axis alone would
        // let a corner offset reach about 2.12. Z must not change at all, hence the exact
        // comparison.
        Assert.All(positions, p => Assert.True(new Vector2(p.X - Start.X, p.Y - Start.Y).Length() <= 1.5f + 1e-5f && p.Z == Start.Z));
    }

    [Fact]
    public void The_same_seed_shakes_the_same_way_and_another_seed_differently()
    {
        static ShakeTweener Make(Transform t) => t.ShakePosition(1f, 1f);
        // The lists are compared element by element with exact floats, so one differing frame is
        // enough to break the equality.
        Assert.Equal(Shake(11, Make), Shake(11, Make));
        Assert.NotEqual(Shake(11, Make), Shake(12, Make));
    }

    [Fact]
    public void Without_randomness_the_shake_swings_back_and_forth_along_one_line()
    {
        var positions = Shake(5, t => t.ShakePosition(1f, 1f, randomness: 0f));
        // Takes the first offset long enough to give a dependable direction. The check below is
        // the 2D cross product, which is zero for parallel offsets of either sign: (0.6, 0.8) and
        // (-0.3, -0.4) give -0.24 + 0.24 = 0.
        var first = positions.Select(p => p - Start).First(o => o.Length() > 0.1f);
        Assert.All(positions, p =>
        {
            var offset = p - Start;
            Assert.Equal(0f, first.X * offset.Y - first.Y * offset.X, 1e-4f);
        });
    }

    [Fact]
    public void Fading_out_shrinks_the_late_swings()
    {
        var positions = Shake(9, t => t.ShakePosition(1f, 1f, vibrato: 20f));
        static float Largest(IEnumerable<Vector3> part) => part.Max(p => (p - Start).Length());
        // The first 15 of 60 frames must come close to the full strength of 1, while the last 15
        // must stay under 0.3.
        Assert.True(Largest(positions.Take(15)) > 0.8f);
        Assert.True(Largest(positions.Skip(45)) < 0.3f);
    }

    [Fact]
    public void Snapping_keeps_the_shaken_position_on_whole_numbers()
    {
        using var scene = TestScenes.Create();
        var transform = scene.CreateObject("shaken").Transform;
        transform.LocalPosition = new Vector3(10f, 20f, 0f);
        var positions = new List<Vector3>();
        transform.ShakePosition(1f, 3f, snapping: true).OnUpdate(() => positions.Add(transform.LocalPosition));
        scene.StepFrames(60);

        Assert.All(positions, p => Assert.Equal(p, Vector3.Round(p)));
        Assert.Contains(positions, p => p != new Vector3(10f, 20f, 0f));
        Assert.Equal(new Vector3(10f, 20f, 0f), positions[^1]);
    }

    [Fact]
    public void The_shake_is_about_the_position_found_when_it_starts()
    {
        using var scene = TestScenes.Create();
        var transform = scene.CreateObject("shaken").Transform;
        // The first 10 frames, about 0.17 s, lie inside the delay, so the object is moved before
        // the shake starts. The 70 frames after that pass the end at 1 s.
        var shake = transform.ShakePosition(0.5f, 1f).SetDelay(0.5f);
        scene.StepFrames(10);
        transform.LocalPosition = new Vector3(5f, 5f, 0f);
        scene.StepFrames(70);
        Assert.Equal(new Vector3(5f, 5f, 0f), shake.StartValue);
        Assert.Equal(new Vector3(5f, 5f, 0f), transform.LocalPosition);
        Assert.False(shake.IsActive);
    }
}
