/*
 * Checks the shared behaviour of popups in a running game, along with the tab, meter and button
 * that react to the game's state. A bare popup built by the test stands in where the slide, the
 * blocked press or the badge matters, so that no real popup's content affects the result. State is
 * set directly on the game's objects, while most presses go through the pointer, so whatever
 * covers or hides a control counts. The remaining tests cover the draw order of toasts, the bank
 * meter and the challenge button.
 */
using System.Numerics;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI;
using Tidepull.Game.UI.Kit;
using Tidepull.Game.UI.SideButtons;
using Tidepull.Game.UI.TabBar;

namespace Tidepull.Game.Tests.UI.Screens;

/// <summary>The popup frame's slide, the tabs' badges and the bank meter, in the running game.</summary>
[Collection("Game state")]
public sealed class PopupFrameAndBadgeTests : IDisposable
{
    private readonly FishingGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A popup whose badge answer the test sets.</summary>
    private sealed class AnsweringPopup : GenericPopup
    {
        /// <summary>
        /// Changing this notifies nobody: the badge follows only when the tab asks again, after a
        /// resource change or a call to RefreshNoticationBadge.
        /// </summary>
        public bool answer;

        public override bool ShouldShowNotificationBadge() => answer;
    }

    private AnsweringPopup AddPopup()
    {
        // One layer above the game's own popups, so none of them can cover the test's panel.
        var layer = game.Scene.CreateCanvas("test popups", InterfaceLayers.Popups + 1).Transform;
        var parts = game.Scene.AddPopupPanel("Test Popup", layer, "Test", new Vector2(800f, 1000f));
        var popup = parts.Root.AddComponent<AnsweringPopup>(frame => frame.popup = parts.Panel);
        // The panel's close button does nothing for this popup until it is wired here, and the
        // slide test closes through it.
        parts.Close!.OnClick += popup.ClosePopupButton;
        return popup;
    }

    [Fact]
    public void A_popup_starts_hidden_and_slides_in_from_below_each_time_it_is_shown()
    {
        var popup = AddPopup();
        Assert.False(popup.GameObject.ActiveSelf);
        for (var show = 0; show < 2; show++)
        {
            popup.GameObject.SetActive(true);
            // The panel rests centred at zero, so it starts at -960 - 500 = -1460, its top edge on
            // the bottom edge of a 1920 high screen. No frame has run yet, so showing it must
            // place it there at once.
            Assert.Equal(-1920f / 2f - 1000f / 2f, popup.popup.AnchoredPosition.Y, 0.5f);
            game.StepSeconds(GenericPopup.SlideSeconds / 2f);
            Assert.True(popup.popup.AnchoredPosition.Y > -500f, "half way through, the panel has come most of the way up");
            // The extra 0.05 seconds carries the slide past its end, where the position must be
            // exactly zero.
            game.StepSeconds(GenericPopup.SlideSeconds / 2f + 0.05f);
            Assert.Equal(Vector2.Zero, popup.popup.AnchoredPosition);
            // The second round starts from a closed popup that had come to rest at zero, so it
            // fails if the position isn't set again on showing.
            game.Press(popup.GameObject, "Close");
            Assert.False(popup.GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void An_open_popup_takes_the_press_that_would_have_pulled()
    {
        var popup = AddPopup();
        popup.GameObject.SetActive(true);
        game.StepSeconds(0.6f);
        // A fish is on the hook before the first tap, so only the popup can keep that tap from
        // pulling.
        game.WaitUntilHooked();
        var pulls = 0;
        void Count() => pulls++;
        Tidepull.Game.Player.PlayerController.OnPullPerformed += Count;
        try
        {
            game.Tap();
            Assert.Equal(0, pulls);
            popup.ClosePopupButton();
            // The same tap with the popup closed does pull, which shows the zero above came from
            // the popup and not from a tap that could never work.
            game.Tap();
            Assert.Equal(1, pulls);
        }
        finally
        {
            // The event is static, so a handler left on it would outlive this game and keep
            // counting in later tests.
            Tidepull.Game.Player.PlayerController.OnPullPerformed -= Count;
        }
    }

    [Fact]
    public void A_toast_draws_over_an_open_popup()
    {
        var popup = game.Screens.DailyLoginGifts.Popup;
        popup.GameObject.SetActive(true);
        var toast = game.Find<Tidepull.Game.UI.TopBar.ToastMessageUI>();
        toast.ScheduleToastMessage("Come back tomorrow", Tidepull.Game.UI.TopBar.ToastMessageUI.Type.warning);
        game.StepSeconds(0.6f);

        var items = game.Scene.UI.CollectDrawItems();
        int IndexOf(Tidepull.Engine.SceneGraph.Transform part)
        {
            for (var i = 0; i < items.Count; i++)
                if (items[i].Graphic.Transform == part) return i;
            // A part that isn't drawn gives -1. The check below therefore needs the panel's index
            // to be at least 0, or a missing panel would pass as lying under the banner.
            return -1;
        }
        var panel = IndexOf(popup.popup);
        var banner = IndexOf(toast.toastMessage);
        Assert.True(panel >= 0 && banner > panel, $"the banner ({banner}) draws after the popup's panel ({panel})");
    }

    [Fact]
    public void A_tab_opens_its_popup_except_during_a_challenge_and_its_badge_follows_the_popups_answer()
    {
        var popup = AddPopup();
        var tab = game.Find<TabBar_UpgradePopupButton>();
        var badge = game.Scene.AddBadge((RectTransform)tab.Transform);
        tab.popupToOpen = popup;
        tab.badge = badge;

        popup.answer = true;
        // Adding a resource must refresh the badge by itself, since the test makes no refresh call
        // here.
        Tidepull.Game.Gameplay.ResourcesManager.Required.AddResource(game.Design.resources.Keys.First(), 1);
        Assert.True(badge.ActiveSelf);
        popup.answer = false;
        tab.RefreshNoticationBadge();
        Assert.False(badge.ActiveSelf);

        // Only the flag is set, as the tab needs no real challenge to refuse.
        game.Challenge.challengeStarted = true;
        tab.OpenPopupButton();
        Assert.False(popup.GameObject.ActiveSelf);
        game.Challenge.challengeStarted = false;
        game.Click((RectTransform)tab.Transform);
        Assert.True(popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_bank_meter_one_pull_short_reads_full_in_grey_and_only_a_full_one_starts_bank_mode()
    {
        var meter = game.Find<BankModeButton>();
        // One short of the target is a share that rounds to 100%, so only the grey, 0.8 instead of
        // 1, tells the player that it isn't ready.
        game.Player.playerBankModeCounter = game.Bank.bankModeCounterTarget - 1;
        game.Bank.RefreshBankModeFill();

        Assert.Equal("100%", meter.bankFillText.Value);
        Assert.Equal(0.8f, meter.bankImageFill.Color.R, 3);
        game.Click((RectTransform)meter.Transform);
        Assert.False(game.Bank.bankModeActive);

        // Supplies the one missing pull without fishing for it.
        game.Bank.OnPullPerformed();
        Assert.Equal(1f, meter.bankImageFill.Color.R);
        game.Click((RectTransform)meter.Transform);
        Assert.True(game.Bank.bankModeActive);

        Assert.True(meter.Shown());
        Assert.True(game.Find<SettingsButton>().Shown());
        Assert.False(game.Find<ChallengeButton>().Shown());
        Assert.False(game.Find<MissionsButton>().Shown());
        Assert.False(game.Find<TabBar_ObjectsPopupButton>().Shown());
        game.StepSeconds(1f);
        // While the mode runs the bar drains but keeps its full colour, unlike a meter that is
        // still filling.
        Assert.Equal(1f, meter.bankImageFill.Color.R);
        Assert.InRange(meter.bankImageFill.FillAmount, 0.01f, 0.99f);
    }

    [Fact]
    public void Selecting_the_last_object_hides_the_challenge_button()
    {
        var last = game.Design.objects[^1];
        // The object is entered as unlocked before it is selected, as a player who had reached it
        // would have it.
        game.Player.unlockedObjects.Add(last.GetSave(), new Tidepull.Game.Data.EnemyDataSO.EnemySaveData(0));
        game.Level.SelectNewObject(last);
        game.Step(2);
        Assert.False(game.Find<ChallengeButton>().GameObject.ActiveSelf);

        // Going back to the first object must bring the button back, so hiding it isn't final.
        game.Level.SelectNewObject(game.Design.objects[0]);
        game.Step(2);
        Assert.True(game.Find<ChallengeButton>().GameObject.ActiveSelf);
    }
}
