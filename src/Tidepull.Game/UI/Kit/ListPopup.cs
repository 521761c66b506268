using System.Numerics;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.UI.Kit;

/// <summary>What <see cref="ListPopup.AddListPopup"/> made: the popup's frame and the scrolling list that fills its body.</summary>
public readonly record struct ListPopupParts(PopupParts Frame, ScrollParts List);

/// <summary>A popup that is one scrolling list: the frame of <see cref="PopupPanel"/> with a <see cref="ScrollList"/> as its body.</summary>
public static class ListPopup
{
    /// <summary>
    /// Builds a popup like <see cref="PopupPanel.AddPopupPanel"/> whose body is a scrolling list of rows
    /// <paramref name="spacing"/> apart.
    /// </summary>
    public static ListPopupParts AddListPopup(this Scene scene, string name, Transform popupLayer, string title, Vector2 size, float spacing)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(popupLayer);
        var frame = scene.AddPopupPanel(name, popupLayer, title, size);
        return new ListPopupParts(frame, scene.AddScrollList(frame.Body, spacing));
    }
}
