using System.Numerics;
using Tidepull.Engine.UI;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI;
using Tidepull.Game.UI.UpgradesPopup;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.UI.UpgradesPopup;

/// <summary>
/// The whole game headless with its upgrades popup, and the pointer moves of a player: opening, clicking, pressing,
/// holding and letting go of the popup's controls.
/// </summary>
public sealed class UpgradesPopupGame : IDisposable
{
    public UpgradesPopupGame(Action<GameDesignSO>? adjust = null)
    {
        Game = new FishingGame(adjust: adjust);
        Parts = Game.Screens.Upgrades;
    }

    public FishingGame Game { get; }
    public UpgradesPopupLayout.Parts Parts { get; }
    public Engine.SceneGraph.Scene Scene => Game.Scene;
    public PlayerData Player => Game.Player;
    public ResourcesManager Ledger => ResourcesManager.Required;

    /// <summary>What the stats are upgraded with in the shipped catalogue.</summary>
    public ResourceDataSO Gold => Game.Design.resources.Keys.First(resource => resource.resourceName == "Gold");

    public BigNumber GoldOwned
    {
        get => Player.resources[Gold.GetSave()];
        set => Player.resources[Gold.GetSave()] = value;
    }

    /// <summary>Leaves the player exactly <paramref name="amount"/> gold through the ledger, so what is on screen hears of it.</summary>
    public void SetGoldThroughLedger(BigNumber amount)
    {
        Ledger.RemoveResource(Gold, GoldOwned);
        Ledger.AddResource(Gold, amount);
    }

    /// <summary>Shows the upgrades popup as its tab does, and waits until its panel has slid in.</summary>
    public void Open()
    {
        Parts.Popup.GameObject.SetActive(true);
        Game.StepSeconds(GenericPopup.SlideSeconds + 0.1f);
    }

    public void Click(RectTransform control) => Game.Click(control);

    /// <summary>Puts the pointer down on the middle of <paramref name="control"/> and steps that frame.</summary>
    public void Press(RectTransform control)
    {
        Scene.UI.UpdateLayout();
        var bounds = control.WorldBounds;
        Scene.Input.SetPointer(bounds.Min + bounds.Size / 2f, held: true);
        Game.Step();
    }

    /// <summary>Lets the pointer go where it is and steps that frame.</summary>
    public void Release()
    {
        Scene.Input.SetPointer(Scene.Input.PointerPosition, held: false);
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
