/*
 * Draws one hat for each costume grade as a single sprite. Build clamps the grade, picks its main
 * colour from GradeColors and opens a canvas above the neck; Draw then paints the hat for that
 * grade, calling Anchor or Skull for the badges. Shapes are painted back to front, so the order of
 * calls within a case decides what covers what. The front of the hat is toward positive x, where
 * the visors point.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art.Angler;

/// <summary>
/// The hat of one costume grade, placed on the head like the head itself (pixels around the neck, y down): cap,
/// bucket hat, captain's hat, tricorn, admiral's bicorne, plumed cavalier hat, crown.
/// </summary>
internal static class HatArt
{
    /// <summary>
    /// Velvet and Visor stay the same whatever the grade's main colour is.
    /// </summary>
    private static readonly Color Velvet = Color.FromHex("#B3283A");
    private static readonly Color Visor = Color.FromHex("#263445");

    public static Sprite Build(int grade)
    {
        // Clamping comes before the name is made, so grade 9 gives the same name, colour and
        // drawing as grade 6, and -1 the same as 0.
        grade = GradeColors.Clamp(grade);
        // With the pivot at (106, 160), the canvas covers x -106 to 106 and y -160 to -60. A
        // larger hat needs a larger canvas, with the pivot moved to match.
        return Toon.Piece($"angler/wear{grade}/hat", 212, 100, new Vector2(106, 160), b => Draw(b, grade, GradeColors.Of(grade)));
    }

    /// <summary>
    /// Expects a clamped grade, because the default case stands for the highest one.
    /// </summary>
    private static void Draw(VectorDrawingBuilder b, int grade, Color main)
    {
        switch (grade)
        {
            case 0:
                // The numbers after the colour follow the shape's left, top, width and height,
                // here from x -50 to 58, so 108 wide. Change them along with the path, or the
                // shading no longer fits the shape.
                b.Path(p => p.MoveTo(-48, -78).CubicTo(new Vector2(-50, -128), new Vector2(58, -132), new Vector2(58, -80)).Close(), Toon.Shaded(main, -50, -128, 108, 50));
                b.Path(p => p.MoveTo(30, -86).CubicTo(new Vector2(56, -92), new Vector2(84, -88), new Vector2(90, -78))
                    .CubicTo(new Vector2(70, -70), new Vector2(44, -72), new Vector2(28, -76)).Close(), new Paint(Palette.Shadow(main), Toon.Ink));
                // A seam from the button down to the rim, drawn over the dome; the button then
                // covers its upper end.
                b.Path(p => p.MoveTo(6, -124).QuadTo(new Vector2(16, -100), new Vector2(14, -80)), Paint.Stroked(Palette.Shadow(main), 3f));
                b.Circle(new Vector2(6, -126), 5, new Paint(Palette.Shadow(main), Toon.FineInk));
                break;
            case 1:
                b.Path(p => p.MoveTo(-40, -82).LineTo(-32, -124).CubicTo(new Vector2(-10, -132), new Vector2(26, -132), new Vector2(44, -124))
                    .LineTo(50, -82).Close(), Toon.Shaded(main, -40, -132, 90, 50));
                // Shaded twice so that the band stands out from both the crown and the brim.
                b.RoundedRect(-39, -96, 88, 12, 4, new Paint(Palette.Shadow(Palette.Shadow(main)), Toon.FineInk));
                // The brim comes after the crown and band and hides the crown's lower edge.
                b.Path(p => p.MoveTo(-60, -70).CubicTo(new Vector2(-48, -88), new Vector2(58, -92), new Vector2(72, -72))
                    .CubicTo(new Vector2(50, -78), new Vector2(-40, -78), new Vector2(-60, -70)).Close(), Toon.Shaded(main, -60, -92, 132, 22, 0.55f));
                b.Circle(new Vector2(30, -112), 6, new Paint(Toon.White, Toon.FineInk));
                break;
            case 2:
                // The top is white for this grade, and the main colour appears in the band below
                // it.
                b.Path(p => p.MoveTo(-40, -84).LineTo(-56, -118).CubicTo(new Vector2(-30, -136), new Vector2(50, -140), new Vector2(70, -118))
                    .LineTo(50, -84).Close(), Toon.Shaded(Toon.White, -56, -140, 126, 56));
                b.RoundedRect(-42, -98, 94, 18, 5, Toon.Shaded(main, -42, -98, 94, 18));
                // The visor is painted over the band's lower edge, so it seems to come out from
                // under it.
                b.Path(p => p.MoveTo(28, -84).CubicTo(new Vector2(50, -88), new Vector2(76, -84), new Vector2(80, -74))
                    .CubicTo(new Vector2(60, -70), new Vector2(40, -72), new Vector2(26, -76)).Close(), new Paint(Visor, Toon.Ink));
                Anchor(b, new Vector2(30, -110));
                break;
            case 3:
                b.Path(p => p.MoveTo(-62, -94).CubicTo(new Vector2(-40, -150), new Vector2(50, -150), new Vector2(74, -94))
                    .CubicTo(new Vector2(44, -80), new Vector2(30, -98), new Vector2(6, -98))
                    .CubicTo(new Vector2(-20, -98), new Vector2(-40, -80), new Vector2(-62, -94)).Close(), Toon.Shaded(main, -62, -150, 136, 60));
                // Follows the hat's lower edge with the same points in reverse order, from (-62,
                // -94) to (74, -94). Move a point in one path and the other has to follow, or the
                // trim leaves the edge.
                b.Path(p => p.MoveTo(-62, -94).CubicTo(new Vector2(-40, -80), new Vector2(-20, -98), new Vector2(6, -98))
                    .CubicTo(new Vector2(30, -98), new Vector2(44, -80), new Vector2(74, -94)), Paint.Stroked(Toon.Brass, 6f));
                Skull(b, new Vector2(8, -118));
                break;
            case 4:
                b.Path(p => p.MoveTo(-78, -80).CubicTo(new Vector2(-44, -104), new Vector2(-22, -150), new Vector2(6, -150))
                    .CubicTo(new Vector2(34, -150), new Vector2(56, -104), new Vector2(90, -80))
                    .CubicTo(new Vector2(50, -98), new Vector2(-38, -98), new Vector2(-78, -80)).Close(), Toon.Shaded(main, -78, -150, 168, 70));
                // Runs a few pixels inside the upper edge, its peak at -141 against the hat's
                // -150, so the brass reads as a border on the cloth.
                b.Path(p => p.MoveTo(-70, -84).CubicTo(new Vector2(-40, -104), new Vector2(-22, -140), new Vector2(6, -141))
                    .CubicTo(new Vector2(34, -140), new Vector2(52, -104), new Vector2(82, -84)), Paint.Stroked(Toon.Brass, 5f));
                // The cockade: two circles with the same centre, the larger one first.
                b.Circle(new Vector2(30, -110), 12, new Paint(Toon.White, Toon.FineInk));
                b.Circle(new Vector2(30, -110), 6, new Paint(Palette.Danger, new Stroke(Palette.Outline, 2.5f)));
                break;
            case 5:
                // The plume comes first so that the crown covers its root near x -20; only the
                // part sweeping back stays in view.
                b.Path(p => p.MoveTo(-20, -110).CubicTo(new Vector2(-60, -150), new Vector2(-96, -130), new Vector2(-100, -100))
                    .CubicTo(new Vector2(-80, -120), new Vector2(-50, -122), new Vector2(-20, -98)).Close(), Toon.Shaded(Toon.White, -100, -150, 80, 52, 0.6f));
                b.Path(p => p.MoveTo(-38, -86).LineTo(-30, -126).CubicTo(new Vector2(-10, -140), new Vector2(30, -140), new Vector2(46, -126))
                    .LineTo(50, -86).Close(), Toon.Shaded(main, -38, -140, 88, 54));
                b.RoundedRect(-37, -100, 86, 12, 4, new Paint(Toon.Brass, Toon.FineInk));
                // Last, so that the wide brim covers the foot of the crown.
                b.Path(p => p.MoveTo(-72, -78).CubicTo(new Vector2(-50, -98), new Vector2(70, -100), new Vector2(88, -76))
                    .CubicTo(new Vector2(60, -84), new Vector2(-40, -86), new Vector2(-72, -78)).Close(), Toon.Shaded(main, -72, -100, 160, 24, 0.55f));
                break;
            // Grade 6, the only value left after clamping.
            default:
                // The lining goes behind the gold. It rises to about y -121 while the dips between
                // the spikes reach down to -112, so red shows in the gaps.
                b.Path(p => p.MoveTo(-34, -90).CubicTo(new Vector2(-36, -130), new Vector2(44, -134), new Vector2(46, -90)).Close(), Toon.Shaded(Velvet, -36, -134, 82, 44));
                b.Path(p => p.MoveTo(-42, -84).LineTo(-48, -134).LineTo(-24, -112).LineTo(4, -148).LineTo(30, -112).LineTo(56, -134).LineTo(52, -84).Close(),
                    Toon.Shaded(main, -48, -148, 104, 64));
                // The band covers the straight lower edge of the spikes and carries the three
                // jewels.
                b.RoundedRect(-44, -98, 98, 16, 5, Toon.Shaded(Toon.Brass, -44, -98, 98, 16));
                b.Circle(new Vector2(4, -90), 6, new Paint(Palette.Danger, new Stroke(Palette.Outline, 2.5f)));
                b.Circle(new Vector2(-24, -90), 4.5f, new Paint(Palette.Gems, new Stroke(Palette.Outline, 2.5f)));
                b.Circle(new Vector2(32, -90), 4.5f, new Paint(Palette.Gems, new Stroke(Palette.Outline, 2.5f)));
                // These are the three spike points of the crown's path; keep them equal or the
                // pearls float off the tips.
                foreach (var tip in new[] { new Vector2(-48, -134), new Vector2(4, -148), new Vector2(56, -134) })
                    b.Circle(tip, 5, new Paint(Toon.White, new Stroke(Palette.Outline, 2.5f)));
                break;
        }
    }

    /// <summary>
    /// The ring's lower edge meets the top of the shank at y -4, and the curve of the arms passes
    /// about 7.5 below the centre, close to the shank's end at 8.
    /// </summary>
    private static void Anchor(VectorDrawingBuilder b, Vector2 at)
    {
        var ink = new Stroke(Toon.Brass, 3.5f);
        b.Circle(at + new Vector2(0, -7), 3, Paint.Stroked(Toon.Brass, 2.5f));
        b.Line(at + new Vector2(0, -4), at + new Vector2(0, 8), ink);
        b.Line(at + new Vector2(-5, -1), at + new Vector2(5, -1), ink);
        b.Path(p => p.MoveTo(at.X - 7, at.Y + 3).QuadTo(new Vector2(at.X, at.Y + 12), new Vector2(at.X + 7, at.Y + 3)), Paint.Stroked(Toon.Brass, 3.5f));
    }

    /// <summary>
    /// A plain round head with two eyes, centred on the given point and small enough to fit on the
    /// front of the tricorn.
    /// </summary>
    private static void Skull(VectorDrawingBuilder b, Vector2 at)
    {
        b.Circle(at, 8, new Paint(Toon.White, new Stroke(Palette.Outline, 2.5f)));
        b.Circle(at + new Vector2(-3, -1), 2, Palette.Outline);
        b.Circle(at + new Vector2(3, -1), 2, Palette.Outline);
    }
}
