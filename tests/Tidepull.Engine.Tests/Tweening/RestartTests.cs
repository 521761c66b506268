/*
 * Checks that tweens and sequences can be played again through Restart without being rebuilt. Most
 * tests drive a TweenManager directly, with no scene: Step calls its Update with a sixtieth of a
 * second, and the tweens read and write a Box through delegates. A restart only readies the tween;
 * the next update reads the start value and begins to move. Settings can be changed between those
 * two moments.
 */
using System.Numerics;
using Tidepull.Engine.Tweening;

namespace Tidepull.Engine.Tests.Tweening;

public class RestartTests
{
    private const float Frame = 1f / 60f;

    private sealed class Box
    {
        public float Value;
        public Vector3 Position;
    }

    /// <summary>
    /// xUnit creates the class anew for each test case, so the manager and the box begin fresh each
    /// time.
    /// </summary>
    private readonly TweenManager tweens = new();
    private readonly Box box = new();

    private void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) tweens.Update(Frame);
    }

    [Theory]
    [InlineData("completed")]
    [InlineData("killed")]
    [InlineData("playing")]
    public void A_restarted_tween_plays_again_from_the_value_it_finds_with_its_hooks(string before)
    {
        var log = new List<string>();
        var tween = tweens.To(() => box.Value, v => box.Value = v, 10f, 0.5f).SetEase(Ease.Linear)
            .OnStart(() => log.Add("start")).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        Step(before == "completed" ? 30 : 15);
        if (before == "killed") tween.Kill();
        // Entries from the first run are dropped, so the log shows only what the restart causes.
        // For the tween still playing, that includes proof that restarting does not run its kill
        // hook.
        log.Clear();
        box.Value = 4f;

        tween.Restart();
        Assert.Equal(4f, box.Value); // nothing moves before the next update
        Step(15);

        Assert.True(tween.IsActive);
        // The new run starts from 4, so half way it is at 4 + (10 - 4) * 0.5 = 7.
        Assert.Equal(7f, box.Value, 3);
        Step(15);
        Assert.Equal(10f, box.Value);
        Assert.Equal(["start", "complete"], log);
        Assert.Equal(0, tweens.ActiveCount);
    }

    [Fact]
    public void Until_it_starts_again_a_restarted_tween_takes_a_new_end_value_duration_delay_and_ease()
    {
        var tween = tweens.To(() => box.Value, v => box.Value = v, 10f, 0.5f);
        Step(30);
        // A finished tween refuses new settings until Restart has been called.
        Assert.Throws<InvalidOperationException>(() => tween.SetDuration(1f));

        tween.Restart();
        tween.ChangeEndValue(-20f).SetDuration(1f).SetDelay(0.5f).SetEase(Ease.Linear);
        Step(30);
        Assert.Equal(10f, box.Value, 3); // the delay has just run out
        Step(30);

        // 30 frames went on the delay and 30 cover half of the new second: 10 + (-20 - 10) * 0.5 =
        // -5.
        Assert.Equal(-5f, box.Value, 3);
        Assert.Equal(10f, tween.StartValue);
        Assert.Equal(-20f, tween.EndValue);
    }

    [Fact]
    public void A_restarted_sequence_replays_its_parts_and_callbacks_along_moved_waypoints()
    {
        var callbacks = 0;
        var path = Tween.Path(() => box.Position, p => box.Position = p, [new Vector3(1f, 0f, 0f), new Vector3(2f, 0f, 0f)], 0.5f);
        var sequence = tweens.Play(new Sequence().Append(path).AppendCallback(() => callbacks++));
        Step(31);
        Assert.Equal(new Vector3(2f, 0f, 0f), box.Position);

        box.Position = Vector3.Zero;
        // The path has to get its new waypoints before the sequence starts again. It belongs to
        // the sequence, so it is replayed through it and cannot be restarted alone, as checked
        // below.
        path.ChangeWaypoints([new Vector3(0f, 1f, 0f), new Vector3(0f, 3f, 0f)]);
        sequence.Restart();
        Step(31);

        Assert.Equal(new Vector3(0f, 3f, 0f), box.Position);
        Assert.Equal(2, callbacks);
        Assert.False(sequence.IsActive);
        // One waypoint is refused for a path that was built with two.
        Assert.Throws<ArgumentException>(() => path.ChangeWaypoints([Vector3.One]));
        Assert.Throws<InvalidOperationException>(() => path.Restart());
        Assert.Throws<InvalidOperationException>(() => sequence.SetDuration(2f));
    }

    [Fact]
    public void Only_a_tween_played_on_a_manager_restarts()
    {
        // The static Tween.To builds a tween that no manager drives, so there is nothing for
        // Restart to play it on.
        var loose = Tween.To(() => box.Value, v => box.Value = v, 10f, 0.5f);

        Assert.Throws<InvalidOperationException>(() => loose.Restart());
    }

    [Fact]
    public void A_tween_restarted_from_a_hook_during_the_update_moves_from_the_next_update()
    {
        var other = new Box();
        // Declared before the callback that captures it and assigned afterwards. The callback runs
        // only in the first Step, when the value is set.
        Tweener<float>? restarted = null;
        // Played first, so it comes first in the update; it ends in its first update and restarts the one after it.
        tweens.To(() => box.Value, v => box.Value = v, 1f, Frame).OnComplete(() => restarted!.Restart());
        restarted = tweens.To(() => other.Value, v => other.Value = v, 10f, 1f).SetEase(Ease.Linear);

        Step();
        Assert.Equal(0f, other.Value);
        Step(30);

        // Exactly 30 frames of a one-second tween give 5. Had it also moved in the update that
        // restarted it, it would be at about 5.17.
        Assert.Equal(5f, other.Value, 3);
    }

    [Fact]
    public void Restarting_kept_tweens_and_sequences_allocates_nothing()
    {
        var value = tweens.To(() => box.Value, v => box.Value = v, 10f, 0.2f).SetLoops(2, LoopType.Yoyo).OnComplete(static () => { });
        var path = Tween.Path(() => box.Position, p => box.Position = p, [Vector3.One, new Vector3(3f, 1f, 0f)], 0.2f);
        var sequence = tweens.Play(new Sequence().Append(path).AppendCallback(static () => { }));
        // The waypoints, the delegates and a first full run all come before the measurement, which
        // leaves only the cost of restarting.
        Vector3[] waypoints = [Vector3.UnitY, new Vector3(1f, 2f, 0f)];
        Step(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < 20; round++)
        {
            value.Restart();
            // Two loops of the later rounds' durations last longer than 30 frames: in round 19
            // they take 0.58 seconds. Restart is therefore measured on tweens that are still
            // playing as well as on finished ones.
            value.ChangeEndValue(round).SetDuration(0.1f + round * 0.01f);
            path.ChangeWaypoints(waypoints);
            sequence.Restart();
            Step(30);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(waypoints[^1], box.Position);
    }
}
