using System.Numerics;

namespace Tidepull.Desktop.Drawing.Text;

/// <summary>Draws a text component line by line through its matrix: the outline, as the letters drawn eight times around them, then the fill.</summary>
internal sealed class LabelPainter(TextPainter text)
{
    /// <summary>The eight directions an outline is drawn in, around the letters.</summary>
    private static readonly Vector2[] OutlineDirections =
    [
        new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    public void Draw(Engine.UI.Text label, Matrix3x2 toDrawing, Engine.Rendering.Color color, float windowScale)
    {
        var lines = label.Lines;
        if (lines.Count == 0) return;
        // The text's local x axis on screen gives its turn; its y axis how much it is scaled.
        var rotation = MathF.Atan2(toDrawing.M12, toDrawing.M11) * (180f / MathF.PI);
        var scale = new Vector2(toDrawing.M21, toDrawing.M22).Length();
        var fontSize = label.RenderedFontSize * scale;
        if (fontSize * windowScale < 1f) return;
        var fill = Colors.ToPremultiplied(color);
        var outlineWidth = label.OutlineWidth * scale;
        var outline = Colors.ToPremultiplied(label.OutlineColor.WithAlpha(label.OutlineColor.A * color.A));
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var characters = label.GetLineText(line);
            var topLeft = Vector2.Transform(line.TopLeft, toDrawing);
            if (outlineWidth > 0f)
                foreach (var direction in OutlineDirections)
                    text.Draw(characters, topLeft + direction * outlineWidth, fontSize, rotation, windowScale, outline);
            text.Draw(characters, topLeft, fontSize, rotation, windowScale, fill);
        }
    }
}
