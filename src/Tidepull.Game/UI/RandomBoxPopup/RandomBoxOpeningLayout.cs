using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.UI.Kit;

namespace Tidepull.Game.UI.RandomBoxPopup;

/// <summary>
/// Builds the opening panel over a dimmed screen: the box's level bar between "Lv." labels along the top, a grid of
/// prize cells in the middle (three to a row at 256, five at 150, a single one at 512) and the green "OK" button
/// below. A prize cell is a frame with a big question mark until its reveal, then the item's picture over its grade's
/// name; its parts stretch with the cell, and the grade's name, laid out for a single item's cell, is scaled with it.
/// </summary>
public static class RandomBoxOpeningLayout
{
    public static readonly Vector2 PanelSize = new(1000f, 1520f);

    /// <summary>The area the prize cells are laid out in: room for eleven cells of 256, three to a row.</summary>
    public static readonly Vector2 GridSize = new(900f, 1100f);

    /// <summary>A prize cell's frame before its reveal.</summary>
    public static readonly Color MysteryFrameColor = Color.FromHex("#5E6B78");

    private const float Margin = 40f, BarHeight = 56f, LabelWidth = 150f, OkHeight = 120f, CellSpacing = 20f;
    private const float GradeHeight = 110f, GradeFontSize = 64f;

    private static readonly Vector2 Top = new(0.5f, 1f), Bottom = new(0.5f, 0f), Middle = new(0.5f, 0.5f), Left = new(0f, 0.5f), Right = new(1f, 0.5f);
    private static readonly Color Dim = Color.FromHex("#0B1826").WithAlpha(0.7f);

    /// <summary>What <see cref="Build"/> made.</summary>
    /// <param name="Opening">The opening panel's component, on the object that covers the screen.</param>
    /// <param name="Panel">The cream panel.</param>
    /// <param name="TemplatePrize">The hidden prize cell every drawn item's cell is copied from.</param>
    /// <param name="Ok">The OK button, hidden until the reveal is over.</param>
    public sealed record Parts(RandomBoxOpening Opening, RectTransform Panel, RandomBoxPrizeCell TemplatePrize, Button Ok);

    /// <summary>Builds the panel under <paramref name="parent"/>, covering it; the popup that holds it hides it.</summary>
    public static Parts Build(Scene scene, RectTransform parent)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(parent);
        var root = scene.Stretched("Opening", parent);
        root.AddImage(InterfaceArt.Square, Dim).RaycastTarget = true;
        var panel = scene.Placed("Panel", root, Middle, Vector2.Zero, PanelSize);
        panel.AddImage(InterfaceArt.Panel, Color.White, ImageType.Sliced).RaycastTarget = true;

        var barRow = new Vector2(0f, -Margin - BarHeight / 2f);
        var current = scene.AddText("Level", panel, Top, barRow - new Vector2(PanelSize.X / 2f - Margin - LabelWidth / 2f, 0f),
            new Vector2(LabelWidth, BarHeight), "", Widgets.BodySize);
        var next = scene.AddText("Next Level", panel, Top, barRow + new Vector2(PanelSize.X / 2f - Margin - LabelWidth / 2f, 0f),
            new Vector2(LabelWidth, BarHeight), "", Widgets.BodySize);
        var fill = scene.AddBar("Level Bar", panel, Top, barRow, new Vector2(PanelSize.X - 2f * (Margin + LabelWidth + 10f), BarHeight),
            "ui/box-level-bar", "ui/box-level-fill", Palette.Experience, 0f).Fill;

        var gridRect = scene.Placed("Prizes", panel, Top, new Vector2(0f, -2f * Margin - BarHeight - GridSize.Y / 2f), GridSize);
        var grid = gridRect.GameObject.AddComponent<GridLayoutGroup>(g =>
        {
            g.Spacing = new Vector2(CellSpacing);
            g.ChildAlignment = Alignment.MiddleCenter;
        });
        var prize = PrizeCell(scene, gridRect);

        var ok = scene.AddButton("OK", panel, Bottom, new Vector2(0f, Margin + OkHeight / 2f), new Vector2(320f, OkHeight), Palette.Primary, "OK").Dismissing();
        var opening = root.GameObject.AddComponent<RandomBoxOpening>(o =>
        {
            o.gridLayoutGroup = grid;
            o.prizeCellTemplate = prize.GameObject;
            o.okButton = ok.GameObject;
            o.randomBoxLevelFill = fill;
            o.randomBoxCurrentLevel = current;
            o.randomBoxNextLevel = next;
        });
        ok.Button.OnClick += opening.OkButton;
        return new Parts(opening, panel, prize, ok.Button);
    }

    /// <summary>The template prize cell, built hidden; the grid gives each copy its size.</summary>
    private static RandomBoxPrizeCell PrizeCell(Scene scene, RectTransform grid)
    {
        var cell = scene.CreateUIObject("Prize", grid).RectTransform();
        cell.GameObject.SetActive(false);
        var frame = cell.AddImage(InterfaceArt.Card, MysteryFrameColor, ImageType.Sliced);

        // In fractions of the cell, so the picture fills cells of every size alike, clear of the grade's name below it.
        var picture = scene.Stretched("Picture", cell);
        picture.AnchorMin = new Vector2(0.12f, 0.22f);
        picture.AnchorMax = new Vector2(0.88f, 0.94f);
        var image = picture.AddImage(null, Color.White);
        image.PreserveAspect = true;

        var mark = scene.Stretched("Question Mark", cell);
        var question = mark.AddLabel(360f, Color.White, 8f);
        question.Value = "?";

        // Laid out for a single item's cell and scaled with the cell; it hangs from the cell's bottom edge.
        var grade = scene.Placed("Grade", cell, Bottom, Vector2.Zero, new Vector2(RandomBoxOpening.FullCellSize - 40f, GradeHeight), new Vector2(0.5f, 0f));
        var gradeText = grade.AddLabel(GradeFontSize, Color.White, 6f);

        return cell.GameObject.AddComponent<RandomBoxPrizeCell>(c =>
        {
            c.frame = frame;
            c.gradeText = gradeText;
            c.questionMark = mark;
            c.objectImage = image;
        });
    }
}
