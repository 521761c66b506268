using System.Diagnostics;
using Raylib_cs;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// One texture per sprite, made the first time the sprite is drawn: the drawing is rasterised at its native size,
/// framed by a few transparent pixels so bilinear sampling fades the edges out, premultiplied so those fades do not
/// darken, and sampled bilinear and clamped. With a <see cref="SpriteImageCache"/>, rasterised images are kept on disk
/// and read back on later runs instead of being rasterised again.
/// </summary>
internal sealed class SpriteTextures(ILog log, SpriteImageCache? cache = null) : IDisposable
{
    /// <summary>Transparent pixels around each sprite's image.</summary>
    public const int Padding = 2;

    private readonly Dictionary<Sprite, SpriteTexture> textures = new(ReferenceEqualityComparer.Instance);

    public SpriteTexture Get(Sprite sprite)
    {
        if (!textures.TryGetValue(sprite, out var texture))
        {
            var started = Stopwatch.GetTimestamp();
            texture = Add(sprite, Prepare(sprite, cache));
            log.Info($"sprite '{sprite.Name}' ({sprite.Width}x{sprite.Height}) made in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F1} ms");
        }
        return texture;
    }

    /// <summary>
    /// The images of these sprites, read from the cache or rasterised (and kept), side by side on the thread pool.
    /// Touches no texture, so it may run before the window opens.
    /// </summary>
    public static FramedImage[] PrepareAll(IReadOnlyList<Sprite> sprites, SpriteImageCache? cache)
    {
        var images = new FramedImage[sprites.Count];
        Parallel.For(0, sprites.Count, i => images[i] = Prepare(sprites[i], cache));
        return images;
    }

    /// <summary>Uploads images made by <see cref="PrepareAll"/> for the sprites that have no texture yet.</summary>
    public void AddAll(IReadOnlyList<Sprite> sprites, FramedImage[] images)
    {
        for (var i = 0; i < sprites.Count; i++)
            if (!textures.ContainsKey(sprites[i])) Add(sprites[i], images[i]);
    }

    /// <summary>Makes the textures of all these sprites that have none yet, their images side by side on the thread pool.</summary>
    public void MakeAll(IEnumerable<Sprite> sprites)
    {
        var missing = new List<Sprite>();
        foreach (var sprite in sprites)
            if (!textures.ContainsKey(sprite) && !missing.Contains(sprite)) missing.Add(sprite);
        if (missing.Count == 0) return;
        var started = Stopwatch.GetTimestamp();
        // Textures can only be made on the window's thread.
        AddAll(missing, PrepareAll(missing, cache));
        log.Info($"{missing.Count} sprites made in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F1} ms");
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values) Raylib.UnloadTexture(texture.Texture);
        textures.Clear();
    }

    private static FramedImage Prepare(Sprite sprite, SpriteImageCache? cache)
    {
        if (cache?.TryRead(sprite) is { } kept) return kept;
        var image = VectorRasterizer.RasterizePremultiplied(sprite.Drawing, Padding);
        var framed = new FramedImage(image.Width, image.Height, image.Pixels);
        cache?.Write(sprite, framed);
        return framed;
    }

    private SpriteTexture Add(Sprite sprite, FramedImage image)
    {
        var texture = Upload(image);
        textures.Add(sprite, texture);
        return texture;
    }

    /// <summary>Uploads a straight-alpha image as a padded, premultiplied texture.</summary>
    public static SpriteTexture Upload(RgbaImage image) =>
        Upload(new FramedImage(image.Width + 2 * Padding, image.Height + 2 * Padding, FramedPremultiplied(image)));

    private static unsafe SpriteTexture Upload(FramedImage image)
    {
        Texture2D texture;
        fixed (byte* data = image.Pixels)
        {
            texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = data, Width = image.Width, Height = image.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new SpriteTexture(texture, image.Width - 2 * Padding, image.Height - 2 * Padding, image.Bands);
    }

    /// <summary>The image's pixels premultiplied by alpha, inside a transparent frame of <see cref="Padding"/> pixels.</summary>
    public static byte[] FramedPremultiplied(RgbaImage image)
    {
        var width = image.Width + 2 * Padding;
        var pixels = new byte[width * (image.Height + 2 * Padding) * 4];
        var source = image.Pixels;
        for (var y = 0; y < image.Height; y++)
        {
            var to = ((y + Padding) * width + Padding) * 4;
            var from = y * image.Width * 4;
            for (var x = 0; x < image.Width; x++, to += 4, from += 4)
            {
                int alpha = source[from + 3];
                pixels[to] = (byte)((source[from] * alpha + 127) / 255);
                pixels[to + 1] = (byte)((source[from + 1] * alpha + 127) / 255);
                pixels[to + 2] = (byte)((source[from + 2] * alpha + 127) / 255);
                pixels[to + 3] = (byte)alpha;
            }
        }
        return pixels;
    }
}
