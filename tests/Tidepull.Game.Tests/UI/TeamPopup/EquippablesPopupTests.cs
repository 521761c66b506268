/*
 * Tests the equippables popup as a whole: which section is open, how its cards are rebuilt from a
 * template, and when the badges on the section buttons and the tab appear. Tests act through the
 * fixture's pointer moves and ledger gifts, and read the result from the popup's parts and the
 * player's equipped items. A badge means that a category holds an owned item of higher grade than
 * the equipped one, and the tab sums up the categories. The last tests cover text fit and
 * allocations per frame.
 */
using Tidepull.Engine.Rendering;
using Tidepull.Engine.UI;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.UI.TeamPopup;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;
using static Tidepull.Game.Tests.UI.TeamPopup.EquippablesPopupGame;
using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Tests.UI.TeamPopup;

/// <summary>The sections and their buttons, the badges, and the cards copied from each section's template.</summary>
[Collection("Game state")]
public sealed class EquippablesPopupTests : IDisposable
{
    /// <summary>
    /// Fixes the order in which the comparisons below read sections and badges: rods, costumes,
    /// relics.
    /// </summary>
    private static readonly EquippableCategory[] Categories = [EquippableCategory.fishingRod, EquippableCategory.costume, EquippableCategory.relic];

    private readonly EquippablesPopupGame ui = new();

    public void Dispose() => ui.Dispose();

    private EquippablesPopupLayout.Parts Parts => ui.Parts;

    private static Color FaceOf(EquippableSectionButton button) => button.GetComponent<Image>()!.Color;

    /// <summary>
    /// Checks that exactly one section is active and coloured as selected, that its cards match the
    /// catalogue in order, and that its list stands at the top (1 is the top, 0 the end).
    /// </summary>
    private void AssertOpenOn(EquippableCategory open)
    {
        Assert.Equal(Categories.Select(category => category == open), Categories.Select(category => Parts.Sections[category].GameObject.ActiveSelf));
        Assert.Equal(Categories.Select(category => category == open ? EquippablesPopupLayout.SelectedSectionColor : EquippablesPopupLayout.SectionColor),
            Categories.Select(category => FaceOf(Parts.SectionButtons[category])));
        Assert.Equal(ui.Items(open), ui.Cells(open).Select(cell => cell.equippableData));
        Assert.Equal(1f, Parts.Scrolls[open].VerticalNormalizedPosition, 3);
    }

    private bool[] SectionBadges() => Categories.Select(category => Parts.SectionButtons[category].badge.ActiveSelf).ToArray();

    [Fact]
    public void It_is_built_hidden_and_always_opens_on_the_rod_section()
    {
        Assert.False(ui.Popup.GameObject.ActiveSelf);
        // The templates exist in the lists but stay inactive; that is how the card lookup, which
        // skips inactive children, leaves them out.
        Assert.All(Categories, category => Assert.False(Parts.TemplateCells[category].GameObject.ActiveSelf));

        ui.Click(ui.Tab.GameObject);
        // Opening through the tab starts the slide, and the panel has to come to rest before its
        // controls are clicked.
        ui.Game.StepSeconds(0.6f);
        AssertOpenOn(EquippableCategory.fishingRod);

        ui.Click(Parts.SectionButtons[EquippableCategory.relic].GameObject);
        AssertOpenOn(EquippableCategory.relic);
        ui.Click(Parts.Frame.Close!.GameObject);
        Assert.False(ui.Popup.GameObject.ActiveSelf);

        ui.Open();
        AssertOpenOn(EquippableCategory.fishingRod);
        // Relic cards from the earlier visit may be gone or may remain in the hidden section;
        // either is accepted as long as none is active.
        Assert.DoesNotContain(ui.Cells(EquippableCategory.relic), cell => cell.IsActiveAndEnabled);
    }

    [Fact]
    public void Switching_sections_recolours_the_buttons_and_rebuilds_the_chosen_section_from_its_top()
    {
        ui.Open();
        var firstRods = ui.Cells();
        ui.Wheel(Parts.Scrolls[EquippableCategory.fishingRod], -6f);
        // Makes sure the list really moved; otherwise finding it at the top after the return would
        // prove nothing.
        Assert.True(Parts.Scrolls[EquippableCategory.fishingRod].VerticalNormalizedPosition < 0.5f);

        ui.Click(Parts.SectionButtons[EquippableCategory.costume].GameObject);
        AssertOpenOn(EquippableCategory.costume);
        ui.Wheel(Parts.Scrolls[EquippableCategory.costume], -6f);

        ui.Click(Parts.SectionButtons[EquippableCategory.fishingRod].GameObject);
        AssertOpenOn(EquippableCategory.fishingRod);
        // Coming back to a section destroys its old cards, so a card reference kept across a
        // switch is stale.
        Assert.All(firstRods, old => Assert.True(old.IsDestroyed));
        Assert.DoesNotContain(ui.Cells(), firstRods.Contains);

        ui.Click(Parts.SectionButtons[EquippableCategory.costume].GameObject);
        AssertOpenOn(EquippableCategory.costume);
    }

    [Fact]
    public void The_cell_list_of_a_section_is_longer_than_its_view_and_scrolls()
    {
        ui.Open();
        var scroll = Parts.Scrolls[EquippableCategory.fishingRod];
        ui.Scene.UI.UpdateLayout();
        Assert.True(scroll.Content!.WorldBounds.Height > scroll.Viewport!.WorldBounds.Height);

        // Far more notches than the list needs, so it must stop at its end. The second of stepping
        // lets it settle before the position is compared with 0.
        ui.Wheel(scroll, -50f);
        ui.Game.StepSeconds(1f);

        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 2);
    }

    [Fact]
    public void A_new_player_has_no_badges()
    {
        Assert.False(ui.Popup.ShouldShowNotificationBadge());
        Assert.False(ui.Tab.badge!.ActiveSelf);
        ui.Open();
        Assert.Equal([false, false, false], SectionBadges());
    }

    [Fact]
    public void A_higher_grade_item_raises_the_badges_at_once_and_equipping_it_clears_them()
    {
        var rods = ui.Rods;
        // Given while the popup is still closed: the tab's badge must react without the popup ever
        // having been opened.
        Give(rods[3], 1);
        Assert.True(ui.Tab.badge!.ActiveSelf);

        ui.Open();
        Assert.Equal([true, false, false], SectionBadges());

        ui.ClickInList(ui.CellOf(rods[3]).equipButton.GameObject, EquippableCategory.fishingRod);

        Assert.Equal([false, false, false], SectionBadges());
        Assert.False(ui.Tab.badge.ActiveSelf);
        Assert.False(ui.Popup.ShouldShowNotificationBadge());
    }

    [Fact]
    public void With_the_popup_open_an_item_arriving_raises_its_section_buttons_badge_at_once()
    {
        ui.Open();

        // Relics are not the open section, so the badge has to follow the ledger and not the cards
        // on display.
        Give(ui.Items(EquippableCategory.relic)[2], 1);

        Assert.Equal([false, false, true], SectionBadges());
        Assert.True(ui.Tab.badge!.ActiveSelf);
    }

    [Fact]
    public void The_tab_keeps_its_badge_while_another_category_has_a_better_item_owned_than_its_equipped_one()
    {
        var rods = ui.Rods;
        var costumes = ui.Items(EquippableCategory.costume);
        Give(rods[2], 1);
        Give(costumes[1], 1);
        ui.Open();
        Assert.Equal([true, true, false], SectionBadges());

        // Equipping the better rod clears the rod badge, but the better costume is still
        // unequipped, so the tab must stay marked until that is equipped too.
        ui.ClickInList(ui.CellOf(rods[2]).equipButton.GameObject, EquippableCategory.fishingRod);

        Assert.Equal([false, true, false], SectionBadges());
        Assert.True(ui.Tab.badge!.ActiveSelf);
        Assert.True(ui.Popup.ShouldShowNotificationBadge());

        ui.Click(Parts.SectionButtons[EquippableCategory.costume].GameObject);
        ui.ClickInList(ui.CellOf(costumes[1]).equipButton.GameObject, EquippableCategory.costume);

        Assert.Equal([false, false, false], SectionBadges());
        Assert.False(ui.Tab.badge.ActiveSelf);
    }

    [Fact]
    public void Equipping_a_lower_grade_than_the_best_owned_raises_the_badge()
    {
        Give(ui.Rods[1], 1);
        ui.Open();
        ui.ClickInList(ui.CellOf(ui.Rods[1]).equipButton.GameObject, EquippableCategory.fishingRod);
        Assert.Equal([false, false, false], SectionBadges());

        // Going back to the first rod leaves the second one owned and better than what is
        // equipped, so the badge returns.
        ui.ClickInList(ui.CellOf(ui.Rods[0]).equipButton.GameObject, EquippableCategory.fishingRod);

        Assert.Equal([true, false, false], SectionBadges());
        Assert.True(ui.Tab.badge!.ActiveSelf);
    }

    [Theory]
    [InlineData(EquippableCategory.fishingRod, 1, false)]
    [InlineData(EquippableCategory.fishingRod, 6, false)]
    [InlineData(EquippableCategory.costume, 4, false)]
    [InlineData(EquippableCategory.relic, 5, false)]
    [InlineData(EquippableCategory.fishingRod, 5, true)] // a template that woke and bound its own buttons before it was copied
    public void Each_card_made_from_the_template_equips_its_own_item_once(EquippableCategory category, int position, bool templateWoke)
    {
        var template = Parts.TemplateCells[category];
        if (templateWoke)
        {
            // Setting the template up with the first item and switching it on and off lets it wake
            // and bind its buttons. If copies inherited those bindings, a press could equip the
            // first item or raise the change twice.
            ui.Open();
            ui.Popup.OpenSection(category);
            template.Setup(ui.Items(category)[0]);
            template.GameObject.SetActive(true);
            template.GameObject.SetActive(false);
            ui.Popup.ClosePopupButton();
        }
        var items = ui.Items(category);
        // One copy each makes the equip button usable on all cards but the equipped one.
        foreach (var item in items) Give(item, 1);
        ui.Open();
        if (category != EquippableCategory.fishingRod) ui.Click(Parts.SectionButtons[category].GameObject);
        var changes = 0;
        void Count() => changes++;
        // Subscribes after the gifts and the opening, so just the click is counted. The finally
        // block detaches the handler from the static event even if the click throws.
        EquippablesPopup.OnEquippableChanged += Count;
        try
        {
            ui.ClickInList(ui.CellOf(items[position]).equipButton.GameObject, category);
        }
        finally
        {
            EquippablesPopup.OnEquippableChanged -= Count;
        }

        Assert.Equal(1, changes);
        Assert.Same(items[position], ui.Equipped(category));
        Assert.Equal(Enumerable.Range(0, items.Length).Select(i => i == position), ui.Cells(category).Select(cell => cell.equippedButton.ActiveSelf));
        // The other categories now hold better items as well, yet must keep their first one
        // equipped.
        Assert.All(Categories.Where(other => other != category), other => Assert.Same(ui.Items(other)[0], ui.Equipped(other)));
    }

    [Fact]
    public void Each_card_made_from_the_template_combines_its_own_item()
    {
        var rods = ui.Rods;
        Give(rods[4], 5);
        // Four copies are one short of a combination, so this stack must come through untouched
        // while the fifth rod's five are spent.
        Give(rods[2], 4);
        ui.Open();

        ui.ClickInList(ui.CellOf(rods[4]).combineButton.GameObject, EquippableCategory.fishingRod);

        Assert.Equal((1, 4, 0, 1), (rods[0].Amount, rods[2].Amount, rods[4].Amount, rods[5].Amount));
        Assert.Same(rods[5], ui.Equipped(EquippableCategory.fishingRod));
        // One text per rod in list order: the starting copy, the four left alone, and the new
        // sixth rod.
        Assert.Equal(["x1", "x0", "x4", "x0", "x0", "x1", "x0"], ui.Cells().Select(cell => cell.amountText.Value));
    }

    [Fact]
    public void Every_card_of_every_section_fits_its_texts_without_shrinking_them()
    {
        // Nine copies, or ten for the items a new player starts with, make the items owned and
        // their multiplier texts filled, so the cards are measured with real content.
        foreach (var category in Categories)
            foreach (var item in ui.Items(category)) Give(item, 9);
        ui.Open();

        // Problems are collected instead of asserted one at a time, so a failure lists every
        // misfit at once.
        var problems = new List<string>();
        foreach (var category in Categories)
        {
            ui.Click(Parts.SectionButtons[category].GameObject);
            ui.Scene.UI.UpdateLayout();
            foreach (var cell in ui.Cells(category))
            {
                var texts = new List<Text>();
                cell.GameObject.GetComponentsInChildren(texts);
                var card = cell.GameObject.RectTransform().WorldBounds;
                foreach (var text in texts)
                {
                    // A rendered size below the set size means the text was shrunk to fit. Empty
                    // texts are skipped here, but their bounds are still checked.
                    if (text.Value.Length > 0 && text.RenderedFontSize < text.FontSize) problems.Add($"'{text.Value}' shrank to {text.RenderedFontSize}");
                    var bounds = text.GameObject.RectTransform().WorldBounds;
                    if (bounds.Min.X < card.Min.X || bounds.Min.Y < card.Min.Y || bounds.Max.X > card.Max.X || bounds.Max.Y > card.Max.Y)
                        problems.Add($"'{text.GameObject.Name}' sticks out of the card of {cell.equippableData.equippableName}");
                }
            }
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void A_steady_frame_with_the_popup_open_allocates_nothing()
    {
        // Waits for a quiet phase of fishing, so that a bite or a pull at the start doesn't
        // disturb the measurement.
        ui.Game.StepUntil(() => ui.Game.Angler.fishingState == State.waitingForFish);
        ui.Game.StepSeconds(1f); // the fishing loop's own first frames of waiting warm their paths
        ui.Open();
        // The slide is over and two more frames run before measuring, which keeps one-time work of
        // the opening out of the ten frames that must allocate nothing.
        ui.Game.Step(2);

        Assert.Equal(0, AllocationMeter.Measure(() => ui.Game.Step(10)));
    }
}
