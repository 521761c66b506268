/*
 * Checks the life of a single tween: delay, reading of the start value, easing, loops, pausing,
 * jumping, killing and completion. Each test binds a tween to a plain value through a getter and a
 * setter, steps a scene by a known time and compares the value with one worked out by hand. Most
 * use the Linear helper, where the value is start + (end - start) * progress. Hooks write to a log
 * or a counter, which shows their order and that they ran no more often than they should.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;

namespace Tidepull.Engine.Tests.Tweening;

public class TweenerTests
{
    /// <summary>
    /// A class, so that the tween's lambdas and the test work on the same value.
    /// </summary>
    private sealed class Box
    {
        public float Value;
    }

    private static Tweener<float> Linear(Scene scene, Box box, float end, float duration) =>
        scene.Tweens.To(() => box.Value, v => box.Value = v, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void A_tween_follows_its_ease_and_lands_on_the_end_in_the_frame_its_duration_is_reached()
    {
        using var scene = TestScenes.Create();
        var box = new Box { Value = 2f };
        var tween = scene.Tweens.To(() => box.Value, v => box.Value = v, 12f, 1f).SetEase(Ease.InQuad);

        scene.StepFrames(30);
        // Half the duration gives a quadratic ease-in progress of 0.5 * 0.5 = 0.25, hence 4.5.
        Assert.Equal(2f + 10f * 0.25f, box.Value, 1e-3f);
        // 59 frames in all, one short of a second. The next frame must both land exactly on 12 and
        // end the tween, without an extra frame in between.
        scene.StepFrames(29);
        Assert.True(tween.IsActive);
        scene.Step(TestScenes.Dt);
        Assert.Equal(12f, box.Value);
        Assert.False(tween.IsActive);
        Assert.True(tween.IsComplete);
        Assert.Equal(0, scene.Tweens.ActiveCount);
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_ends_and_nothing_is_set_before()
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var log = new List<string>();
        var tween = Linear(scene, box, 10f, 1f).SetDelay(0.5f)
            .OnStart(() => log.Add($"start {box.Value}"))
            .OnComplete(() => log.Add("complete"));

        scene.StepFrames(15);
        // Changed while the delay still runs. If the start value were read when the tween is
        // played, StartValue would be 0 below.
        box.Value = 4f;
        // 29 frames have now passed, one short of the half second delay.
        scene.StepFrames(14);
        Assert.Equal(4f, box.Value);
        Assert.False(tween.HasStarted);
        Assert.Empty(log);

        // Frame 60 is 1 s, which is 0.5 s past the delay: halfway from 4 to 10.
        scene.StepFrames(31);
        Assert.True(tween.HasStarted);
        Assert.Equal(4f, tween.StartValue);
        Assert.Equal(4f + 6f * 0.5f, box.Value, 1e-3f);
        Assert.Equal(["start 4"], log);

        scene.StepFrames(60);
        Assert.Equal(10f, box.Value);
        Assert.Equal(["start 4", "complete"], log);
    }

    [Fact]
    public void On_start_runs_before_the_start_value_is_read_so_it_can_place_the_value()
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var tween = Linear(scene, box, 10f, 1f).OnStart(() => box.Value = 6f);
        scene.Step(0.5f);
        // The box holds 0 when played and 6 once the hook has run. Starting from 6, half the way
        // to 10 gives 8; a start value read before the hook would give 5.
        Assert.Equal(6f, tween.StartValue);
        Assert.Equal(8f, box.Value, 1e-4f);
    }

    /// <summary>
    /// After 1.25 s the second play is a quarter done: Restart gives 2.5, Yoyo runs backwards to
    /// 7.5 and Incremental adds a finished play to reach 12.5. After 2.75 s the third play is three
    /// quarters done, and Yoyo runs forwards again, so it matches Restart at 7.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.25f, 2.5f)]
    [InlineData(LoopType.Yoyo, 1.25f, 7.5f)]
    [InlineData(LoopType.Incremental, 1.25f, 12.5f)]
    [InlineData(LoopType.Restart, 2.75f, 7.5f)]
    [InlineData(LoopType.Yoyo, 2.75f, 7.5f)]
    [InlineData(LoopType.Incremental, 2.75f, 27.5f)]
    public void One_large_step_across_loop_boundaries_carries_the_time_left_over(LoopType type, float step, float expected)
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        Linear(scene, box, 10f, 1f).SetLoops(3, type);
        scene.Step(step);
        Assert.Equal(expected, box.Value, 1e-4f);
    }

    /// <summary>
    /// With Yoyo an even number of plays ends back at the start and an odd number at the end value.
    /// Incremental moves on by 10 in each play.
    /// </summary>
    [Theory]
    [InlineData(1, LoopType.Yoyo, 10f)]
    [InlineData(2, LoopType.Yoyo, 0f)]
    [InlineData(3, LoopType.Yoyo, 10f)]
    [InlineData(2, LoopType.Restart, 10f)]
    [InlineData(3, LoopType.Incremental, 30f)]
    public void Looping_tweens_end_after_all_their_plays_where_the_last_play_ends(int loops, LoopType type, float expected)
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var completions = 0;
        var tween = Linear(scene, box, 10f, 0.5f).SetLoops(loops, type).OnComplete(() => completions++);

        // A play takes 30 frames, so this stops one frame before the last play ends.
        scene.StepFrames(30 * loops - 1);
        Assert.True(tween.IsActive);
        scene.Step(TestScenes.Dt);
        Assert.False(tween.IsActive);
        Assert.Equal(expected, box.Value);
        Assert.Equal(0.5f * loops, tween.Elapsed, 1e-4f);

        // Further frames must neither move the value nor complete the tween a second time.
        scene.StepFrames(60);
        Assert.Equal(expected, box.Value);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_tween_that_loops_forever_keeps_going_without_drifting()
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var completions = 0;
        var tween = Linear(scene, box, 10f, 1f).SetLoops(-1).OnComplete(() => completions++);

        // 401 steps of 0.25 s are 100.25 s, a quarter into play 101. The step is exact in binary,
        // so summing it adds no rounding error to the expected 2.5.
        scene.StepFrames(401, dt: 0.25f);
        Assert.True(tween.IsActive);
        Assert.Equal(2.5f, box.Value, 1e-4f);
        Assert.Equal(0, completions);
        Assert.Equal(float.PositiveInfinity, tween.TotalDuration);
    }

    [Fact]
    public void Killing_leaves_the_value_where_it_is_and_does_not_complete()
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var log = new List<string>();
        var tween = Linear(scene, box, 10f, 1f).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        scene.StepFrames(30);

        tween.Kill();
        scene.StepFrames(60);
        Assert.Equal(5f, box.Value, 1e-3f);
        Assert.False(tween.IsActive);
        Assert.True(tween.IsKilled);
        Assert.Equal(["kill"], log);
        Assert.Equal(0, scene.Tweens.ActiveCount);
    }

    /// <summary>
    /// 0 kills the tween before any frame, with its delay untouched; 30 frames are 0.5 s, a quarter
    /// second past the delay.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void Killing_with_complete_jumps_to_the_end_and_completes_once_even_during_the_delay(int framesFirst)
    {
        using var scene = TestScenes.Create();
        var box = new Box { Value = 3f };
        var log = new List<string>();
        var tween = Linear(scene, box, 10f, 1f).SetDelay(0.25f)
            .OnStart(() => log.Add("start")).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        scene.StepFrames(framesFirst);

        tween.Kill(complete: true);
        // The repeated kill must have no effect, so the log holds each hook once. The start hook
        // and the start value of 3 are there even when the tween is killed before its delay ends.
        tween.Kill(complete: true);
        scene.StepFrames(60);
        Assert.Equal(10f, box.Value);
        Assert.Equal(3f, tween.StartValue);
        Assert.Equal(["start", "complete", "kill"], log);
    }

    [Fact]
    public void Complete_jumps_to_where_the_last_play_ends()
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var completions = 0;
        var tween = Linear(scene, box, 10f, 1f).SetLoops(2, LoopType.Yoyo).OnComplete(() => completions++);
        scene.StepFrames(10);

        tween.Complete();
        // Two Yoyo plays end where they began, so completing goes to 0 and not to the end value of
        // 10.
        Assert.Equal(0f, box.Value);
        Assert.True(tween.IsComplete);
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// The times count from the end of the delay, so the 5 s delay does not matter. 0.5 s is
    /// halfway out, 1.5 s halfway back, and 2 s is the end of both plays, which completes the tween
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5f, true)]
    [InlineData(1.5f, 5f, true)]
    [InlineData(2f, 0f, false)]
    public void Goto_sets_the_value_at_a_time_and_completes_at_the_end(float seconds, float expected, bool stillActive)
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var tween = Linear(scene, box, 10f, 1f).SetLoops(2, LoopType.Yoyo).SetDelay(5f);

        tween.Goto(seconds);
        Assert.Equal(expected, box.Value, 1e-5f);
        Assert.Equal(stillActive, tween.IsActive);
    }

    [Fact]
    public void From_plays_from_the_given_value_to_the_current_one_and_relative_adds_to_it()
    {
        using var scene = TestScenes.Create();
        var from = new Box { Value = 5f };
        var relative = new Box { Value = 5f };
        var fromRelative = new Box { Value = 5f };
        // From swaps the ends: 20 to 5. Relative adds the given value to the current one: 5 to 25.
        // Both together start at 5 - 2 = 3 and return to 5.
        Linear(scene, from, 20f, 1f).From();
        Linear(scene, relative, 20f, 1f).SetRelative();
        Linear(scene, fromRelative, -2f, 1f).From().SetRelative();

        scene.Step(0.25f);
        Assert.Equal(20f - 15f * 0.25f, from.Value, 1e-4f);
        Assert.Equal(5f + 20f * 0.25f, relative.Value, 1e-4f);
        Assert.Equal(3f + 2f * 0.25f, fromRelative.Value, 1e-4f);
        scene.Step(1f);
        Assert.Equal([5f, 25f, 5f], [from.Value, relative.Value, fromRelative.Value]);
    }

    [Fact]
    public void A_paused_tween_holds_its_value_and_its_delay_until_resumed()
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var tween = Linear(scene, box, 10f, 1f).SetDelay(0.5f);
        tween.Pause();
        // A full second, twice the delay, so the tween would have started if the pause did not
        // hold the delay too.
        scene.StepFrames(60);
        Assert.False(tween.HasStarted);
        Assert.False(tween.IsPlaying);

        tween.Resume();
        // One step uses up the 0.5 s delay and spends the other 0.5 s on the tween, giving 5.
        scene.Step(1f);
        Assert.Equal(5f, box.Value, 1e-4f);
        tween.Pause();
        scene.Step(1f);
        Assert.Equal(5f, box.Value, 1e-4f);
        Assert.True(tween.IsActive);
    }

    [Fact]
    public void Vectors_and_colours_tween_every_component()
    {
        using var scene = TestScenes.Create();
        var v2 = new Vector2(1f, 2f);
        var v3 = new Vector3(1f, 2f, 3f);
        var colour = Color.Black;
        scene.Tweens.To(() => v2, v => v2 = v, new Vector2(3f, -2f), 1f).SetEase(Ease.Linear);
        scene.Tweens.To(() => v3, v => v3 = v, new Vector3(3f, -2f, 0f), 1f).SetEase(Ease.Linear);
        // Alpha is tweened as well: black starts at alpha 1, so half the way to 0 gives 0.5.
        scene.Tweens.To(() => colour, c => colour = c, new Color(1f, 0.5f, 0f, 0f), 1f).SetEase(Ease.Linear);

        scene.Step(0.5f);
        Assert.Equal(new Vector2(2f, 0f), v2);
        Assert.Equal(new Vector3(2f, 0f, 1.5f), v3);
        Assert.Equal(new Color(0.5f, 0.25f, 0f, 0.5f), colour);
        scene.Step(0.5f);
        Assert.Equal(new Vector2(3f, -2f), v2);
        Assert.Equal(new Vector3(3f, -2f, 0f), v3);
        Assert.Equal(new Color(1f, 0.5f, 0f, 0f), colour);
    }

    [Fact]
    public void A_custom_curve_is_the_progress_over_normalised_time()
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        // Curve time 0.5 is 1 s of the 2 s duration, where the value peaks at 10. The curve ends
        // at progress 0, so the finished tween rests on its start value, not its end value.
        var thereAndBack = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f));
        scene.Tweens.To(() => box.Value, v => box.Value = v, 10f, 2f).SetEase(thereAndBack);

        scene.Step(1f);
        Assert.Equal(10f, box.Value, 1e-5f);
        scene.Step(1f);
        Assert.Equal(0f, box.Value, 1e-5f);
    }

    [Fact]
    public void Timing_cannot_change_once_a_tween_has_started()
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var tween = Linear(scene, box, 10f, 1f);
        // One frame is enough to start this tween, as it has no delay. The last two checks need no
        // scene, because a negative duration and a loop count of 0 are refused right when they are
        // given.
        scene.Step(TestScenes.Dt);
        Assert.Throws<InvalidOperationException>(() => tween.SetDelay(1f));
        Assert.Throws<InvalidOperationException>(() => tween.SetLoops(2));
        Assert.Throws<InvalidOperationException>(() => tween.From());
        Assert.Throws<ArgumentOutOfRangeException>(() => Tween.To(() => 0f, _ => { }, 1f, -1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => Tween.To(() => 0f, _ => { }, 1f, 1f).SetLoops(0));
    }
}
