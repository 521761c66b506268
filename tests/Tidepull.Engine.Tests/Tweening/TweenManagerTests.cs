/*
 * Checks how tweens are run by their manager: what happens when a target is destroyed or killed,
 * when a newly played tween first moves, how a throwing hook is contained, and that updates
 * allocate nothing. Tests about targets, components or logging step a whole scene, whose Tweens
 * manager is updated as part of the frame. The others create a TweenManager and call Update by
 * hand, which gives exact control over each time step. Linear easing is used where a value is
 * checked midway, so that it can be worked out from the elapsed time.
 */
using System.Numerics;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;

namespace Tidepull.Engine.Tests.Tweening;

public class TweenManagerTests
{
    /// <summary>
    /// A class rather than a struct, so that the getter, the setter and the test share one value.
    /// </summary>
    private sealed class Box
    {
        public float Value;
    }

    /// <summary>Plays a tween from its Update in the frame it is told to.</summary>
    private sealed class Starter : Component
    {
        public Box Box = null!;
        public bool Go;

        protected override void Update()
        {
            // Go is cleared before playing, so one request starts one tween however many frames
            // follow.
            if (!Go) return;
            Go = false;
            Scene.Tweens.To(() => Box.Value, v => Box.Value = v, 10f, 1f).SetEase(Ease.Linear);
        }
    }

    /// <summary>
    /// Gives the component case a target that can be destroyed while its object lives on.
    /// </summary>
    private sealed class Marker : Component;

    public static TheoryData<string> TargetKinds() => ["component", "object", "transform", "parent object"];

    [Theory]
    [MemberData(nameof(TargetKinds))]
    public void A_tween_whose_target_is_destroyed_stops_silently(string kind)
    {
        using var scene = TestScenes.Create();
        var parent = scene.CreateObject("parent");
        var holder = scene.CreateObject("holder", parent.Transform);
        var marker = holder.AddComponent<Marker>();
        var box = new Box();
        var log = new List<string>();
        // The two object kinds share the default branch: both target the holder and differ in what
        // is destroyed below. For "parent object" the holder goes down with its parent.
        object target = kind switch
        {
            "component" => marker,
            "transform" => holder.Transform,
            _ => holder,
        };
        var tween = scene.Tweens.To(() => box.Value, v => box.Value = v, 10f, 1f, target)
            .OnUpdate(() => log.Add("update")).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        scene.StepFrames(10);
        var frozen = box.Value;
        // Drops the entries of the first 10 frames, so that an empty log at the end proves that no
        // update, complete or kill hook ran after the destruction.
        log.Clear();

        if (kind == "component") scene.Destroy(marker);
        else if (kind == "parent object") scene.Destroy(parent);
        else scene.Destroy(holder);
        scene.StepFrames(120);

        Assert.Equal(frozen, box.Value);
        Assert.Empty(log);
        Assert.True(tween.IsKilled);
        Assert.Equal(0, scene.Tweens.ActiveCount);
    }

    [Fact]
    public void A_sequence_stops_its_part_whose_target_is_destroyed_and_goes_on()
    {
        using var scene = TestScenes.Create();
        var doomed = scene.CreateObject("doomed").Transform;
        var kept = scene.CreateObject("kept").Transform;
        var sequence = scene.Tweens.Play(new Sequence()
            .Append(doomed.LocalMoveX(10f, 1f).SetEase(Ease.Linear))
            .Join(kept.LocalMoveX(10f, 1f).SetEase(Ease.Linear)));
        scene.Step(0.5f);

        scene.Destroy(doomed.GameObject);
        scene.Step(0.25f);
        // The doomed part stays at its halfway value of 5, while the kept one reaches 10 * 0.75 =
        // 7.5. Losing one target therefore neither ends the sequence nor holds back the joined
        // part.
        Assert.Equal(5f, doomed.LocalPosition.X, 1e-4f);
        Assert.Equal(7.5f, kept.LocalPosition.X, 1e-4f);
        Assert.True(sequence.IsActive);
    }

    [Fact]
    public void A_tween_played_in_a_component_update_moves_in_that_same_frame()
    {
        using var scene = TestScenes.Create();
        var box = new Box();
        var starter = scene.CreateObject("starter").AddComponent<Starter>(s => s.Box = box);
        scene.Step(TestScenes.Dt);

        starter.Go = true;
        scene.Step(0.25f);
        // A quarter of the one second tween is 2.5, so the tweens must be advanced after the
        // component updates of the frame. In the opposite order the value would still be 0.
        Assert.Equal(2.5f, box.Value, 1e-4f);
    }

    [Fact]
    public void A_tween_played_from_a_hook_during_the_update_moves_from_the_next_update()
    {
        var tweens = new TweenManager();
        var first = new Box();
        var second = new Box();
        Tweener<float>? next = null;
        tweens.To(() => first.Value, v => first.Value = v, 1f, 0.5f)
            .OnComplete(() => next = tweens.To(() => second.Value, v => second.Value = v, 10f, 1f).SetEase(Ease.Linear));

        // Exactly the duration of the first tween, so its completion hook plays the second one
        // while the manager is in the middle of this update. The one active tween counted below is
        // the new one.
        tweens.Update(0.5f);
        Assert.NotNull(next);
        Assert.False(next.HasStarted);
        Assert.Equal(0f, second.Value);
        Assert.Equal(1, tweens.ActiveCount);

        tweens.Update(0.25f);
        // Had the second tween also received the earlier 0.5 s, it would be at 7.5 here.
        Assert.Equal(2.5f, second.Value, 1e-4f);
    }

    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 10f)]
    public void Kill_all_stops_only_the_tweens_of_that_target(bool complete, float expected)
    {
        using var scene = TestScenes.Create();
        var a = scene.CreateObject("a").Transform;
        var b = scene.CreateObject("b").Transform;
        var completions = 0;
        a.LocalMoveX(10f, 1f).SetEase(Ease.Linear).OnComplete(() => completions++);
        a.LocalMoveY(10f, 1f).SetEase(Ease.Linear).OnComplete(() => completions++);
        b.LocalMoveX(10f, 1f).SetEase(Ease.Linear);
        scene.Step(0.5f);

        // The call returns how many tweens it stopped. Without completion both values stay at the
        // halfway 5 and no hook runs; with it both jump to 10 and the two completion hooks fire.
        Assert.Equal(2, a.KillTweens(complete));
        scene.Step(0.25f);
        Assert.Equal(new Vector3(expected, expected, 0f), a.LocalPosition);
        Assert.Equal(7.5f, b.LocalPosition.X, 1e-4f);
        Assert.Equal(complete ? 2 : 0, completions);
        Assert.Equal(1, scene.Tweens.ActiveCount);
    }

    [Fact]
    public void A_faulty_hook_is_logged_and_ends_only_its_own_tween_unless_the_scene_fails_fast()
    {
        // Created directly because this test needs a scene that logs hook failures; FailFast is
        // switched on further down for the second half.
        using var scene = new Scene();
        var log = (FakeLog)scene.Services.Log;
        var box = new Box();
        var faulty = scene.Tweens.To(() => 0f, _ => { }, 1f, 1f).OnUpdate(() => throw new InvalidOperationException("broken"));
        scene.Tweens.To(() => box.Value, v => box.Value = v, 10f, 1f).SetEase(Ease.Linear);

        scene.StepFrames(2, dt: 0.25f);
        // Two frames were stepped but one error was logged, so the faulty tween was not run again
        // after its failure. The healthy tween got both steps: 10 * 0.5 = 5.
        Assert.Single(log.Errors);
        Assert.Contains("broken", log.Errors[0]);
        Assert.False(faulty.IsActive);
        Assert.Equal(5f, box.Value, 1e-4f);

        scene.FailFast = true;
        scene.Tweens.To(() => 0f, _ => { }, 1f, 1f).OnUpdate(() => throw new InvalidOperationException("broken"));
        Assert.Throws<InvalidOperationException>(() => scene.Step(TestScenes.Dt));
    }

    [Fact]
    public void Playing_a_tween_twice_or_after_it_ended_is_refused()
    {
        var tweens = new TweenManager();
        var tween = tweens.To(() => 0f, _ => { }, 1f, 1f);
        // To has already played the tween, so this is the second time.
        Assert.Throws<InvalidOperationException>(() => tweens.Play(tween));
        var killed = Tween.To(() => 0f, _ => { }, 1f, 1f);
        killed.Kill();
        Assert.Throws<InvalidOperationException>(() => tweens.Play(killed));
    }

    [Fact]
    public void Updating_active_tweens_allocates_nothing()
    {
        var tweens = new TweenManager();
        var floats = new float[100];
        var vectors = new Vector3[100];
        var box = new Box();
        for (var i = 0; i < 100; i++)
        {
            // The lambdas need their own copy: they would otherwise share the loop variable and
            // index past the arrays with its final value of 100.
            var index = i;
            tweens.To(() => floats[index], v => floats[index] = v, 10f, 0.5f + i * 0.01f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutBack);
            tweens.To(() => vectors[index], v => vectors[index] = v, Vector3.One, 0.7f).SetLoops(-1, LoopType.Incremental).SetDelay(i * 0.01f);
        }
        // Completions and removals happen on the measured frames too.
        for (var i = 0; i < 20; i++) tweens.To(() => box.Value, v => box.Value = v, 1f, 0.5f + i * 0.05f).OnUpdate(static () => { });
        tweens.Play(new Sequence().Append(Tween.To(() => box.Value, v => box.Value = v, 2f, 1f)).AppendCallback(static () => { }).SetLoops(-1));
        // Keeps whatever the very first update allocates out of the measurement. Tweens with a
        // longer delay still start within the measured frames.
        tweens.Update(1f / 60f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 120 frames are two seconds, enough for the twenty finite tweens of 0.5 to 1.45 s to
        // complete and be removed.
        for (var frame = 0; frame < 120; frame++) tweens.Update(1f / 60f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The 100 float tweens, the 100 vector tweens and the sequence loop forever and remain.
        Assert.Equal(201, tweens.ActiveCount);
    }

    [Fact]
    public void The_typed_helpers_tween_their_property_to_the_end_value()
    {
        using var scene = TestScenes.Create();
        var parent = scene.CreateObject("parent").Transform;
        // The offset parent separates world from local movement: MoveTo ends at world x 1, whereas
        // LocalMoveTo with the same value ends at 100 + 1 = 101.
        parent.LocalPosition = new Vector3(100f, 0f, 0f);
        var t = scene.CreateObject("t", parent).Transform;
        var camera = scene.CreateObject("camera").AddComponent<Camera>();
        t.MoveTo(new Vector3(1f, 2f, 3f), 1f);
        t.ScaleTo(2f, 1f);
        t.LocalRotateTo(-90f, 1f);
        camera.OrthoSizeTo(8f, 1f);

        scene.Step(1f);
        Assert.Equal(new Vector3(1f, 2f, 3f), t.Position);
        Assert.Equal(new Vector3(2f), t.LocalScale);
        Assert.Equal(-90f, t.LocalRotation);
        Assert.Equal(8f, camera.OrthographicSize);

        t.LocalMoveTo(new Vector3(1f, 2f, 3f), 1f);
        scene.Step(1f);
        Assert.Equal(new Vector3(101f, 2f, 3f), t.Position);
    }
}
