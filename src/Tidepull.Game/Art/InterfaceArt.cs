using System.Collections.Concurrent;
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art;

/// <summary>
/// The pieces screens are built from: stretchable (nine-slice) buttons, panels and cells with navy outlines, and a
/// plain square for dimming. Each piece is made once and shared, so a hundred list cells are one texture; buttons
/// and cells are drawn in light greys so the image colour tints them (white shows them as drawn).
/// </summary>
public static class InterfaceArt
{
    private const int Size = 96;
    private const float Corner = 30f;

    private static readonly Color FaceBase = Color.White.Shade(0.97f);
    private static readonly ConcurrentDictionary<string, Sprite> made = new();

    /// <summary>A rounded button face with a darker lip along its bottom edge and a shine along the top.</summary>
    public static Sprite ButtonFace => Get("ui/button", () =>
    {
        var outline = new Stroke(Palette.Outline, 6f);
        return VectorDrawing.Create(Size, Size)
            .RoundedRect(3, 3, Size - 6, Size - 6, Corner, new Paint(Palette.Shadow(FaceBase), outline))
            .RoundedRect(9, 8, Size - 18, Size - 26, Corner - 6, FaceBase)
            .RoundedRect(20, 14, Size - 40, 10, 5, Color.White.WithAlpha(0.45f))
            .Build();
    }, Corner + 6);

    /// <summary>The cream panel under every popup, with a thick navy outline.</summary>
    public static Sprite Panel => Get("ui/panel", () => VectorDrawing.Create(Size, Size)
        .RoundedRect(4, 4, Size - 8, Size - 8, Corner + 6, new Paint(Palette.Panel, new Stroke(Palette.Outline, 8f)))
        .Build(), Corner + 10);

    /// <summary>A list cell: a white card with a soft lower band, outlined thinly; tinted per row.</summary>
    public static Sprite Card => Get("ui/card", () => VectorDrawing.Create(Size, Size)
        .RoundedRect(3, 3, Size - 6, Size - 6, 24, new Paint(Color.White, new Stroke(Palette.Outline, 4f)))
        .RoundedRect(7, Size * 0.7f, Size - 14, Size * 0.3f - 7, 18, Color.Black.WithAlpha(0.06f))
        .Build(), 28);

    /// <summary>A slider's knob: a white disc with a navy outline and a soft lower band.</summary>
    public static Sprite Knob => Get("ui/knob", () => VectorDrawing.Create(Size, Size)
        .Circle(new Vector2(Size / 2f), Size / 2f - 4f, new Paint(Color.White, new Stroke(Palette.Outline, 6f)))
        .Ellipse(new Vector2(Size / 2f, Size * 0.66f), Size * 0.3f, Size * 0.12f, Color.Black.WithAlpha(0.08f))
        .Build(), 0f);

    /// <summary>A plain white square, for dimming what lies under a popup and for flat fills.</summary>
    public static Sprite Square => Get("ui/square", () => VectorDrawing.Create(8, 8).Rect(0, 0, 8, 8, Color.White).Build(), 0f);

    private static Sprite Get(string name, Func<VectorDrawing> draw, float border) =>
        made.GetOrAdd(name, _ => new Sprite(name, draw(), new Vector2(0.5f, 0.5f),
            border: border > 0f ? new SpriteBorder(border, border, border, border) : null));
}
