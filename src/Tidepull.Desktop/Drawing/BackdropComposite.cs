using System.Numerics;
using Raylib_cs;
using Tidepull.Desktop.Hosting;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Rendering;
using Color = Tidepull.Engine.Rendering.Color;
using Rect = Tidepull.Engine.UI.Rect;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// The backdrop's layers drawn once, over the camera's background colour, into one opaque picture at the window's
/// resolution, which every frame then copies to the window without blending: a software renderer shades each window
/// pixel once instead of once per layer and once more for the background. The picture holds for one window size, one
/// camera zoom and one look of the layers, and is made again when any of them changes. A camera that only moves (a
/// shake) moves the picture by whole window pixels; one that settles between pixels gets a picture made for where it
/// rests. While the zoom changes from frame to frame (a landing's zoom, a few percent), the picture is scaled to match,
/// smoothly sampled, and made again for the zoom the camera settles at; the layers are drawn as they are only when no
/// picture of them is at hand or a scaled one would not fill the window.
/// </summary>
internal sealed class BackdropComposite(ILog log) : IDisposable
{
    /// <summary>The largest picture side, in pixels; past it the layers are drawn as they are.</summary>
    private const int MaxSide = 8192;

    /// <summary>How far from a whole window pixel a resting camera may be before the picture is made again for it.</summary>
    private const float GridTolerance = 1e-3f;

    /// <summary>
    /// Pixels the texture is made larger than the picture each way, so a picture a pixel wider or narrower, as a camera
    /// resting elsewhere between pixels gives, is made in the same texture.
    /// </summary>
    private const int Slack = 8;

    private RenderTexture2D target;
    private LayerLook[] made = [];
    private int madeCount;
    private LayerLook[] seen = new LayerLook[4];
    private int seenCount;
    private View madeView;
    private Vector2 madeCenter;
    private int madeX, madeY;
    private int madeWidth, madeHeight;
    private View lastView;
    private Vector2 lastCenter;
    private bool hasLast;
    private bool smooth;
    private Rect frame;

    /// <summary>
    /// Gets the picture ready for this frame, making it if it is due; call before the frame's passes begin, with
    /// <paramref name="context"/> set for <paramref name="camera"/>. False: draw the layers as they are this frame.
    /// </summary>
    public bool Prepare(IReadOnlyList<SpriteRenderer> layers, Camera camera, in Letterbox letterbox, DrawContext context)
    {
        Capture(layers);
        var view = new View(letterbox.Width, letterbox.Height, letterbox.Scale, camera.WorldUnitsPerPixel, camera.BackgroundColor);
        var center = camera.Center;
        var zoomHeld = !hasLast || view.UnitsPerPixel == lastView.UnitsPerPixel;
        var resting = hasLast && view == lastView && center == lastCenter;
        lastView = view;
        lastCenter = center;
        hasLast = true;

        var same = target.Id != 0 && SameLayers();
        var current = same && view == madeView;
        if (current && !(resting && !OnGrid(center, letterbox))) return Place(center, view, letterbox);
        if (!current && !zoomHeld)
            return same && view with { UnitsPerPixel = madeView.UnitsPerPixel } == madeView && Place(center, view, letterbox) && Covers(letterbox);
        return Make(layers, view, center, letterbox, context) && Place(center, view, letterbox);
    }

    /// <summary>True when the picture, where it lands this frame, fills the whole letterbox.</summary>
    public bool Covers(in Letterbox letterbox) =>
        frame.X <= letterbox.X && frame.Y <= letterbox.Y &&
        frame.X + frame.Width >= letterbox.X + letterbox.Width && frame.Y + frame.Height >= letterbox.Y + letterbox.Height;

    /// <summary>Copies the picture to where it lands this frame; call inside the frame's pass, after <see cref="Prepare"/> said yes.</summary>
    public void Draw(DrawContext context, in Letterbox letterbox)
    {
        context.Shader.BeginOpaqueCopy();
        WindowPicture.Copy(target.Texture, madeWidth, madeHeight, frame, letterbox);
        context.Shader.EndOpaqueCopy();
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }

    private bool Make(IReadOnlyList<SpriteRenderer> layers, View view, Vector2 center, in Letterbox letterbox, DrawContext context)
    {
        // The layers' box in window pixels, widened to whole pixels, so the picture's pixels are the window's.
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var i = 0; i < seenCount; i++)
        {
            var look = seen[i];
            foreach (var corner in (ReadOnlySpan<Vector2>)[look.BottomLeft, look.BottomRight, look.TopRight, look.TopLeft])
            {
                var window = letterbox.DrawingToWindow(Vector2.Transform(corner, context.WorldToDrawing));
                min = Vector2.Min(min, window);
                max = Vector2.Max(max, window);
            }
        }
        int left = (int)MathF.Floor(min.X), top = (int)MathF.Floor(min.Y);
        int width = (int)MathF.Ceiling(max.X) - left, height = (int)MathF.Ceiling(max.Y) - top;
        if (width <= 0 || height <= 0 || width > MaxSide || height > MaxSide) return false;

        if (!Fits(width, height))
        {
            Dispose();
            target = WindowPicture.Load(width + Slack, height + Slack);
        }
        WindowPicture.BeginDrawing(target, Colors.ToPremultiplied(view.Background.WithAlpha(1f)), left, top, letterbox, context.Shader);
        for (var i = 0; i < layers.Count; i++) SpritePainter.Draw(layers[i], context);
        WindowPicture.EndDrawing();

        (made, seen) = (seen, made);
        madeCount = seenCount;
        if (seen.Length < made.Length) seen = new LayerLook[made.Length];
        madeView = view;
        madeCenter = center;
        madeX = left;
        madeY = top;
        madeWidth = width;
        madeHeight = height;
        log.Info($"backdrop picture of {width}x{height} made");
        return true;
    }

    /// <summary>True when the texture holds a picture of this size with no more than twice the slack to spare.</summary>
    private bool Fits(int width, int height) =>
        target.Id != 0 && target.Texture.Width >= width && target.Texture.Height >= height &&
        target.Texture.Width <= width + 2 * Slack && target.Texture.Height <= height + 2 * Slack;

    /// <summary>
    /// Where the picture lands for the camera at <paramref name="center"/> with the zoom of <paramref name="view"/>: at the
    /// zoom it was made for, moved with the camera to whole pixels and sampled texel for texel; at another, scaled about
    /// the letterbox's middle (where the camera's centre is) and sampled smoothly.
    /// </summary>
    private bool Place(Vector2 center, View view, in Letterbox letterbox)
    {
        var shift = Shift(center, letterbox);
        var scale = madeView.UnitsPerPixel / view.UnitsPerPixel;
        if (scale == 1f) frame = new Rect(madeX + MathF.Round(shift.X), madeY + MathF.Round(shift.Y), madeWidth, madeHeight);
        else
        {
            var middle = new Vector2(letterbox.X + letterbox.Width * 0.5f, letterbox.Y + letterbox.Height * 0.5f);
            var corner = middle + (new Vector2(madeX, madeY) - middle + shift) * scale;
            frame = new Rect(corner.X, corner.Y, madeWidth * scale, madeHeight * scale);
        }
        if (smooth != (scale != 1f))
        {
            smooth = scale != 1f;
            Raylib.SetTextureFilter(target.Texture, smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        }
        return true;
    }

    /// <summary>How far, in window pixels, the picture moves when the camera moves from where it was made to <paramref name="center"/>.</summary>
    private Vector2 Shift(Vector2 center, in Letterbox letterbox)
    {
        // The camera moving right and up moves the world left and down, and window y runs down.
        var pixelsPerUnit = letterbox.Scale / madeView.UnitsPerPixel;
        var moved = center - madeCenter;
        return new Vector2(-moved.X, moved.Y) * pixelsPerUnit;
    }

    private bool OnGrid(Vector2 center, in Letterbox letterbox)
    {
        var shift = Shift(center, letterbox);
        return MathF.Abs(shift.X - MathF.Round(shift.X)) <= GridTolerance && MathF.Abs(shift.Y - MathF.Round(shift.Y)) <= GridTolerance;
    }

    private void Capture(IReadOnlyList<SpriteRenderer> layers)
    {
        if (seen.Length < layers.Count) seen = new LayerLook[layers.Count * 2];
        seenCount = layers.Count;
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            layer.GetWorldCorners(corners);
            seen[i] = new LayerLook(layer.Sprite, corners[0], corners[1], corners[2], corners[3], layer.Color, layer.FlashColor, layer.FlashAmount);
        }
    }

    private bool SameLayers()
    {
        if (seenCount != madeCount) return false;
        for (var i = 0; i < seenCount; i++)
            if (seen[i] != made[i]) return false;
        return true;
    }

    /// <summary>What decides the picture besides its layers: the letterbox's size and scale, the camera's zoom and background.</summary>
    private readonly record struct View(int Width, int Height, float Scale, float UnitsPerPixel, Color Background);

    /// <summary>A layer as it would be drawn: its sprite, where its corners are in the world, its tint and flash.</summary>
    private readonly record struct LayerLook(Sprite? Sprite, Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft, Color Color, Color FlashColor, float FlashAmount);
}
