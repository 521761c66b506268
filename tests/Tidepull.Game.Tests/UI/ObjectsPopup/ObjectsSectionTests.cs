/*
 * Checks that opening the popup replaces its cards and scrolls back to the top. Each test opens
 * the popup, changes something, closes it and opens it again, then looks at the new list.
 */
namespace Tidepull.Game.Tests.UI.ObjectsPopup;

/// <summary>The list is built anew from the template each time the popup opens.</summary>
[Collection("Game state")]
public sealed class ObjectsSectionTests : IDisposable
{
    private readonly ObjectsPopupGame popup = new();

    public void Dispose() => popup.Dispose();

    [Theory]
    [InlineData(1)] // reopened frames later
    [InlineData(0)] // closed and reopened within one frame, while the old cards still wait for their destruction
    public void Reopening_rebuilds_one_card_per_object_with_only_its_own_rewards(int framesClosed)
    {
        popup.Open();
        var firstBuild = popup.Cells();
        popup.Popup.ClosePopupButton();
        // With 0 no frame runs, so the old cards may still sit beside the new ones; Cells leaves
        // out those already marked as destroyed.
        popup.Game.Step(framesClosed);
        popup.UnlockThrough(2);

        popup.Open();

        var cells = popup.Cells();
        Assert.Equal(popup.Objects, cells.Select(cell => cell.objectData));
        Assert.All(firstBuild, old => Assert.True(old.IsDestroyed));
        var rewardsShown = cells.ConvertAll(cell => ObjectsPopupGame.Rewards(cell).Count);
        // Locked cards must show no rewards, so they count as 0 here.
        var rewardsOfUnlocked = cells.ConvertAll(cell => popup.Game.Player.unlockedObjects.ContainsKey(cell.objectData.GetSave()) ? cell.objectData.Rewards().Count : 0);
        Assert.Equal(rewardsOfUnlocked, rewardsShown);
        // Unlocking through position 2 leaves objects 0, 1 and 2 open, hence three cards with
        // rewards.
        Assert.Equal(3, rewardsShown.Count(count => count > 0));
        // The template must stay hidden and without rewards of its own, or its leftovers would be
        // copied into each later card.
        Assert.False(popup.Parts.TemplateCell.GameObject.ActiveSelf);
        Assert.Empty(ObjectsPopupGame.Rewards(popup.Parts.TemplateCell));
    }

    [Fact]
    public void Reopening_shows_the_top_of_the_list()
    {
        popup.Open();
        var scroll = popup.Parts.Scroll;
        // 0 is the bottom of the list and 1 the top. The check after the step confirms that the
        // list really scrolled, so the final 1 comes from reopening.
        scroll.VerticalNormalizedPosition = 0f;
        popup.Game.Step();
        Assert.True(scroll.VerticalNormalizedPosition < 0.01f);
        popup.Popup.ClosePopupButton();

        popup.Open();

        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
    }
}
