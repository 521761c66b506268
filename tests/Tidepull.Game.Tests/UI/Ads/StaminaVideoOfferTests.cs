/*
 * Follows the video offer from the moment the angler is exhausted to its end, by rest, by a
 * watched video or by one broken off. The tests drive the real game through the shared fixture and
 * read the offer's flag, the visibility of the vignette and button, and the fake ad service's list
 * of shown videos. Two further tests cover the allocations of a running offer and a visibility
 * table that keeps the overlays hidden.
 */
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.UI;
using Tidepull.Game.Utility;
using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Tests.UI.Ads;

/// <summary>The video offer of an exhausted angler: when it comes and goes, what the video gives, and the catalogue switching it off.</summary>
[Collection("Game state")]
public sealed class StaminaVideoOfferTests : IDisposable
{
    private readonly AdsOverlaysGame ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Takes the parents into account, so a vignette under a hidden group counts as not shown.
    /// </summary>
    private bool VignetteShown => ui.Parts.Vignette.vignette.GameObject.ActiveInHierarchy;

    private bool ButtonShown => ui.Parts.WatchButton.GameObject.ActiveInHierarchy;

    /// <summary>Exhausts the angler, waits for the offer and lets its button come to rest.</summary>
    private void ExhaustAndWaitForTheOffer()
    {
        ui.Exhaust();
        ui.Game.StepUntil(() => ui.Parts.Offer.offered, 1f);
        // Outlasts the 0.3 s fade and the 0.2 s rise, so a click afterwards meets the button in
        // its place.
        ui.Game.StepSeconds(0.6f);
    }

    [Fact]
    public void The_offer_comes_up_while_the_angler_rests_exhausted_and_goes_when_the_rest_is_over()
    {
        Assert.False(VignetteShown || ButtonShown);

        ExhaustAndWaitForTheOffer();

        Assert.True(VignetteShown && ButtonShown);
        Assert.True(ui.Parts.Hand.handContainer.GameObject.ActiveInHierarchy);
        // The angler recovers by himself here; 30 s is just the limit for the wait.
        ui.Game.StepUntil(() => ui.Game.Angler.fishingState != State.exhaust, 30f);
        // One more frame gives the offer the chance to see the new state and close.
        ui.Game.Step();
        Assert.False(VignetteShown || ButtonShown || ui.Parts.Offer.offered);
        // Offering a video must not start one without a click.
        Assert.Empty(ui.Ads.Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_watch_button_asks_for_a_video_and_only_one_watched_to_the_end_fills_the_stamina(bool watched)
    {
        ExhaustAndWaitForTheOffer();
        // Has to be set before the click, since the result is asserted straight after it with no
        // frame in between.
        ui.Ads.WatchToEnd = watched;

        ui.Game.Click(ui.Parts.WatchButton.Rect);

        Assert.Equal(["default"], ui.Ads.Shown);
        var angler = ui.Game.Angler;
        if (watched)
        {
            Assert.Equal(1f, angler.StaminaNomalized);
            // The stamina is full at once, but the angler's state and the offer need frames to
            // follow.
            ui.Game.StepSeconds(0.5f);
            Assert.Equal(State.pulling, angler.fishingState);
            Assert.False(VignetteShown || ui.Parts.Offer.offered);
        }
        else
        {
            // A video broken off gives nothing, so the stamina holds no more than the short rest
            // so far has restored.
            Assert.True(angler.StaminaNomalized < 0.25f);
            Assert.Equal(State.exhaust, angler.fishingState);
            Assert.True(VignetteShown && ui.Parts.Offer.offered);
        }
    }

    [Fact]
    public void Frames_with_the_offer_pulsing_and_the_countdown_running_allocate_nothing()
    {
        ExhaustAndWaitForTheOffer();
        // The rest holds still, so the stamina text over the angler has nothing new to write.
        ui.Game.Stat(PlayerStatType.staminaRecovery).statValueBase = 0f;
        ui.Game.StepSeconds(1f); // a whole beat warms every path
        ui.Parts.TimerBar.currentTimer = 10.9f; // "00:10" from the next frame on, for the whole measure
        // Writes the new countdown text before the measure begins, so that its one change is not
        // counted.
        ui.Game.Step();

        // Thirty frames take half a second off the timer, about 10.9 to 10.4, which still reads
        // "00:10".
        Assert.Equal(0, AllocationMeter.Measure(() => ui.Game.Step(30)));
        // Shows that the offer was still up, so the zero does not come from an idle screen.
        Assert.True(ui.Parts.Offer.offered);
    }

    [Fact]
    public void With_the_shipped_visibility_table_the_overlays_stay_hidden_and_an_exhausted_angler_is_offered_nothing()
    {
        var groups = new SDictionary<UIType, GameObject>
        {
            { UIType.adsTimerBar, ui.Parts.TimerBarGroup },
            { UIType.videoTextBar, ui.Parts.VideoTextBarGroup },
            { UIType.videoText, ui.Parts.VideoTextGroup },
        };
        ui.Game.Scene.CreateObject("Overlays Manager").AddComponent<UIManager>(manager => manager.uiObjects = groups);

        ui.Exhaust();
        // The other tests see the offer within a second, so one that was going to come would be up
        // by now.
        ui.Game.StepSeconds(1f);

        // Looks at the group's own switch, because a hidden parent alone would not prove that the
        // manager turned it off.
        Assert.All(groups, group => Assert.False(group.Value.ActiveSelf, $"{group.Key} is shown"));
        Assert.False(ui.Parts.Offer.offered);
        Assert.False(ui.Parts.Vignette.vignette.GameObject.ActiveSelf);
    }
}
