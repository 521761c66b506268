using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Image = Tidepull.Engine.UI.Image;
using RaylibColor = Raylib_cs.Color;
using static Tidepull.Desktop.Tests.Drawing.PixelAssert;

namespace Tidepull.Desktop.Tests.Drawing;

/// <summary>
/// Interfaces drawn by the real renderer into the 540x960 probe window: the 1080x1920 canvas is drawn at half
/// size, so canvas point (x, y) (y up) is window pixel (x / 2, (1920 - y) / 2).
/// </summary>
[Collection(RenderProbe.Collection)]
public sealed class InterfaceRendererTests(RenderProbe probe)
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    [SkippableFact]
    public void Images_without_a_sprite_fill_their_rectangle_with_their_colour_over_the_world()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = WhiteScene(out var canvas);
        Box(scene, canvas.Transform, new Vector2(100, 200), new Vector2(400, 300)).AddComponent<Image>(image => image.Color = Red);

        using var frame = probe.Render(scene);

        AssertNear(frame[60, 800], 255, 0, 0);       // canvas (120, 320): inside
        AssertNear(frame[240, 720], 255, 0, 0);      // canvas (480, 480): inside, near the top-right corner
        AssertNear(frame[60, 700], 255, 255, 255);   // canvas (120, 520): above it
        AssertNear(frame[260, 800], 255, 255, 255);  // canvas (520, 320): right of it
        AssertNear(frame[60, 870], 255, 255, 255);   // canvas (120, 180): below it
    }

    [SkippableTheory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.5f, true, false, true, false)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.5f, false, true, false, true)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.5f, false, false, true, true)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 0.25f, false, true, false, false)]   // a clockwise quarter from the top: the top-right
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 0.75f, false, true, true, true)]    // on round by the right and the bottom: all but the top-left
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0f, false, false, false, false)]
    public void Filled_images_draw_only_their_filled_part(FillMethod method, FillOrigin origin, float amount, bool topLeft, bool topRight, bool bottomLeft, bool bottomRight)
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = WhiteScene(out var canvas);
        // A 400x400 square from canvas (200, 200): window pixels 100..300 across, 660..860 down.
        Box(scene, canvas.Transform, new Vector2(200, 200), new Vector2(400, 400)).AddComponent<Image>(image =>
        {
            image.Sprite = Square(Blue);
            image.Type = ImageType.Filled;
            image.FillMethod = method;
            image.FillOrigin = origin;
            image.FillAmount = amount;
        });

        using var frame = probe.Render(scene);

        AssertFilled(frame[150, 710], topLeft);
        AssertFilled(frame[250, 710], topRight);
        AssertFilled(frame[150, 810], bottomLeft);
        AssertFilled(frame[250, 810], bottomRight);
    }

    [SkippableFact]
    public void Sliced_images_keep_their_border_and_stretch_their_middle()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = WhiteScene(out var canvas);
        // A 60x60 sprite: a 20-pixel red frame around a blue middle.
        var panel = new Sprite("panel", VectorDrawing.Create(60, 60).Rect(0, 0, 60, 60, Red).Rect(20, 20, 20, 20, Blue).Build(), border: new SpriteBorder(20, 20, 20, 20));
        Box(scene, canvas.Transform, new Vector2(200, 200), new Vector2(600, 400)).AddComponent<Image>(image =>
        {
            image.Sprite = panel;
            image.Type = ImageType.Sliced;
        });

        using var frame = probe.Render(scene);

        // The frame stays 20 canvas pixels (10 window pixels) wide however large the panel is.
        AssertNear(frame[104, 760], 255, 0, 0);   // left border
        AssertNear(frame[130, 760], 0, 0, 255);   // inside it: the middle, stretched
        AssertNear(frame[250, 664], 255, 0, 0);   // top border
        AssertNear(frame[250, 690], 0, 0, 255);
        AssertNear(frame[396, 856], 255, 0, 0);   // bottom-right corner
    }

    [SkippableFact]
    public void Masks_clip_and_canvas_groups_fade_what_is_below_them()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = WhiteScene(out var canvas);
        var mask = Box(scene, canvas.Transform, new Vector2(200, 200), new Vector2(200, 200));
        mask.AddComponent<RectMask>();
        Box(scene, mask.Transform, new Vector2(-100, -100), new Vector2(400, 400)).AddComponent<Image>(image => image.Color = Red);
        var faded = Box(scene, canvas.Transform, new Vector2(600, 200), new Vector2(200, 200));
        faded.AddComponent<CanvasGroup>(group => group.Alpha = 0.5f);
        Box(scene, faded.Transform, Vector2.Zero, new Vector2(200, 200)).AddComponent<Image>(image => image.Color = Blue);

        using var frame = probe.Render(scene);

        AssertNear(frame[150, 810], 255, 0, 0);      // inside the mask
        AssertNear(frame[90, 810], 255, 255, 255);   // under the child but left of the mask
        AssertNear(frame[150, 890], 255, 255, 255);  // below the mask
        AssertNear(frame[350, 810], 128, 128, 255);  // blue at half alpha over white
    }

    [SkippableFact]
    public void Text_is_drawn_inside_the_width_it_was_measured_at()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = WhiteScene(out var canvas);
        var label = Box(scene, canvas.Transform, new Vector2(100, 900), new Vector2(900, 100)).AddComponent<Engine.UI.Text>(text =>
        {
            text.Value = "Tidepull";
            text.FontSize = 64f;
            text.Color = Color.Black;
            text.Alignment = Alignment.MiddleLeft;
            text.Wrap = false;
        });

        using var frame = probe.Render(scene);

        var measured = label.Lines[0].Width;
        Assert.True(measured is > 150f and < 450f, $"'Tidepull' at 64 px measured {measured} wide");
        // The box spans window rows 460 to 510, its middle at 485. Ink starts at the left edge (window x 50) and
        // ends about the measured width on (half of it in window pixels), capitals above the middle, "p" below.
        var (left, right, top, bottom) = InkBounds(frame, 40, 450, 500, 520);
        Assert.InRange(left, 50, 56);
        Assert.InRange(right, 50 + (int)(measured / 2) - 6, 50 + (int)(measured / 2) + 1);
        Assert.InRange(top, 462, 478);
        Assert.InRange(bottom, 490, 508);
    }

    [SkippableTheory]
    [InlineData(100f, 900f, 4f, 0f, true)]
    [InlineData(101f, 901.5f, 4f, 0f, true)]   // between window pixels
    [InlineData(100f, 900f, 14f, 0f, true)]    // an outline wider than the letters' padding
    [InlineData(100f, 900f, 4f, 10f, false)]   // turned: drawn as it is
    public void An_outlined_text_that_holds_still_is_drawn_from_its_picture_as_it_was_drawn_before(float x, float y, float outline, float rotation, bool pictured)
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = WhiteScene(out var canvas);
        var box = Box(scene, canvas.Transform, new Vector2(x, y), new Vector2(700, 100));
        box.Transform.LocalRotation = rotation;
        box.AddComponent<Engine.UI.Text>(text => Outlined(text, "Old Boot", outline));

        using var drawn = probe.Render(scene);
        var made = probe.TextPicturesMade;
        using var copied = probe.Render(scene);

        Assert.Equal(made + (pictured ? 1 : 0), probe.TextPicturesMade);
        // The picture holds the outline's passes blended once over nothing, so an edge may round a little otherwise.
        Assert.InRange(copied.MaxDifference(drawn), 0, 3);
        Assert.True(InkBounds(drawn, 0, 0, RenderProbe.Width, RenderProbe.Height).Left < RenderProbe.Width, "no text was drawn");
    }

    [SkippableFact]
    public void A_text_picture_moves_along_by_whole_pixels_and_new_words_are_drawn_as_they_are_until_they_hold()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = WhiteScene(out var canvas);
        var box = Box(scene, canvas.Transform, new Vector2(100, 900), new Vector2(700, 100));
        var label = box.AddComponent<Engine.UI.Text>(text => Outlined(text, "53.7%", 4f));
        probe.Render(scene).Dispose();
        using var pictured = probe.Render(scene);
        var made = probe.TextPicturesMade;

        // Two canvas pixels are one window pixel; canvas y runs up, window rows down.
        box.RectTransform().AnchoredPosition += new Vector2(2f, -4f);
        using var moved = probe.Render(scene);
        Assert.Equal(made, probe.TextPicturesMade);
        Assert.Equal(0, moved.MaxDifference(pictured, 1, 2));

        label.SetIfChanged("60.2%");
        probe.Render(scene).Dispose();
        Assert.Equal(made, probe.TextPicturesMade);
        probe.Render(scene).Dispose();
        Assert.Equal(made + 1, probe.TextPicturesMade);
    }

    private static void Outlined(Engine.UI.Text text, string value, float outline)
    {
        text.Value = value;
        text.FontSize = 64f;
        text.Color = new Color(1f, 0.85f, 0.3f);
        text.OutlineColor = new Color(0.1f, 0.15f, 0.2f);
        text.OutlineWidth = outline;
        text.Alignment = Alignment.MiddleLeft;
        text.Wrap = false;
    }

    private static Scene WhiteScene(out Canvas canvas)
    {
        var scene = new Scene { FailFast = true };
        scene.CreateObject("camera").AddComponent<Camera>(camera => camera.BackgroundColor = Color.White);
        canvas = scene.CreateCanvas("canvas");
        return scene;
    }

    /// <summary>An object whose rectangle has its bottom-left at <paramref name="min"/> in its parent, in canvas pixels.</summary>
    private static GameObject Box(Scene scene, Transform parent, Vector2 min, Vector2 size)
    {
        var gameObject = scene.CreateUIObject("box", parent);
        var rect = gameObject.RectTransform();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = min;
        rect.SizeDelta = size;
        return gameObject;
    }

    private static Sprite Square(Color color) => new("square", VectorDrawing.Create(100, 100).Rect(0, 0, 100, 100, color).Build());

    /// <summary>The extent of dark pixels in a window region: leftmost, rightmost, topmost and lowest.</summary>
    private static (int Left, int Right, int Top, int Bottom) InkBounds(RenderedFrame frame, int x0, int y0, int x1, int y1)
    {
        int left = int.MaxValue, right = int.MinValue, top = int.MaxValue, bottom = int.MinValue;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                if (frame[x, y].R > 128) continue;
                (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
            }
        return (left, right, top, bottom);
    }

    private static void AssertFilled(RaylibColor actual, bool filled)
    {
        if (filled) AssertNear(actual, 0, 0, 255);
        else AssertNear(actual, 255, 255, 255);
    }
}
