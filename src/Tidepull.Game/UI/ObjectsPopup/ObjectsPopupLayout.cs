using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Icons;
using Tidepull.Game.UI.Kit;

namespace Tidepull.Game.UI.ObjectsPopup;

/// <summary>
/// Builds the catches popup on the 1080x1920 popups canvas: a cream panel titled "Catches" over a scrolling list with
/// one card per catalogue object. A card shows the object's number and name over its catch rewards, its picture on a
/// sky-blue frame at the left, and at the right a green "Select" button or a "Selected" mark; a locked object's card is
/// grey, with only its number, its picture as a dark silhouette and a lock.
/// </summary>
public static class ObjectsPopupLayout
{
    /// <summary>The panel's size and a card's height, in canvas pixels.</summary>
    public static readonly Vector2 PanelSize = new(980f, 1500f);

    public const float CellHeight = 210f;

    /// <summary>The scale the catch rewards are drawn at in a card: their 80-pixel amounts read at small label size.</summary>
    public const float RewardScale = 0.35f;

    private const float CellSpacing = 16f, Margin = 20f, PictureSide = 170f;
    private const float MiddleLeft = 2f * Margin + PictureSide, MiddleWidth = 440f, RightWidth = 200f;

    private static readonly Vector2 TopLeft = new(0f, 1f), Left = new(0f, 0.5f), Right = new(1f, 0.5f);
    private static readonly Color LockedCard = Color.FromHex("#C9D2DB");
    private static readonly Color Muted = Palette.Outline.WithAlpha(0.6f);
    private static readonly Color SelectedGreen = Palette.Shadow(Palette.Primary);

    /// <summary>What <see cref="Build"/> made.</summary>
    /// <param name="Popup">The popup, hidden; showing it rebuilds the list.</param>
    /// <param name="Frame">The dimmed screen, the panel, its title, body and close button.</param>
    /// <param name="Scroll">The list's scroll view; its content holds the cells.</param>
    /// <param name="Section">The list.</param>
    /// <param name="TemplateCell">The hidden cell every card is copied from.</param>
    public sealed record Parts(ObjectsPopup Popup, PopupParts Frame, ScrollRect Scroll, ObjectsSection Section, ObjectCell TemplateCell);

    /// <summary>Builds the popup under <paramref name="popupLayer"/>, an object covering the popups canvas; it starts hidden.</summary>
    public static Parts Build(Scene scene, Transform popupLayer)
    {
        var (frame, list) = scene.AddListPopup("Objects Popup", popupLayer, "Catches", PanelSize, CellSpacing);
        var template = Cell(scene, list.Content);
        var section = frame.Body.GameObject.AddComponent<ObjectsSection>(s => s.cellTemplate = template.GameObject);
        var popup = frame.AddPopup<ObjectsPopup>(p => p.sections = [section]);
        return new Parts(popup, frame, list.Scroll, section, template);
    }

    /// <summary>The template card, built hidden: it never wakes or follows the selection, only its copies do.</summary>
    private static ObjectCell Cell(Scene scene, RectTransform content)
    {
        var (cell, background) = scene.AddListCard("Object", content, CellHeight);

        var pictureAt = new Vector2(Margin + PictureSide / 2f, 0f);
        var frame = scene.Placed("Picture Frame", cell, Left, pictureAt, new Vector2(PictureSide));
        frame.AddImage(InterfaceArt.Card, Palette.SkyLow, ImageType.Sliced);
        // Beside its frame, not in it: a locked object hides the frame but keeps its silhouette.
        var picture = scene.AddPicture("Picture", cell, Left, pictureAt, new Vector2(PictureSide - 20f), null);

        var number = scene.AddCardText("Number", cell, MiddleLeft, Margin + 2f, new Vector2(MiddleWidth, 36f), Widgets.SmallSize, Muted);
        var name = scene.AddCardText("Name", cell, MiddleLeft, Margin + 46f, new Vector2(MiddleWidth, 52f), Widgets.BodySize);
        var rewards = RewardCellLayout.Row(scene, cell, TopLeft, new Vector2(MiddleLeft + MiddleWidth / 2f, -Margin - 138f), new Vector2(MiddleWidth, 64f),
            RewardScale, Alignment.MiddleLeft);
        var rewardTemplate = RewardCellLayout.Template(scene, rewards, Palette.Outline);

        var rightAt = new Vector2(-Margin - RightWidth / 2f, 0f);
        var select = scene.AddButton("Select", cell, Right, rightAt, new Vector2(RightWidth, 100f), Palette.Primary, "Select");
        var selected = SelectedMark(scene, cell, rightAt);
        var locked = scene.AddPicture("Lock", cell, Right, rightAt, new Vector2(120f), IconArt.Get("glyphs/lock"));

        return cell.GameObject.AddComponent<ObjectCell>(c =>
        {
            c.cellBackground = background;
            c.iconContainer = frame.GameObject;
            c.icon = picture;
            c.nameText = name;
            c.selectButton = select.GameObject;
            c.selectedButton = selected;
            c.rewardCellTemplate = rewardTemplate;
            c.lockedBackroundColor = LockedCard;
            c.lockedIcon = locked.GameObject;
            c.numberText = number;
        });
    }

    /// <summary>The check over "Selected", standing where the select button would be.</summary>
    private static GameObject SelectedMark(Scene scene, RectTransform cell, Vector2 position)
    {
        var mark = scene.Placed("Selected", cell, Right, position, new Vector2(RightWidth, CellHeight - 2f * Margin));
        scene.AddPicture("Check", mark, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(96f), IconArt.Get("glyphs/check"));
        scene.AddText("Label", mark, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(RightWidth, 40f), "Selected", Widgets.SmallSize, SelectedGreen);
        return mark.GameObject;
    }
}
