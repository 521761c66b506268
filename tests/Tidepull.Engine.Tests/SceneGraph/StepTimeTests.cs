/*
 * Steps a scene with negative, NaN and infinite frame times and checks that the frame still runs
 * while no clock moves. A waiting coroutine and a linear tween act as two separate clocks beside
 * the scene's own time. Good frames before and after the bad one show that time neither resets nor
 * jumps.
 */
using System.Collections;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Timing;
using Tidepull.Engine.Tweening;

namespace Tidepull.Engine.Tests.SceneGraph;

public class StepTimeTests
{
    /// <summary>Counts its frames and waits a tenth of a second from its start.</summary>
    private sealed class Waiter : Component
    {
        public int Updates;
        public bool WaitOver;

        protected override void Start() => StartCoroutine(WaitATenth());
        protected override void Update() => Updates++;

        private IEnumerator WaitATenth()
        {
            yield return new WaitForSeconds(0.1f);
            WaitOver = true;
        }
    }

    public static TheoryData<float> UnusableTimes() =>
        [-TestScenes.Dt, -1000f, float.MinValue, float.NaN, float.PositiveInfinity, float.NegativeInfinity];

    [Theory]
    [MemberData(nameof(UnusableTimes))]
    public void A_negative_or_non_finite_frame_time_runs_the_frame_and_advances_nothing(float deltaSeconds)
    {
        using var scene = TestScenes.Create();
        var waiter = scene.CreateObject("waiter").AddComponent<Waiter>();
        var value = 0f;
        scene.Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear);
        // A good frame comes first so that the clocks hold non-zero values; from 0, a reset would
        // look the same as standing still.
        scene.Step(TestScenes.Dt);
        var (tweened, sinceStart) = (value, scene.Time.SinceStart);

        scene.Step(deltaSeconds);

        Assert.Equal(2, waiter.Updates);
        Assert.Equal(2, scene.Time.FrameCount);
        Assert.Equal(0f, scene.Time.DeltaTime);
        Assert.Equal(sinceStart, scene.Time.SinceStart);
        Assert.Equal(tweened, value);
        Assert.False(waiter.WaitOver);

        // Time then goes on from where it stood: the wait ends after a tenth of a second of good frames, not before.
        scene.StepFrames(4);
        Assert.False(waiter.WaitOver);
        scene.StepFrames(2);
        Assert.True(waiter.WaitOver);
        // Seven good frames went by, 1 + 4 + 2, and the linear tween gains 1/60 in each.
        Assert.Equal(7f / 60f, value, 1e-5f);
    }
}
