/*
 * Checks how a Sequence places tweens, intervals, callbacks and other sequences on one timeline
 * and plays them as a unit. The tests build loose tweens with X and Y, add them to a sequence,
 * play it on the scene's tween manager and step the scene to chosen times. Large single steps are
 * used on purpose: they cross several parts at once, and the parts passed must still end up at
 * their proper values. The tests also cover loops, killing, completion, nesting and refused uses.
 */
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;

namespace Tidepull.Engine.Tests.Tweening;

public class SequenceTests
{
    private sealed class Box
    {
        public float X;
        public float Y;
    }

    /// <summary>
    /// X and Y return tweens that are not yet playing, as a sequence needs. They are linear, so an
    /// expected value is simply the share of the part's time that has passed.
    /// </summary>
    private static Tweener<float> X(Box box, float end, float duration) => Tween.To(() => box.X, v => box.X = v, end, duration).SetEase(Ease.Linear);
    private static Tweener<float> Y(Box box, float end, float duration) => Tween.To(() => box.Y, v => box.Y = v, end, duration).SetEase(Ease.Linear);

    /// <summary>
    /// The x part lasts one second and is added first. Inserting y at 0.5 makes it run from 0.5 to
    /// 1.5, so at time 1 x is at 10, y is at 5 and the total is 1.5. Prepending y pushes x back to
    /// the span from 1 to 2.
    /// </summary>
    public static TheoryData<string, float, float, float, float> Placements() => new()
    {
        // placement, sequence time, x, y, duration
        { "append", 0.5f, 5f, 0f, 2f },
        { "append", 1.5f, 10f, 5f, 2f },
        { "join", 0.5f, 5f, 5f, 1f },
        { "insert", 0.25f, 2.5f, 0f, 1.5f },
        { "insert", 1f, 10f, 5f, 1.5f },
        { "interval", 1.5f, 10f, 0f, 3f },
        { "interval", 2.5f, 10f, 5f, 3f },
        { "prepend", 0.5f, 0f, 5f, 2f },
        { "prepend", 1.5f, 5f, 10f, 2f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Parts_play_at_their_places_on_the_timeline(string placement, float time, float x, float y, float duration)
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var sequence = new Sequence().Append(X(box, 10f, 1f));
        // The calls change the sequence in place, so the result is discarded; the assignment is
        // there because a switch expression needs a use.
        _ = placement switch
        {
            "append" => sequence.Append(Y(box, 10f, 1f)),
            "join" => sequence.Join(Y(box, 10f, 1f)),
            "insert" => sequence.Insert(0.5f, Y(box, 10f, 1f)),
            "interval" => sequence.AppendInterval(1f).Append(Y(box, 10f, 1f)),
            _ => sequence.Prepend(Y(box, 10f, 1f)),
        };
        scene.Tweens.Play(sequence);

        scene.Step(time);
        Assert.Equal(duration, sequence.Duration, 1e-6f);
        Assert.Equal(x, box.X, 1e-4f);
        Assert.Equal(y, box.Y, 1e-4f);
    }

    /// <summary>
    /// Both variants give the same timeline: x goes to 10 in the first second and to 4 in the next.
    /// At 1.5 it is half way from 10 to 4, which is 7. A start value read when the part was added
    /// would be 0 and give 2.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_part_starts_from_the_value_the_part_before_it_left_whatever_order_they_were_added(bool laterPartFirst)
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var sequence = laterPartFirst
            ? new Sequence().AppendInterval(1f).Append(X(box, 4f, 1f)).Insert(0f, X(box, 10f, 1f))
            : new Sequence().Append(X(box, 10f, 1f)).Append(X(box, 4f, 1f));
        scene.Tweens.Play(sequence);

        scene.Step(1.5f);
        Assert.Equal(7f, box.X, 1e-4f);
        scene.Step(0.5f);
        Assert.Equal(4f, box.X);
    }

    [Fact]
    public void The_sequence_delay_and_ease_shape_its_whole_timeline()
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        // The delay comes before the eased time and is not part of it, so the first one-second
        // step moves nothing.
        var sequence = scene.Tweens.Play(new Sequence().Append(X(box, 10f, 1f)).Append(Y(box, 10f, 1f)).SetDelay(1f).SetEase(Ease.InQuad));

        scene.Step(1f);
        Assert.Equal((0f, 0f), (box.X, box.Y));
        scene.Step(1f);
        // Half of the sequence's time eased by InQuad is a quarter of its two seconds.
        Assert.Equal((5f, 0f), (box.X, box.Y));
        scene.Step(1f);
        Assert.Equal((10f, 10f), (box.X, box.Y));
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void A_part_delay_counts_inside_the_sequence()
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var sequence = scene.Tweens.Play(new Sequence().Append(X(box, 10f, 1f).SetDelay(0.5f)).Append(Y(box, 10f, 1f)));

        scene.Step(1f);
        // The part's delay lengthens the timeline: 0.5 + 1 + 1 = 2.5. The x part runs from 0.5 to
        // 1.5 and y from 1.5 to 2.5, so both are half way at times 1 and 2.
        Assert.Equal(2.5f, sequence.Duration);
        Assert.Equal(5f, box.X, 1e-4f);
        scene.Step(1f);
        Assert.Equal((10f, 5f), (box.X, box.Y));
    }

    /// <summary>
    /// The same timeline is played in fine and in coarse steps. The half-second callback falls on
    /// frame 30 at 60 frames a second and on frame 2 at 4.
    /// </summary>
    [Theory]
    [InlineData(60, "begin 1", "half 30", "end 60 x=10")]
    [InlineData(4, "begin 1", "half 2", "end 4 x=10")]
    public void Callbacks_run_once_when_the_sequence_reaches_their_place(int framesPerSecond, string begin, string half, string end)
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var log = new List<string>();
        var sequence = new Sequence()
            .AppendCallback(() => log.Add($"begin {scene.Time.FrameCount}"))
            .Append(X(box, 10f, 1f))
            .AppendCallback(() => log.Add($"end {scene.Time.FrameCount} x={box.X}"))
            .InsertCallback(0.5f, () => log.Add($"half {scene.Time.FrameCount}"))
            .OnComplete(() => log.Add("complete"));
        scene.Tweens.Play(sequence);

        // Runs for twice the sequence's length, so a callback that fired again after the end would
        // show up in the log.
        scene.StepFrames(2 * framesPerSecond, dt: 1f / framesPerSecond);
        Assert.Equal([begin, half, end, "complete"], log);
    }

    [Fact]
    public void Restarting_loops_replay_the_parts_and_their_callbacks()
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var calls = 0;
        var completions = 0;
        var sequence = scene.Tweens.Play(new Sequence()
            .Append(X(box, 10f, 1f)).Append(X(box, 0f, 1f)).Append(Y(box, 10f, 1f)).InsertCallback(0.5f, () => calls++)
            .SetLoops(2).OnComplete(() => completions++));

        // One pass lasts 3 seconds. At 3.5 the second pass is half a second in: x is at 5 again, y
        // is back at its start of 0, and the callback has run once per pass.
        scene.Step(2.5f);
        Assert.Equal((0f, 5f), (box.X, box.Y));
        scene.Step(1f);
        Assert.Equal((5f, 0f), (box.X, box.Y));
        Assert.Equal(2, calls);
        scene.Step(2.5f);
        Assert.Equal((0f, 10f), (box.X, box.Y));
        Assert.Equal(1, completions);
        Assert.False(sequence.IsActive);
    }

    /// <summary>
    /// One pass lasts 2 seconds. At 2.5 the return leg is at timeline position 1.5, where x is 7,
    /// and at 3.5 it is at 0.5, where x is 5. Two loops finish back at the start, 0, and three
    /// finish at the end, 4.
    /// </summary>
    [Theory]
    [InlineData(2, 0f)]
    [InlineData(3, 4f)]
    public void A_yoyo_sequence_plays_its_parts_backward_on_the_way_back(int loops, float expectedX)
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        scene.Tweens.Play(new Sequence().Append(X(box, 10f, 1f)).Append(X(box, 4f, 1f)).SetLoops(loops, LoopType.Yoyo));

        scene.Step(2.5f);
        Assert.Equal(7f, box.X, 1e-4f);
        scene.Step(1f);
        Assert.Equal(5f, box.X, 1e-4f);
        scene.Step(10f);
        Assert.Equal(expectedX, box.X);
    }

    [Fact]
    public void Killing_a_sequence_kills_its_parts_where_they_are()
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var log = new List<string>();
        var first = X(box, 10f, 1f).OnComplete(() => log.Add("first complete")).OnKill(() => log.Add("first kill"));
        var second = Y(box, 10f, 1f).OnComplete(() => log.Add("second complete"));
        var sequence = scene.Tweens.Play(new Sequence().Append(first).Append(second).OnComplete(() => log.Add("sequence complete")));
        scene.Step(0.5f);

        sequence.Kill();
        scene.Step(5f);
        // Neither value moves in the five seconds after the kill, and no complete hook runs for
        // the parts or the sequence.
        Assert.Equal((5f, 0f), (box.X, box.Y));
        Assert.False(first.IsActive);
        Assert.False(second.IsActive);
        Assert.Equal(["first kill"], log);
    }

    /// <summary>
    /// The sequence's completion must reach its parts, so code that holds only a part can see that
    /// it has finished.
    /// </summary>
    [Fact]
    public void A_completed_sequence_leaves_its_parts_completed()
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var first = X(box, 10f, 1f);
        var sequence = scene.Tweens.Play(new Sequence().Append(first));
        scene.Step(1f);
        Assert.False(sequence.IsActive);
        Assert.True(first.IsComplete);
    }

    [Fact]
    public void A_tween_put_in_a_sequence_is_driven_by_the_sequence_not_the_manager()
    {
        using var scene = TestScenes.Create();
        var holder = scene.CreateObject("holder").Transform;
        var sequence = scene.Tweens.Play(new Sequence().AppendInterval(1f));
        // A part may still be added after Play because the sequence has not had its first update.
        // The active count of 1 below shows that the manager holds the sequence alone.
        sequence.Append(holder.LocalMoveX(10f, 1f).SetEase(Ease.Linear));

        scene.Step(0.5f);
        Assert.Equal(0f, holder.LocalPosition.X);
        Assert.Equal(1, scene.Tweens.ActiveCount);
        scene.Step(1f);
        Assert.Equal(5f, holder.LocalPosition.X, 1e-4f);
    }

    /// <summary>
    /// The outer pass lasts 3 seconds, one of waiting and two for the inner sequence. At 4.25 the
    /// second pass is 1.25 in, so the inner one is at 0.25: x is 2.5, and y is back at 0 although
    /// it had reached 10.
    /// </summary>
    [Fact]
    public void A_sequence_inside_a_sequence_replays_from_its_start_values()
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var inner = new Sequence().Append(X(box, 10f, 1f)).Append(Y(box, 10f, 1f));
        scene.Tweens.Play(new Sequence().AppendInterval(1f).Append(inner).SetLoops(2));

        scene.Step(2.5f);
        Assert.Equal((10f, 5f), (box.X, box.Y));
        scene.Step(1.75f);
        Assert.Equal((2.5f, 0f), (box.X, box.Y));
        scene.Step(1.5f);
        Assert.Equal((10f, 7.5f), (box.X, box.Y));
    }

    [Fact]
    public void Misuse_is_refused_when_the_sequence_is_built()
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var started = scene.Tweens.Play(X(box, 1f, 1f));
        // One update starts the tween, which is what makes it unfit for a sequence; the step after
        // the next line does the same for the playing sequence.
        scene.Step(TestScenes.Dt);
        var playing = scene.Tweens.Play(new Sequence().AppendInterval(1f));
        scene.Step(TestScenes.Dt);
        var outer = new Sequence();
        var part = X(box, 1f, 1f);
        outer.Append(part);

        Assert.Throws<InvalidOperationException>(() => new Sequence().Append(started));
        // A loop count of -1 is refused with an argument error when the tween is added, before
        // anything is played.
        Assert.Throws<ArgumentException>(() => new Sequence().Append(X(box, 1f, 1f).SetLoops(-1)));
        Assert.Throws<InvalidOperationException>(() => playing.Append(X(box, 1f, 1f)));
        Assert.Throws<InvalidOperationException>(() => new Sequence().Append(part));
        // A tween that belongs to a sequence cannot be added to a second one, nor completed by
        // itself, since the sequence controls its time.
        Assert.Throws<InvalidOperationException>(() => part.Complete());
        Assert.Throws<ArgumentException>(() => outer.Append(outer));
    }
}
