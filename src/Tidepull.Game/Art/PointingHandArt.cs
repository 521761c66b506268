using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Angler;

namespace Tidepull.Game.Art;

/// <summary>
/// The pointing hand of interface hints: a white cartoon glove with the index finger up and a little tilted, an orange
/// cuff below. Its pivot is the fingertip, so the hand stands where it points and a press shrinks it toward that spot.
/// </summary>
public static class PointingHandArt
{
    public const int Width = 250;
    public const int Height = 330;

    /// <summary>The fingertip where the glove is drawn (pixels, y down), before it is tilted about it and placed.</summary>
    private static readonly Vector2 Tip = new(78, 16);

    private const float TiltDegrees = -14f;
    private const float Scale = 1.25f;

    /// <summary>Moves the tilted glove clear of the canvas edges.</summary>
    private static readonly Vector2 Offset = new(-40f, 8f);

    private static readonly Stroke Ink = new(Palette.Outline, 6f);

    public static Sprite Hand()
    {
        var place = Matrix3x2.CreateRotation(TiltDegrees * MathF.PI / 180f, Tip) * Matrix3x2.CreateTranslation(Offset) * Matrix3x2.CreateScale(Scale);
        var drawing = VectorDrawing.Create(Width, Height).Group(place, Glove).Build();
        var tip = Vector2.Transform(Tip, place);
        return new Sprite("hints/pointing-hand", drawing, new Vector2(tip.X / Width, 1f - tip.Y / Height));
    }

    private static void Glove(VectorDrawingBuilder b)
    {
        var glove = Toon.White;
        // Curled fingers behind the palm, one knuckle per finger.
        b.Circle(new Vector2(164, 148), 21, Toon.Shaded(Palette.Shadow(glove), 143, 127, 42, 42, 0.6f, Ink));
        b.Circle(new Vector2(146, 128), 22, Toon.Shaded(glove, 124, 106, 44, 44, 0.6f, Ink));
        b.Circle(new Vector2(120, 116), 23, Toon.Shaded(glove, 97, 93, 46, 46, 0.6f, Ink));
        // The raised index finger.
        b.RoundedRect(58, 12, 42, 130, 21, Toon.Shaded(glove, 58, 12, 42, 130, 0.58f, Ink));
        b.RoundedRect(54, 108, 126, 100, 42, Toon.Shaded(glove, 54, 108, 126, 100, 0.6f, Ink));
        // The thumb folded across the palm.
        b.Path(p => p.MoveTo(60, 150).QuadTo(new Vector2(96, 132), new Vector2(122, 156)).QuadTo(new Vector2(106, 178), new Vector2(66, 178)),
            new Paint(null, new Stroke(Palette.Outline, 5f)));
        b.RoundedRect(70, 200, 100, 44, 16, Toon.Shaded(Palette.Secondary, 70, 200, 100, 44, 0.6f, Ink));
        Toon.Shine(b, new Vector2(88, 34), 6, 10, 0.8f);
    }
}
