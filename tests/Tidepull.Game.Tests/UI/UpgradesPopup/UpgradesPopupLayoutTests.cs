using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Tests.UI.UpgradesPopup;

/// <summary>
/// Each screen of the popup fits: within every piece its parts stay inside it and clear of one another (a layer
/// stretched over the whole piece, like a button's grey cover, lies under the rest by design), and no text had to
/// shrink to fit. The canvas is scaled whole into the window, so what fits on the canvas fits every window.
/// </summary>
[Collection("Game state")]
public sealed class UpgradesPopupLayoutTests : IDisposable
{
    private readonly UpgradesPopupGame ui = new();

    public void Dispose() => ui.Dispose();

    public enum Screen { Upgrades, MyInfo, Stats }

    [Theory]
    [InlineData(Screen.Upgrades)]
    [InlineData(Screen.MyInfo)]
    [InlineData(Screen.Stats)]
    public void Nothing_on_a_screen_overlaps_sticks_out_or_shrinks_its_text(Screen screen)
    {
        var body = Show(screen);

        Assert.Empty(LayoutProblems.Of(body));
    }

    [Theory]
    [InlineData(720f, 1280f)]
    [InlineData(540f, 960f)]
    public void In_small_windows_the_panel_is_whole_and_the_smallest_text_stays_readable(float width, float height)
    {
        ui.Scene.ScreenSize = new Vector2(width, height);
        Show(Screen.Upgrades);
        var canvas = ui.Parts.Popup.GetComponentInParent<Canvas>()!;
        var panel = ui.Parts.Popup.popup.WorldBounds;

        var (low, high) = (canvas.CanvasToScreenPoint(panel.Min), canvas.CanvasToScreenPoint(panel.Max));
        Assert.True(low.X >= 0f && low.Y >= 0f && high.X <= width && high.Y <= height, $"the panel spans {low} to {high}");
        var texts = new List<Text>();
        ui.Parts.Popup.GameObject.GetComponentsInChildren(texts);
        Assert.All(texts, text => Assert.True(text.RenderedFontSize * canvas.Scale >= 14f, $"'{text.Value}' is drawn {text.RenderedFontSize * canvas.Scale} pixels high"));
    }

    [Fact]
    public void A_steady_frame_with_the_popup_open_allocates_nothing()
    {
        ui.Game.StepUntil(() => ui.Game.Angler.fishingState == State.waitingForFish);
        ui.Open();
        ui.Game.Step(2);

        Assert.Equal(0, AllocationMeter.Measure(() => ui.Game.Step(10)));
    }

    /// <summary>Opens <paramref name="screen"/> as a player would and returns the area its content is laid out in.</summary>
    private RectTransform Show(Screen screen)
    {
        var parts = ui.Parts;
        ui.Open();
        if (screen != Screen.Upgrades) ui.Click(parts.MyInfoTab.GameObject.RectTransform());
        if (screen == Screen.Stats) ui.Click(parts.AllStats.GameObject.RectTransform());
        ui.Game.StepSeconds(1f);
        ui.Scene.UI.UpdateLayout();
        // The body holds the tabs, and the column of the stats popup's lines.
        var inBody = screen == Screen.Stats ? parts.StatsPopup.playerStatCellTemplate.Transform.Parent! : parts.UpgradesTab.Transform.Parent!;
        return (RectTransform)inBody.Parent!;
    }
}
