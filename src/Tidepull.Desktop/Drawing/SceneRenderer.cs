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
/// front through the main camera (the backdrop's layers as one picture made ahead, see <see cref="BackdropComposite"/>),
/// then the interface on top (outlined texts as pictures made ahead, see <see cref="TextPictures"/>). Everything is
/// drawn on the virtual screen, which a 2D camera scales into the window, clipped to it, in premultiplied alpha
/// through one shader.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly SpriteTextures textures;
    private readonly PremultipliedShader shader = PremultipliedShader.Load();
    private readonly StripPainter strips = new();
    private readonly FontSet fonts;
    private readonly TextPictures textPictures;
    private readonly InterfacePainter interfacePainter;
    private readonly DrawContext context;
    private readonly BackdropLayers backdropLayers = new();
    private readonly BackdropComposite backdrop;
    private bool firstFrame = true;

    /// <summary>Needs the open window.</summary>
    /// <param name="cache">Where rasterised sprites are kept between runs, or null to rasterise them every run.</param>
    /// <param name="fonts">The interface font, loaded from atlases made ahead, which the renderer disposes; null to load it here.</param>
    public SceneRenderer(ILog log, SpriteImageCache? cache = null, FontSet? fonts = null)
    {
        textures = new SpriteTextures(log, cache);
        backdrop = new BackdropComposite(log);
        context = new DrawContext(textures, shader, SpriteTextures.Upload(SoftDotImage(64)));
        this.fonts = fonts ?? FontSet.Load(log);
        Text = new TextPainter(this.fonts);
        TextMeasurer = new RaylibTextMeasurer(Text);
        var labels = new LabelPainter(Text);
        textPictures = new TextPictures(labels);
        interfacePainter = new InterfacePainter(labels, textPictures);
    }

    /// <summary>Uploads sprite images made ahead with <see cref="SpriteTextures.PrepareAll"/>, so the first frame need not make them.</summary>
    public void AddSprites(IReadOnlyList<Sprite> sprites, FramedImage[] images) => textures.AddAll(sprites, images);

    /// <summary>
    /// Raised once, when the textures of everything the first frame shows are made and before any of it is drawn: the
    /// images they were made from are garbage from then on.
    /// </summary>
    public event Action? FirstTexturesMade;

    /// <summary>Draws text in the interface font, for whatever the host draws over the scene.</summary>
    public TextPainter Text { get; }

    /// <summary>Measures interface text in the font it is drawn with.</summary>
    public ITextMeasurer TextMeasurer { get; }

    /// <summary>How many pictures of outlined texts have been made so far.</summary>
    public int TextPicturesMade => textPictures.Made;

    /// <summary>Begins the frame and draws all of it; the caller presents it.</summary>
    public void Draw(Scene scene, in Letterbox letterbox)
    {
        Raylib.BeginDrawing();
        if (letterbox.Scale <= 0f)
        {
            Raylib.ClearBackground(Colors.Bars);
            return;
        }
        context.WindowPixel = 1f / letterbox.Scale;
        context.ScreenToDrawing = WorldView.ScreenToDrawing(scene.ScreenSize);
        // Layout must measure with the font drawn here; a scene may be made before the renderer. Setting the same
        // measurer again changes nothing.
        scene.UI.TextMeasurer = TextMeasurer;
        var interfaceItems = scene.UI.CollectDrawItems();
        var renderers = scene.Renderers.InDrawOrder();
        if (firstFrame)
        {
            textures.MakeAll(SpritesOf(renderers, interfaceItems));
            FirstTexturesMade?.Invoke();
        }

        var camera = scene.MainCamera;
        var composed = false;
        if (camera is not null)
        {
            context.WorldToDrawing = WorldView.WorldToDrawing(camera, scene.ScreenSize);
            context.PixelsPerUnit = 1f / camera.WorldUnitsPerPixel;
            backdropLayers.Find(scene, renderers);
            // Before the frame's passes: drawing into the picture resets the window library's transforms.
            composed = backdropLayers.Found && backdrop.Prepare(backdropLayers.Layers, camera, letterbox, context);
        }
        textPictures.Prepare(interfaceItems, context, letterbox);
        // A backdrop picture that fills the letterbox leaves only the bars to paint: a software renderer fills every
        // pixel it clears, and would fill them all twice.
        var covered = composed && backdrop.Covers(letterbox);
        if (covered) DrawBars(letterbox);
        else Raylib.ClearBackground(Colors.Bars);
        VirtualScreenPass.Begin(letterbox);
        Raylib.BeginShaderMode(shader.Shader);
        if (camera is not null)
        {
            if (!covered) BackgroundFill.Draw(camera.BackgroundColor, backdropLayers.Layers, context, letterbox.VirtualSize);
            DrawWorld(renderers, composed, letterbox);
        }
        interfacePainter.Draw(interfaceItems, context, letterbox);

        Raylib.EndShaderMode();
        VirtualScreenPass.End();
        firstFrame = false;
    }

    public void Dispose()
    {
        backdrop.Dispose();
        textPictures.Dispose();
        Raylib.UnloadTexture(context.SoftDot.Texture);
        textures.Dispose();
        fonts.Dispose();
        shader.Dispose();
    }

    /// <summary>The window outside the letterbox, in the bars' colour.</summary>
    private static void DrawBars(in Letterbox letterbox)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        if (letterbox.X > 0) Raylib.DrawRectangle(0, 0, letterbox.X, height, Colors.Bars);
        if (letterbox.X + letterbox.Width < width) Raylib.DrawRectangle(letterbox.X + letterbox.Width, 0, width - letterbox.X - letterbox.Width, height, Colors.Bars);
        if (letterbox.Y > 0) Raylib.DrawRectangle(0, 0, width, letterbox.Y, Colors.Bars);
        if (letterbox.Y + letterbox.Height < height) Raylib.DrawRectangle(0, letterbox.Y + letterbox.Height, width, height - letterbox.Y - letterbox.Height, Colors.Bars);
    }

    /// <param name="composed">Draw the backdrop's picture in place of its layers, which open the draw order.</param>
    private void DrawWorld(IReadOnlyList<Renderer> renderers, bool composed, in Letterbox letterbox)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            if (composed && i < backdropLayers.Layers.Count)
            {
                if (i == 0) backdrop.Draw(context, letterbox);
                continue;
            }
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
