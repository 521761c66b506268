using Raylib_cs;
using Tidepull.Desktop.Drawing.Text;
using Tidepull.Desktop.Hosting;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// Draws a scene's picture each frame: the letterbox bars, the camera's background, the world renderers back to
/// front through the main camera, then the interface on top. Everything is drawn on the virtual screen, which a
/// 2D camera scales into the window, clipped to it, in premultiplied alpha through one shader.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly SpriteTextures textures;
    private readonly PremultipliedShader shader = PremultipliedShader.Load();
    private readonly StripPainter strips = new();
    private readonly FontSet fonts;
    private readonly InterfacePainter interfacePainter;
    private readonly DrawContext context;
    private bool firstFrame = true;

    /// <summary>Needs the open window.</summary>
    public SceneRenderer(ILog log)
    {
        textures = new SpriteTextures(log);
        context = new DrawContext(textures, shader, SpriteTextures.Upload(SoftDotImage(64)));
        fonts = FontSet.Load(log);
        Text = new TextPainter(fonts);
        TextMeasurer = new RaylibTextMeasurer(Text);
        interfacePainter = new InterfacePainter(Text);
    }

    /// <summary>Draws text in the interface font, for whatever the host draws over the scene.</summary>
    public TextPainter Text { get; }

    /// <summary>Measures interface text in the font it is drawn with.</summary>
    public ITextMeasurer TextMeasurer { get; }

    /// <summary>Begins the frame and draws all of it; the caller presents it.</summary>
    public void Draw(Scene scene, in Letterbox letterbox)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Colors.Bars);
        if (letterbox.Scale <= 0f) return;
        VirtualScreenPass.Begin(letterbox);
        Raylib.BeginShaderMode(shader.Shader);
        context.WindowPixel = 1f / letterbox.Scale;
        context.ScreenToDrawing = WorldView.ScreenToDrawing(scene.ScreenSize);
        // Layout must measure with the font drawn here; a scene may be made before the renderer. Setting the same
        // measurer again changes nothing.
        scene.UI.TextMeasurer = TextMeasurer;
        var interfaceItems = scene.UI.CollectDrawItems();
        if (firstFrame) textures.MakeAll(SpritesOf(scene.Renderers.InDrawOrder(), interfaceItems));

        if (scene.MainCamera is { } camera)
        {
            var size = letterbox.VirtualSize;
            Raylib.DrawRectangleRec(new Rectangle(0f, 0f, size.X, size.Y), Colors.ToPremultiplied(camera.BackgroundColor.WithAlpha(1f)));
            context.WorldToDrawing = WorldView.WorldToDrawing(camera, scene.ScreenSize);
            context.PixelsPerUnit = 1f / camera.WorldUnitsPerPixel;
            DrawWorld(scene.Renderers.InDrawOrder());
        }
        interfacePainter.Draw(interfaceItems, context, letterbox);

        Raylib.EndShaderMode();
        VirtualScreenPass.End();
        firstFrame = false;
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(context.SoftDot.Texture);
        textures.Dispose();
        fonts.Dispose();
        shader.Dispose();
    }

    private void DrawWorld(IReadOnlyList<Renderer> renderers)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            switch (renderers[i])
            {
                case SpriteRenderer sprite:
                    SpritePainter.Draw(sprite, context);
                    break;
                case ParticleSystem particles:
                    ParticlePainter.Draw(particles, context);
                    break;
                case LineRenderer line:
                    strips.Draw(line, context);
                    break;
                case TrailRenderer trail:
                    strips.Draw(trail, context);
                    break;
                case SkeletonAnimation skeleton:
                    SkeletonPainter.Draw(skeleton, context);
                    break;
            }
        }
    }

    /// <summary>The sprites the first frame shows, made together so the game appears sooner.</summary>
    private static IEnumerable<Sprite> SpritesOf(IReadOnlyList<Renderer> renderers, IReadOnlyList<UIDrawItem> interfaceItems)
    {
        foreach (var item in interfaceItems)
            if (item.Image is { Sprite: { } image }) yield return image;
        foreach (var renderer in renderers)
        {
            if (renderer is SpriteRenderer { Sprite: { } sprite }) yield return sprite;
            else if (renderer is ParticleSystem { Sprite: { } particle }) yield return particle;
            else if (renderer is SkeletonAnimation skeleton)
                foreach (var attached in SkeletonPainter.SpritesOf(skeleton)) yield return attached;
        }
    }

    /// <summary>A white disc, opaque to half its radius and fading smoothly to nothing at the rim.</summary>
    private static RgbaImage SoftDotImage(int size)
    {
        var image = new RgbaImage(size, size);
        var center = (size - 1) * 0.5f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var distance = MathF.Sqrt((x - center) * (x - center) + (y - center) * (y - center)) / (size * 0.5f);
                var t = Math.Clamp((distance - 0.5f) / 0.5f, 0f, 1f);
                var alpha = 1f - t * t * (3f - 2f * t);
                var at = 4 * (y * size + x);
                image.Pixels[at] = image.Pixels[at + 1] = image.Pixels[at + 2] = 255;
                image.Pixels[at + 3] = (byte)(alpha * 255f + 0.5f);
            }
        }
        return image;
    }
}
