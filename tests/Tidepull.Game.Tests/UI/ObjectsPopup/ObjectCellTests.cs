/*
 * Checks the cards of the objects popup in a running game: their look, their rewards and what
 * pressing them selects. LookOf reduces a card's three state objects to one Look, and Expected
 * builds the list of looks that a given selection and unlock depth should produce, so most tests
 * compare whole lists. Progress is set up before Open where the cards must show it, since the list
 * is built when the popup opens. The cards are fetched again after a reopening, as the earlier
 * ones are destroyed by then.
 */
using Tidepull.Engine.Rendering;
using Tidepull.Engine.UI;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.ObjectsPopup;

namespace Tidepull.Game.Tests.UI.ObjectsPopup;

/// <summary>What each card shows for its object, and picking an object from the list.</summary>
[Collection("Game state")]
public sealed class ObjectCellTests : IDisposable
{
    private readonly ObjectsPopupGame popup = new();

    public void Dispose() => popup.Dispose();

    private enum Look { Selected, Selectable, Locked }

    /// <summary>
    /// Exactly one of the three objects may be active. Any other combination throws with the card's
    /// name, so a card showing both buttons cannot pass as either look.
    /// </summary>
    private static Look LookOf(ObjectCell cell) => (cell.selectedButton.ActiveSelf, cell.selectButton.ActiveSelf, cell.lockedIcon.ActiveSelf) switch
    {
        (true, false, false) => Look.Selected,
        (false, true, false) => Look.Selectable,
        (false, false, true) => Look.Locked,
        var mixed => throw new InvalidOperationException($"cell '{cell.objectData.enemyName}' shows selected, select, lock = {mixed}"),
    };

    private List<Look> Looks() => popup.Cells().ConvertAll(LookOf);

    /// <summary>
    /// Assumes unlocks without gaps from position 0. The selected position is tested first and so
    /// wins over selectable: Expected(4, 1, 2) gives Selectable, Selected, Selectable, Locked.
    /// </summary>
    private static List<Look> Expected(int count, int selected, int unlocked) =>
        Enumerable.Range(0, count).Select(i => i == selected ? Look.Selected : i <= unlocked ? Look.Selectable : Look.Locked).ToList();

    [Fact]
    public void A_new_player_sees_the_first_object_selected_and_every_other_locked()
    {
        popup.Open();
        var cells = popup.Cells();

        Assert.Equal(Expected(popup.Objects.Count, selected: 0, unlocked: 0), Looks());
        var first = cells[0];
        var template = popup.Parts.TemplateCell;
        Assert.Equal((template.cellBackground.Color, true, Color.White, true, popup.Objects[0].enemyName, "#1"),
            (first.cellBackground.Color, first.iconContainer.ActiveSelf, first.icon.Color, first.nameText.GameObject.ActiveSelf, first.nameText.Value, first.numberText.Value));
        Assert.Equal(popup.Objects[0].Rewards().Count, ObjectsPopupGame.Rewards(first).Count);
        // A locked card is a silhouette: darker background, no frame, black icon, and neither name
        // nor rewards that would reveal the object.
        foreach (var locked in cells.Skip(1))
        {
            Assert.Equal((template.lockedBackroundColor, false, Color.Black, false, 0),
                (locked.cellBackground.Color, locked.iconContainer.ActiveSelf, locked.icon.Color, locked.nameText.GameObject.ActiveSelf, ObjectsPopupGame.Rewards(locked).Count));
        }
        // Though tinted black, the icon is already the locked object's own sprite.
        Assert.Equal("objects/tin-can/icon", cells[1].icon.Sprite!.Name);
    }

    [Fact]
    public void The_rewards_of_a_card_are_its_objects_catch_rewards_in_order_with_the_acquisition_stats()
    {
        var rewards = popup.Objects[3].Rewards();
        // Raised before the popup opens, because the amounts are written when the cards are built.
        // Resources without an acquisition stat keep their base value.
        foreach (var (resource, _) in rewards)
            if (resource.acquisitionStat is { } stat) popup.Game.Player.playerStatsLevel[stat.GetSave()] = 10;
        popup.UnlockThrough(3);
        popup.Open();

        var fourth = popup.Cells()[3];
        var expected = rewards.Select(reward => (reward.Key.icon.Name, reward.Key.MultipliedRewardValue(reward.Value).ToString("F0"))).ToList();
        // Guards the test itself: if the stats changed no amount, the comparison below would also
        // pass for cards showing base values.
        Assert.NotEqual(rewards.Select(reward => (reward.Key.icon.Name, reward.Value.ToString("F0"))), expected);
        Assert.Equal(expected, ObjectsPopupGame.Rewards(fourth).Select(cell => (cell.icon.Sprite!.Name, cell.amountText.Value)));
    }

    [Fact]
    public void Selecting_the_newest_object_moves_the_mark_and_clears_the_badge()
    {
        popup.UnlockThrough(1);
        Assert.True(popup.Popup.ShouldShowNotificationBadge());
        popup.Open();
        Assert.Equal(Expected(popup.Objects.Count, selected: 0, unlocked: 1), Looks());

        popup.Click(popup.Cells()[1].selectButton);
        popup.Game.Step(2);

        Assert.Same(popup.Objects[1], popup.Selected);
        Assert.Same(popup.Objects[1], popup.Game.Target.enemyDataSO);
        Assert.False(popup.Popup.ShouldShowNotificationBadge());
        Assert.Equal(Expected(popup.Objects.Count, selected: 1, unlocked: 1), Looks());
        // Both unlocked cards were updated by the selection; equal counts show that their rewards
        // were not added a second time.
        Assert.All(popup.Cells().Take(2), cell => Assert.Equal(cell.objectData.Rewards().Count, ObjectsPopupGame.Rewards(cell).Count));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(14, false)]
    [InlineData(2, true)] // a template that woke and bound its own button before it was copied
    public void Each_card_made_from_the_template_selects_its_own_object_once(int position, bool templateWoke)
    {
        if (templateWoke)
        {
            // The template is activated once while the popup is open, then hidden again so that it
            // does not count as a card. Closing the popup makes the later Open build its cards
            // from this woken template.
            popup.Open();
            popup.Parts.TemplateCell.GameObject.SetActive(true);
            popup.Parts.TemplateCell.GameObject.SetActive(false);
            popup.Popup.ClosePopupButton();
        }
        popup.UnlockThrough(position);
        popup.Open();
        // Click acts at the control's place on screen, so a card below the viewport is first
        // scrolled until its button is fully visible.
        var cell = popup.Cells()[position];
        while (!Visible(cell.selectButton.RectTransform())) ScrollDown();
        // Records each event rather than the last one, so a button bound twice, or also bound to
        // the template's object, shows up as an extra entry.
        var changes = new List<EnemyDataSO>();
        LevelManager.OnObjectChanged += changes.Add;
        try
        {
            popup.Click(cell.selectButton);
        }
        finally
        {
            // The event is static and outlives this test, so the handler is removed even when the
            // click throws. Both changes.Add delegates have the same list and method and compare
            // equal, so the removal finds it.
            LevelManager.OnObjectChanged -= changes.Add;
        }

        Assert.Equal([popup.Objects[position]], changes);
        Assert.Same(popup.Objects[position], popup.Selected);
    }

    [Fact]
    public void A_selection_during_the_last_pull_of_a_catch_changes_nothing()
    {
        popup.UnlockThrough(1);
        popup.Game.WaitUntilHooked();
        // With one hit point left, the next pull is the one that lands the catch.
        popup.Game.Target.hp = 1;
        popup.Game.Press();
        popup.Open();
        // Opening ran the game for the length of the slide, so this confirms that the last pull is
        // still under way when the selection is tried.
        Assert.True(popup.Game.Angler.isLastPull);
        var target = popup.Game.Target;
        var before = Looks();

        popup.Cells()[1].SelectButton();
        popup.Game.Step(2);

        Assert.Same(popup.Objects[0], popup.Selected);
        Assert.Same(target, popup.Game.Level.currentTarget);
        Assert.Equal(before, Looks());
        // The same call works once the pull is over, so it was the pull that blocked it before.
        popup.Game.StepUntil(() => !popup.Game.Angler.isLastPull);
        popup.Cells()[1].SelectButton();
        Assert.Same(popup.Objects[1], popup.Selected);
    }

    [Fact]
    public void A_closed_list_no_longer_follows_the_selection()
    {
        popup.UnlockThrough(1);
        popup.Open();
        var first = popup.Cells()[0];
        popup.Click(popup.Parts.Frame.Close!.GameObject);
        Assert.False(popup.Popup.GameObject.ActiveSelf);

        popup.Game.Level.SelectNewObject(popup.Objects[1]);

        // The card keeps its outdated mark although object 1 is now selected; the list is rebuilt
        // at the next opening.
        Assert.Equal(Look.Selected, LookOf(first));
    }

    /// <summary>
    /// Only the vertical extent counts, as the list scrolls that way. The layout is updated first,
    /// so the bounds reflect the latest scroll.
    /// </summary>
    private bool Visible(RectTransform control)
    {
        popup.Game.Scene.UI.UpdateLayout();
        var view = popup.Parts.Scroll.Viewport!.WorldBounds;
        var bounds = control.WorldBounds;
        return bounds.Y >= view.Y && bounds.Max.Y <= view.Max.Y;
    }

    /// <summary>One notch of the wheel over the list, towards its end.</summary>
    private void ScrollDown()
    {
        var view = popup.Parts.Scroll.Viewport!.WorldBounds;
        var over = view.Min + view.Size / 2f;
        // The wheel turns for one frame only; the second frame passes no delta, so each call is a
        // single notch.
        popup.Game.Scene.Input.SetPointer(over, held: false, wheelDelta: -1f);
        popup.Game.Step();
        popup.Game.Scene.Input.SetPointer(over, held: false);
        popup.Game.Step();
    }
}
