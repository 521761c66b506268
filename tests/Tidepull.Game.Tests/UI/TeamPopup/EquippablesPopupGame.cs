using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI;
using Tidepull.Game.UI.TabBar;
using Tidepull.Game.UI.TeamPopup;
using Tidepull.Game.Utility;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;

namespace Tidepull.Game.Tests.UI.TeamPopup;

/// <summary>
/// The shipped game, headless, with its equippables popup and the gear tab that opens it; the pointer moves of a player
/// on the popup's controls.
/// </summary>
public sealed class EquippablesPopupGame : IDisposable
{
    public EquippablesPopupGame()
    {
        Parts = Game.Screens.Gear;
        Tab = Game.Screens.TabBar.Equippables;
    }

    public FishingGame Game { get; } = new();
    public Scene Scene => Game.Scene;
    public EquippablesPopupLayout.Parts Parts { get; }
    public EquippablesPopup Popup => Parts.Popup;

    /// <summary>The gear tab of the tab bar.</summary>
    public TabBar_EquippablesPopupButton Tab { get; }

    public EquippableDataSO[] Items(EquippableCategory category) => Game.Design.equippables[category];

    public EquippableDataSO[] Rods => Items(EquippableCategory.fishingRod);

    public EquippableDataSO Equipped(EquippableCategory category) => Resolve(category, Game.Player.equippedEquippables[category]);

    /// <summary>Adds copies through the ledger, as a random box does.</summary>
    public static void Give(EquippableDataSO item, int copies) => ResourcesManager.Required.AddNewEquippable(item, copies);

    /// <summary>Shows the popup as its tab does and lets its panel come to rest.</summary>
    public void Open()
    {
        Popup.GameObject.SetActive(true);
        Game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);
    }

    /// <summary>The cards <paramref name="category"/>'s list shows, top to bottom: shown copies not being destroyed.</summary>
    public List<EquippableCell> Cells(EquippableCategory category = EquippableCategory.fishingRod)
    {
        var parent = Parts.TemplateCells[category].Transform.Parent!;
        var found = new List<EquippableCell>();
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i).GameObject;
            if (child.ActiveSelf && !child.IsDestroyed && child.GetComponent<EquippableCell>() is { } cell) found.Add(cell);
        }
        return found;
    }

    /// <summary>The card of <paramref name="item"/> in its section's list.</summary>
    public EquippableCell CellOf(EquippableDataSO item) => Cells(item.equippableCategory).Single(cell => cell.equippableData == item);

    /// <summary>A press and release at the middle of <paramref name="control"/>, as the pointer makes them.</summary>
    public void Click(GameObject control) => Game.Click(control.RectTransform());

    /// <summary>Scrolls <paramref name="control"/>'s list until it is wholly in view, then clicks it.</summary>
    public void ClickInList(GameObject control, EquippableCategory category)
    {
        var scroll = Parts.Scrolls[category];
        for (var notches = 0; !Visible(scroll, control.RectTransform()); notches++)
        {
            if (notches > 40) throw new InvalidOperationException($"'{control.Name}' never came into view");
            Wheel(scroll, -1f);
        }
        Click(control);
    }

    /// <summary>One turn of the wheel over <paramref name="scroll"/>'s list, <paramref name="delta"/> notches (negative: towards its end).</summary>
    public void Wheel(ScrollRect scroll, float delta)
    {
        Scene.UI.UpdateLayout();
        var view = scroll.Viewport!.WorldBounds;
        var over = view.Min + view.Size / 2f;
        Scene.Input.SetPointer(over, held: false, wheelDelta: delta);
        Game.Step();
        Scene.Input.SetPointer(over, held: false);
        Game.Step();
    }

    public static bool ButtonUsable(Image face) => face.GetComponent<Button>()!.Interactable;

    public void Dispose() => Game.Dispose();

    private bool Visible(ScrollRect scroll, RectTransform control)
    {
        Scene.UI.UpdateLayout();
        var view = scroll.Viewport!.WorldBounds;
        var bounds = control.WorldBounds;
        return bounds.Y >= view.Y && bounds.Max.Y <= view.Max.Y;
    }
}
