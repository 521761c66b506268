/*
 * Runs coroutine waits and tweens side by side under different time scales and compares how far
 * each got. Clocked bundles a scene with a waiter and two linear tweens, one following the scale
 * and one ignoring it, so each tween's value reads as elapsed seconds. The remaining tests cover a
 * sequence that ignores the scale and the refusal of unusable scales.
 */
using System.Collections;
using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tests.UI;
using Tidepull.Engine.Timing;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tests.SceneGraph;

/// <summary>
/// The scene's time scale: game time (frame time, timed sequences, tweens) runs at the scale, while frames, the
/// pointer and the tweens that ignore the scale go on at the frame's own pace.
/// </summary>
public class TimeScaleTests
{
    /// <summary>Counts its frames and waits half a second from its start.</summary>
    private sealed class Waiter : Component
    {
        public int Updates;
        public bool WaitOver;

        protected override void Start() => StartCoroutine(WaitHalfASecond());
        protected override void Update() => Updates++;

        private IEnumerator WaitHalfASecond()
        {
            yield return new WaitForSeconds(0.5f);
            WaitOver = true;
        }
    }

    private sealed class Clocked : IDisposable
    {
        public Clocked()
        {
            // The Scene property's initializer has run before this constructor body, so the scene
            // is ready to use here.
            Waiter = Scene.CreateObject("waiter").AddComponent<Waiter>();
            // Going from 0 to 10 in 10 seconds makes the value equal the seconds passed. The tests
            // stay well below 10, where the tween would end and stop measuring.
            Scene.Tweens.To(() => Scaled, v => Scaled = v, 10f, 10f).SetEase(Ease.Linear);
            Scene.Tweens.To(() => Unscaled, v => Unscaled = v, 10f, 10f).SetEase(Ease.Linear).SetIgnoreTimeScale();
        }

        public Scene Scene { get; } = TestScenes.Create();
        public Waiter Waiter { get; }
        /// <summary>
        /// Fields, because the tween lambdas read and write them through this instance for as long
        /// as the tweens run.
        /// </summary>
        public float Scaled, Unscaled;

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void At_zero_frames_run_and_the_pointer_answers_while_game_time_tweens_and_waits_stand_still()
    {
        using var clock = new Clocked();
        var scene = clock.Scene;
        var button = scene.ButtonBox("resume", scene.CreateCanvas("canvas").Transform, Vector2.Zero, new Vector2(100f, 100f));
        var clicks = 0;
        button.OnClick += () => clicks++;
        scene.StepFrames(6);
        var sinceStart = scene.Time.SinceStart;

        scene.Time.TimeScale = 0f;
        scene.StepFrames(60);
        scene.Tap(new Vector2(50f, 50f));

        // 6 frames, 60 paused ones and 2 run by the tap make 68. The scaled tween below stays at
        // the first 6, while the unscaled one counts them all.
        Assert.Equal((68, 1), (clock.Waiter.Updates, clicks));
        Assert.Equal((0f, TestScenes.Dt), (scene.Time.DeltaTime, scene.Time.UnscaledDeltaTime));
        Assert.Equal(sinceStart, scene.Time.SinceStart);
        Assert.False(clock.Waiter.WaitOver);
        Assert.Equal(6f / 60f, clock.Scaled, 1e-4f);
        Assert.Equal(68f / 60f, clock.Unscaled, 1e-4f);

        // Resumed, the wait needs the rest of its half second: the paused frames did not count toward it.
        scene.Time.TimeScale = 1f;
        // The wait began in the first frame, so 5 of the 6 frames before the pause counted. Half a
        // second is 30 frames, which leaves 25: after 24 it still waits, and one more ends it.
        scene.StepFrames(24);
        Assert.False(clock.Waiter.WaitOver);
        scene.StepFrames(1);
        Assert.True(clock.Waiter.WaitOver);
    }

    /// <summary>
    /// At scale 0.5, 60 frames leave 59 after the first, or 29.5/60 s, just short of the wait; the
    /// 61st brings it to exactly 30/60 s. At scale 1, 30 frames give 29/60 s, also short.
    /// </summary>
    [Theory]
    // The half-second wait starts in the first frame and ends once the frames after it have advanced half a second.
    [InlineData(0.5f, 60, 30f / 60f, false)]
    [InlineData(0.5f, 61, 30.5f / 60f, true)]
    [InlineData(2f, 30, 60f / 60f, true)]
    [InlineData(1f, 30, 30f / 60f, false)]
    public void Game_time_runs_at_the_scale_and_unscaled_tweens_at_the_frames_pace(float scale, int frames, float gameSeconds, bool waitOver)
    {
        using var clock = new Clocked();
        clock.Scene.Time.TimeScale = scale;

        clock.Scene.StepFrames(frames);

        Assert.Equal(gameSeconds, clock.Scene.Time.SinceStart, 1e-4);
        Assert.Equal(gameSeconds, clock.Scaled, 1e-4f);
        Assert.Equal(frames / 60f, clock.Unscaled, 1e-4f);
        Assert.Equal(waitOver, clock.Waiter.WaitOver);
    }

    [Fact]
    public void A_sequence_that_ignores_the_scale_moves_its_parts_while_the_game_is_paused()
    {
        using var scene = TestScenes.Create();
        var (first, second) = (0f, 0f);
        // The flag is set on the sequence alone, so its two parts must take their time from it and
        // not from the scene's scale.
        scene.Tweens.Play(new Sequence()
            .Append(Tween.To(() => first, v => first = v, 1f, 0.5f).SetEase(Ease.Linear))
            .Append(Tween.To(() => second, v => second = v, 1f, 0.5f).SetEase(Ease.Linear))
            .SetIgnoreTimeScale());
        scene.Time.TimeScale = 0f;

        scene.StepFrames(45);

        // 45 frames are 0.75 s: the first half-second part is finished, and the second is 0.25 s
        // in, halfway.
        Assert.Equal((1f, 0.5f), (first, second), new FloatPairComparer(1e-3f));
    }

    [Theory]
    [InlineData(-0.1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_negative_or_non_finite_scale_is_refused_and_the_old_one_kept(float scale)
    {
        using var scene = TestScenes.Create();
        // A value other than 1 tells a scale that was kept from one that was reset to normal
        // speed.
        scene.Time.TimeScale = 0.5f;

        Assert.Throws<ArgumentOutOfRangeException>(() => scene.Time.TimeScale = scale);
        Assert.Equal(0.5f, scene.Time.TimeScale);
    }

    private sealed class FloatPairComparer(float tolerance) : IEqualityComparer<(float, float)>
    {
        /// <summary>
        /// Both items must lie within the tolerance, bounds included. A NaN on either side makes
        /// the comparison false.
        /// </summary>
        public bool Equals((float, float) x, (float, float) y) => MathF.Abs(x.Item1 - y.Item1) <= tolerance && MathF.Abs(x.Item2 - y.Item2) <= tolerance;
        /// <summary>
        /// Pairs that differ slightly can count as equal, and equal items need equal hash codes, so
        /// one constant serves for all.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
