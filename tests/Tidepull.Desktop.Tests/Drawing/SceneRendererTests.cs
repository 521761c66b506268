using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Engine.SceneGraph;
using static Tidepull.Desktop.Tests.Drawing.PixelAssert;

namespace Tidepull.Desktop.Tests.Drawing;

/// <summary>
/// Scenes drawn by the real renderer into a window, checked pixel by pixel. The window is 540x960: one world unit
/// (100 virtual pixels) is 50 window pixels, and world (0, 0) is the window's centre (270, 480).
/// </summary>
[Collection(RenderProbe.Collection)]
public sealed class SceneRendererTests(RenderProbe probe)
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    [SkippableFact]
    public void Sprites_land_where_the_camera_puts_them_with_y_up()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = SceneWith(Color.White);
        AddSprite(scene, Square(Red), new Vector2(2f, 5f));

        using var frame = probe.Render(scene);

        AssertNear(frame[370, 230], 255, 0, 0);   // (2, 5): right of and above the centre
        AssertNear(frame[370, 730], 255, 255, 255); // not mirrored below it
        AssertNear(frame[170, 230], 255, 255, 255);
    }

    [SkippableTheory]
    [InlineData(0f, 1f, 255, 0, 0)]        // as drawn
    [InlineData(1f, 1f, 0, 255, 0)]        // fully flashed green
    [InlineData(0.5f, 1f, 128, 128, 0)]    // half way to green
    [InlineData(0f, 0.5f, 128, 0, 128)]    // half transparent over the blue background
    [InlineData(1f, 0.5f, 0, 128, 128)]    // flashed, still half transparent
    public void Tint_and_flash_mix_as_the_renderer_describes(float flashAmount, float alpha, int r, int g, int b)
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = SceneWith(Blue);
        var sprite = AddSprite(scene, Square(Color.White), Vector2.Zero);
        sprite.Color = Red.WithAlpha(alpha);
        sprite.FlashColor = new Color(0f, 1f, 0f);
        sprite.FlashAmount = flashAmount;

        using var frame = probe.Render(scene);

        AssertNear(frame[270, 480], r, g, b);
    }

    [SkippableFact]
    public void Turned_and_scaled_sprite_edges_fade_without_darkening()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = SceneWith(Color.White);
        var disc = AddSprite(scene, new Sprite("disc", VectorDrawing.Create(80, 80).Circle(new Vector2(40, 40), 38, Color.White).Build()), Vector2.Zero);
        disc.Transform.LocalRotation = 30f;
        disc.Transform.LocalScale = new Vector3(1.37f, 0.8f, 1f);

        using var frame = probe.Render(scene);

        // White on white stays white everywhere, rims included; a straight-alpha texture would leave a grey ring.
        for (var y = 440; y < 520; y++)
            for (var x = 230; x < 310; x++)
                AssertNear(frame[x, y], 255, 255, 255, tolerance: 3);
    }

    [SkippableFact]
    public void Flipping_mirrors_the_picture_about_its_pivot()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = SceneWith(Color.White);
        var halves = new Sprite("halves", VectorDrawing.Create(100, 100).Rect(0, 0, 50, 100, Red).Rect(50, 0, 50, 100, Blue).Build());
        AddSprite(scene, halves, new Vector2(-2f, 0f));
        AddSprite(scene, halves, new Vector2(2f, 0f)).FlipX = true;

        using var frame = probe.Render(scene);

        AssertNear(frame[160, 480], 255, 0, 0);
        AssertNear(frame[180, 480], 0, 0, 255);
        AssertNear(frame[360, 480], 0, 0, 255);
        AssertNear(frame[380, 480], 255, 0, 0);
    }

    [SkippableFact]
    public void Lines_are_bands_of_their_width_through_their_points()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = SceneWith(Color.White);
        scene.CreateObject("line").AddComponent<LineRenderer>(line =>
        {
            line.StartWidth = line.EndWidth = 0.2f;   // 10 window pixels
            line.StartColor = line.EndColor = Color.Black;
            line.SetPositions([new Vector3(-3f, 0f, 0f), new Vector3(0f, 0f, 0f), new Vector3(0f, 3f, 0f)]);
        });

        using var frame = probe.Render(scene);

        AssertNear(frame[200, 480], 0, 0, 0);        // on the horizontal leg
        AssertNear(frame[200, 477], 0, 0, 0);
        AssertNear(frame[200, 470], 255, 255, 255);  // beyond its half width
        AssertNear(frame[270, 420], 0, 0, 0);        // on the vertical leg
        AssertNear(frame[262, 420], 255, 255, 255);
        AssertNear(frame[112, 480], 255, 255, 255);  // before its first point (x = 120)
    }

    [SkippableFact]
    public void Particles_without_a_sprite_are_round_dots_of_their_size()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = SceneWith(Color.White);
        var emitter = scene.CreateObject("emitter");
        emitter.Transform.LocalPosition = new Vector3(-2f, 2f, 0f);
        var particles = emitter.AddComponent<ParticleSystem>(system =>
        {
            system.PlayOnAwake = false;
            system.StartSpeed = 0f;
            system.StartSize = 2f;    // 100 window pixels across
            system.StartLifetime = 10f;
            system.StartColor = Red;
        });
        particles.Emit(1);

        using var frame = probe.Render(scene);

        AssertNear(frame[170, 380], 255, 0, 0);      // the centre, at (-2, 2)
        AssertNear(frame[195, 380], 255, 0, 0);      // half way to the rim: still solid
        AssertNear(frame[170, 333], 255, 255, 255, tolerance: 20);  // near the rim: nearly faded out
        AssertNear(frame[210, 420], 255, 255, 255);  // the corner of its box: a dot, not a square
    }

    [SkippableFact]
    public void Skeleton_attachments_follow_their_bones()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        using var scene = SceneWith(Color.White);
        // Red on its left half, blue on its right, pivot at its left edge: it points along the bone.
        var bar = new Sprite("bar", VectorDrawing.Create(200, 100).Rect(0, 0, 100, 100, Red).Rect(100, 0, 100, 100, Blue).Build(), new Vector2(0f, 0.5f));
        var data = new SkeletonBuilder("arm")
            .Bone("root")
            .Bone("arm", "root", x: 1f, rotation: 90f)
            .Slot("arm", "arm", "bar")
            .Skin(Skin.DefaultName, skin => skin.Region("arm", "bar", bar))
            .Build();
        scene.CreateObject("skeleton").AddComponent<SkeletonAnimation>(skeleton => skeleton.Data = data);
        scene.Step(0f);

        using var frame = probe.Render(scene);

        // The bone stands up from (1, 0): the bar's left (red) half low, its right (blue) half above.
        AssertNear(frame[320, 455], 255, 0, 0);
        AssertNear(frame[320, 405], 0, 0, 255);
        AssertNear(frame[320, 505], 255, 255, 255);
        AssertNear(frame[370, 455], 255, 255, 255);
    }

    private static Scene SceneWith(Color background)
    {
        var scene = new Scene { FailFast = true };
        scene.CreateObject("camera").AddComponent<Camera>(camera =>
        {
            camera.OrthographicSize = 9.6f;
            camera.BackgroundColor = background;
        });
        return scene;
    }

    private static SpriteRenderer AddSprite(Scene scene, Sprite sprite, Vector2 position)
    {
        var gameObject = scene.CreateObject(sprite.Name);
        gameObject.Transform.LocalPosition = new Vector3(position, 0f);
        return gameObject.AddComponent<SpriteRenderer>(renderer => renderer.Sprite = sprite);
    }

    /// <summary>A square one world unit across.</summary>
    private static Sprite Square(Color color) => new("square", VectorDrawing.Create(100, 100).Rect(0, 0, 100, 100, color).Build());
}
