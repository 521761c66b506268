using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art.Catch;

/// <summary>Fits a body drawing into a square icon, keeping its outlines bold enough to read at list size.</summary>
internal static class CatchIcon
{
    /// <summary>The side of an icon in pixels.</summary>
    public const int Size = 160;

    private const float Margin = 8f;

    /// <summary>Outlines shrink with the picture, but to no less than this share of their width.</summary>
    private const float ThinnestInk = 0.6f;

    public static Sprite Fit(string name, Sprite body)
    {
        var drawing = body.Drawing;
        var fit = MathF.Min((Size - 2f * Margin) / drawing.Width, (Size - 2f * Margin) / drawing.Height);
        var place = Matrix3x2.CreateScale(fit) * Matrix3x2.CreateTranslation((Size - drawing.Width * fit) / 2f, (Size - drawing.Height * fit) / 2f);
        var thicken = MathF.Max(fit, ThinnestInk) / fit;
        var icon = VectorDrawing.Create(Size, Size);
        foreach (var shape in drawing.Shapes)
        {
            var paint = shape.Paint.Stroke is { } stroke ? shape.Paint with { Stroke = new Stroke(stroke.Color, stroke.Width * thicken) } : shape.Paint;
            icon.Path(shape.Path, paint, shape.Transform * place);
        }
        return new Sprite(name, icon.Build(), null, CatchInk.PixelsPerUnit);
    }
}
