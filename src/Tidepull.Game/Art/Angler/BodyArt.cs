using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art.Angler;

/// <summary>The parts every angler shares: head with hair, hands, jeans and rubber boots. Pixels around each joint, y down.</summary>
internal static class BodyArt
{
    private static readonly Color Denim = Color.FromHex("#3E5F8A");
    private static readonly Color Belt = Color.FromHex("#6B4226");
    private static readonly Color Welly = Color.FromHex("#F6B93B");
    private static readonly Color Sole = Color.FromHex("#8A5A2E");

    public static Sprite Head() => Toon.Piece("angler/head", 140, 130, new Vector2(62, 120), b =>
    {
        b.RoundedRect(-11, -16, 26, 22, 6, new Paint(Palette.Shadow(Toon.Skin), Toon.Ink));
        b.RoundedRect(-46, -104, 104, 102, new CornerRadii(46, 44, 40, 44), new Paint(Toon.TwoTone(Toon.Skin, new Vector2(40, -70), new Vector2(-46, -50), 0.74f), Toon.Ink));
        // Ear, on the far side of the face.
        b.Ellipse(new Vector2(-30, -42), 11, 14, Toon.Shaded(Toon.Skin, -41, -56, 22, 28, 0.5f));
        b.Path(p => p.MoveTo(-30, -50).QuadTo(new Vector2(-37, -42), new Vector2(-29, -35)), Paint.Stroked(Palette.Shadow(Palette.Shadow(Toon.Skin)), 4f));
        // Hair: the back of the head and a fringe, most of it under the hat.
        b.Path(p => p.MoveTo(-47, -40)
                .CubicTo(new Vector2(-54, -80), new Vector2(-30, -110), new Vector2(8, -108))
                .CubicTo(new Vector2(40, -108), new Vector2(58, -92), new Vector2(56, -80))
                .LineTo(new Vector2(42, -74)).LineTo(new Vector2(34, -82)).LineTo(new Vector2(22, -72)).LineTo(new Vector2(12, -82))
                .LineTo(new Vector2(-2, -74)).LineTo(new Vector2(-12, -84))
                .CubicTo(new Vector2(-18, -70), new Vector2(-20, -62), new Vector2(-20, -56))
                .CubicTo(new Vector2(-30, -60), new Vector2(-40, -52), new Vector2(-40, -34)).Close(),
            Toon.Shaded(Toon.Hair, -54, -110, 110, 80, 0.55f));
        b.Circle(new Vector2(55, -37), 10, new Paint(Toon.Skin, Toon.Ink));
        Toon.Shine(b, new Vector2(58, -41), 3.5f, 2.5f, 0.6f);
    });

    /// <summary>The fist around the rod, hanging from the wrist.</summary>
    public static Sprite Hand() => Toon.Piece("angler/hand", 44, 50, new Vector2(22, 12), b =>
    {
        b.Circle(new Vector2(0, 8), 14, Toon.Shaded(Toon.Skin, -14, -6, 28, 28, 0.55f));
        b.Path(p => p.MoveTo(-6, 2).QuadTo(new Vector2(-9, 10), new Vector2(-5, 17)), Paint.Stroked(Palette.Outline, 3f));
        Toon.Shine(b, new Vector2(5, 2), 4, 3);
    });

    /// <summary>Belt and the seat of the jeans under the shirt.</summary>
    public static Sprite Hips() => Toon.Piece("angler/hips", 100, 56, new Vector2(50, 18), b =>
    {
        b.RoundedRect(-42, -12, 84, 40, new CornerRadii(10, 10, 18, 18), Toon.Shaded(Denim, -42, -12, 84, 40));
        b.RoundedRect(-42, -12, 84, 11, 4, new Paint(Belt, Toon.FineInk));
    });

    public static Sprite Thigh() => Toon.Piece("angler/thigh", 46, 86, new Vector2(23, 20), b => Toon.Capsule(b, AnglerRig.Thigh * 100f, 32, Denim));

    public static Sprite Shin() => Toon.Piece("angler/shin", 42, 80, new Vector2(21, 19), b => Toon.Capsule(b, AnglerRig.Shin * 100f, 28, Denim));

    /// <summary>A yellow rubber boot standing flat, pivot at the ankle, toe to the right.</summary>
    public static Sprite Boot() => Toon.Piece("angler/boot", 64, 52, new Vector2(22, 36), b =>
    {
        b.Path(p => p.MoveTo(-16, -22).LineTo(15, -22).LineTo(15, -6)
                .CubicTo(new Vector2(28, -6), new Vector2(36, -2), new Vector2(36, 6))
                .LineTo(36, 10).LineTo(-17, 10).LineTo(-17, -4).Close(),
            Toon.Shaded(Welly, -17, -22, 53, 32, 0.6f));
        b.RoundedRect(-19, 3, 57, 9, 4, new Paint(Sole, Toon.FineInk));
        b.RoundedRect(-18, -25, 35, 8, 4, new Paint(Palette.Shadow(Welly), Toon.FineInk));
        Toon.Shine(b, new Vector2(9, -11), 3, 5);
    });
}
