/*
 * Checks the statistics popup through a running game: catches are landed, the popup is opened by
 * way of the pause menu, and the texts in its rows are compared with the recorder's counters. A
 * second round of catches and a second opening then show that the rows are built again from
 * current values. Both popups are closed before fishing goes on.
 */
using Tidepull.Engine.UI;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.Tests.UI.LiveFeaturePopups;
using Tidepull.Game.Tests.UI.Screens;
using Tidepull.Game.UI;
using Tidepull.Game.UI.Statistics;

namespace Tidepull.Game.Tests.UI.Statistics;

/// <summary>The statistics popup lists the running game's counters afresh each time it opens.</summary>
[Collection("Game state")]
public sealed class StatisticsPopupTests : IDisposable
{
    private readonly FishingGame game = new();

    public void Dispose() => game.Dispose();

    private StatisticsPopupLayout.Parts Statistics => game.Screens.Statistics;

    private List<StatisticsRow> Rows() => LiveFeaturePopupsGame.Live<StatisticsRow>(Statistics.Popup.lineTemplate.Transform.Parent!);

    /// <summary>
    /// Single throws when two rows carry the same name, so a duplicated row fails here too.
    /// </summary>
    private string ShownValue(string name) => Rows().Single(row => row.nameText.Value == name).valueText!.Value;

    private void OpenFromThePauseMenu()
    {
        game.Screens.Pause.Popup.GameObject.SetActive(true);
        game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);
        game.Press(game.Screens.Pause.Popup.GameObject, "Statistics");
        game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);
    }

    /// <summary>
    /// Relies on one press being enough to land the catch, which is why the test raises the pull
    /// power before the first call.
    /// </summary>
    private void LandOne()
    {
        game.WaitUntilHooked();
        game.Press();
        game.StepUntil(() => game.Level.currentTarget is null, 2f);
    }

    [Fact]
    public void Each_opening_shows_the_counters_as_they_are_then_with_one_row_per_line()
    {
        game.Stat(PlayerStatType.pullPower).statValueBase = 1e6f;
        LandOne();
        OpenFromThePauseMenu();
        Assert.Equal("1", ShownValue("Pulls"));
        Assert.Equal(StatisticsSheet.Lines(Game.Statistics.StatisticsRecorder.Instance!.statistics, game.Design).Count, Rows().Count);

        game.Click(Statistics.Frame.Close!.GameObject.RectTransform());
        game.Click(game.Screens.Pause.Frame.Close!.GameObject.RectTransform());
        LandOne();
        LandOne();
        OpenFromThePauseMenu();

        Assert.Equal("3", ShownValue("Pulls"));
        // One catch before the first opening and two after it make 3, so the first catalogue
        // object was landed each time.
        Assert.Equal("3", ShownValue("1. " + game.Design.objects[0].enemyName));
        Assert.Equal(1, Rows().Count(row => row.nameText.Value == "Pulls"));
    }
}
