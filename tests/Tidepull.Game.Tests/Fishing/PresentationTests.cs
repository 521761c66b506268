/*
 * Checks the visible and audible side of fishing by reading what the game hands to its output:
 * line points, skeleton animation entries, camera values and the sounds recorded by the fake
 * audio. Some tests drive the whole loop with presses and stepped frames, while others call the
 * animation, camera or audio controller directly to reach one case. Timing checks count fixed
 * frames of 1/60 s and allow for rounding to whole frames. The game is built per test case, and
 * the managers it exposes are static, so these tests share a collection with the other classes
 * that run it.
 */
using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Rendering;
using Tidepull.Game.Art.Angler;
using Tidepull.Game.Audio;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Player;
using Tidepull.Game.UI.TeamPopup;
using Tidepull.Game.Utility;
using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Tests.Fishing;

/// <summary>What the player sees and hears of the loop: the line, the angler's body and face, camera, sound, backdrop.</summary>
[Collection("Game state")]
public sealed class PresentationTests : IDisposable
{
    private readonly FishingGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Track 0 of its animation state carries the body and track 1 the face, so the two are checked
    /// independently.
    /// </summary>
    private SkeletonAnimation AnglerSkeleton => game.Angler.GetComponent<SkeletonAnimation>()!;
    private LineRenderer Line => game.Angler.rodStringController.lineRenderer;

    [Fact]
    public void The_line_has_one_more_point_when_the_floater_is_under_water()
    {
        var rod = game.Angler.rodStringController;
        Assert.Equal(rod.positionCount, Line.PositionCount);

        game.WaitUntilHooked();
        // Puts the floater one unit below the surface by moving the point it follows; the steps
        // after it let the line be rebuilt.
        rod.floaterCentralPos.Position = rod.waterLevel.Position - new Vector3(0f, 1f, 0f);
        game.Step(2);

        Assert.Equal(rod.positionCount + 1, Line.PositionCount);
        // The usual last point, at index positionCount - 1, now lies where the line enters the
        // water, and the extra point after it ends at the floater.
        Assert.Equal(rod.waterLevel.Position.Y, Line.GetPosition(rod.positionCount - 1).Y, 4);
        Assert.Equal(rod.floater.Position, Line.GetPosition(rod.positionCount));
    }

    /// <summary>
    /// The second segment is fixed as the water from (-10, 0) to (10, 0). In the second row the
    /// other one reaches y = 0 at x = 15, which is past the end of the water, so it does not count.
    /// The expected point is compared only when a crossing is due.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0f, -5f, true, 0f, 0f)]     // crosses the water segment
    [InlineData(0f, 5f, 30f, -5f, false, 0f, 0f)]   // meets its line beyond x = 10
    [InlineData(-5f, 2f, 5f, 2f, false, 0f, 0f)]    // parallel
    [InlineData(0f, 5f, 0f, 0f, true, 0f, 0f)]      // touches at its end
    public void Segments_intersect_only_within_both(float x1, float y1, float x2, float y2, bool crosses, float ix, float iy)
    {
        var found = RodStringController.GetIntersection(new(x1, y1), new(x2, y2), new(-10f, 0f), new(10f, 0f), out var at);

        Assert.Equal(crosses, found);
        if (crosses) Assert.Equal(new Vector2(ix, iy), at);
    }

    [Fact]
    public void The_line_ripples_between_pulls_and_is_straight_during_one()
    {
        game.WaitUntilHooked();
        game.Step();
        Assert.False(OnStraightLine());

        game.Target.hp = 1000;
        game.Press();
        game.Step();

        Assert.True(OnStraightLine());
    }

    /// <summary>
    /// Compares point 3 with the place it would have if the points were evenly spaced from first to
    /// last: with 11 points, t is 3 / 10 and the point must lie 30% along. A straight line with
    /// uneven spacing would fail too. The line needs more than four points, since with four, point
    /// 3 is the end itself and the check would always pass.
    /// </summary>
    private bool OnStraightLine()
    {
        var start = Line.GetPosition(0);
        var end = Line.GetPosition(game.Angler.rodStringController.positionCount - 1);
        var middle = Line.GetPosition(3);
        var t = 3f / (game.Angler.rodStringController.positionCount - 1);
        return Vector3.Distance(start + (end - start) * t, middle) < 1e-3f;
    }

    /// <summary>
    /// Less stamina gives a higher stress face, 0.7, 0.5 and 0.25 showing levels 1, 2 and 3, but
    /// exactly 0 without exhaustion falls back to level 1. The last two rows differ only in fever
    /// mode, which fixes the order of precedence.
    /// </summary>
    [Theory]
    [InlineData(0.25f, false, false, AnglerArt.FaceStress3)]
    [InlineData(0.1f, false, false, AnglerArt.FaceStress3)]
    [InlineData(0.5f, false, false, AnglerArt.FaceStress2)]
    [InlineData(0.7f, false, false, AnglerArt.FaceStress1)]
    [InlineData(0f, false, false, AnglerArt.FaceStress1)]
    [InlineData(0.1f, true, false, AnglerArt.FaceCooldown)]
    [InlineData(0.1f, true, true, AnglerArt.FaceHappy)] // fever beats exhaustion
    public void The_face_follows_stamina_exhaustion_and_fever(float stamina, bool exhausted, bool fever, string face)
    {
        game.WaitUntilHooked();
        // Fever mode is not an argument of PlayFaceAnimation; the controller takes it from the
        // manager, so the flag has to be set before the call.
        game.Fever.feverModeActive = fever;
        var animation = game.Angler.playerAnimationController;

        animation.PlayFaceAnimation(stamina, exhausted);

        Assert.Equal(face, AnglerSkeleton.State.GetCurrent(1)!.Animation.Name);
    }

    [Fact]
    public void An_unchanged_face_is_not_restarted()
    {
        var animation = game.Angler.playerAnimationController;
        animation.PlayFaceAnimation(1f, false);
        var entry = AnglerSkeleton.State.GetCurrent(1);
        animation.PlayFaceAnimation(1f, false);

        // Compares the entry object, because a restart of the same face would carry the same
        // animation name.
        Assert.Same(entry, AnglerSkeleton.State.GetCurrent(1));
    }

    /// <summary>
    /// Samples the pose once a frame through a pull. With clip length L and pull time T, the first
    /// half of the clip plays in T / 4, a speed of 2L / T. A second entry then takes over at the
    /// halfway pose with a quarter of that speed, L / 2T, so at 0.9 T the pose has reached about
    /// 0.825 L.
    /// </summary>
    [Fact]
    public void A_pull_plays_the_first_half_fast_and_the_second_half_slowly_without_going_back()
    {
        game.WaitUntilHooked();
        // Keeps the target from being landed by this pull, and must be set before PullTime is
        // worked out from the hit points.
        game.Target.hp = 1e6;
        var length = AnglerSkeleton.Skeleton.Data.FindAnimation(AnglerArt.BodyPull1)!.Duration;
        var pullTime = game.Angler.PullTime(game.Angler.PullPower, game.Target.hp);
        game.Press();
        var first = AnglerSkeleton.State.GetCurrent(0)!;
        var times = new List<float>();
        var takeover = -1;
        // Stops at 90% of the pull, so that the animation which follows it is not sampled.
        for (var frame = 0; frame * FishingGame.Frame < pullTime * 0.9f; frame++)
        {
            var current = AnglerSkeleton.State.GetCurrent(0)!;
            // Remembers the first frame in which track 0 holds another entry than the one the
            // press started. If none takes over, the value stays -1 and the range check below
            // fails.
            if (current != first && takeover < 0) takeover = frame;
            times.Add(current.AnimationTime);
            game.Step();
        }

        Assert.InRange(takeover * FishingGame.Frame, pullTime / 4f - FishingGame.Frame, pullTime / 4f + 2 * FishingGame.Frame);
        Assert.InRange(times[takeover], length * 0.5f, length * 0.5f + 0.05f);
        for (var i = 1; i < times.Count; i++) Assert.True(times[i] >= times[i - 1], $"the pose went back at frame {i}: {times[i - 1]} -> {times[i]}");
        var fastStep = times[1] - times[0];
        var slowStep = times[^1] - times[^2];
        // Compares the pose change per frame at the start with that at the end, rounded to one
        // decimal.
        Assert.Equal(4f, fastStep / slowStep, 1);
    }

    [Fact]
    public void A_pull_of_no_time_freezes_the_pull_animation_instead_of_dividing_by_zero()
    {
        // The playback speed is clip length over time, which has no finite value for 0. The clip
        // is held at time scale 0 instead, and no entry is queued for the second half.
        game.Angler.playerAnimationController.PlayPullAnimation(0f);

        var entry = AnglerSkeleton.State.GetCurrent(0)!;
        Assert.Equal(AnglerArt.BodyPull1, entry.Animation.Name);
        Assert.Equal(0f, entry.TimeScale);
        Assert.Null(entry.Next);
    }

    [Fact]
    public void The_body_follows_the_states_of_the_loop()
    {
        // The constructor of the game has already stepped one frame, so the throw is under way
        // here.
        Assert.Equal(AnglerArt.BodyThrow, Body());
        game.StepSeconds(0.95f);
        Assert.Equal(AnglerArt.BodyWaiting, Body());
        game.WaitUntilHooked();
        game.Step(2);
        Assert.Equal(AnglerArt.BodyPull1, Body());
        // While a hooked target waits for a press, the pull clip is shown but held still.
        Assert.Equal(0f, AnglerSkeleton.State.GetCurrent(0)!.TimeScale);
        // A tenth of the pull power in stamina runs out during the pull, which leads to the
        // exhaust state and its cooldown animation.
        game.Angler.stamina = game.Angler.PullPower * 0.1;
        game.Target.hp = 1000;
        game.Press();
        game.StepUntil(() => game.Angler.fishingState == State.exhaust, 1f);
        Assert.Equal(AnglerArt.BodyCooldown, Body());

        string Body() => AnglerSkeleton.State.GetCurrent(0)!.Animation.Name;
    }

    [Fact]
    public void The_angler_wears_the_equipped_rod_and_costume_and_changes_with_the_equipment()
    {
        var rods = game.Design.equippables[EquippableDataSO.EquippableCategory.fishingRod];
        Assert.Same(Dressed(rods[0]), AnglerSkeleton.Skeleton.GetAttachment(RodSlot, AnglerAttachments.Rod));

        game.Player.equippedEquippables[EquippableDataSO.EquippableCategory.fishingRod] = rods[^1].GetSave();
        // Writing the saved choice does not go through the popup, so its event is raised by hand.
        // The write has to come first, as the angler is dressed from that data.
        EquippablesPopup.RaiseEquippableChanged();

        Assert.Same(Dressed(rods[^1]), AnglerSkeleton.Skeleton.GetAttachment(RodSlot, AnglerAttachments.Rod));
        // Guards the two checks above: if both rods shared one attachment, they would pass without
        // any change of dress.
        Assert.NotSame(Dressed(rods[0]), Dressed(rods[^1]));
    }

    private int RodSlot => AnglerSkeleton.Skeleton.Data.FindSlot(AnglerRig.Rod)!.Index;

    /// <summary>
    /// Looks up the expected attachment in the rod's own skin, independent of what the skeleton
    /// wears at the moment. A skin missing from the skeleton data fails here with a null reference.
    /// </summary>
    private RegionAttachment? Dressed(EquippableDataSO rod) =>
        AnglerSkeleton.Skeleton.Data.FindSkin(AnglerArt.RodSkinPrefix + rod.skinName)!.GetAttachment(RodSlot, AnglerAttachments.Rod);

    [Fact]
    public void The_backdrop_and_camera_colour_follow_the_object_in_the_scene()
    {
        // Picks an object whose environment differs from the first one's, as the check would prove
        // nothing if the backdrop stayed the same.
        var later = game.Design.objects.First(o => o.environmentData != game.Design.objects[0].environmentData);

        game.Level.SelectNewObject(later);

        Assert.Equal(later.environmentData.backgroundColor, game.Scene.MainCamera!.BackgroundColor);
        Assert.Equal(later.environmentData.environmentSprite.Name, Backdrop().Current);
        game.Bank.SetBankModeState(true);
        Assert.Equal(game.Design.bankModeObject.environmentData.environmentSprite.Name, Backdrop().Current);

        // Looked up by root name on every call; Single throws unless exactly one root has that
        // name.
        Game.UI.Backdrop Backdrop() => game.Scene.Roots.Single(r => r.Name == "Backdrop").GetComponent<Game.UI.Backdrop>()!;
    }

    [Fact]
    public void The_camera_shake_is_clamped_and_recentres_when_it_ends()
    {
        var camera = CameraController.Instance!;
        // A strength of 7 is held to the strongest configuration, whose duration therefore times
        // the test: the camera is still displaced 0.05 s before that end and exactly centred about
        // 0.05 s after it.
        camera.ShakeCamera(7f);
        game.StepSeconds(camera.maxShakeConfig.duration - 0.05f);
        Assert.NotEqual(Vector3.Zero, camera.camTransform.LocalPosition);
        game.StepSeconds(0.1f);

        Assert.Equal(Vector3.Zero, camera.camTransform.LocalPosition);
    }

    [Fact]
    public void The_landing_zoom_goes_out_and_back_at_an_even_pace()
    {
        var camera = CameraController.Instance!;
        var size = game.Scene.MainCamera!.OrthographicSize;
        var position = camera.camTransform.LocalPosition;
        var sizes = new List<float>();
        var positions = new List<Vector3>();

        // The second landing records nothing; it only shows that the size comes back again, so
        // that repeated zooms do not drift.
        for (var landing = 0; landing < 2; landing++)
        {
            camera.CameraZoom(1f);
            // 120 frames cover the whole zoom, 60 outward and 60 back.
            for (var frame = 0; frame < 120; frame++)
            {
                game.Step();
                if (landing == 1) continue;
                sizes.Add(game.Scene.MainCamera.OrthographicSize);
                positions.Add(camera.camTransform.LocalPosition);
            }
            Assert.Equal(size, game.Scene.MainCamera.OrthographicSize, 3);
        }

        foreach (var frame in new[] { 14, 29, 44, 74 })
        {
            // Samples are taken after the step, so index 14 stands for 15 frames and a share of 15
            // / 60 = 0.25. On the way back index 74 gives (119 - 74) / 60 = 0.75, and index 119
            // would give 0.
            var outward = frame < 60 ? (frame + 1) / 60f : (119 - frame) / 60f;
            Assert.Equal(size + (camera.cameraSize - size) * outward, sizes[frame], 3);
            Assert.True(Vector3.Distance(position + (camera.cameraPos - position) * outward, positions[frame]) < 1e-3f, $"frame {frame}: {positions[frame]}");
        }
    }

    [Fact]
    public void A_second_zoom_on_the_angler_extends_the_first_without_a_second_jump()
    {
        var camera = CameraController.Instance!;
        // Read before the first zoom, because the camera must return to this size and not to the
        // zoomed one that is current when the second call comes.
        var size = game.Scene.MainCamera!.OrthographicSize;
        camera.ZoomOnPlayer();
        Assert.Equal(camera.upgradeCameraSize, game.Scene.MainCamera.OrthographicSize);
        game.StepSeconds(0.3f);
        camera.ZoomOnPlayer();
        // Now 0.7 s after the first call but 0.4 s after the second, and the zoom still holds. The
        // last 0.15 s bring it to 0.55 s after the second call, when it has ended, so the time is
        // counted from the latest call.
        game.StepSeconds(0.4f);
        Assert.Equal(camera.upgradeCameraSize, game.Scene.MainCamera.OrthographicSize);
        game.StepSeconds(0.15f);

        Assert.Equal(size, game.Scene.MainCamera.OrthographicSize);
    }

    [Fact]
    public void The_master_volume_maps_onto_the_authored_level_and_silence()
    {
        var audio = AudioManager.Instance!;
        // Fixes the level of full volume at 0. The scale then runs evenly from -80 to 0, so 0.5
        // gives -40, and -3 is held to 0 and gives -80.
        audio.maxVolumeAttenuation = 0f;

        audio.SetVolumeMaster(0.5f);
        Assert.True(game.Audio.TryGetMixerFloat(GameSettings.MasterVolumeParameter, out var half));
        audio.SetVolumeMaster(-3f);
        game.Audio.TryGetMixerFloat(GameSettings.MasterVolumeParameter, out var silent);

        Assert.Equal(-40f, half);
        Assert.Equal(-80f, silent);
    }

    [Fact]
    public void The_loop_plays_its_sounds_and_an_empty_clip_plays_nothing()
    {
        game.Stat(PlayerStatType.pullPower).statValueBase = 1e6f;
        // Forgets the sounds of the opening frame, so that the names below come from this one
        // catch.
        game.Audio.Played.Clear();
        game.WaitUntilHooked();
        game.Press();
        game.StepSeconds(1.1f);

        var names = game.Audio.Played.Select(p => p.Clip.Name).ToList();
        Assert.Contains("splash", names);
        Assert.Contains("pull", names);
        Assert.Contains("fishOut", names);
        Assert.Contains("fishCollected", names);

        game.Audio.Played.Clear();
        var audio = AudioManager.Instance!;
        audio.PlayAudioClip(new AudioManager.AudioClipData(null, 1f, 0.5f));
        game.StepSeconds(0.6f);
        // The entry without a clip has no name to search for, so it is recognised by its volume of
        // 1.
        Assert.DoesNotContain(game.Audio.Played, p => p.Volume == 1f);
    }
}
