using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art;

/// <summary>Interface pieces: stretchable (nine-slice) buttons and panels with navy outlines.</summary>
public static class InterfaceArt
{
    private const int Size = 96;
    private const float Corner = 30f;

    /// <summary>A rounded button face with a darker lip along its bottom edge; stretches without blurring its corners.</summary>
    public static Sprite Button(string name, Color face)
    {
        var outline = new Stroke(Palette.Outline, 6f);
        var drawing = VectorDrawing.Create(Size, Size)
            .RoundedRect(3, 3, Size - 6, Size - 6, Corner, new Paint(Palette.Shadow(face), outline))
            .RoundedRect(9, 8, Size - 18, Size - 26, Corner - 6, face)
            .RoundedRect(20, 14, Size - 40, 10, 5, Color.White.WithAlpha(0.35f))
            .Build();
        return new Sprite(name, drawing, new Vector2(0.5f, 0.5f), border: new SpriteBorder(Corner + 6, Corner + 6, Corner + 6, Corner + 6));
    }
}
