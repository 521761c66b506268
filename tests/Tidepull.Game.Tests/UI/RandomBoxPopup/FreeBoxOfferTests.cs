/*
 * Follows the rod box's free offer through its states: open without a video, open with one, and
 * resting. The constructor opens the popup, and the tests then press the offer, let the fake ads
 * finish or set the saved record directly. What the offer shows is read through Face and compared
 * with the box's saved rest time and first-opening flag. Rods are drawn at random, so gains are
 * measured as the change in the total owned.
 */
using Tidepull.Game.Gameplay;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI.RandomBoxPopup;
using static Tidepull.Game.Tests.UI.RandomBoxPopup.RandomBoxPopupGame;

namespace Tidepull.Game.Tests.UI.RandomBoxPopup;

/// <summary>The free offer of a box: free the first time, later after a watched video, then resting with its time counting down.</summary>
[Collection("Game state")]
public sealed class FreeBoxOfferTests : IDisposable
{
    private readonly RandomBoxPopupGame ui = new();

    public FreeBoxOfferTests() => ui.Open();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Looked up again on each use, because the popup builds its cells anew when it opens and a
    /// stored cell could be stale.
    /// </summary>
    private OpenRandomBoxCell FreeCell => ui.Cell(ui.RodBox, FreeOffer);

    /// <summary>What the free offer shows: its price or rest time, whether its button is covered, whether it carries the video mark.</summary>
    private (string Price, bool Covered, bool Video) Face => (FreeCell.rewardCell.amountText.Value, Covered(FreeCell), FreeCell.videoIcon.ActiveSelf);

    [Fact]
    public void The_first_free_opening_plays_no_video_starts_no_rest_and_leaves_the_next_one_marked_for_a_video()
    {
        Assert.Equal(("Free", false, false), Face);
        var owned = Owned(ui.Rods).Sum();

        ui.Press(FreeCell);

        Assert.Empty(ui.Ads.Shown);
        Assert.Equal((true, 1, owned + 1), (ui.Opening.GameObject.ActiveSelf, ui.Prizes().Count, Owned(ui.Rods).Sum()));
        // The flag alone changes: a rest time of 0 keeps the offer open, while the flag makes the
        // next opening ask for a video.
        Assert.Equal((0, true), (ui.Saved(ui.RodBox).freeTimer_seconds, ui.Saved(ui.RodBox).firstFreeBoxOpened));
        ui.FinishOpening();
        Assert.Equal(("Free", false, true), Face);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_later_free_opening_plays_a_video_and_opens_and_rests_only_when_it_is_watched_to_the_end(bool watched)
    {
        // Uses up the opening that needs no video, so the next press is the one that asks for an
        // ad.
        ui.Press(FreeCell);
        ui.FinishOpening();
        var owned = Owned(ui.Rods).Sum();
        // Holds the ad unfinished, so the moment between the request and its result can be
        // checked: one video shown, no panel and no rod yet.
        ui.Ads.HoldRequests = true;

        ui.Press(FreeCell);
        Assert.Equal(["default"], ui.Ads.Shown);
        Assert.Equal((false, owned), (ui.Opening.GameObject.ActiveSelf, Owned(ui.Rods).Sum()));
        ui.Ads.Finish(watched);
        // Steps one frame after the ad's result before looking at what the game made of it.
        ui.Game.Step();

        if (watched)
        {
            Assert.Equal((true, 1, owned + 1), (ui.Opening.GameObject.ActiveSelf, ui.Prizes().Count, Owned(ui.Rods).Sum()));
            // The rest starts at the box's full cooldown, which shows as 10:00, or 600 seconds.
            Assert.Equal(ui.RodBox.cooldown_seconds, ui.Saved(ui.RodBox).freeTimer_seconds);
            Assert.Equal(("10:00", true, true), Face);
        }
        else
        {
            Assert.Equal((false, owned, 0), (ui.Opening.GameObject.ActiveSelf, Owned(ui.Rods).Sum(), ui.Saved(ui.RodBox).freeTimer_seconds));
            // A video broken off costs nothing: the offer stays uncovered, still marked for a
            // video, and can be pressed again.
            Assert.Equal(("Free", false, true), Face);
        }
    }

    [Fact]
    public void A_resting_free_offer_shows_its_time_counting_down_takes_no_press_and_comes_back_when_it_runs_out()
    {
        ui.Saved(ui.RodBox).firstFreeBoxOpened = true;
        ui.Saved(ui.RodBox).freeTimer_seconds = 65;
        // Starting the manager's timer at 0 leaves a whole second before the next countdown, so
        // the frame stepped here still shows all 65 seconds as 1:05.
        RandomBoxManager.Instance!.timer = 0f;
        ui.Game.Step();
        Assert.Equal(("1:05", true, true), Face);
        Assert.True(FreeCell.rewardCell.icon.GameObject.ActiveSelf);

        // The press lands on the cover over the button, so it must neither request an ad nor open
        // the panel.
        ui.Press(FreeCell);
        Assert.Empty(ui.Ads.Shown);
        Assert.False(ui.Opening.GameObject.ActiveSelf);
        ui.Game.StepSeconds(1f);
        Assert.Equal("1:04", Face.Price);

        // The result is a count of frames, turned into seconds below. The limit of 70 seconds lies
        // above the 64 expected, so a slow countdown fails on the range and not on the limit.
        var frames = ui.Game.StepUntil(() => !Face.Covered, maxSeconds: 70f);

        Assert.InRange(frames * FishingGame.Frame, 63.5f, 64.5f); // the 64 seconds left after "1:04"
        Assert.Equal(("Free", false, true), Face);
        // The rest belongs to one box: the others were never opened and still offer theirs free.
        Assert.All(ui.Boxes.Where(box => box != ui.RodBox), box => Assert.Equal("Free", ui.Cell(box, FreeOffer).rewardCell.amountText.Value));
    }
}
