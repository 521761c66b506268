/*
 * Renders a red scene through the shared RenderProbe with DesktopRewardedAds in different states,
 * and samples pixels to see which overlay was drawn. Each test skips itself when the probe has no
 * display. The ads object is brought into its state before Render is called, since the frame shows
 * the state it has then.
 */
using Tidepull.Desktop.Services;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using static Tidepull.Desktop.Tests.Drawing.PixelAssert;

namespace Tidepull.Desktop.Tests.Drawing;

/// <summary>
/// The rewarded-video overlays drawn over a plain red scene in the 540x960 probe window (one virtual pixel is half a
/// window pixel, drawing rows from the top).
/// </summary>
[Collection(RenderProbe.Collection)]
public sealed class AdOverlayRendererTests(RenderProbe probe)
{
    [SkippableFact]
    public void Without_an_overlay_the_game_shows_untouched()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = RedScene();

        using var frame = probe.Render(scene, new DesktopRewardedAds(AdsMode.Video, new FakeLog()));

        // The two samples lie where the video's sky and progress bar would be, so an overlay drawn
        // by mistake changes at least one.
        AssertNear(frame[10, 200], 255, 0, 0);
        AssertNear(frame[270, 954], 255, 0, 0);
    }

    [SkippableFact]
    public void The_video_covers_the_game_with_its_sky_close_button_and_progress()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = RedScene();
        var ads = new DesktopRewardedAds(AdsMode.Video, new FakeLog());
        ads.ShowRewarded("default", _ => { });
        // Must follow ShowRewarded, as it advances the video now showing. Two seconds are two
        // fifths of its length, so it lasts five, and the input holds no press that could close
        // it.
        ads.Step(2f, new OverlayInput(default, false, false));

        using var frame = probe.Render(scene, ads);

        // Sky is tested by range rather than exact colour. The bare scene, 255, 0, 0, would fail
        // both halves of the check.
        var sky = frame[10, 250];
        Assert.True(sky.B > 240 && sky.R < 200, $"sky expected, got ({sky.R}, {sky.G}, {sky.B})");
        AssertNear(frame[492, 48], 255, 255, 255, tolerance: 30);  // the cross at the button's centre
        AssertNear(frame[492, 68], 0x1D, 0x2B, 0x3A, tolerance: 40);  // its navy face below the cross
        AssertNear(frame[100, 955], 0xFF, 0xC9, 0x3C, tolerance: 6);  // two fifths played: gold
        // x = 400 is 74 % of the way across the 540 pixels, past the two fifths played, while x =
        // 100 above is 19 %.
        var unplayed = frame[400, 955];
        Assert.True(unplayed.R < 100, $"unplayed bar expected dark, got ({unplayed.R}, {unplayed.G}, {unplayed.B})");
    }

    [SkippableFact]
    public void The_debugger_panel_sits_over_the_dimmed_game()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = RedScene();
        var ads = new DesktopRewardedAds(AdsMode.Instant, new FakeLog());
        ads.ShowDebugger();

        using var frame = probe.Render(scene, ads);

        AssertNear(frame[450, 620], 0xFF, 0xF6, 0xE5, tolerance: 3);  // the cream panel
        var dimmed = frame[10, 100];
        // Red between the bounds shows the game still visible but darkened. The scene itself has
        // no blue, so the blue must come from the layer over it.
        Assert.True(dimmed.R is > 40 and < 140 && dimmed.B > 20, $"dimmed red expected, got ({dimmed.R}, {dimmed.G}, {dimmed.B})");
    }

    private static Scene RedScene()
    {
        var scene = new Scene { FailFast = true };
        scene.CreateObject("camera").AddComponent<Camera>(camera =>
        {
            camera.OrthographicSize = 9.6f;
            // Pure red has no green or blue, which makes whatever an overlay adds show up in those
            // channels.
            camera.BackgroundColor = new Color(1f, 0f, 0f);
        });
        return scene;
    }
}
