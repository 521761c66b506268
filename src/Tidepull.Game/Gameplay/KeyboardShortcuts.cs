using Tidepull.Engine.Input;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Player;
using Tidepull.Game.UI;
using Tidepull.Game.UI.Kit;
using Tidepull.Game.UI.TabBar;

namespace Tidepull.Game.Gameplay;

/// <summary>
/// The desktop's keys, each doing what a click would:
/// <list type="bullet">
/// <item>Space or Enter pulls, as a click on open water does, unless a popup covers the water. With the developer
/// keys, Space keeps its developer meaning (fever mode) and only Enter pulls.</item>
/// <item>Esc clicks the button that ends the topmost window: the close button of the topmost popup or, when
/// something lies over it (as the opening panel over the boxes) or it has none, the <see cref="DismissingButton"/> a
/// click would reach, as an "OK" or a "Collect"; nothing when there is neither. With no popup shown it opens the pause
/// menu.</item>
/// <item>1 to 4 click the tabs, left to right, while the tab is shown: with no popup shown it opens its popup; over
/// another tab's popup it takes that one's place; over its own popup it closes it. Over any other popup they do nothing.</item>
/// </list>
/// </summary>
public sealed class KeyboardShortcuts : Component
{
    private static readonly Key[] TabKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    private readonly List<Graphic> hits = [];
    private readonly List<DismissingButton> dismissing = [];

    /// <summary>The object every popup lies under; its last shown child is the topmost popup.</summary>
    public Transform popupLayer = null!;

    public GenericPopup pauseMenu = null!;

    /// <summary>The tabs, left to right; the first four have keys.</summary>
    public TabBarButton[] tabs = [];

    /// <summary>True with the developer keys: Space is theirs.</summary>
    public bool developerKeys;

    /// <summary>The topmost shown popup, or null when none shows.</summary>
    public GameObject? TopmostPopup() => PopupPanel.Topmost(popupLayer);

    public void Pull()
    {
        if (TopmostPopup() is null) PlayerController.Instance?.DoFish();
    }

    public void Escape()
    {
        if (TopmostPopup() is not { } topmost)
        {
            pauseMenu.GameObject.SetActive(true);
            return;
        }
        if (PopupPanel.CloseButtonOf(topmost) is { } close && ReachedByClick(close))
        {
            close.Click();
            return;
        }
        topmost.GetComponentsInChildren(dismissing);
        var button = dismissing.Select(marker => marker.GameObject.GetComponent<Button>()).FirstOrDefault(b => b is not null && ReachedByClick(b));
        dismissing.Clear();
        button?.Click();
    }

    public void Tab(int index)
    {
        var tab = tabs[index];
        if (!tab.GameObject.ActiveInHierarchy) return;
        var topmost = TopmostPopup();
        if (topmost is not null)
        {
            var open = Array.Find(tabs, other => other.popupToOpen?.GameObject == topmost);
            if (open is null) return;
            open.popupToOpen!.ClosePopupButton();
            if (open == tab) return;
        }
        tab.OpenPopupButton();
    }

    protected override void Update()
    {
        var input = Scene.Input;
        if (input.IsKeyPressed(Key.Escape)) Escape();
        if (input.IsKeyPressed(Key.Enter) || (!developerKeys && input.IsKeyPressed(Key.Space))) Pull();
        for (var i = 0; i < tabs.Length && i < TabKeys.Length; i++)
        {
            if (input.IsKeyPressed(TabKeys[i])) Tab(i);
        }
    }

    /// <summary>
    /// Whether a click at the middle of <paramref name="button"/> would reach it: the nearest click handler on the
    /// topmost thing there, or above it, is the button, as the pointer's dispatch finds it.
    /// </summary>
    private bool ReachedByClick(Button button)
    {
        if (button.GameObject.GetComponentInParent<Canvas>() is not { } canvas) return false;
        Scene.UI.UpdateLayout();
        var bounds = button.GameObject.RectTransform().WorldBounds;
        Scene.UI.RaycastAll(canvas.CanvasToScreenPoint(bounds.Min + bounds.Size / 2f), hits);
        for (var t = hits.Count > 0 ? hits[0].Transform : null; t is not null; t = t.Parent)
        {
            foreach (var component in t.GameObject.Components)
                if (component is IPointerClickHandler && component.IsActiveAndEnabled) return component == button;
        }
        return false;
    }
}
