/*
 * Tests the cards of the equippables popup in each state an item can be in: not owned, owned,
 * equipped, and ready to combine. A test usually gives copies through the ledger, opens the popup,
 * clicks a card's button and then compares amounts, equipped item, card texts and badges. The
 * changes field counts the popup's static change event, so a test can tell one action from none or
 * two. Cards are looked up again after a change, because the popup may replace them.
 */
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;
using Tidepull.Game.Art.Angler;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.TeamPopup;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;
using static Tidepull.Game.Tests.UI.TeamPopup.EquippablesPopupGame;

namespace Tidepull.Game.Tests.UI.TeamPopup;

/// <summary>What a card shows for each state of its item, and the equip and combine buttons pressed through the pointer.</summary>
[Collection("Game state")]
public sealed class EquippableCellTests : IDisposable
{
    private readonly EquippablesPopupGame ui = new();
    /// <summary>
    /// Counts change events from the moment the constructor subscribes. The test class is created
    /// anew for each test case, so it starts at 0 every time.
    /// </summary>
    private int changes;

    /// <summary>
    /// The field initialisers run before this body, so the game is already built and nothing raised
    /// while building it is counted.
    /// </summary>
    public EquippableCellTests() => EquippablesPopup.OnEquippableChanged += Changed;

    /// <summary>
    /// The event is static and outlives this instance. Without the unsubscription, a finished
    /// test's handler would stay attached during later tests.
    /// </summary>
    public void Dispose()
    {
        EquippablesPopup.OnEquippableChanged -= Changed;
        ui.Dispose();
    }

    private void Changed() => changes++;

    private EquippableDataSO[] Rods => ui.Rods;

    /// <summary>
    /// Bundles shown, usable and colour so that one assertion compares the three together; a button
    /// can be visible and still not be pressable.
    /// </summary>
    private static (bool Shown, bool Usable, Color Colour) Equip(EquippableCell cell) =>
        (cell.equipButton.GameObject.ActiveSelf, ButtonUsable(cell.equipButton), cell.equipButton.Color);

    private static (bool Shown, bool Usable, Color Colour) Combine(EquippableCell cell) =>
        (cell.combineButton.GameObject.ActiveSelf, ButtonUsable(cell.combineButton), cell.combineButton.Color);

    /// <summary>The card shows <paramref name="item"/> as never owned (or owned no more).</summary>
    private static void AssertNotOwnedLook(EquippableCell cell, EquippableDataSO item)
    {
        Assert.Same(item, cell.equippableData);
        // An item that isn't owned is a black silhouette with "?" in place of its name, but it
        // keeps its own sprite and grade text.
        Assert.Equal((EquippablesPopupLayout.FrameLockedColor, Color.Black, true, "?"),
            (cell.frame.Color, cell.icon.Color, cell.nameText.GameObject.ActiveSelf, cell.nameText.Value));
        Assert.Equal(item.equippableImage.Name, cell.icon.Sprite!.Name);
        Assert.Equal((item.equippableGrade.gradeName.ToUpperInvariant(), "x0", "0/5", "", ""),
            (cell.gradeText.Value, cell.amountText.Value, cell.combineButtonAmountText.Value, cell.statsMultiplierText.Value, cell.statsMultiplierValueText.Value));
        Assert.Equal((true, false, EquippablesPopupLayout.ButtonDisabledColor), Equip(cell));
        Assert.False(cell.equippedButton.ActiveSelf);
        // The combine button stays visible but disabled while a next grade exists, and is hidden
        // for the top item, which has nothing to combine into.
        Assert.Equal((item.GetNextGradeEquippable() is not null, false, EquippablesPopupLayout.ButtonDisabledColor), Combine(cell));
    }

    [Fact]
    public void A_new_player_sees_the_first_rod_equipped_and_every_other_as_a_silhouette_never_owned()
    {
        ui.Open();
        var cells = ui.Cells();

        Assert.Equal(Rods, cells.Select(cell => cell.equippableData));
        var first = cells[0];
        // For an owned item the name text is hidden, since it serves to show the "?" of one not
        // owned.
        Assert.Equal((Rods[0].equippableGrade.gradeFrameColor, Color.White, false), (first.frame.Color, first.icon.Color, first.nameText.GameObject.ActiveSelf));
        Assert.Equal(("COMMON", "x1", "1/5", "Pull Power\nStamina\nRecovery", "x1.0"),
            (first.gradeText.Value, first.amountText.Value, first.combineButtonAmountText.Value, first.statsMultiplierText.Value, first.statsMultiplierValueText.Value));
        // The equip button and the equipped mark exclude each other: the equipped card shows the
        // mark alone.
        Assert.False(first.equipButton.GameObject.ActiveSelf);
        Assert.True(first.equippedButton.ActiveSelf);
        Assert.Equal((true, false, EquippablesPopupLayout.ButtonDisabledColor), Combine(first));
        for (var i = 1; i < Rods.Length; i++) AssertNotOwnedLook(cells[i], Rods[i]);
    }

    [Fact]
    public void An_owned_item_not_equipped_shows_its_copies_its_multiplied_stats_and_a_usable_equip_button()
    {
        // A new player owns no copy of this rod, so the amount becomes exactly 3, with the first
        // rod still equipped.
        Give(Rods[1], 3);
        ui.Open();

        var cell = ui.CellOf(Rods[1]);
        Assert.Equal((Rods[1].equippableGrade.gradeFrameColor, Color.White, false), (cell.frame.Color, cell.icon.Color, cell.nameText.GameObject.ActiveSelf));
        Assert.Equal(("UNCOMMON", "x3", "3/5", "x" + Rods[1].StatsMultiplier.ToString("F1")),
            (cell.gradeText.Value, cell.amountText.Value, cell.combineButtonAmountText.Value, cell.statsMultiplierValueText.Value));
        Assert.Equal("x5.5", cell.statsMultiplierValueText.Value); // 4.6 for the grade, times 1.2 for the two copies beyond the first
        Assert.Equal(string.Join('\n', Rods[1].multipliedStats.Select(stat => stat.statName)), cell.statsMultiplierText.Value);
        Assert.Equal((true, true, EquippablesPopupLayout.EquipColor), Equip(cell));
        Assert.False(cell.equippedButton.ActiveSelf);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(7, true)]
    public void The_combine_button_counts_towards_five_and_is_usable_from_five(int copies, bool usable)
    {
        // A new player already owns one copy of the first rod, so giving copies - 1 reaches the
        // wanted total: for 5, give 4.
        Give(Rods[0], copies - 1);
        ui.Open();

        var cell = ui.CellOf(Rods[0]);
        Assert.Equal($"{copies}/5", cell.combineButtonAmountText.Value);
        Assert.Equal((true, usable, usable ? EquippablesPopupLayout.CombineColor : EquippablesPopupLayout.ButtonDisabledColor), Combine(cell));
    }

    [Theory]
    [InlineData(EquippableCategory.fishingRod)]
    [InlineData(EquippableCategory.costume)]
    [InlineData(EquippableCategory.relic)]
    public void The_top_item_of_a_category_has_no_combine_button_at_all(EquippableCategory category)
    {
        var top = ui.Items(category)[^1];
        // Six copies are more than the five a combination takes, so a missing button can't be put
        // down to too few copies.
        Give(top, 6);
        ui.Open();
        // The popup opens on the rods, so the section has to be chosen before its cards can be
        // read.
        ui.Popup.OpenSection(category);

        var cell = ui.CellOf(top);
        Assert.Null(top.GetNextGradeEquippable());
        Assert.False(cell.combineButton.GameObject.ActiveSelf);
        Assert.True(cell.equipButton.GameObject.ActiveSelf);
        // The last card is the top item; the others must show their button even when their items
        // aren't owned.
        Assert.All(ui.Cells(category).SkipLast(1), other => Assert.True(other.combineButton.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_press_on_a_disabled_combine_button_does_nothing()
    {
        Give(Rods[0], 3);
        ui.Open();

        ui.ClickInList(ui.CellOf(Rods[0]).combineButton.GameObject, EquippableCategory.fishingRod);

        // 1 + 3 = 4 copies, one short of five: nothing is spent, nothing gained and no change is
        // raised.
        Assert.Equal((4, 0, 0), (Rods[0].Amount, Rods[1].Amount, changes));
    }

    [Fact]
    public void Combining_an_item_not_equipped_equips_the_next_grade_and_every_card_and_badge_follows_at_once()
    {
        Give(Rods[1], 5);
        ui.Open();
        Assert.True(ui.Parts.SectionButtons[EquippableCategory.fishingRod].badge.ActiveSelf);

        ui.ClickInList(ui.CellOf(Rods[1]).combineButton.GameObject, EquippableCategory.fishingRod);

        // Five copies of the second rod become one of the third, and a single change event covers
        // both the combining and the equipping.
        Assert.Equal((1, 0, 1, 1), (Rods[0].Amount, Rods[1].Amount, Rods[2].Amount, changes));
        Assert.Same(Rods[2], ui.Equipped(EquippableCategory.fishingRod));
        var cells = ui.Cells();
        // The first rod was equipped until now. It is still owned, so its mark gives way to a
        // usable equip button.
        Assert.Equal((true, true, false), (cells[0].equipButton.GameObject.ActiveSelf, ButtonUsable(cells[0].equipButton), cells[0].equippedButton.ActiveSelf));
        AssertNotOwnedLook(cells[1], Rods[1]);
        Assert.Equal((false, true, "x1"), (cells[2].equipButton.GameObject.ActiveSelf, cells[2].equippedButton.ActiveSelf, cells[2].amountText.Value));
        Assert.Equal(Color.White, cells[2].icon.Color);
        // The new rod is now both equipped and the best owned, so neither the section button nor
        // the tab has anything left to announce.
        Assert.False(ui.Parts.SectionButtons[EquippableCategory.fishingRod].badge.ActiveSelf);
        Assert.False(ui.Tab.badge!.ActiveSelf);
        Assert.Equal(Rods[2].skinName, AnglerRodSkin());
    }

    [Fact]
    public void Combining_the_equipped_items_last_five_copies_leaves_it_not_owned_and_marks_the_next_grade_equipped()
    {
        // With the starting copy this makes exactly five, so combining uses up the very item that
        // is equipped.
        Give(Rods[0], 4);
        ui.Open();
        Assert.True(ui.CellOf(Rods[0]).equippedButton.ActiveSelf);

        ui.ClickInList(ui.CellOf(Rods[0]).combineButton.GameObject, EquippableCategory.fishingRod);

        Assert.Equal((0, 1), (Rods[0].Amount, Rods[1].Amount));
        var cells = ui.Cells();
        AssertNotOwnedLook(cells[0], Rods[0]);
        Assert.Equal((false, true, "x1", "1/5"), (cells[1].equipButton.GameObject.ActiveSelf, cells[1].equippedButton.ActiveSelf, cells[1].amountText.Value, cells[1].combineButtonAmountText.Value));
        Assert.Same(Rods[1], ui.Equipped(EquippableCategory.fishingRod));
        Assert.False(ui.Popup.ShouldShowNotificationBadge());
    }

    [Fact]
    public void One_press_combines_once()
    {
        Give(Rods[1], 12);
        ui.Open();

        ui.ClickInList(ui.CellOf(Rods[1]).combineButton.GameObject, EquippableCategory.fishingRod);

        // 12 - 5 = 7 copies remain, which would be enough for another round. The press must stop
        // after one, and the button must stay usable for the next.
        Assert.Equal((7, 1, 1), (Rods[1].Amount, Rods[2].Amount, changes));
        Assert.Equal(("x7", "7/5"), (ui.CellOf(Rods[1]).amountText.Value, ui.CellOf(Rods[1]).combineButtonAmountText.Value));
        Assert.True(ButtonUsable(ui.CellOf(Rods[1]).combineButton));
    }

    [Fact]
    public void Equipping_moves_the_equipped_mark_and_dresses_the_angler()
    {
        Give(Rods[3], 1);
        ui.Open();

        ui.ClickInList(ui.CellOf(Rods[3]).equipButton.GameObject, EquippableCategory.fishingRod);

        Assert.Equal(1, changes);
        Assert.Same(Rods[3], ui.Equipped(EquippableCategory.fishingRod));
        // The player's saved state is checked as well as the resolved item, so that the choice is
        // known to be stored and not merely shown.
        Assert.True(ui.Game.Player.equippedEquippables[EquippableCategory.fishingRod] == Rods[3].GetSave());
        // Just the first rod is both owned and unequipped. The other cards show an equip button
        // too, so usability has to be part of the filter.
        Assert.Equal([0], ui.Cells().Select((cell, i) => (cell, i)).Where(c => c.cell.equipButton.GameObject.ActiveSelf && ButtonUsable(c.cell.equipButton)).Select(c => c.i));
        Assert.Equal([3], ui.Cells().Select((cell, i) => (cell, i)).Where(c => c.cell.equippedButton.ActiveSelf).Select(c => c.i));
        Assert.Equal(Rods[3].skinName, AnglerRodSkin());
    }

    [Fact]
    public void A_closed_popup_no_longer_follows_the_ledger()
    {
        ui.Open();
        var first = ui.CellOf(Rods[0]);
        ui.Click(ui.Parts.Frame.Close!.GameObject);
        Assert.False(ui.Popup.GameObject.ActiveSelf);

        // The ledger changes while the popup is closed. The old card keeps x1, and the next
        // opening reads 1 + 2 = 3.
        Give(Rods[0], 2);

        Assert.Equal("x1", first.amountText.Value);
        ui.Open();
        Assert.Equal("x3", ui.CellOf(Rods[0]).amountText.Value);
    }

    /// <summary>The rod the angler wears: the one whose skin's rod picture is in the angler's rod slot.</summary>
    private string AnglerRodSkin()
    {
        // Compares attachment objects, not names: the one in the rod slot must be the same as the
        // one a rod's skin provides. Single throws if no skin matches, or if two rods share a
        // picture.
        var skeleton = ui.Game.Angler.GetComponent<SkeletonAnimation>()!.Skeleton;
        var slot = skeleton.Data.FindSlot(AnglerRig.Rod)!.Index;
        var worn = skeleton.GetAttachment(slot, AnglerAttachments.Rod);
        return Rods.Single(rod => skeleton.Data.FindSkin(AnglerArt.RodSkinPrefix + rod.skinName)!.GetAttachment(slot, AnglerAttachments.Rod) == worn).skinName;
    }
}
