/*
 * Exercises AnimationState, which plays animations on numbered tracks, queues and mixes them, and
 * poses a skeleton. Most tests set or queue entries, advance time through Step, and compare the
 * entry's track time or the angle of the arm bone. They use two animations of the test skeleton,
 * each one second long: wave swings the arm from 0 to 90 degrees at half a second and back, and
 * reel turns the arm and moves the hand along. Steps are mostly binary fractions such as 0.25,
 * which floats add without rounding, so takeovers fall on exact times.
 */
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;
using static Tidepull.Engine.Tests.Animation.TestSkeleton;

namespace Tidepull.Engine.Tests.Animation;

public class AnimationStateTests
{
    /// <summary>
    /// Initialised before the constructor body runs, which builds both the skeleton and the state
    /// on this one instance; the state refuses a skeleton of other data.
    /// </summary>
    private readonly SkeletonData data = Create();
    private readonly Skeleton skeleton;
    private readonly AnimationState state;

    public AnimationStateTests()
    {
        skeleton = new Skeleton(data);
        state = new AnimationState(data);
    }

    /// <summary>
    /// Read from the posed skeleton, so it changes with Apply, not with Update.
    /// </summary>
    private float ArmDegrees => skeleton.FindBone("arm")!.Rotation;

    /// <summary>
    /// Advances in separate updates but poses once, at the end. The order matters: Apply sets the
    /// bones from the advanced time, and world positions are stale until UpdateWorldTransform. With
    /// times at 0 it poses without advancing.
    /// </summary>
    private void Step(float seconds, int times = 1)
    {
        for (var i = 0; i < times; i++) state.Update(seconds);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
    }

    [Theory]
    [InlineData(false, 0.5f, 0f, 0.25f, 0.5f, 0d)] // after its delay, starting at 0
    [InlineData(false, 0f, 0f, 0.25f, 1f, 0d)] // no delay: when the one-shot ends
    [InlineData(false, 0f, 2f, 0.25f, 2.25f, 0.25d)] // queued after the one-shot ended: at the next update, which it gets whole
    [InlineData(true, 0f, 1.25f, 0.25f, 2f, 0d)] // no delay on a loop: at the end of the pass it is in
    [InlineData(true, 1.5f, 0f, 0.25f, 1.5f, 0d)] // a delay counts track time, loops included
    [InlineData(false, 0.5f, 0f, 0.375f, 0.75f, 0.25d)] // time past the delay carries over
    public void A_queued_entry_takes_over_at_its_delay(bool firstLoops, float delay, float queueAt, float step, float expectedTakeover, double expectedTrackTime)
    {
        var first = state.SetAnimation(0, "wave", firstLoops);
        var clock = 0f;
        // Plays the first entry up to the moment of queueing, so the rows can queue before, during
        // or after its end.
        while (clock < queueAt)
        {
            state.Update(step);
            clock += step;
        }
        // In the last row steps of 0.375 pass the delay of 0.5 at 0.75, so the new entry starts
        // with the 0.25 left over.
        var queued = state.AddAnimation(0, "reel", loop: false, delay);

        while (state.GetCurrent(0) == first)
        {
            // Turns a takeover that does not come into a failure instead of an endless loop.
            Assert.True(clock < 10f, "the queued entry never took over");
            state.Update(step);
            clock += step;
        }

        Assert.Same(queued, state.GetCurrent(0));
        Assert.Equal(expectedTakeover, clock, 4);
        Assert.Equal(expectedTrackTime, queued.TrackTime, 4);
    }

    [Theory]
    [InlineData(0.5f, 0.75f, 0.75d)] // given 0.5, with the quarter past the delay carried in
    [InlineData(0.25f, 0.5f, 0.25d)] // taking over exactly at the delay: nothing to carry
    public void A_queued_entry_given_a_track_time_starts_there_when_it_takes_over(float givenTrackTime, float firstStep, double expectedTrackTime)
    {
        state.SetAnimation(0, "wave", loop: false);
        var queued = state.AddAnimation(0, "reel", loop: false, delay: 0.5f);
        // Set while the entry still waits. The takeover adds the time past the delay to it: a
        // first step of 0.75 passes the delay of 0.5 by 0.25, giving 0.75.
        queued.TrackTime = givenTrackTime;

        Step(firstStep);
        Assert.Same(queued, state.GetCurrent(0));
        Assert.Equal(expectedTrackTime, queued.TrackTime, 5);
        Step(0.125f);
        Assert.Equal(expectedTrackTime + 0.125d, queued.TrackTime, 5);
    }

    [Fact]
    public void Ended_and_dropped_entries_are_handed_out_again_as_new_ones()
    {
        // Gives the entry settings and a handler that differ from a new one's, so anything left
        // over from its first use would show below.
        var first = state.SetAnimation(0, "wave", loop: true);
        first.TimeScale = 3f;
        first.AnimationStart = 0.25f;
        var completions = 0;
        first.Complete += _ => completions++;
        var dropped = state.AddAnimation(0, "reel", loop: false, delay: 5f);
        state.SetAnimation(0, "reel", loop: false); // drops the queue; the wave mixes out over nothing and ends next update
        Step(0.1f);

        // Two entries are asked for because two were given back; which of them comes first is left
        // open.
        var reused = new[] { state.AddAnimation(0, "wave", loop: true, delay: 1f), state.AddAnimation(0, "wave", loop: true, delay: 1f) };

        Assert.Contains(first, reused);
        Assert.Contains(dropped, reused);
        Assert.All(reused, entry =>
        {
            Assert.Equal(1f, entry.TimeScale);
            Assert.Equal(0f, entry.AnimationStart);
            Assert.Equal(0d, entry.TrackTime);
            Assert.Equal("wave", entry.Animation.Name);
        });
        // Three seconds take the track through both reused waves, so a Complete handler kept from
        // the first use would be counted.
        Step(0.5f, times: 6);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void Entries_queued_after_queued_ones_play_in_turn_and_an_empty_track_starts_at_once()
    {
        // The track is empty, so the entry becomes current at once and its delay of 5 is not
        // waited for.
        var first = state.AddAnimation(0, "wave", loop: false, delay: 5f);
        var second = state.AddAnimation(0, "reel", loop: false, delay: 0.5f);
        // Without a delay it waits for the end of reel, the entry queued before it, and not for
        // the one playing now. Reel starts at 0.5 and has played 0.75 after the next step, so the
        // step of 0.5 after that leaves 0.25 over.
        var third = state.AddAnimation(0, "wave", loop: false);

        Assert.Same(first, state.GetCurrent(0));
        Step(0.5f);
        Assert.Same(second, state.GetCurrent(0));
        Assert.Equal(0d, second.TrackTime);
        Step(0.75f);
        Assert.Same(second, state.GetCurrent(0));
        Step(0.5f); // the one-shot before it ends a quarter into this step
        Assert.Same(third, state.GetCurrent(0));
        Assert.Equal(0.25d, third.TrackTime, 5);
    }

    [Theory]
    [InlineData("entry")]
    [InlineData("state")]
    public void A_time_scale_of_zero_freezes_the_pose(string frozen)
    {
        var entry = state.SetAnimation(0, "wave", loop: true);
        Step(0.25f);
        var armBefore = ArmDegrees;

        if (frozen == "entry") entry.TimeScale = 0f;
        else state.TimeScale = 0f;
        // Time keeps being fed in while frozen. The pose is compared exactly, since the same track
        // time must give the same angle.
        Step(0.1f, times: 7);

        Assert.Equal(0.25d, entry.TrackTime, 5);
        Assert.Equal(armBefore, ArmDegrees);
    }

    [Fact]
    public void Time_scales_of_the_state_and_the_entry_multiply()
    {
        var entry = state.SetAnimation(0, "wave", loop: true);
        entry.TimeScale = 0.5f;
        state.TimeScale = 2f;

        Step(0.125f);

        // 0.125 seconds times 2 for the state and 0.5 for the entry leaves 0.125. Negative scales
        // and steps are refused, so time does not run backwards.
        Assert.Equal(0.125d, entry.TrackTime, 5);
        Assert.Throws<ArgumentOutOfRangeException>(() => entry.TimeScale = -1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => state.Update(-0.1f));
    }

    [Theory]
    [InlineData(1f, 0.25f, 0, 45f)] // playback begins a quarter in
    [InlineData(1f, 0.25f, 1, 90f)] // and runs on from there
    [InlineData(0f, 0.5f, 8, 90f)] // held at a frame
    [InlineData(0f, 0.75f, 8, 45f)]
    public void Animation_start_offsets_the_pose(float timeScale, float animationStart, int steps, float expectedKeyedDegrees)
    {
        var entry = state.SetAnimation(0, "wave", loop: true);
        entry.TimeScale = timeScale;
        entry.AnimationStart = animationStart;

        // The start is added to the track time: 0.25 plus one step of 0.25 reaches the top of the
        // swing at 0.5. With a time scale of 0 the eight steps add nothing and the start alone
        // picks the frame.
        Step(0.25f, steps);

        AssertSameAngle(ArmSetupDegrees + expectedKeyedDegrees, ArmDegrees);
    }

    [Fact]
    public void A_loop_between_animation_start_and_end_wraps_back_to_the_start()
    {
        var entry = state.SetAnimation(0, "wave", loop: true);
        entry.AnimationStart = 0.25f;
        entry.AnimationEnd = 0.75f;

        // From 0.25, half a second reaches the end at 0.75, which counts as the start again. The
        // range, not the animation's full second, is the length of a pass.
        Step(0.5f); // wrapped back to 0.25
        AssertSameAngle(ArmSetupDegrees + 45f, ArmDegrees);
        Step(0.25f);
        AssertSameAngle(ArmSetupDegrees + 90f, ArmDegrees);
        Assert.Equal(0.5f, entry.PlayedDuration);
    }

    [Theory]
    [InlineData(true, 45f, 3)] // wrapped to 0.25 s; a completion per pass
    [InlineData(false, 0f, 1)] // held at the end; completes once
    public void A_loop_wraps_and_a_one_shot_holds_its_end_and_completes_once(bool loop, float keyedDegreesAtOneAndAQuarter, int completionsAfterThreeSeconds)
    {
        var entry = state.SetAnimation(0, "wave", loop);
        var completions = 0;
        entry.Complete += _ => completions++;

        Step(0.25f, times: 5);
        AssertSameAngle(ArmSetupDegrees + keyedDegreesAtOneAndAQuarter, ArmDegrees);
        Assert.True(entry.IsComplete);

        // Brings the total to three seconds, exactly the end of the third pass, which has to count
        // as completed.
        Step(0.25f, times: 7);
        Assert.Equal(completionsAfterThreeSeconds, completions);
    }

    [Theory]
    [InlineData(0f, 135f)] // the higher track overrides the arm at once
    [InlineData(0.5f, 112.5f)] // mixing in over the lower track: halfway at half its mix
    public void A_higher_track_overrides_the_bones_it_keys_and_leaves_the_others(float mixDuration, float expectedArmDegrees)
    {
        var below = state.SetAnimation(0, "reel", loop: false);
        // Freezes the lower track at one frame, so the time that passes moves the upper track
        // alone.
        below.TimeScale = 0f;
        below.AnimationStart = 0.5f; // arm +360, hand 2.5 along
        var above = state.SetAnimation(1, "wave", loop: false);
        above.MixDuration = mixDuration;

        Step(0.25f); // wave arm +45

        // The arm's setup angle is 90, and the lower track's full turn leaves it there. Wave adds
        // 45 for 135, and at half its mix the arm is halfway, at 112.5. The hand's shift, which
        // wave does not key, must stay at 2.5.
        AssertSameAngle(expectedArmDegrees, ArmDegrees);
        AssertNear(HandAt(expectedArmDegrees, 2.5f), skeleton.FindBone("hand")!.WorldPosition);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    [InlineData(1f)]
    public void A_mix_blends_from_the_previous_entry_over_the_mix_duration(float mixTime)
    {
        var wave = state.SetAnimation(0, "wave", loop: false);
        wave.TimeScale = 0f;
        wave.AnimationStart = 0.5f; // arm +90, hand tinted halfway to blue, fist shown
        var reel = state.SetAnimation(0, "reel", loop: false);
        reel.MixDuration = 1f;
        reel.AnimationStart = 0.5f;
        // With start and end equal the pose stays at one frame while the track time, and with it
        // the mix, runs on.
        reel.AnimationEnd = 0.5f; // arm +360 (= +0), hand 2.5 along

        Step(mixTime);

        var expectedArm = 180f - 90f * mixTime; // from 90 + 90 toward 90 + 360, the short way
        AssertSameAngle(expectedArm, ArmDegrees);
        // The tint only the fading entry keys fades back to the setup white, and its fist shows until halfway.
        var hand = skeleton.FindSlot("hand")!;
        AssertNear(Color.Lerp(new Color(0.5f, 0.5f, 1f), Color.White, mixTime), hand.Color);
        Assert.Equal(mixTime <= 0.5f ? "fist" : "glove", hand.AttachmentName);
        // The fading entry is let go as soon as the mix is full, so MixingFrom is null from then
        // on.
        Assert.Equal(mixTime >= 1f ? null : wave, reel.MixingFrom);
    }

    [Fact]
    public void Mix_durations_come_from_the_mix_table_then_the_default_and_a_first_entry_cuts_in()
    {
        state.DefaultMix = 0.2f;
        state.SetMix("wave", "reel", 0.4f);

        // There is nothing on the track to mix from, so even the default is not used.
        Assert.Equal(0f, state.SetAnimation(0, "wave", loop: true).MixDuration);
        Assert.Equal(0.4f, state.SetAnimation(0, "reel", loop: true).MixDuration);
        // The table works in one direction: reel to wave has no entry of its own and falls back to
        // the default. The queued reel below takes its mix from wave, the entry ahead of it.
        Assert.Equal(0.2f, state.SetAnimation(0, "wave", loop: true).MixDuration);
        Assert.Equal(0.4f, state.AddAnimation(0, "reel", loop: true).MixDuration);
    }

    [Fact]
    public void Applying_poses_from_the_setup_pose_whatever_the_skeleton_showed_before()
    {
        var entry = state.SetAnimation(0, "wave", loop: true);
        entry.MixDuration = 1f; // fading in over the setup pose
        Step(0.25f);
        var hand = skeleton.FindBone("hand")!.WorldPosition;

        // Disturbs a bone and a slot by hand, then applies twice: neither the changes nor the
        // first result may add to the pose, which a blend from the skeleton's current values would
        // allow.
        skeleton.FindBone("arm")!.Rotation = 12f;
        skeleton.FindSlot("hand")!.SetAttachment(null);
        state.Apply(skeleton);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();

        Assert.Equal(hand, skeleton.FindBone("hand")!.WorldPosition);
        Assert.Equal("glove", skeleton.FindSlot("hand")!.AttachmentName);
    }

    [Fact]
    public void Events_tell_when_entries_start_complete_and_end()
    {
        var log = new List<string>();
        void Watch(TrackEntry entry)
        {
            var name = entry.Animation.Name;
            entry.Start += _ => log.Add($"{name} start");
            entry.Complete += _ => log.Add($"{name} complete");
            entry.End += _ => log.Add($"{name} end");
        }
        var wave = state.SetAnimation(0, "wave", loop: false);
        // The wave started inside SetAnimation, before the handlers were attached, so its start is
        // missing from the log. The reel is still queued when it is watched, so its start is
        // logged.
        Watch(wave);
        var reel = state.AddAnimation(0, "reel", loop: true);
        reel.MixDuration = 0.5f;
        Watch(reel);

        // In steps of 0.5 the wave completes at 1 and reel starts. At 1.5 the mix of 0.5 is over
        // and the wave ends, half a second after it completed; at 2 the reel finishes its first
        // pass.
        Step(0.5f, times: 4);
        Assert.Equal(["wave complete", "reel start", "wave end", "reel complete"], log);

        log.Clear();
        state.ClearTrack(0);
        Assert.Equal(["reel end"], log);
        Assert.Null(state.GetCurrent(0));
        // With the track empty, applying puts the arm back to its setup angle instead of leaving
        // the last pose.
        Step(0.5f);
        AssertSameAngle(ArmSetupDegrees, ArmDegrees);
    }

    [Fact]
    public void A_handler_may_set_the_next_animation_when_one_completes()
    {
        var wave = state.SetAnimation(0, "wave", loop: false);
        wave.Complete += _ => state.SetAnimation(0, "reel", loop: true);

        // The second update completes the wave, and the handler changes the track while that
        // update is still running; the third gives the reel its 0.5.
        Step(0.5f, times: 3);

        Assert.Equal("reel", state.GetCurrent(0)!.Animation.Name);
        Assert.Equal(0.5d, state.GetCurrent(0)!.TrackTime, 5);
    }

    [Fact]
    public void Animations_and_skeletons_of_other_data_are_refused()
    {
        // Built the same way and with the same names, so the refusals rest on which instance an
        // animation or skeleton belongs to, not on its content.
        var other = Create();

        Assert.Throws<ArgumentException>(() => state.SetAnimation(0, other.FindAnimation("wave")!, loop: false));
        Assert.Throws<ArgumentException>(() => state.Apply(new Skeleton(other)));
        Assert.Throws<ArgumentException>(() => state.SetAnimation(0, "missing", loop: false));
        Assert.Throws<ArgumentException>(() => other.FindAnimation("wave")!.Apply(skeleton, 0f));
    }
}
