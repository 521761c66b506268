using Tidepull.Engine.UI;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.Tests.UI.RandomBoxPopup;
using Tidepull.Game.Tests.UI.TeamPopup;
using Tidepull.Game.Tests.UI.UpgradesPopup;
using Tidepull.Game.UI.TopBar;
using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Tests.UI;

/// <summary>
/// States the screens show by colour also read in words: an exhausted angler says so under the stamina bar, and a
/// grey control says why when it is pressed, in a warning toast.
/// </summary>
[Collection("Game state")]
public sealed class StatesInWordsTests
{
    private static (bool Shown, string Text) Toast()
    {
        var toast = ToastMessageUI.Instance!;
        return (toast.toastMessage.GameObject.ActiveSelf, toast.toastMessageData.text ?? "");
    }

    [Fact]
    public void An_exhausted_angler_reads_exhausted_under_the_stamina_bar_until_the_stamina_is_back()
    {
        using var game = new FishingGame();
        var hud = game.Find<Game.UI.Hud.Hud>();
        var label = hud.staminaExhaustedLabel;
        Assert.Equal("Exhausted", label.GetComponent<Text>()!.Value);
        game.WaitUntilHooked();
        Assert.False(label.ActiveInHierarchy);
        game.Target.hp = 1e12;
        game.Angler.stamina = 1;

        game.Press();
        game.StepUntil(() => game.Angler.fishingState == State.exhaust, 2f);
        // The bar hears of the state with the first recovery, a quarter of a second in, as its grey does.
        game.StepSeconds(0.3f);
        Assert.Equal(hud.staminaBarExhaustColor, hud.staminaBarFill.Color);
        Assert.True(label.ActiveInHierarchy);

        game.StepUntil(() => game.Angler.fishingState != State.exhaust, 60f);
        game.Step();
        Assert.False(label.ActiveInHierarchy);
    }

    public enum Control { UpgradeWithoutGold, UpgradeWithGold, BoxOfferWithoutGems, RestingFreeBox, EquipNotOwned, CombineTooFewCopies, CombineEnoughCopies }

    [Theory]
    [InlineData(Control.UpgradeWithoutGold, "Not enough gold")]
    [InlineData(Control.BoxOfferWithoutGems, "Not enough gems")]
    [InlineData(Control.RestingFreeBox, "Free again in 1:05")]
    [InlineData(Control.EquipNotOwned, "Not owned yet")]
    [InlineData(Control.CombineTooFewCopies, "Combining needs 5 copies")]
    // A control that can be used does its job and says nothing.
    [InlineData(Control.UpgradeWithGold, "")]
    [InlineData(Control.CombineEnoughCopies, "")]
    public void A_grey_control_pressed_says_why_in_a_warning_toast(Control control, string said)
    {
        using (Press(control))
        {
            Assert.Equal((said.Length > 0, said), Toast());
            if (said.Length > 0) Assert.Equal(ToastMessageUI.Type.warning, ToastMessageUI.Instance!.toastMessageData.messageType);
        }
    }

    /// <summary>Opens the popup that holds <paramref name="control"/>, makes it grey (or usable) and presses it as the pointer would.</summary>
    private static IDisposable Press(Control control)
    {
        switch (control)
        {
            case Control.UpgradeWithoutGold or Control.UpgradeWithGold:
            {
                var ui = new UpgradesPopupGame();
                ui.Open();
                ui.SetGoldThroughLedger(control == Control.UpgradeWithGold ? 1e9 : 0);
                ui.Game.Step();
                var cell = ui.Parts.UpgradeCells[(int)PlayerStatType.pullPower];
                ui.Press(cell.upgradeButton.GameObject.RectTransform());
                ui.Release();
                return ui;
            }
            case Control.BoxOfferWithoutGems or Control.RestingFreeBox:
            {
                var ui = new RandomBoxPopupGame();
                ui.SetGems(0);
                ui.Saved(ui.RodBox).freeTimer_seconds = 65;
                ui.Open();
                var cell = ui.Cell(ui.RodBox, control == Control.RestingFreeBox ? RandomBoxPopupGame.FreeOffer : RandomBoxPopupGame.OneItem);
                Assert.True(RandomBoxPopupGame.Covered(cell));
                ui.Press(cell);
                return ui;
            }
            default:
            {
                var ui = new EquippablesPopupGame();
                var item = ui.Rods[1];
                if (control != Control.EquipNotOwned) EquippablesPopupGame.Give(item, control == Control.CombineEnoughCopies ? 5 : 3);
                ui.Open();
                var cell = ui.CellOf(item);
                ui.ClickInList((control == Control.EquipNotOwned ? cell.equipButton : cell.combineButton).GameObject, item.equippableCategory);
                return ui;
            }
        }
    }
}
