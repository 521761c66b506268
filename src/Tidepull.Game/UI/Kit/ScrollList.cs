using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;

namespace Tidepull.Game.UI.Kit;

/// <summary>What <see cref="ScrollList.AddScrollList"/> made: the scroll view and the content its cells go under.</summary>
public readonly record struct ScrollParts(ScrollRect Scroll, RectTransform Content);

/// <summary>What <see cref="ListCard.AddListCard"/> made: the card's rectangle and its white background.</summary>
public readonly record struct CardParts(RectTransform Rect, Image Background);

/// <summary>A vertical scrolling list: a masked viewport that takes drags and the wheel, over a column of cells that grows with them.</summary>
public static class ScrollList
{
    /// <summary>
    /// Fills <paramref name="area"/> with a viewport and a content column whose children are laid out top-down,
    /// <paramref name="spacing"/> apart, each as wide as the column and as high as it prefers.
    /// </summary>
    public static ScrollParts AddScrollList(this Scene scene, RectTransform area, float spacing = 20f, Padding? padding = null)
    {
        var viewport = scene.Stretched("Viewport", area);
        // Clear but hit, so a drag between two cells still scrolls the list.
        var catcher = viewport.AddImage(InterfaceArt.Square, Color.White.WithAlpha(0f));
        catcher.RaycastTarget = true;
        viewport.GameObject.AddComponent<RectMask>();

        var content = scene.CreateUIObject("Content", viewport).RectTransform();
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        content.GameObject.AddComponent<VerticalLayoutGroup>(column =>
        {
            column.Spacing = spacing;
            column.Padding = padding ?? new Padding(10f, 10f, 10f, 10f);
            column.ChildAlignment = Alignment.UpperCenter;
            column.ControlChildWidth = true;
            column.ControlChildHeight = true;
            column.ChildForceExpandWidth = true;
        });
        content.GameObject.AddComponent<ContentSizeFitter>(fitter => fitter.VerticalFit = FitMode.PreferredSize);

        var scroll = viewport.GameObject.AddComponent<ScrollRect>(view =>
        {
            view.Content = content;
            view.Viewport = viewport;
            view.Vertical = true;
            view.Horizontal = false;
        });
        return new ScrollParts(scroll, content);
    }

    /// <summary>Gives a list cell its height in the column.</summary>
    public static void SetRowHeight(this RectTransform cell, float height) =>
        cell.GameObject.AddComponent<LayoutElement>(element =>
        {
            element.PreferredHeight = height;
            element.MinHeight = height;
        });
}

/// <summary>The card a scrolling list copies for each of its rows, and the left-aligned texts on it.</summary>
public static class ListCard
{
    /// <summary>The colour of a card's second, lesser text.</summary>
    public static readonly Color Muted = Palette.Outline.WithAlpha(0.7f);

    private static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>
    /// The template card called <paramref name="name"/> under a list's <paramref name="content"/>: a row of
    /// <paramref name="height"/> on a white card, built hidden, so only its copies wake.
    /// </summary>
    public static CardParts AddListCard(this Scene scene, string name, RectTransform content, float height)
    {
        var card = scene.CreateUIObject(name, content).RectTransform();
        card.GameObject.SetActive(false);
        card.SetRowHeight(height);
        return new CardParts(card, card.AddImage(InterfaceArt.Card, Color.White, ImageType.Sliced));
    }

    /// <summary>
    /// An empty text of <paramref name="size"/> on <paramref name="card"/>, its box <paramref name="left"/> from the card's
    /// left edge and <paramref name="top"/> below its top edge, left-aligned unless <paramref name="alignment"/> says otherwise.
    /// </summary>
    public static Text AddCardText(this Scene scene, string name, RectTransform card, float left, float top, Vector2 size, float fontSize,
        Color? color = null, Alignment alignment = Alignment.MiddleLeft) =>
        scene.AddText(name, card, TopLeft, new Vector2(left + size.X / 2f, -top - size.Y / 2f), size, "", fontSize, color, alignment: alignment);
}
