using System.Numerics;
using Tidepull.Engine.UI;
using Tidepull.Game.Statistics;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.Tests.UI.LiveFeaturePopups;
using Tidepull.Game.UI;
using Tidepull.Game.UI.Kit;
using Tidepull.Game.UI.Statistics;

namespace Tidepull.Game.Tests.UI.PauseMenu;

/// <summary>
/// The pause menu and the statistics fit, the statistics with the longest texts a player can meet: within every piece
/// its parts stay inside it and clear of one another, no text shrinks, and in small windows the panel is whole and
/// its smallest text readable. Open over the paused game, they cost nothing per frame.
/// </summary>
[Collection("Game state")]
public sealed class PauseAndStatisticsLayoutTests : IDisposable
{
    private readonly FishingGame game = new();

    public void Dispose() => game.Dispose();

    public enum Screen { PauseMenu, Statistics }

    [Theory]
    [InlineData(Screen.PauseMenu)]
    [InlineData(Screen.Statistics)]
    public void Nothing_on_the_panel_overlaps_sticks_out_or_shrinks_its_text(Screen screen)
    {
        var frame = Show(screen);
        game.Scene.UI.UpdateLayout();
        var problems = LayoutProblems.Of(frame.Body);
        if (!LayoutProblems.Inside(frame.Panel.WorldBounds, new Rect(0f, 0f, 1080f, 1920f))) problems.Add($"the panel {frame.Panel.WorldBounds} leaves the canvas");
        if (frame.Title.RenderedFontSize < frame.Title.FontSize) problems.Add($"the title shrank to {frame.Title.RenderedFontSize}");

        Assert.Empty(problems);
    }

    [Theory]
    [InlineData(720f, 1280f, 14f)]
    [InlineData(540f, 960f, 14f)]
    // The smallest window: the key list and the counters' names still read.
    [InlineData(360f, 640f, 11f)]
    public void In_small_windows_each_panel_is_whole_and_its_smallest_text_stays_readable(float width, float height, float smallest)
    {
        game.Scene.ScreenSize = new Vector2(width, height);
        foreach (var screen in Enum.GetValues<Screen>())
        {
            var frame = Show(screen);
            var canvas = frame.Panel.GameObject.GetComponentInParent<Canvas>()!;
            var panel = frame.Panel.WorldBounds;
            var (low, high) = (canvas.CanvasToScreenPoint(panel.Min), canvas.CanvasToScreenPoint(panel.Max));
            Assert.True(low.X >= 0f && low.Y >= 0f && high.X <= width && high.Y <= height, $"{screen}: the panel spans {low} to {high}");
            var texts = new List<Text>();
            frame.Panel.GameObject.GetComponentsInChildren(texts);
            Assert.All(texts, text => Assert.True(text.RenderedFontSize * canvas.Scale >= smallest, $"{screen}: '{text.Value}' is drawn {text.RenderedFontSize * canvas.Scale} pixels high"));
        }
    }

    [Theory]
    [InlineData(Screen.PauseMenu)]
    [InlineData(Screen.Statistics)]
    public void Paused_frames_with_the_menu_or_the_statistics_open_allocate_nothing(Screen screen)
    {
        game.WaitUntilHooked();
        game.Target.hp = 1e6;
        game.Press();
        game.StepSeconds(0.5f); // the pull goes on under the menu
        Show(screen);
        game.Step(3);
        Assert.True(game.Angler.isPulling);

        Assert.Equal(0, AllocationMeter.Measure(() => game.Step(30)));
    }

    /// <summary>Opens the menu, and for the statistics fills every counter with the widest value it can show, then returns the frame.</summary>
    private PopupParts Show(Screen screen)
    {
        game.Screens.Pause.Popup.GameObject.SetActive(true);
        game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);
        if (screen == Screen.PauseMenu) return game.Screens.Pause.Frame;

        var statistics = StatisticsRecorder.Instance!.statistics;
        statistics.secondsPlayed = 9999 * 3600 + 59 * 60;
        statistics.pulls = statistics.superPulls = statistics.boxesOpened = 999_999_999;
        statistics.challengesWon = statistics.challengesLost = 999_999_999;
        var longest = game.Design.objects.MaxBy(o => o.enemyName.Length)!;
        statistics.bestCatch = longest.guid;
        foreach (var caught in game.Design.objects) statistics.catches[caught.guid] = 999_999_999;
        foreach (var (resource, _) in game.Design.resources)
        {
            statistics.earned[resource.guid] = 999.9e15;
            statistics.spent[resource.guid] = double.PositiveInfinity;
        }
        game.Screens.Statistics.Popup.GameObject.SetActive(true);
        game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);
        return game.Screens.Statistics.Frame;
    }
}
