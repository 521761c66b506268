using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art;

/// <summary>
/// The pieces of the HUD and the top bar: bar frames and fills with round ends, counter pills, the toast banner, the
/// fever flame and the fever vignette. Fills and the banner are drawn in light greys so the image colour tints them
/// (a white tint shows them as drawn); frames and pills stretch as nine-slice panels.
/// </summary>
public static class HudArt
{
    /// <summary>The width of the navy outline around bars and pills, in pixels.</summary>
    public const float OutlineWidth = 5f;

    /// <summary>How far a bar's fill sits inside its frame on every side, in pixels.</summary>
    public const float FillInset = 7f;

    /// <summary>The dark track of a bar, the part its fill has not reached.</summary>
    public static readonly Color Track = Color.FromHex("#2C3E52");

    /// <summary>Warm yellow-white of the damage numbers.</summary>
    public static readonly Color DamageNumber = Color.FromHex("#FFF1A8");

    /// <summary>The fever meter and flame.</summary>
    public static readonly Color Fever = Color.FromHex("#FF7A1C");

    private static readonly Color FillBase = Color.White.Shade(0.92f);
    private static readonly Color FillShadow = Color.White.Shade(0.78f);

    /// <summary>A bar's frame <paramref name="height"/> pixels high: navy rim around a dark track; stretches sideways.</summary>
    public static Sprite BarFrame(string name, int height)
    {
        var radius = height / 2f;
        var width = height * 2 + 8;
        var drawing = VectorDrawing.Create(width, height)
            .RoundedRect(0, 0, width, height, radius, Palette.Outline)
            .RoundedRect(OutlineWidth, OutlineWidth, width - 2 * OutlineWidth, height - 2 * OutlineWidth, radius - OutlineWidth, Track)
            .RoundedRect(OutlineWidth + 4, height * 0.5f, width - 2 * OutlineWidth - 8, height * 0.5f - OutlineWidth - 2, radius - OutlineWidth, Color.Black.WithAlpha(0.18f))
            .Build();
        return new Sprite(name, drawing, new Vector2(0.5f, 0.5f), border: new SpriteBorder(radius, radius, radius, radius));
    }

    /// <summary>
    /// The fill of a bar, drawn at its exact size (a filled image stretches its sprite): a pill with a darker lower
    /// band and a shine along the top, to be tinted with the bar's colour.
    /// </summary>
    public static Sprite BarFill(string name, int width, int height)
    {
        var radius = height / 2f;
        var shineHeight = MathF.Max(3f, height * 0.2f);
        var drawing = VectorDrawing.Create(width, height)
            .RoundedRect(0, 0, width, height, radius, Paint.Filled(Fill.Linear(new Vector2(0, 0), new Vector2(0, height),
                new GradientStop(0f, FillBase), new GradientStop(0.58f, FillBase), new GradientStop(0.58f, FillShadow), new GradientStop(1f, FillShadow))))
            .RoundedRect(radius * 0.8f, height * 0.16f, width - radius * 1.6f, shineHeight, shineHeight / 2f, Color.White)
            .Build();
        return new Sprite(name, drawing, new Vector2(0.5f, 0.5f));
    }

    /// <summary>A cream counter pill with a navy outline; stretches sideways.</summary>
    public static Sprite CounterPill(string name, int height)
    {
        var radius = height / 2f;
        var width = height * 2 + 8;
        var drawing = VectorDrawing.Create(width, height)
            .RoundedRect(OutlineWidth / 2, OutlineWidth / 2, width - OutlineWidth, height - OutlineWidth, radius - OutlineWidth / 2,
                new Paint(Palette.Panel, new Stroke(Palette.Outline, OutlineWidth)))
            .RoundedRect(OutlineWidth + 2, height * 0.62f, width - 2 * OutlineWidth - 4, height * 0.38f - OutlineWidth - 1, radius * 0.5f, Palette.Shadow(Palette.Panel))
            .Build();
        return new Sprite(name, drawing, new Vector2(0.5f, 0.5f), border: new SpriteBorder(radius, radius, radius, radius));
    }

    /// <summary>The toast banner: a rounded panel in light greys with a lip and a navy outline, tinted per message type.</summary>
    public static Sprite ToastBanner(string name)
    {
        const int size = 120;
        const float corner = 34f;
        var drawing = VectorDrawing.Create(size, size)
            .RoundedRect(3, 3, size - 6, size - 6, corner, new Paint(FillShadow, new Stroke(Palette.Outline, 6f)))
            .RoundedRect(9, 8, size - 18, size - 28, corner - 6, FillBase)
            .RoundedRect(22, 15, size - 44, 10, 5, Color.White)
            .Build();
        return new Sprite(name, drawing, new Vector2(0.5f, 0.5f), border: new SpriteBorder(corner + 6, corner + 6, corner + 6, corner + 6));
    }

    /// <summary>The fever meter's flame on a 96-pixel square: orange tongue, yellow heart, navy outline.</summary>
    public static Sprite FeverFlame(string name)
    {
        const int size = 96;
        var drawing = VectorDrawing.Create(size, size)
            .Path(FlameOutline(new Vector2(48, 88), 34, 80), new Paint(FlameFill(Fever), new Stroke(Palette.Outline, 5f)))
            .Path(FlameOutline(new Vector2(48, 84), 18, 44), Color.FromHex("#FFD54F"))
            .Ellipse(new Vector2(58, 46), 4, 7, Color.White.WithAlpha(0.7f))
            .Build();
        return new Sprite(name, drawing, new Vector2(0.5f, 0.5f));
    }

    /// <summary>
    /// The fever vignette for the whole screen, drawn on a small square that is stretched over it (so its round glow
    /// becomes an oval that reaches every edge): a warm glow toward the edges and flame licks placed differently on the
    /// left and the right, so mirroring it makes the edges flicker.
    /// </summary>
    public static Sprite FeverVignette(string name)
    {
        const int size = 256;
        var glow = Fill.Radial(new Vector2(size / 2f, size / 2f), size * 0.71f,
            new GradientStop(0f, Fever.WithAlpha(0f)), new GradientStop(0.5f, Fever.WithAlpha(0f)),
            new GradientStop(0.72f, Fever.WithAlpha(0.3f)), new GradientStop(1f, Color.FromHex("#FF4D1C").WithAlpha(0.75f)));
        var builder = VectorDrawing.Create(size, size).Rect(0, 0, size, size, Paint.Filled(glow));
        var lick = Color.FromHex("#FFC24D").WithAlpha(0.5f);
        ReadOnlySpan<(float Y, float Length, bool Left)> licks =
        [
            (30, 14, true), (78, 20, true), (130, 12, true), (172, 18, true), (225, 15, true),
            (52, 17, false), (104, 13, false), (150, 21, false), (200, 14, false), (240, 12, false),
        ];
        foreach (var (y, length, left) in licks)
        {
            var side = left ? Matrix3x2.Identity : Matrix3x2.CreateScale(-1f, 1f) * Matrix3x2.CreateTranslation(size, 0f);
            var half = length * 0.42f;
            builder.Path(p => p.MoveTo(0, y - half)
                .CubicTo(new Vector2(length * 0.5f, y - half), new Vector2(length * 0.8f, y - half * 0.6f), new Vector2(length, y - half * 0.9f))
                .CubicTo(new Vector2(length * 0.75f, y), new Vector2(length * 0.6f, y + half), new Vector2(0, y + half))
                .Close(), lick, side);
        }
        return new Sprite(name, builder.Build(), new Vector2(0.5f, 0.5f));
    }

    private static Fill FlameFill(Color color) => Angler.Toon.TwoTone(color, new Vector2(80, 20), new Vector2(20, 80), 0.6f);

    /// <summary>A flame standing on <paramref name="bottom"/>, <paramref name="halfWidth"/> wide each side and <paramref name="height"/> tall.</summary>
    private static VectorPath FlameOutline(Vector2 bottom, float halfWidth, float height)
    {
        var tip = bottom - new Vector2(-halfWidth * 0.15f, height);
        var path = new PathBuilder()
            .MoveTo(tip)
            .CubicTo(tip + new Vector2(halfWidth * 0.9f, height * 0.3f), bottom + new Vector2(halfWidth * 1.1f, -height * 0.35f), bottom)
            .CubicTo(bottom + new Vector2(-halfWidth * 1.25f, -height * 0.2f), bottom + new Vector2(-halfWidth * 0.9f, -height * 0.7f), tip + new Vector2(-halfWidth * 0.3f, height * 0.35f))
            .QuadTo(tip + new Vector2(-halfWidth * 0.05f, height * 0.25f), tip)
            .Close();
        return path.Build();
    }
}
