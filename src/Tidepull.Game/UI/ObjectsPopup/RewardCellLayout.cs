using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;

namespace Tidepull.Game.UI.ObjectsPopup;

/// <summary>
/// Builds reward cells and the rows that hold them. A cell lays out an icon at its picture's own size (160 pixels for
/// resources) and its amount; the row is drawn at a scale, so the same cells read small in a list and large in a popup.
/// </summary>
public static class RewardCellLayout
{
    /// <summary>
    /// A row of <paramref name="size"/> canvas pixels placed like <see cref="InterfaceBuilder.Placed"/>, whose cells are
    /// drawn at <paramref name="scale"/> side by side, centred.
    /// </summary>
    public static RectTransform Row(Scene scene, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, float scale, Alignment alignment = Alignment.MiddleCenter)
    {
        var row = scene.Placed("Rewards", parent, anchor, position, size / scale);
        row.LocalScale = new Vector3(scale, scale, 1f);
        row.GameObject.AddComponent<HorizontalLayoutGroup>(line =>
        {
            line.Spacing = 40f;
            line.ChildAlignment = alignment;
        });
        return row;
    }

    /// <summary>The hidden template cell under <paramref name="row"/>, its amount in <paramref name="color"/>.</summary>
    public static RewardCell Template(Scene scene, Transform row, Color? color = null)
    {
        var cell = scene.CreateUIObject("Reward", row).RectTransform();
        cell.GameObject.AddComponent<HorizontalLayoutGroup>(line =>
        {
            line.Spacing = 10f;
            line.ChildAlignment = Alignment.MiddleCenter;
        });
        cell.GameObject.AddComponent<ContentSizeFitter>(fitter =>
        {
            fitter.HorizontalFit = FitMode.PreferredSize;
            fitter.VerticalFit = FitMode.PreferredSize;
        });
        var icon = scene.CreateUIObject("Icon", cell).RectTransform().AddImage(null, Color.White);
        icon.PreserveAspect = true;
        icon.GameObject.AddComponent<LayoutElement>();
        var amount = scene.CreateUIObject("Amount", cell).RectTransform().AddLabel(80f, color ?? Color.White, color is null ? 8f : 0f);
        amount.ShrinkToFit = false;
        var rewardCell = cell.GameObject.AddComponent<RewardCell>(reward =>
        {
            reward.icon = icon;
            reward.amountText = amount;
        });
        cell.GameObject.SetActive(false);
        return rewardCell;
    }

    /// <summary>
    /// A reward cell shown alone in a row of its own, placed like <see cref="Row"/>: what a card gives or what an offer
    /// costs, its amount in <paramref name="color"/> (white and outlined when none is given).
    /// </summary>
    public static RewardCell Single(Scene scene, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, float scale, Color? color = null)
    {
        var cell = Template(scene, Row(scene, parent, anchor, position, size, scale), color);
        cell.GameObject.SetActive(true);
        return cell;
    }
}
