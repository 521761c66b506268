/*
 * Checks the rewarded ads service in its three modes, from the request to the reward, the close
 * callback and the counts kept for each placement. ShowRewarded answers at once in the instant
 * modes; in video mode it opens a video that moves only when the test calls Step. Listened and
 * Closed write both kinds of callback into the shared events list, so one comparison checks which
 * came, how often and in what order. The debugger screen is a second overlay, which takes the
 * steps while it is open.
 */
using System.Numerics;
using Tidepull.Desktop.Services;
using Tidepull.Engine.Platform.Fakes;

namespace Tidepull.Desktop.Tests.Services;

public class DesktopRewardedAdsTests
{
    private const float Frame = 1f / 60f;
    private static readonly OverlayInput Idle = new(new Vector2(540f, 960f), false, false);
    private static readonly OverlayInput Escape = Idle with { Escape = true };

    private readonly FakeLog log = new();
    private readonly List<string> events = [];

    [Theory]
    [InlineData(AdsMode.Instant, true)]
    [InlineData(AdsMode.Decline, false)]
    public void The_instant_modes_answer_at_once_without_showing_anything(AdsMode mode, bool watched)
    {
        var ads = Listened(new DesktopRewardedAds(mode, log));

        ads.ShowRewarded("default", Closed);

        Assert.False(ads.IsShowing);
        // The order matters: the reward comes before the close callback. A declined request gives
        // the callback alone.
        Assert.Equal(watched ? ["reward default", "closed True"] : ["closed False"], events);
        AssertCounts(ads, "default", 1, watched ? 1 : 0, watched ? 0 : 1);
    }

    [Fact]
    public void A_video_watched_to_the_end_pays_then_reports_once_when_it_closes()
    {
        var ads = Listened(new DesktopRewardedAds(AdsMode.Video, log));
        ads.ShowRewarded("default", Closed);
        Assert.True(ads.IsShowing);

        var frames = 0;
        // Nothing may be reported while the video shows, the reward included. The 1000 frames,
        // over 16 seconds, only keep a video that never closes from hanging the test.
        while (ads.IsShowing && frames < 1000)
        {
            Assert.Empty(events);
            ads.Step(Frame, Idle);
            frames++;
        }
        // One step more after the close, to catch a second report.
        ads.Step(Frame, Idle);

        Assert.Equal(["reward default", "closed True"], events);
        Assert.Null(ads.Video);
        AssertCounts(ads, "default", 1, 1, 0);
    }

    [Fact]
    public void A_video_closed_early_reports_not_watched_and_pays_nothing()
    {
        var ads = Listened(new DesktopRewardedAds(AdsMode.Video, log));
        ads.ShowRewarded("default", Closed);
        // Two seconds is short of the video's end, so the Escape that follows counts as declined.
        ads.Step(2f, Idle);

        ads.Step(Frame, Escape);

        Assert.False(ads.IsShowing);
        Assert.Equal(["closed False"], events);
        AssertCounts(ads, "default", 1, 0, 1);
    }

    [Fact]
    public void A_request_while_a_video_plays_is_declined_at_once_and_the_video_plays_on()
    {
        var ads = Listened(new DesktopRewardedAds(AdsMode.Video, log));
        ads.ShowRewarded("default", Closed);
        var playing = ads.Video;

        ads.ShowRewarded("box", Closed);

        Assert.Equal(["closed False"], events);
        Assert.Same(playing, ads.Video);
        // The refused request still counts as shown and as declined. The playing one is so far
        // only shown, neither watched nor declined.
        AssertCounts(ads, "box", 1, 0, 1);
        AssertCounts(ads, "default", 1, 0, 0);
    }

    [Fact]
    public void A_failing_game_handler_is_logged_and_the_service_goes_on()
    {
        var ads = new DesktopRewardedAds(AdsMode.Video, log);
        ads.RewardReceived += _ => throw new InvalidOperationException("reward broke");
        ads.ShowRewarded("default", _ => throw new InvalidOperationException("close broke"));

        // Plays to the end in one step, then closes in a step of no time. The video thus counts as
        // watched and both throwing handlers run, which gives the two logged errors.
        ads.Step(StandInVideo.PlaySeconds, Idle);
        ads.Step(0f, Escape);

        Assert.False(ads.IsShowing);
        Assert.Equal(2, log.Errors.Count);
        // The exceptions must not leave the service busy: a new request opens a video again.
        ads.ShowRewarded("default", Closed);
        Assert.True(ads.IsShowing);
    }

    [Fact]
    public void The_debugger_lists_placements_in_the_order_first_asked_with_their_counts_as_they_stood_when_opened()
    {
        var ads = new DesktopRewardedAds(AdsMode.Instant, log);
        ads.ShowRewarded("default", Closed);
        ads.ShowRewarded("box", Closed);
        ads.ShowRewarded("default", Closed);

        ads.ShowDebugger();
        // Asked for after the debugger opened, so "gift" must not appear in its rows.
        ads.ShowRewarded("gift", Closed);

        var screen = ads.Debugger!;
        Assert.True(ads.IsShowing);
        Assert.Equal([new("default", "2", "2", "0"), new AdsDebuggerScreen.Row("box", "1", "1", "0")], screen.Rows);
        Assert.Contains("watched at once", screen.ModeLine, StringComparison.Ordinal);
        ads.Step(Frame, Escape);
        Assert.False(ads.IsShowing);
    }

    [Fact]
    public void The_debugger_over_a_playing_video_holds_the_video_until_it_closes()
    {
        var ads = Listened(new DesktopRewardedAds(AdsMode.Video, log));
        ads.ShowRewarded("default", Closed);
        ads.Step(1f, Idle);

        ads.ShowDebugger();
        // Ten seconds would finish the video if the step reached it. The elapsed time stays at 1
        // because the debugger takes the step.
        ads.Step(10f, Idle);
        ads.Step(Frame, Escape);  // closes the debugger only

        Assert.Null(ads.Debugger);
        Assert.Equal(1f, ads.Video!.Elapsed);
        Assert.Empty(events);
    }

    [Fact]
    public void A_frame_of_a_playing_video_allocates_nothing()
    {
        var ads = new DesktopRewardedAds(AdsMode.Video, log);
        ads.ShowRewarded("default", Closed);
        var video = ads.Video!;
        // Away from the close button, so the presses made below cannot close the video while it is
        // measured.
        var offButton = new OverlayInput(video.CloseButton.Center + new Vector2(0f, -300f), false, false);
        // One step and one reading before the measurement keep the costs of first use out of it.
        ads.Step(Frame, offButton);
        _ = video.CountdownText;

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 240 frames are 4 seconds, so the countdown changes number several times yet the video
        // does not end. The pointer is down for ten frames and up for ten, so presses and releases
        // are measured too.
        for (var i = 0; i < 240; i++)
        {
            ads.Step(Frame, offButton with { PointerHeld = i % 20 < 10 });
            _ = video.CountdownText;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(ads.IsShowing);
    }

    private DesktopRewardedAds Listened(DesktopRewardedAds ads)
    {
        ads.RewardReceived += placement => events.Add("reward " + placement);
        return ads;
    }

    private void Closed(bool watched) => events.Add("closed " + watched);

    /// <summary>
    /// Also fails when a placement is listed twice or not at all.
    /// </summary>
    private static void AssertCounts(DesktopRewardedAds ads, string placement, int shown, int watched, int declined)
    {
        var counts = Assert.Single(ads.Placements, p => p.Placement == placement);
        Assert.Equal((shown, watched, declined), (counts.Shown, counts.Watched, counts.Declined));
    }
}
