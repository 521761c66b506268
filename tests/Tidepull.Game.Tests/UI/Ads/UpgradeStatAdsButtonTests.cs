/*
 * Presses the upgrade button of the video offer and checks what follows: the level counter, the
 * particle and camera zoom, the payment and the scale animation. The constructor first brings the
 * overlays in, and each test then clicks through the game's own input. The counter on the button
 * is separate from the stat's level: it rises even when the player can't pay.
 */
using System.Numerics;
using Tidepull.Engine.UI;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.Tests.Utility;
using Tidepull.Game.UI.Ads;
using Tidepull.Game.UI.UpgradesPopup;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.UI.Ads;

/// <summary>The one-press recovery upgrade of the video offer: its own counter, the feedback on every press, the pop restarted.</summary>
[Collection("Game state")]
public sealed class UpgradeStatAdsButtonTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the culture is already fixed when the next line builds
    /// the interface and its texts; Dispose undoes the two in reverse.
    /// </summary>
    private readonly CultureScope culture = CultureScope.Invariant();
    private readonly AdsOverlaysGame ui = new();

    public UpgradeStatAdsButtonTests()
    {
        ui.Parts.Vignette.ShowVignette();
        // Lets the entrance, 0.5 s in all, finish before a test clicks.
        ui.Game.StepSeconds(0.6f);
    }

    public void Dispose()
    {
        ui.Dispose();
        culture.Dispose();
    }

    private UpgradeStatAdsButton Button => ui.Parts.Upgrade;

    private PlayerStatDataSO Recovery => ui.Game.Stat(PlayerStatType.staminaRecovery);

    private CameraController Camera => CameraController.Instance!;

    private float Scale => Button.Transform.LocalScale.X;

    /// <summary>A click on the cell's green upgrade button, where a player presses; the whole cell takes it.</summary>
    private void Click() => ui.Game.Click((RectTransform)Button.GetComponent<UpgradeStatCell>()!.upgradeButton.Transform);

    [Fact]
    public void The_cell_shows_the_recovery_stat_and_the_counter_starts_at_level_1()
    {
        var cell = Button.GetComponent<UpgradeStatCell>()!;

        Assert.Same(Recovery, cell.stat);
        Assert.Equal((Recovery.statName, Recovery.GetStatUpgradeCostText()), (cell.statNameText.Value, cell.statUpgradeCostText.Value));
        Assert.Equal("Lv.1", Button.levelText.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_press_raises_the_counter_sparkles_and_zooms_and_buys_one_level_only_when_the_player_can_pay(bool canPay)
    {
        var ledger = ResourcesManager.Required;
        var gold = Recovery.statUpgradeResource;
        var cost = Recovery.GetStatUpgradeCost();
        // One and a half times the cost pays for one level and leaves too little for a second;
        // half the cost pays for none.
        ledger.AddResource(gold, canPay ? cost * 1.5 : cost * 0.5);
        BigNumber Held() => ui.Game.Player.resources[gold.GetSave()];
        // Read after the top-up, so the later comparison sees the purchase alone.
        var held = Held();
        var particle = ui.Game.Angler.upgradeStatAdsParticle!;
        // The particle and the zoom must be idle beforehand, or finding them running later would
        // prove nothing about the press.
        Assert.False(particle.IsPlaying);
        Assert.Null(Camera.deZoomSequence);

        Click();

        Assert.Equal(canPay ? 1 : 0, Recovery.GetStatLevel());
        Assert.Equal(canPay ? held - cost : held, Held());
        Assert.Equal("Lv.2", Button.levelText.Value);
        Assert.True(particle.IsPlaying);
        Assert.True(Camera.deZoomSequence is { IsRunning: true });

        Click();

        Assert.Equal(canPay ? 1 : 0, Recovery.GetStatLevel()); // the second level is out of reach either way
        Assert.Equal("Lv.3", Button.levelText.Value);
    }

    [Fact]
    public void A_press_pops_the_button_down_and_back_in_a_fifth_of_a_second_and_a_second_press_starts_the_pop_again_from_full_size()
    {
        Click();
        var first = Button.buttonScaleTween!;
        // The click has already let one frame pass, so the scale is a little below 1 here.
        var oneFrameIn = Scale;
        Assert.InRange(oneFrameIn, 0.6f, 0.99f);
        ui.Game.Step(4);
        Assert.InRange(Scale, 0.6f, oneFrameIn - 0.05f);

        Click();

        // Killed but not complete means that the first pop was stopped midway and did not jump to
        // its end.
        Assert.True(first.IsKilled);
        Assert.False(first.IsComplete);
        // The same scale as one frame into the first press: the second pop began at full size and
        // not at the shrunken size the first had reached.
        Assert.Equal(oneFrameIn, Scale, 1e-4f);
        // With the frame spent in the click this is one frame short of the lowest point, hence the
        // tolerance of 0.02.
        ui.Game.StepSeconds(UpgradeStatAdsButton.PressSeconds - 2 * FishingGame.Frame);
        Assert.Equal(UpgradeStatAdsButton.PressedScale, Scale, 0.02f);
        ui.Game.StepSeconds(UpgradeStatAdsButton.PressSeconds + FishingGame.Frame); // 0.2 s since the second press
        Assert.Equal(Vector3.One, Button.Transform.LocalScale);
        Assert.False(Button.buttonScaleTween!.IsActive);
    }
}
