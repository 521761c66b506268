/*
 * Checks when the opener's badge shows, by comparing the newest unlocked object with the selected
 * one. The theory writes unlock order and selection straight into the player's data, while the
 * second test reaches the same state through a challenge's rewards.
 */
namespace Tidepull.Game.Tests.UI.ObjectsPopup;

/// <summary>The badge of the popup's opener: whether the most recently unlocked object comes after the selected one.</summary>
[Collection("Game state")]
public sealed class ObjectsPopupBadgeTests : IDisposable
{
    private readonly ObjectsPopupGame popup = new();

    public void Dispose() => popup.Dispose();

    [Theory]
    [InlineData(new[] { 0 }, 0, false)]
    [InlineData(new[] { 0, 1 }, 0, true)]
    [InlineData(new[] { 0, 1 }, 1, false)]
    [InlineData(new[] { 0, 1, 2 }, 1, true)]
    // The last unlocked decides, not the furthest: unlocked out of order, object 1 is the newest.
    [InlineData(new[] { 0, 2, 1 }, 1, false)]
    [InlineData(new[] { 0, 2, 1 }, 2, false)]
    [InlineData(new[] { 0, 2, 1 }, 0, true)]
    public void Shows_while_the_newest_unlocked_object_comes_after_the_selected_one(int[] unlockedInOrder, int selected, bool badge)
    {
        var player = popup.Game.Player;
        // A new player already has the first object, so the entries are cleared and added again in
        // the order under test. With 0, 2, 1 unlocked and 2 selected, the newest is 1, which does
        // not come after 2: no badge.
        player.unlockedObjects.Clear();
        foreach (var position in unlockedInOrder) player.unlockedObjects.Add(popup.Objects[position].GetSave(), new(0));
        player.selectedObject = popup.Objects[selected].GetSave();

        Assert.Equal(badge, popup.Popup.ShouldShowNotificationBadge());
    }

    [Fact]
    public void Unlocking_the_next_object_through_a_won_challenge_shows_it()
    {
        var challenge = popup.Game.Challenge;
        var level = popup.Game.Design.challengeConfig[0];
        // Makes sure that this level's reward includes an unlock, whatever the catalogue says.
        level.unlockNewObject = true;
        Assert.True(challenge.StartChallengeButton(popup.Selected));
        challenge.StartChallenge();
        // Starting the challenge must not show the badge yet, so the change below comes from the
        // rewards.
        Assert.False(popup.Popup.ShouldShowNotificationBadge());

        challenge.GetChallengeRewards();

        Assert.True(popup.Popup.ShouldShowNotificationBadge());
    }
}
