/*
 * Renders two scenes of one environment through the shared probe, one with a Backdrop component
 * and one with the layers as separate sprites, and compares the frames pixel by pixel. Camera
 * changes are applied to both scenes alike, and new "backdrop picture" log lines show whether a
 * picture was made. A camera left between pixels or at a new zoom gets its picture on the second
 * such frame, not the first, so the number and order of Render calls is part of what is tested.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Art.Environments;
using Tidepull.Game.Data;
using Tidepull.Game.UI;

namespace Tidepull.Desktop.Tests.Drawing;

/// <summary>
/// The backdrop drawn as one picture made ahead, against the same layers drawn as plain sprites: the frames must be the
/// same pixel for pixel, whether the picture was made again or only moved. The probe's window is 540x960, so one world
/// unit is 50 window pixels.
/// </summary>
[Collection(RenderProbe.Collection)]
public sealed class BackdropCompositeTests(RenderProbe probe)
{
    private const string Lake = "backdrops/sunny-lake";
    private const string Night = "backdrops/night-ocean";

    [SkippableTheory]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, -0.2f)]       // whole window pixels away
    [InlineData(0.0137f, 0.0071f)]  // between pixels: the resting camera gets a picture of its own
    public void A_resting_camera_sees_what_the_layers_show(float x, float y)
    {
        // Has to come before any Render: without a display the probe has no thread to take the
        // job, and the call would wait forever.
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var composed = Composed(Lake, out _);
        using var live = Live(Lake);
        MoveCamera(composed, x, y);
        MoveCamera(live, x, y);

        // Only the composed scene needs frames to settle. Render steps by no time, so the extra
        // frames do not put it ahead of the live scene.
        Settle(composed);
        using var picture = probe.Render(composed);
        using var layers = probe.Render(live);

        Assert.Equal(0, picture.CountDifferences(layers));
    }

    [SkippableFact]
    public void A_shake_moves_the_picture_without_making_it_again_until_the_camera_rests_between_pixels()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var composed = Composed(Lake, out _);
        using var live = Live(Lake);
        Settle(composed);
        var made = PicturesMade();

        // At 50 pixels a unit these are whole-pixel moves: (5, 0), (-3, 2) and (1, -5). The
        // picture can be shifted without resampling, so no difference is allowed.
        foreach (var (x, y) in new[] { (0.1f, 0f), (-0.06f, 0.04f), (0.02f, -0.1f) })
        {
            MoveCamera(composed, x, y);
            MoveCamera(live, x, y);
            using var picture = probe.Render(composed);
            using var layers = probe.Render(live);
            Assert.Equal(0, picture.CountDifferences(layers));
        }
        // 0.013 units is 0.65 of a pixel, which a whole-pixel shift cannot show. The first frame
        // here still makes no picture, as the camera has only just arrived.
        MoveCamera(composed, 0.013f, 0f);
        probe.Render(composed).Dispose();
        Assert.Equal(made, PicturesMade());

        // The second frame at the same place counts as rest, and exactly one picture is made.
        probe.Render(composed).Dispose();
        Assert.Equal(made + 1, PicturesMade());
    }

    [SkippableFact]
    public void While_the_zoom_changes_the_picture_is_scaled_to_it_and_a_held_zoom_gets_a_picture_of_its_own()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var composed = Composed(Lake, out _);
        using var live = Live(Lake);
        Settle(composed);
        var made = PicturesMade();

        // Each size differs from the one before, so the zoom is never held within the loop. At
        // 10.4 the picture is drawn at about 9.6 / 10.4 = 0.92 of its size.
        foreach (var size in new[] { 9.8f, 10.1f, 10.4f })
        {
            Zoom(composed, size);
            Zoom(live, size);
            using var picture = probe.Render(composed);
            using var layers = probe.Render(live);
            // Resampled, edges soften a little; the picture must still be where the layers are, at their size.
            Assert.InRange(picture.CountDifferences(layers, tolerance: 16), 0, picture.Pixels / 100);
        }
        Assert.Equal(made, PicturesMade());

        // This is the second frame at 10.4, so the zoom now holds and the match must be exact
        // again.
        using (var held = probe.Render(composed))
        using (var layers = probe.Render(live))
            Assert.Equal(0, held.CountDifferences(layers));
        Assert.Equal(made + 1, PicturesMade());  // only once the zoom held
    }

    [SkippableFact]
    public void A_zoom_past_what_the_picture_holds_draws_the_layers()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var composed = Composed(Lake, out _);
        using var live = Live(Lake);
        Settle(composed);

        // From 9.6 to 16 the view spans about 1.67 times as much world each way. Only one frame is
        // drawn, so this checks the very frame in which the zoom jumps.
        Zoom(composed, 16f);
        Zoom(live, 16f);
        using var picture = probe.Render(composed);
        using var layers = probe.Render(live);
        Assert.Equal(0, picture.CountDifferences(layers));
    }

    [SkippableFact]
    public void Another_environment_gets_its_own_picture()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var composed = Composed(Lake, out var backdrop);
        using var live = Live(Night);
        Settle(composed);
        var made = PicturesMade();

        // The camera keeps its own background colour, so it is changed along with the backdrop to
        // match the live Night scene. The camera has not moved since Settle, and the new picture
        // is expected on the first frame.
        backdrop.Show(new SpriteRef(Night));
        composed.MainCamera!.BackgroundColor = EnvironmentArt.Describe(Night).Background;
        using var picture = probe.Render(composed);
        using var layers = probe.Render(live);

        Assert.Equal(made + 1, PicturesMade());
        Assert.Equal(0, picture.CountDifferences(layers));
    }

    [SkippableFact]
    public void Something_drawn_under_the_backdrop_keeps_the_layers_drawn_as_they_are()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var composed = Composed(Lake, out _);
        using var live = Live(Lake);
        // Both scenes get the same black square at order -100, so the frames stay comparable.
        foreach (var scene in new[] { composed, live })
        {
            var under = scene.CreateObject("under");
            under.AddSpriteRenderer(new Sprite("under", Engine.Rendering.Vector.VectorDrawing.Create(100, 100).Rect(0, 0, 100, 100, Color.Black).Build()), -100);
        }
        var made = PicturesMade();

        using var picture = probe.Render(composed);
        using var layers = probe.Render(live);

        Assert.Equal(made, PicturesMade());
        Assert.Equal(0, picture.CountDifferences(layers));
    }

    /// <summary>Two frames of a camera at rest: the second has the picture for it, whatever the probe drew before.</summary>
    private void Settle(Scene scene)
    {
        probe.Render(scene).Dispose();
        probe.Render(scene).Dispose();
    }

    /// <summary>
    /// The log is shared by all tests using the probe and keeps growing, so callers compare against
    /// a count taken earlier. The prefix must match the text the renderer logs.
    /// </summary>
    private int PicturesMade() => probe.Log.Infos.Count(line => line.StartsWith("backdrop picture", StringComparison.Ordinal));

    private static Scene Composed(string environment, out Backdrop backdrop)
    {
        var scene = SceneWith(environment);
        backdrop = scene.CreateObject("Backdrop").AddComponent<Backdrop>();
        backdrop.Show(new SpriteRef(environment));
        return scene;
    }

    /// <summary>
    /// Builds the reference scene: each layer becomes a sprite at its own position and sorting
    /// order, with no Backdrop involved.
    /// </summary>
    private static Scene Live(string environment)
    {
        var scene = SceneWith(environment);
        foreach (var layer in EnvironmentArt.Describe(environment).Layers)
        {
            var part = scene.CreateObject(layer.Sprite.Name);
            part.Transform.LocalPosition = new Vector3(layer.Position, 0f);
            part.AddSpriteRenderer(layer.Sprite, layer.SortingOrder);
        }
        return scene;
    }

    private static Scene SceneWith(string environment)
    {
        var scene = new Scene { FailFast = true };
        scene.CreateObject("camera").AddComponent<Camera>(camera =>
        {
            // Half the view's height in world units: 960 / (2 × 9.6) gives the 50 pixels a unit
            // that the tests' offsets rely on.
            camera.OrthographicSize = 9.6f;
            camera.BackgroundColor = EnvironmentArt.Describe(environment).Background;
        });
        return scene;
    }

    private static void MoveCamera(Scene scene, float x, float y) => scene.MainCamera!.Transform.LocalPosition = new Vector3(x, y, 0f);

    /// <summary>
    /// A larger size shows more world: 10.4 gives 960 / 20.8, about 46 pixels a unit.
    /// </summary>
    private static void Zoom(Scene scene, float size) => scene.MainCamera!.OrthographicSize = size;
}
