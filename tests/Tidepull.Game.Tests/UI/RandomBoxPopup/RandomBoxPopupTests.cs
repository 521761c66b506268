/*
 * Checks the box list itself: which sections and offer cells the popup builds from the design, and
 * how covers and the notification badge follow the player's gems. Opening the popup copies hidden
 * templates into live sections and cells, which the tests reach through RandomBoxPopupGame. Gems
 * change through the resource ledger while the popup stays open, so covers are expected to react
 * without a reopening. The prices of 20 and 200 come from that helper and not from the shipped
 * catalogue.
 */
using Tidepull.Engine.Rendering;
using Tidepull.Engine.UI;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.RandomBoxPopup;
using static Tidepull.Game.Tests.UI.RandomBoxPopup.RandomBoxPopupGame;

namespace Tidepull.Game.Tests.UI.RandomBoxPopup;

/// <summary>The random box popup: a section per box, its offer cells, their covers, the badge, and rebuilding on each opening.</summary>
[Collection("Game state")]
public sealed class RandomBoxPopupTests : IDisposable
{
    private readonly RandomBoxPopupGame ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Each_box_is_a_section_in_its_colours_with_a_cell_per_offer_saying_what_it_opens_and_costs()
    {
        ui.Open();
        var sections = ui.Sections();

        // Compares the sequences, so the sections must follow the order of the design's boxes as
        // well as match them.
        Assert.Equal(ui.Boxes, sections.Select(section => section.randomBoxSO));
        Assert.Equal(ui.Boxes.Select(box => (box.randomBoxPopupFrameColor1, box.randomBoxPopupFrameColor2, box.randomBoxPopupNameFrameColor,
                box.randomBoxName, box.randomBoxIcon.Name)),
            sections.Select(section => (section.sectionBackground1.Color, section.sectionBackground2.Color, section.sectionNameBackground.Color,
                section.sectionNameText.Value, section.sectionIcon.Sprite!.Name)));
        var card = Color.White;
        // The order of the cells matters, since other tests pick offers by index: free, one item,
        // eleven items. Only the free one has its own frame colour.
        Assert.All(sections, section => Assert.Equal(
            [("Free x1", "Free", RandomBoxPopupLayout.FreeFrameColor), ("Open x1", "x20", card), ("Open x11", "x200", card)],
            Cells(section).Select(cell => (cell.openText.Value, cell.rewardCell.amountText.Value, cell.frame.Color))));
        Assert.All(sections.SelectMany(Cells), cell => Assert.Equal(ui.Gems.icon.Name, cell.rewardCell.icon.Sprite!.Name));
    }

    /// <summary>
    /// The rows sit on both sides of each price: 19 and 199 fall one gem short, while 20 and 200,
    /// exactly the price, are enough.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, false)] // the free offers are open, yet never raise the badge
    [InlineData(19, true, true, false)]
    [InlineData(20, false, true, true)]
    [InlineData(199, false, true, true)]
    [InlineData(200, false, false, true)]
    public void Covers_and_the_badge_follow_the_gems_while_the_popup_is_open(double gems, bool singleCovered, bool elevenCovered, bool badge)
    {
        ui.Open();
        // The game starts with too few gems for any priced offer, so an offer found uncovered
        // below was uncovered by the gain.
        Assert.All(ui.Sections().SelectMany(Cells).Where(cell => cell.config!.cost > 0), cell => Assert.True(Covered(cell)));

        ui.SetGems(gems);

        // No frame is stepped here after the gems change, and the covers and the badge must
        // already agree with the new amount.
        Assert.All(ui.Sections(), section => Assert.Equal([false, singleCovered, elevenCovered], Cells(section).Select(Covered)));
        Assert.Equal(badge, ui.Popup.ShouldShowNotificationBadge());

        // Spending must cover the offers again, so the update is checked in both directions.
        ui.SetGems(0);
        Assert.All(ui.Sections(), section => Assert.Equal([false, true, true], Cells(section).Select(Covered)));
        Assert.False(ui.Popup.ShouldShowNotificationBadge());
    }

    [Fact]
    public void A_covered_offer_takes_no_press_and_opens_once_a_gain_makes_it_affordable()
    {
        ui.SetGems(19);
        ui.Open();
        // The same cell is pressed before and after the gain, which shows that it becomes usable
        // in place, without the popup being rebuilt.
        var single = ui.Cell(ui.RodBox, OneItem);

        ui.Press(single);
        // One gem short, the press meets the cover: nothing is spent and the opening panel stays
        // hidden.
        Assert.Equal((19d, false), (ui.GemsHeld, ui.Opening.GameObject.ActiveSelf));

        ui.SetGems(20);
        ui.Press(single);
        Assert.Equal((0d, true, 1), (ui.GemsHeld, ui.Opening.GameObject.ActiveSelf, ui.Prizes().Count));
    }

    [Fact]
    public void Each_opening_of_the_popup_rebuilds_one_section_per_box_and_one_cell_per_offer_leaving_no_stale_copies()
    {
        // Three rounds of opening and closing come before the opening that is examined, so copies
        // left behind by any of them would add to the counts below.
        for (var opening = 0; opening < 3; opening++)
        {
            ui.Open();
            ui.Game.Click(ui.Parts.Frame.Close!.GameObject.RectTransform());
            Assert.False(ui.Popup.GameObject.ActiveSelf);
        }
        ui.Open();

        var sections = ui.Sections();
        Assert.Equal(ui.Boxes, sections.Select(section => section.randomBoxSO));
        // Each cell must carry its own offer from the design, in the same order, and not one left
        // over from another box.
        Assert.All(sections, section => Assert.Equal(section.randomBoxSO!.randomBoxes, Cells(section).Select(cell => cell.config)));
        var content = ui.Parts.TemplateSection.Transform.Parent!;
        Assert.Equal(ui.Boxes.Length + 1, content.ChildCount); // the copies and their hidden template
    }

    [Fact]
    public void Frames_with_the_popup_open_and_a_free_offer_counting_its_rest_allocate_nothing()
    {
        ui.Game.WaitUntilHooked();
        ui.Saved(ui.RodBox).firstFreeBoxOpened = true;
        // 600 seconds show as 10:00, so after one countdown step the text must read 9:59. Checking
        // that text proves the rest was really counting before the measurement begins.
        ui.Saved(ui.RodBox).freeTimer_seconds = 600;
        RandomBoxManager.Instance!.timer = 0f;
        ui.Open();
        ui.Game.StepSeconds(1.1f); // every path has run once, the rest's text changed once among them
        Assert.Equal("9:59", ui.Cell(ui.RodBox, FreeOffer).rewardCell.amountText.Value);
        RandomBoxManager.Instance!.timer = 0f;

        // Within one second of play the rest time's text stays as it is: nothing is made anew.
        Assert.Equal(0, AllocationMeter.Measure(() => ui.Game.Step(50)));
    }
}
