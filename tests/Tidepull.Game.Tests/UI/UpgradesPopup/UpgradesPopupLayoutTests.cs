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
    /// <summary>Rounding of the layout, in canvas pixels.</summary>
    private const float Slack = 0.5f;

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

        var problems = new List<string>();
        Check(body, problems);

        Assert.Empty(problems);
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

    private static void Check(RectTransform piece, List<string> problems)
    {
        if (piece.GameObject.GetComponent<Text>() is { Value.Length: > 0 } text && text.RenderedFontSize < text.FontSize)
            problems.Add($"'{text.Value}' shrank from {text.FontSize} to {text.RenderedFontSize}");

        var bounds = piece.WorldBounds;
        var parts = new List<RectTransform>();
        for (var i = 0; i < piece.ChildCount; i++)
        {
            if (piece.GetChild(i) is RectTransform child && child.GameObject.ActiveSelf) parts.Add(child);
        }
        // What a mask holds scrolls under it: its content may reach past it.
        var clips = piece.GameObject.GetComponent<RectMask>() is not null;
        foreach (var part in parts)
        {
            if (!clips && !Inside(part.WorldBounds, bounds)) problems.Add($"'{part.GameObject.Name}' sticks out of '{piece.GameObject.Name}'");
            Check(part, problems);
        }
        for (var a = 0; a < parts.Count; a++)
        {
            for (var b = a + 1; b < parts.Count; b++)
            {
                if (Covers(parts[a], bounds) || Covers(parts[b], bounds)) continue;
                if (Overlap(parts[a].WorldBounds, parts[b].WorldBounds)) problems.Add($"'{parts[a].GameObject.Name}' overlaps '{parts[b].GameObject.Name}' in '{piece.GameObject.Name}'");
            }
        }
    }

    private static bool Covers(RectTransform part, Rect whole) =>
        Vector2.Distance(part.WorldBounds.Min, whole.Min) <= Slack && Vector2.Distance(part.WorldBounds.Max, whole.Max) <= Slack;

    private static bool Inside(Rect part, Rect whole) =>
        part.Min.X >= whole.Min.X - Slack && part.Min.Y >= whole.Min.Y - Slack && part.Max.X <= whole.Max.X + Slack && part.Max.Y <= whole.Max.Y + Slack;

    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X - Slack && b.Min.X < a.Max.X - Slack && a.Min.Y < b.Max.Y - Slack && b.Min.Y < a.Max.Y - Slack;
}
