using System.Numerics;
using Tidepull.Engine.UI;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.UI;
using Tidepull.Game.UI.Kit;
using MissionType = Tidepull.Game.Data.Missions.MissionDataSO.MissionType;

namespace Tidepull.Game.Tests.UI.LiveFeaturePopups;

/// <summary>
/// Each popup fits, with its longest texts: within every piece its parts stay inside it and clear of one another (a
/// layer stretched over the whole piece lies under the rest by design), no text had to shrink, and the panel is whole
/// and its smallest text readable in small windows.
/// </summary>
[Collection("Game state")]
public sealed class LiveFeaturePopupsLayoutTests : IDisposable
{
    private readonly LiveFeaturePopupsGame ui = new();

    public void Dispose() => ui.Dispose();

    public enum Screen { Missions, FreeGifts, ClaimedGifts, DailyLoginGifts, Settings }

    [Theory]
    [InlineData(Screen.Missions)]
    [InlineData(Screen.FreeGifts)]
    [InlineData(Screen.ClaimedGifts)]
    [InlineData(Screen.DailyLoginGifts)]
    [InlineData(Screen.Settings)]
    public void Nothing_on_a_popup_overlaps_sticks_out_or_shrinks_its_text(Screen screen)
    {
        var frame = Show(screen);
        ui.Game.Scene.UI.UpdateLayout();
        var problems = LayoutProblems.Of(frame.Body);

        if (!LayoutProblems.Inside(frame.Panel.WorldBounds, new Rect(0f, 0f, 1080f, 1920f))) problems.Add($"the panel {frame.Panel.WorldBounds} leaves the canvas");
        if (frame.Title.RenderedFontSize < frame.Title.FontSize) problems.Add($"the title shrank to {frame.Title.RenderedFontSize}");

        Assert.Empty(problems);
    }

    [Theory]
    [InlineData(Screen.Missions)]
    [InlineData(Screen.FreeGifts)]
    [InlineData(Screen.DailyLoginGifts)]
    public void Every_cell_of_the_shipped_catalogue_shows_without_scrolling(Screen screen)
    {
        var frame = Show(screen);
        var list = frame.Body.GameObject.GetComponentInChildren<ScrollRect>()!;
        var (view, content) = (list.Viewport!.WorldBounds, list.Content!);

        Assert.True(LayoutProblems.Inside(content.WorldBounds, view), $"the list {content.WorldBounds} runs past its view {view}");
    }

    [Theory]
    [InlineData(720f, 1280f)]
    [InlineData(540f, 960f)]
    public void In_small_windows_every_panel_is_whole_and_its_smallest_text_stays_readable(float width, float height)
    {
        ui.Game.Scene.ScreenSize = new Vector2(width, height);
        foreach (var screen in Enum.GetValues<Screen>())
        {
            var frame = Show(screen);
            var canvas = frame.Panel.GameObject.GetComponentInParent<Canvas>()!;
            var panel = frame.Panel.WorldBounds;
            var (low, high) = (canvas.CanvasToScreenPoint(panel.Min), canvas.CanvasToScreenPoint(panel.Max));
            Assert.True(low.X >= 0f && low.Y >= 0f && high.X <= width && high.Y <= height, $"{screen}: the panel spans {low} to {high}");
            var texts = new List<Text>();
            frame.Panel.GameObject.GetComponentsInChildren(texts);
            Assert.All(texts, text => Assert.True(DrawnSize(text) * canvas.Scale >= 14f, $"{screen}: '{text.Value}' is drawn {DrawnSize(text) * canvas.Scale} pixels high"));
            frame.Root.SetActive(false);
        }
    }

    /// <summary>Opens the popup of <paramref name="screen"/> with the longest texts a player can meet and returns its frame.</summary>
    private PopupParts Show(Screen screen)
    {
        var player = ui.Game.Player;
        var design = ui.Game.Design;
        switch (screen)
        {
            case Screen.Missions:
                // The challenge mission names the object with the longest name; the play-time mission shows hours and minutes.
                var longest = design.objects.MaxBy(enemy => enemy.enemyName.Length)!;
                Progress(design.missions[MissionType.objectChallenge]).claimedValue = design.objects.IndexOf(longest) - 1;
                Progress(design.missions[MissionType.playtime]).currentValue = 23 * 60 + 59;
                ui.Open(ui.Missions.Popup);
                return ui.Missions.Frame;
            case Screen.FreeGifts:
                ui.Open(ui.FreeGifts.Popup);
                return ui.FreeGifts.Frame;
            case Screen.ClaimedGifts:
                foreach (var gift in design.freeGifts) gift.GiveReward();
                // The widest rest time, and a claim that takes a video.
                player.freeGifts[design.freeGifts[0].GetSave()].timer_seconds = 3599;
                player.freeGifts[design.freeGifts[1].GetSave()].timer_seconds = 0;
                ui.Open(ui.FreeGifts.Popup);
                return ui.FreeGifts.Frame;
            case Screen.DailyLoginGifts:
                player.loginGiftsSave.currentStreak = 2;
                ui.Open(ui.DailyLoginGifts.Popup);
                return ui.DailyLoginGifts.Frame;
            default:
                ui.Open(ui.Settings.Popup);
                ui.Settings.Cells[1].SettingsButton();
                return ui.Settings.Frame;
        }
    }

    private MissionDataSO.MissionSaveData Progress(MissionDataSO mission) => ui.Game.Player.missions[mission.GetSave()];

    /// <summary>The text's size as drawn on the canvas, with the scale of the rows it lies in.</summary>
    private static float DrawnSize(Text text) => text.RenderedFontSize * text.RectTransform.WorldBounds.Height / text.RectTransform.Size.Y;
}
