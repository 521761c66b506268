using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Icons;
using Tidepull.Game.UI.Kit;
using Tidepull.Game.Utility;
using State = Tidepull.Game.UI.DailyLoginGiftsPopup.DailyLoginGiftsCell.State;

namespace Tidepull.Game.UI.DailyLoginGiftsPopup;

/// <summary>
/// Builds the daily login gifts popup on the 1080x1920 popups canvas: a cream panel titled "Daily Gifts" over a
/// scrolling list that holds a grid of day cards, three a row, and under it a wide card for the last day. A card shows
/// its day over the prize's icon and amount: claimed cards are pale green with a check, today's card to claim is
/// orange, locked cards are grey with a lock.
/// </summary>
public static class DailyLoginGiftsPopupLayout
{
    /// <summary>The panel's size, a day card's size and the last day's card height, in canvas pixels.</summary>
    public static readonly Vector2 PanelSize = new(980f, 1420f);

    public static readonly Vector2 CellSize = new(272f, 300f);

    public const float LastCellHeight = 260f;

    private const float Spacing = 20f, ColumnSpacing = 32f;

    private static readonly Vector2 Top = new(0.5f, 1f), Bottom = new(0.5f, 0f), Middle = new(0.5f, 0.5f), TopRight = Vector2.One;
    private static readonly Vector2 Left = new(0f, 0.5f), Right = new(1f, 0.5f);

    /// <summary>What <see cref="Build"/> made.</summary>
    /// <param name="Popup">The popup, hidden; showing it rebuilds the cells.</param>
    /// <param name="Frame">The dimmed screen, the panel, its title, body and close button.</param>
    /// <param name="Scroll">The list's scroll view.</param>
    /// <param name="Days">The grid that holds the cells of every day but the last.</param>
    /// <param name="LastDay">The row that holds the last day's cell.</param>
    public sealed record Parts(DailyLoginGiftsPopup Popup, PopupParts Frame, ScrollRect Scroll, RectTransform Days, RectTransform LastDay);

    /// <summary>Where a card's parts go: a place is an anchor in the card, an offset from it and a size.</summary>
    private readonly record struct Spot(Vector2 Anchor, Vector2 Position, Vector2 Size);

    private sealed record Shape(string Name, Spot Day, float DayFont, Spot Icon, Spot Amount, Spot Mark);

    /// <summary>A state's look: the card's tint, the texts' colour and outline, the icon's opacity and the mark in the corner.</summary>
    private sealed record Look(State State, string Name, Color Card, Color Text, float Outline, float IconAlpha, string? Mark);

    /// <summary>Day over icon over amount, the mark in the upper-right corner.</summary>
    private static readonly Shape DayCard = new("Day",
        new Spot(Top, new(0f, -38f), new(160f, 48f)), Widgets.BodySize,
        new Spot(Middle, Vector2.Zero, new(160f)),
        new Spot(Bottom, new(0f, 38f), new(160f, 48f)),
        new Spot(TopRight, new(-28f, -40f), new(52f)));

    /// <summary>The icon at the left, the day in large letters over the amount, the mark at the right.</summary>
    private static readonly Shape LastDayCard = new("Last Day",
        new Spot(Left, new(460f, 44f), new(400f, 80f)), Widgets.TitleSize,
        new Spot(Left, new(140f, 0f), new(160f)),
        new Spot(Left, new(460f, -50f), new(400f, 52f)),
        new Spot(Right, new(-110f, 0f), new(110f)));

    private static readonly Look[] Looks =
    [
        new(State.claimed, "Claimed", Color.FromHex("#CFEBD8"), Palette.Outline, 0f, 0.5f, "glyphs/check"),
        new(State.toClaim, "To Claim", Palette.Secondary, Color.White, 5f, 1f, null),
        new(State.locked, "Locked", Color.FromHex("#C9D2DB"), Palette.Outline.WithAlpha(0.7f), 0f, 0.6f, "glyphs/lock"),
    ];

    /// <summary>Builds the popup under <paramref name="popupLayer"/>, an object covering the popups canvas; it starts hidden.</summary>
    public static Parts Build(Scene scene, Transform popupLayer)
    {
        var (frame, list) = scene.AddListPopup("Daily Login Gifts Popup", popupLayer, "Daily Gifts", PanelSize, Spacing);

        var days = scene.CreateUIObject("Days", list.Content).RectTransform();
        days.GameObject.AddComponent<GridLayoutGroup>(grid =>
        {
            grid.CellSize = CellSize;
            grid.Spacing = new Vector2(ColumnSpacing, Spacing);
            grid.Constraint = GridConstraint.FixedColumnCount;
            grid.ConstraintCount = 3;
            grid.ChildAlignment = Alignment.UpperCenter;
        });
        var lastDay = scene.CreateUIObject("Last Day", list.Content).RectTransform();
        lastDay.SetRowHeight(LastCellHeight);

        var cellsTemplates = Templates(scene, days, DayCard);
        var lastCellTemplates = Templates(scene, lastDay, LastDayCard);
        var popup = frame.AddPopup<DailyLoginGiftsPopup>(p =>
        {
            p.cellsTemplates = cellsTemplates;
            p.lastCellTemplates = lastCellTemplates;
        });
        return new Parts(popup, frame, list.Scroll, days, lastDay);
    }

    private static SDictionary<State, GameObject> Templates(Scene scene, RectTransform parent, Shape shape)
    {
        var templates = new SDictionary<State, GameObject>();
        foreach (var look in Looks) templates.Add(look.State, Cell(scene, parent, shape, look).GameObject);
        return templates;
    }

    /// <summary>A template card, built hidden, covering its parent (or the grid's cell) and taking taps as a whole.</summary>
    private static DailyLoginGiftsCell Cell(Scene scene, RectTransform parent, Shape shape, Look look)
    {
        var card = scene.Stretched($"{shape.Name} {look.Name}", parent);
        card.GameObject.SetActive(false);
        card.AddImage(InterfaceArt.Card, look.Card, ImageType.Sliced).RaycastTarget = true;
        var day = Text(scene, card, "Day", shape.Day, shape.DayFont, look);
        var icon = scene.AddPicture("Icon", card, shape.Icon.Anchor, shape.Icon.Position, shape.Icon.Size, null);
        icon.Color = Color.White.WithAlpha(look.IconAlpha);
        var amount = Text(scene, card, "Amount", shape.Amount, Widgets.BodySize, look);
        if (look.Mark is { } mark) scene.AddPicture("Mark", card, shape.Mark.Anchor, shape.Mark.Position, shape.Mark.Size, IconArt.Get(mark));
        var button = card.GameObject.AddComponent<Button>();
        return card.GameObject.AddComponent<DailyLoginGiftsCell>(c =>
        {
            c.iconImage = icon;
            c.dayText = day;
            c.amountText = amount;
            c.cellButton = button;
        });
    }

    private static Text Text(Scene scene, RectTransform card, string name, Spot spot, float fontSize, Look look) =>
        scene.AddText(name, card, spot.Anchor, spot.Position, spot.Size, "", fontSize, look.Text, look.Outline);
}
