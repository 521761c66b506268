using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.UI.Kit;

namespace Tidepull.Game.UI.UpgradesPopup;

/// <summary>
/// Builds the hidden-to-be templates of the stat cells, each a row of a vertical column (the column sets the width):
/// the upgrade cell of the upgrades list and the one-line stat of the stat lists. Sizes are canvas pixels.
/// </summary>
public static class StatCellLayout
{
    public const float UpgradeCellHeight = 230f, StatLineHeight = 64f, StatLineWithButtonHeight = 100f;

    private const float IconColumn = 100f, TextLeft = 186f, TextWidth = 434f;

    private static readonly Vector2 Left = new(0f, 0.5f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f), TopMiddle = new(0.5f, 1f), RightMiddle = new(1f, 0.5f);

    /// <summary>
    /// An upgrade cell under <paramref name="column"/>: the stat's picture with its level below it at the left; name,
    /// description and the values in the middle; at the right the green upgrade button with the price and the picture
    /// of what it is paid in, and its grey cover.
    /// </summary>
    public static UpgradeStatCell UpgradeCell(Scene scene, Transform column)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var cell = scene.CreateUIObject("Upgrade Cell", column).RectTransform();
        cell.SetRowHeight(UpgradeCellHeight);
        cell.AddImage(InterfaceArt.Card, Color.White, ImageType.Sliced);

        var icon = scene.AddPicture("Icon", cell, Left, new Vector2(IconColumn, 22f), new Vector2(140f), null);
        var level = scene.AddText("Level", cell, Left, new Vector2(IconColumn, -78f), new Vector2(170f, 44f), "", Widgets.SmallSize);
        var name = scene.AddCardText("Name", cell, TextLeft, 18f, new Vector2(TextWidth, 54f), Widgets.BodySize);
        var description = scene.AddCardText("Description", cell, TextLeft, 76f, new Vector2(TextWidth, 82f), Widgets.SmallSize);
        description.Wrap = true;
        var values = scene.AddCardText("Values", cell, TextLeft, UpgradeCellHeight - 18f - 52f, new Vector2(TextWidth, 52f), Widgets.BodySize);

        var button = scene.AddButton("Upgrade", cell, RightMiddle, new Vector2(-145f, 0f), new Vector2(250f, 180f), Palette.Primary);
        // Under the label and price, so the price still reads on the grey.
        var cover = scene.Stretched("Disabled", button.Rect);
        cover.AddImage(InterfaceArt.ButtonFace, Palette.Disabled, ImageType.Sliced);
        scene.AddText("Label", button.Rect, TopMiddle, new Vector2(0f, -42f), new Vector2(210f, 44f), "Upgrade", Widgets.SmallSize, Color.White, 4f);
        var resource = scene.AddPicture("Resource", button.Rect, Middle, new Vector2(-72f, -22f), new Vector2(64f), null);
        var price = scene.AddText("Price", button.Rect, Middle, new Vector2(32f, -22f), new Vector2(140f, 60f), "", Widgets.BodySize, Color.White, 5f);

        return cell.GameObject.AddComponent<UpgradeStatCell>(upgrade =>
        {
            upgrade.statIconImage = icon;
            upgrade.statLevelText = level;
            upgrade.statNameText = name;
            upgrade.statDescriptionText = description;
            upgrade.statValuesText = values;
            upgrade.upgradeButton = button.Button;
            upgrade.upgradeButtonDisabled = cover.GameObject;
            upgrade.statUpgradeResourceImage = resource;
            upgrade.statUpgradeCostText = price;
        });
    }

    /// <summary>
    /// A stat line under <paramref name="column"/>, "Pull Power: 150"; with <paramref name="upgradeButton"/> it stands on
    /// a card with a green "+" at its right end that buys the next level.
    /// </summary>
    public static PlayerStatCell StatLine(Scene scene, Transform column, bool upgradeButton)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var line = scene.CreateUIObject("Stat Line", column).RectTransform();
        line.SetRowHeight(upgradeButton ? StatLineWithButtonHeight : StatLineHeight);
        var textArea = scene.Stretched("Text", line);
        var label = textArea.AddLabel(Widgets.BodySize, Palette.Outline, alignment: Alignment.MiddleLeft);

        ButtonParts? plus = null;
        if (upgradeButton)
        {
            line.AddImage(InterfaceArt.Card, Color.White, ImageType.Sliced);
            // Clear of the rounded edge at the left and of the button at the right.
            textArea.SizeDelta = new Vector2(-170f, 0f);
            textArea.AnchoredPosition = new Vector2(-55f, 0f);
            plus = scene.AddButton("Upgrade", line, RightMiddle, new Vector2(-70f, 0f), new Vector2(110f, 84f), Palette.Primary, "+", 48f);
        }

        return line.GameObject.AddComponent<PlayerStatCell>(cell =>
        {
            cell.statNameAndValueText = label;
            cell.upgradeButton = plus?.Button;
        });
    }

    /// <summary>Makes <paramref name="rect"/> a column that stacks its rows top-down, each as wide as the column and as high as it asks.</summary>
    public static void AddColumn(RectTransform rect, float spacing, Padding padding) =>
        rect.GameObject.AddComponent<VerticalLayoutGroup>(column =>
        {
            column.Spacing = spacing;
            column.Padding = padding;
            column.ChildAlignment = Alignment.UpperCenter;
            column.ControlChildWidth = true;
            column.ControlChildHeight = true;
            column.ChildForceExpandWidth = true;
        });
}
