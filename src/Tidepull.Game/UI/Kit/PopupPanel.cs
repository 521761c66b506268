using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;

namespace Tidepull.Game.UI.Kit;

/// <summary>What <see cref="PopupPanel.AddPopupPanel"/> made.</summary>
/// <param name="Root">The popup's object: covers the screen and takes the pointer, so nothing under it is touched.</param>
/// <param name="Panel">The cream panel, anchored at the middle of the screen (the part that slides).</param>
/// <param name="Title">The title along the panel's top.</param>
/// <param name="Body">The panel's area below the title, inset from its edges.</param>
/// <param name="Close">The close button on the panel's corner; null when the popup has none.</param>
public readonly record struct PopupParts(GameObject Root, RectTransform Panel, Text Title, RectTransform Body, Button? Close);

/// <summary>The frame every popup is built in: a dimmed screen, a panel with a title, and a close button.</summary>
public static class PopupPanel
{
    public const float TitleHeight = 130f, Inset = 40f;

    /// <summary>The name of the panel's object under the popup's root.</summary>
    public const string PanelName = "Panel";

    private static readonly Color Dim = Color.FromHex("#0B1826").WithAlpha(0.6f);

    /// <summary>
    /// Builds a popup called <paramref name="name"/> under <paramref name="layer"/> (an object covering the popups'
    /// canvas): a panel of <paramref name="size"/> in the middle of the screen titled <paramref name="title"/>, with a
    /// close button unless <paramref name="closable"/> is false. The popup is left shown; its component hides it.
    /// </summary>
    public static PopupParts AddPopupPanel(this Scene scene, string name, Transform layer, string title, Vector2 size, bool closable = true)
    {
        var root = scene.Stretched(name, layer);
        var shade = root.AddImage(InterfaceArt.Square, Dim);
        shade.RaycastTarget = true;

        var panel = scene.Placed(PanelName, root, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        panel.AddImage(InterfaceArt.Panel, Color.White, ImageType.Sliced).RaycastTarget = true;
        var titleText = scene.AddText("Title", panel, new Vector2(0.5f, 1f), new Vector2(0f, -TitleHeight / 2f - 10f),
            new Vector2(size.X - 2f * Widgets.CloseButtonSize, TitleHeight - 20f), title, Widgets.TitleSize);

        var body = scene.Stretched("Body", panel);
        body.SizeDelta = new Vector2(-2f * Inset, -TitleHeight - Inset);
        body.AnchoredPosition = new Vector2(0f, -(TitleHeight - Inset) / 2f);

        var close = closable ? scene.AddCloseButton(panel) : null;
        return new PopupParts(root.GameObject, panel, titleText, body, close);
    }

    /// <summary>
    /// Adds the popup's component, set up by <paramref name="configure"/>, to the root of <paramref name="frame"/>: it
    /// slides the frame's panel and hides when the close button is pressed.
    /// </summary>
    public static TPopup AddPopup<TPopup>(this PopupParts frame, Action<TPopup> configure) where TPopup : GenericPopup, new()
    {
        ArgumentNullException.ThrowIfNull(configure);
        var popup = frame.Root.AddComponent<TPopup>(component =>
        {
            component.popup = frame.Panel;
            configure(component);
        });
        frame.CloseWith(popup.ClosePopupButton);
        return popup;
    }

    /// <summary>Makes the close button of <paramref name="frame"/>, when it has one, call <paramref name="close"/>.</summary>
    public static void CloseWith(this PopupParts frame, Action close)
    {
        if (frame.Close is { } button) button.OnClick += close;
    }

    /// <summary>The topmost shown popup under <paramref name="layer"/>, the object every popup lies under: its last shown child; null when none shows.</summary>
    public static GameObject? Topmost(Transform layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        for (var i = layer.ChildCount - 1; i >= 0; i--)
        {
            var popup = layer.GetChild(i).GameObject;
            if (popup.ActiveSelf && !popup.IsDestroyed) return popup;
        }
        return null;
    }

    /// <summary>The close button of a popup built by <see cref="AddPopupPanel"/>; null for one built without it.</summary>
    public static Button? CloseButtonOf(GameObject popupRoot)
    {
        ArgumentNullException.ThrowIfNull(popupRoot);
        return popupRoot.Transform.Find(PanelName + "/" + Widgets.CloseButtonName)?.GameObject.GetComponent<Button>();
    }
}
