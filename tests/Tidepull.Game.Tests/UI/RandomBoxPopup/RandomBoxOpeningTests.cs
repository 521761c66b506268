/*
 * Opens the rod box in a real popup and checks the panel that follows: cell sizes, the mystery
 * phase, the revealed items, the level bar and the OK button. Most tests go through OpenWith,
 * which sets the gems, shows the popup and presses an offer, and then step frames up to or past
 * the opening's animDuration. Until that time a cell shows a question mark, and afterwards its
 * item and grade with OK available. As the draw is random, the items given are found by comparing
 * the rods owned before and after.
 */
using System.Numerics;
using Tidepull.Engine.UI;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI.RandomBoxPopup;
using static Tidepull.Game.Tests.UI.RandomBoxPopup.RandomBoxPopupGame;
using MissionType = Tidepull.Game.Data.Missions.MissionDataSO.MissionType;

namespace Tidepull.Game.Tests.UI.RandomBoxPopup;

/// <summary>The opening panel: the level bar, the prize cells and their sizes, the reveal, and the OK button.</summary>
[Collection("Game state")]
public sealed class RandomBoxOpeningTests : IDisposable
{
    /// <summary>
    /// Not readonly, because WithSingleOfferDrawing replaces the game with one built from a changed
    /// design.
    /// </summary>
    private RandomBoxPopupGame ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>Restarts with the rod box's single offer drawing <paramref name="amount"/> items for its 20 gems.</summary>
    private void WithSingleOfferDrawing(int amount)
    {
        // The old game is disposed before the new one is built, so two never run side by side.
        // Call this before anything else in a test, as gems, saved state and an open popup are
        // lost with the old game.
        ui.Dispose();
        ui = new RandomBoxPopupGame(design =>
            design.randomBoxes.Single(box => box.category == EquippableDataSO.EquippableCategory.fishingRod).randomBoxes[OneItem].amount = amount);
    }

    /// <summary>
    /// Gems are set to the exact amount before the press, since an offer that costs more than the
    /// player holds is covered and takes no press. Returns with the mystery phase still running.
    /// </summary>
    private void OpenWith(int offer, double gems)
    {
        ui.SetGems(gems);
        ui.Open();
        ui.Press(ui.Cell(ui.RodBox, offer));
    }

    /// <summary>
    /// Size does not simply fall as the count grows: 1 gives 512 and 11 gives 256, while the other
    /// counts tried, 12 included, give 150.
    /// </summary>
    [Theory]
    [InlineData(1, 512f)]
    [InlineData(2, 150f)]
    [InlineData(5, 150f)]
    [InlineData(10, 150f)]
    [InlineData(11, 256f)]
    [InlineData(12, 150f)]
    public void Prize_cells_take_their_size_from_the_count_and_scale_the_grade_name_with_it_all_inside_the_panel(int amount, float side)
    {
        WithSingleOfferDrawing(amount);
        OpenWith(OneItem, 20);
        // The grade names are hidden until the reveal, so the animation must end, and the layout
        // be brought up to date, before bounds are measured.
        ui.Game.StepSeconds(ui.Opening.animDuration + 0.05f);
        ui.Game.Scene.UI.UpdateLayout();

        var prizes = ui.Prizes();
        Assert.Equal(amount, prizes.Count);
        var panel = ui.Parts.Opening.Panel.WorldBounds;
        Assert.All(prizes, prize =>
        {
            var bounds = prize.GameObject.RectTransform().WorldBounds;
            Assert.Equal(new Vector2(side), bounds.Size);
            Assert.True(panel.Contains(bounds.Min) && panel.Contains(bounds.Max), $"a prize cell at {bounds} leaves the panel {panel}");
            // The grade name is laid out for a cell of 512, so it scales by side / 512: 1 for one
            // prize, 0.5 for eleven, about 0.29 at 150.
            Assert.Equal(new Vector3(side / 512f, side / 512f, 1f), prize.gradeText.Transform.LocalScale);
            var grade = prize.gradeText.RectTransform.WorldBounds;
            Assert.True(grade.Min.X >= bounds.Min.X && grade.Max.X <= bounds.Max.X && grade.Min.Y >= bounds.Min.Y - 0.01f,
                $"the grade name at {grade} leaves its cell {bounds}");
        });
        // Y grows upward here: the top edge of OK must be below the bottom edge of the lowest
        // cell.
        Assert.True(ui.Parts.Opening.Ok.GameObject.RectTransform().WorldBounds.Max.Y < prizes.Min(prize => prize.GameObject.RectTransform().WorldBounds.Min.Y),
            "the OK button lies under the prize cells");
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(0.6f)]
    public void The_question_mark_shrinks_and_shakes_until_the_reveal_and_OK_shows_once_the_reveal_is_over(float animDuration)
    {
        // Set before the offer is pressed, so the whole opening runs at this length.
        ui.Opening.animDuration = animDuration;
        var before = Owned(ui.Rods);
        OpenWith(OneItem, 20);
        var prize = Assert.Single(ui.Prizes());
        var after = Owned(ui.Rods);
        // Finds the drawn rod as the one whose count rose. Single throws if none or several did,
        // so this also checks that one kind of rod was given.
        var item = ui.Rods[Enumerable.Range(0, after.Length).Single(i => after[i] > before[i])];

        var offsets = new List<Vector2>();
        // Stops three frames and 0.05 seconds short of the end, so each check falls in the mystery
        // phase; at 0.6 seconds the limit is 0.55.
        for (var frames = 0; (frames + 3) * FishingGame.Frame < animDuration - 0.05f; frames++)
        {
            Assert.Equal((true, false, false, false), (prize.questionMark.GameObject.ActiveSelf, prize.objectImage.GameObject.ActiveSelf,
                prize.gradeText.GameObject.ActiveSelf, ui.Parts.Opening.Ok.GameObject.ActiveSelf));
            Assert.Equal(RandomBoxOpeningLayout.MysteryFrameColor, prize.frame.Color);
            Assert.InRange(prize.questionMark.LocalScale.X, RandomBoxPrizeCell.ShrunkScale, 1f);
            offsets.Add(prize.questionMark.AnchoredPosition);
            ui.Game.Step();
        }
        var reach = RandomBoxPrizeCell.ShakeStrength;
        // Offsets are whole numbers on both axes and within the shake strength either way.
        Assert.All(offsets, offset => Assert.True(MathF.Abs(offset.X) <= reach && MathF.Abs(offset.Y) <= reach
            && offset.X == MathF.Round(offset.X) && offset.Y == MathF.Round(offset.Y), $"the question mark swung to {offset}"));
        // A mark that never moved would pass the bounds above, so several different positions are
        // required as well.
        Assert.True(offsets.Distinct().Count() > 3, "the question mark shook");
        Assert.InRange(prize.questionMark.LocalScale.X, RandomBoxPrizeCell.ShrunkScale, RandomBoxPrizeCell.ShrunkScale + 0.05f);

        // Carries the opening over the short remainder the loop left, past the reveal.
        ui.Game.StepSeconds(0.1f);

        Assert.Equal((false, true, true, true), (prize.questionMark.GameObject.ActiveSelf, prize.objectImage.GameObject.ActiveSelf,
            prize.gradeText.GameObject.ActiveSelf, ui.Parts.Opening.Ok.GameObject.ActiveSelf));
        Assert.Equal((item.equippableImage.Name, item.equippableGrade.gradeName, item.equippableGrade.gradeFrameColor),
            (prize.objectImage.Sprite!.Name, prize.gradeText.Value, prize.frame.Color));
        // OK closes the opening panel and leaves the popup under it open for another purchase.
        ui.Game.Click(ui.Parts.Opening.Ok.GameObject.RectTransform());
        Assert.False(ui.Opening.GameObject.ActiveSelf);
        Assert.True(ui.Popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_eleven_item_opening_reveals_every_item_it_gave_counts_eleven_toward_the_box_mission_and_fills_the_level_bar()
    {
        var before = Owned(ui.Rods);
        var mission = ui.Game.Design.missions[MissionType.randomBoxOpen];
        var progress = mission.CurrentValue();

        // The eleven items cost 200 of the 230 gems, leaving 30 to show that the price was taken
        // once.
        OpenWith(ElevenItems, 230);
        ui.Game.StepSeconds(ui.Opening.animDuration + 0.05f);

        Assert.Equal(30d, ui.GemsHeld);
        // The mission counts items, not openings, and is compared with its earlier value so that
        // any progress already there does not matter.
        Assert.Equal(progress + 11, mission.CurrentValue());
        var gained = Owned(ui.Rods).Select((owned, i) => owned - before[i]).ToArray();
        Assert.Equal(11, gained.Sum());
        // Repeats a rod's image and grade as often as it was gained, so one drawn three times must
        // appear in three cells. Both sides are sorted, because the order of the cells is not part
        // of the check.
        var expected = ui.Rods.SelectMany((rod, i) => Enumerable.Repeat((rod.equippableImage.Name, rod.equippableGrade.gradeName), gained[i]));
        Assert.Equal(expected.Order(), ui.Prizes().Select(prize => (prize.objectImage.Sprite!.Name, prize.gradeText.Value)).Order());
        Assert.Equal(("Lv.1", "Lv.2", 0.1f), (ui.Opening.randomBoxCurrentLevel.Value, ui.Opening.randomBoxNextLevel.Value,
            ui.Opening.randomBoxLevelFill.FillAmount), new LevelComparer());
    }

    /// <summary>
    /// In these cases ten items make a level and the remainder fills the bar. For 7 at level 2,
    /// eleven more give 18: one level up to 3, with 8 left, so 0.8. For 9 at level 0, one more
    /// gives exactly 10: level 1 with an empty bar.
    /// </summary>
    [Theory]
    [InlineData(0, 0, OneItem, "Lv.0", "Lv.1", 0.1f)]
    [InlineData(9, 0, OneItem, "Lv.1", "Lv.2", 0f)] // the last item of a level
    [InlineData(7, 2, ElevenItems, "Lv.3", "Lv.4", 0.8f)]
    [InlineData(0, 4, FreeOffer, "Lv.4", "Lv.5", 0.1f)]
    public void The_level_bar_and_labels_show_the_box_after_the_opening_counted_its_items(int experience, int level, int offer,
        string current, string next, float fill)
    {
        ui.Saved(ui.RodBox).experience = experience;
        ui.Saved(ui.RodBox).level = level;

        // 200 gems pay for any of the three offers, so the same amount serves all rows.
        OpenWith(offer, 200);

        Assert.Equal((current, next, fill), (ui.Opening.randomBoxCurrentLevel.Value, ui.Opening.randomBoxNextLevel.Value,
            ui.Opening.randomBoxLevelFill.FillAmount), new LevelComparer());
    }

    [Fact]
    public void A_new_opening_replaces_the_cells_of_the_last_one()
    {
        // 220 gems pay for both openings, 200 for the eleven and 20 for the single item.
        OpenWith(ElevenItems, 220);
        ui.FinishOpening();
        ui.Press(ui.Cell(ui.RodBox, OneItem));
        ui.Game.Step();

        Assert.Single(ui.Prizes());
        // The cell size must be set afresh as well: the opening before used 256 for its eleven
        // cells.
        Assert.Equal(new Vector2(512f), ui.Opening.gridLayoutGroup.CellSize);
        Assert.Equal(2, ui.Parts.Opening.TemplatePrize.Transform.Parent!.ChildCount); // the new cell and the hidden template
        // OK was showing at the end of the last reveal and must hide again until the new one is
        // over.
        Assert.False(ui.Parts.Opening.Ok.GameObject.ActiveSelf);
    }

    /// <summary>Level labels exactly, the bar's fill to float precision.</summary>
    private sealed class LevelComparer : IEqualityComparer<(string, string, float)>
    {
        public bool Equals((string, string, float) x, (string, string, float) y) =>
            x.Item1 == y.Item1 && x.Item2 == y.Item2 && MathF.Abs(x.Item3 - y.Item3) < 1e-5f;

        /// <summary>
        /// Fills that differ slightly can count as equal, and equal values must share a hash code.
        /// A constant keeps that rule, where hashing the fill would break it.
        /// </summary>
        public int GetHashCode((string, string, float) obj) => 0;
    }
}
