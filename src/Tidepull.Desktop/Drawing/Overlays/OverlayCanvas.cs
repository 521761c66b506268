using System.Numerics;
using Raylib_cs;
using Tidepull.Desktop.Drawing.Text;
using Tidepull.Desktop.Hosting;
using Tidepull.Desktop.Services;
using Tidepull.Game.Art;
using static Tidepull.Desktop.Drawing.Colors;

namespace Tidepull.Desktop.Drawing.Overlays;

/// <summary>
/// The shapes and text the overlays are drawn with, on the virtual screen in drawing coordinates (pixels, origin
/// top-left, y down), in premultiplied colours. Holds one reused point buffer, so drawing allocates nothing.
/// </summary>
internal sealed class OverlayCanvas(TextPainter text)
{
    public static readonly Color Navy = ToPremultiplied(Palette.Outline);
    public static readonly Color White = ToPremultiplied(Palette.Foam);

    private static readonly Color CloseFace = ToPremultiplied(Palette.Outline.WithAlpha(0.8f));
    private static readonly Color TextShadow = ToPremultiplied(Palette.Outline.WithAlpha(0.85f));

    private readonly Vector2[] fan = new Vector2[34];

    /// <summary>
    /// Where the virtual screen sits in the window: it turns the overlays' y-up positions into drawing coordinates,
    /// and its scale (window pixels per virtual pixel) picks the crispest font atlas.
    /// </summary>
    public Letterbox Letterbox { get; set; }

    /// <summary>A point of the virtual screen (y up) in drawing coordinates.</summary>
    public Vector2 ToDrawing(Vector2 screen) => Letterbox.ScreenToDrawing(screen);

    public float MeasureWidth(string value, float fontSize) => text.MeasureWidth(value, fontSize);

    /// <summary>One line whose top-left is at <paramref name="topLeft"/>.</summary>
    public void Text(string value, Vector2 topLeft, float fontSize, Color color) => text.Draw(value, topLeft, fontSize, 0f, Letterbox.Scale, color);

    /// <summary>One line centred on <paramref name="center"/>, over a soft navy drop shadow so it reads on any picture.</summary>
    public void TitleCentered(string value, Vector2 center, float fontSize, Color color)
    {
        var topLeft = center - new Vector2(MeasureWidth(value, fontSize) * 0.5f, fontSize * TextPainter.LineSpacing * 0.5f);
        Text(value, topLeft + new Vector2(0f, fontSize * 0.07f), fontSize, TextShadow);
        Text(value, topLeft, fontSize, color);
    }

    /// <summary>A round close button with a white cross; a pressed button sits a little smaller.</summary>
    public void CloseButton(OverlayCloseButton button, Color face)
    {
        var center = ToDrawing(button.Center);
        var radius = button.IsPressed ? button.Radius * 0.9f : button.Radius;
        Raylib.DrawCircleV(center, radius + 5f, Navy);
        Raylib.DrawCircleV(center, radius, face);
        var arm = radius * 0.38f;
        Raylib.DrawLineEx(center - new Vector2(arm, arm), center + new Vector2(arm, arm), radius * 0.2f, White);
        Raylib.DrawLineEx(center + new Vector2(-arm, arm), center + new Vector2(arm, -arm), radius * 0.2f, White);
    }

    public void CloseButton(OverlayCloseButton button) => CloseButton(button, CloseFace);

    /// <summary>An ellipse turned by <paramref name="degrees"/> (clockwise on screen).</summary>
    public void Ellipse(Vector2 center, float radiusX, float radiusY, float degrees, Color color)
    {
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        fan[0] = center;
        var rim = fan.Length - 2;
        for (var i = 0; i <= rim; i++)
        {
            var (s, c) = MathF.SinCos(i * (2f * MathF.PI / rim));
            var x = c * radiusX;
            var y = s * radiusY;
            fan[i + 1] = center + new Vector2(x * cos - y * sin, x * sin + y * cos);
        }
        Raylib.DrawTriangleFan(fan, fan.Length, color);
    }

    /// <summary>A star of <paramref name="points"/> tips (at most 16) turned by <paramref name="degrees"/>.</summary>
    public void Star(Vector2 center, float outer, float inner, int points, float degrees, Color color)
    {
        fan[0] = center;
        var corners = 2 * points;
        for (var i = 0; i <= corners; i++)
        {
            var angle = (degrees - 90f) * (MathF.PI / 180f) + i * MathF.PI / points;
            var radius = i % 2 == 0 ? outer : inner;
            fan[i + 1] = center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        Raylib.DrawTriangleFan(fan, corners + 2, color);
    }
}
