/*
 * Measures where the ad overlays land on a 1080 by 1920 screen and how large their texts are
 * drawn. The constructor shows the vignette, steps the game past its entrance and lays the
 * interface out, so both tests start with the pieces in place. The first test intersects world
 * rectangles and gathers every collision before it asserts; the second resizes the window, lays
 * out again and compares rendered font sizes with the requested ones.
 */
using System.Numerics;
using Tidepull.Engine.UI;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI.Hud;

namespace Tidepull.Game.Tests.UI.Ads;

/// <summary>
/// The overlays fit the running game's screen: each piece inside it, clear of the others and of the HUD, the side
/// buttons and the tab bar, with texts that keep their size and stay readable in small windows.
/// </summary>
[Collection("Game state")]
public sealed class AdsOverlaysLayoutTests : IDisposable
{
    /// <summary>
    /// Its width is also the cutoff for stretched layers: a HUD graphic at least this wide is not
    /// counted as an obstacle.
    /// </summary>
    private static readonly Rect Screen = new(0f, 0f, 1080f, 1920f);

    private readonly AdsOverlaysGame ui = new();

    public AdsOverlaysLayoutTests()
    {
        // The button waits below the screen during the 0.3 s fade and then rises for 0.2 s, so 0.6
        // s is enough to have it in place; measured earlier, it would be reported as off the
        // screen.
        ui.Parts.Vignette.ShowVignette();
        ui.Game.StepSeconds(0.6f);
        ui.Game.Scene.UI.UpdateLayout();
    }

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The hand is left out because it is meant to touch the watch button, so the test checks it
    /// separately.
    /// </summary>
    private (string Name, Rect Bounds)[] Pieces() =>
    [
        ("timer", Bounds(ui.Parts.TimerBarGroup)),
        ("caption", Bounds(ui.Parts.VideoTextGroup)),
        ("upgrade", Bounds(ui.Parts.Upgrade.GameObject)),
        ("watch button", ui.Parts.WatchButton.Rect.WorldBounds),
    ];

    private static Rect Bounds(Engine.SceneGraph.GameObject gameObject) => gameObject.RectTransform().WorldBounds;

    /// <summary>
    /// Both sides of the shared area must exceed half a unit, so pieces that touch along an edge do
    /// not count: a shared strip of 300 by 0.4 is no overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > 0.5f, Height: > 0.5f };

    [Fact]
    public void Every_piece_lies_on_the_screen_clear_of_the_others_and_of_the_game_s_interface()
    {
        var pieces = Pieces();
        var hand = ui.Parts.Hand.handContainer.WorldBounds;
        var game = new List<(string Name, Rect Bounds)>();
        foreach (var root in new[] { ui.Game.Screens.SideButtons.Group, ui.Game.Screens.TabBar.Bar, ui.Game.Find<Hud>().GameObject })
        {
            var graphics = new List<Graphic>();
            root.GetComponentsInChildren(graphics);
            // Stretched layers (the fever vignette) lie under everything by design.
            game.AddRange(graphics.Where(g => g.GameObject.ActiveInHierarchy && g.RectTransform.WorldBounds.Width < Screen.Width)
                .Select(g => (g.GameObject.Name, g.RectTransform.WorldBounds)));
        }
        // With nothing collected the collision checks below would pass without comparing anything.
        Assert.NotEmpty(game);

        var problems = new List<string>();
        foreach (var (name, bounds) in pieces.Append(("hand", hand)))
        {
            // The intersection equals the bounds only when no part sticks out.
            if (bounds.Intersect(Screen) != bounds) problems.Add($"the {name} {bounds} leaves the screen");
            problems.AddRange(game.Where(other => Overlap(bounds, other.Bounds)).Select(other => $"the {name} covers '{other.Name}' {other.Bounds}"));
        }
        for (var a = 0; a < pieces.Length; a++)
        {
            for (var b = a + 1; b < pieces.Length; b++)
                if (Overlap(pieces[a].Bounds, pieces[b].Bounds)) problems.Add($"the {pieces[a].Name} and the {pieces[b].Name} overlap");
            // The hand points into the watch button, and only into it.
            if (pieces[a].Name != "watch button" && Overlap(hand, pieces[a].Bounds)) problems.Add($"the hand {hand} covers the {pieces[a].Name} {pieces[a].Bounds}");
        }
        Assert.True(problems.Count == 0, string.Join("; ", problems));
    }

    [Theory]
    [InlineData(1080f, 1920f)]
    [InlineData(540f, 960f)]
    public void No_text_shrinks_and_the_smallest_stays_readable_in_a_small_window(float width, float height)
    {
        // A countdown below zero gives a longer text than "00:10", which makes shrinking more
        // likely. No frame is stepped afterwards, so the running timer does not overwrite it.
        ui.Parts.TimerBar.timerText.Value = "00:-10";
        ui.Game.Scene.ScreenSize = new Vector2(width, height);
        ui.Game.Scene.UI.UpdateLayout();
        var texts = new List<Text>();
        ui.Canvas.GameObject.GetComponentsInChildren(texts);
        var canvas = ui.Canvas.GameObject.GetComponentInParent<Canvas>()!;

        var shown = texts.Where(text => text.GameObject.ActiveInHierarchy && text.Value.Length > 0).ToList();
        // Proves that the filter kept the long timer text, the one most at risk.
        Assert.Contains(ui.Parts.TimerBar.timerText, shown);
        Assert.All(shown, text => Assert.True(text.RenderedFontSize >= text.FontSize, $"'{text.Value}' shrank to {text.RenderedFontSize}"));
        // Font sizes are in canvas units, so the scale turns them into window pixels: at a scale
        // of 0.5 a text needs 28 units to reach 14 pixels.
        Assert.All(shown, text => Assert.True(text.RenderedFontSize * canvas.Scale >= 14f, $"'{text.Value}' is drawn {text.RenderedFontSize * canvas.Scale} pixels high"));
    }
}
