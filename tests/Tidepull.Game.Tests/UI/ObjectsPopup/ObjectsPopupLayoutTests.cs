using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.UI.ObjectsPopup;

namespace Tidepull.Game.Tests.UI.ObjectsPopup;

/// <summary>
/// The popup on the canvas: every part of every card inside its card, apart from the others, and its text at its
/// size. The window letterboxes the canvas at one scale, so what holds here holds at 720x1280 and 540x960.
/// </summary>
[Collection("Game state")]
public sealed class ObjectsPopupLayoutTests : IDisposable
{
    /// <summary>Texts may shrink to fit, but not below this share of their size.</summary>
    private const float SmallestShrink = 0.85f;

    private readonly ObjectsPopupGame popup = new();

    public ObjectsPopupLayoutTests()
    {
        // Every kind of card, with the largest rewards of the catalogue: selectable ones, the selected one, a locked one.
        popup.UnlockThrough(popup.Objects.Count - 1);
        popup.Game.Player.unlockedObjects.Remove(popup.Objects[10].GetSave());
        popup.Game.Level.SelectNewObject(popup.Objects[5]);
        popup.Open();
        popup.Game.Scene.UI.UpdateLayout();
    }

    public void Dispose() => popup.Dispose();

    [Fact]
    public void The_panel_lies_on_the_canvas_and_the_cards_across_the_list()
    {
        var canvas = new Rect(0f, 0f, 1080f, 1920f);
        var panel = popup.Parts.Frame.Panel.WorldBounds;
        var view = popup.Parts.Scroll.Viewport!.WorldBounds;

        Assert.True(Inside(panel, canvas), $"panel {panel}");
        Assert.True(Inside(view, panel), $"list {view}");
        Assert.All(popup.Cells(), cell =>
        {
            var card = Bounds(cell.GameObject);
            Assert.True(card.X >= view.X && card.Max.X <= view.Max.X, $"card {cell.objectData.enemyName} {card}");
        });
        Assert.True(popup.Parts.Frame.Title.RenderedFontSize >= SmallestShrink * popup.Parts.Frame.Title.FontSize);
    }

    [Fact]
    public void Each_part_of_a_card_lies_inside_it_apart_from_the_others()
    {
        var cells = popup.Cells();
        Assert.Contains(cells, cell => cell.lockedIcon.ActiveSelf);
        Assert.Contains(cells, cell => cell.selectedButton.ActiveSelf);
        foreach (var cell in cells)
        {
            var card = Bounds(cell.GameObject);
            var parts = Parts(cell);
            foreach (var (name, bounds) in parts) Assert.True(Inside(bounds, card), $"{cell.objectData.enemyName}: {name} {bounds} leaves the card {card}");
            for (var i = 0; i < parts.Count; i++)
                for (var j = i + 1; j < parts.Count; j++)
                    Assert.False(Overlap(parts[i].Bounds, parts[j].Bounds), $"{cell.objectData.enemyName}: {parts[i].Name} overlaps {parts[j].Name}");
        }
    }

    [Fact]
    public void The_rewards_stay_in_their_row_and_every_text_reads_at_its_size()
    {
        foreach (var cell in popup.Cells())
        {
            var row = Bounds(cell.rewardCellTemplate.Transform.Parent!.GameObject);
            Assert.All(ObjectsPopupGame.Rewards(cell), reward => Assert.True(Inside(Bounds(reward.GameObject), row), $"{cell.objectData.enemyName}: {reward.amountText.Value}"));
            var texts = new List<Text>();
            cell.GameObject.GetComponentsInChildren(texts);
            Assert.All(texts, text => Assert.True(text.RenderedFontSize >= SmallestShrink * text.FontSize,
                $"{cell.objectData.enemyName}: '{text.Value}' shrinks to {text.RenderedFontSize}"));
        }
    }

    /// <summary>The shown parts of a card; the picture lies on its frame, so the frame is left out.</summary>
    private static List<(string Name, Rect Bounds)> Parts(ObjectCell cell)
    {
        var parts = new List<(string, Rect)> { ("number", Bounds(cell.numberText.GameObject)), ("picture", Bounds(cell.icon.GameObject)) };
        foreach (var part in new[] { cell.nameText.GameObject, cell.selectButton, cell.selectedButton, cell.lockedIcon })
            if (part.ActiveSelf) parts.Add((part.Name, Bounds(part)));
        foreach (var reward in ObjectsPopupGame.Rewards(cell)) parts.Add(($"reward {reward.amountText.Value}", Bounds(reward.GameObject)));
        if (cell.iconContainer.ActiveSelf) Assert.True(Inside(Bounds(cell.icon.GameObject), Bounds(cell.iconContainer)), "the picture lies on its frame");
        return parts;
    }

    private static Rect Bounds(GameObject part) => part.RectTransform().WorldBounds;

    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;

    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
