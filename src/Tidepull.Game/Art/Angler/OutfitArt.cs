/*
 * Draws the clothing sprites of one costume grade: torso, back piece, upper arm and forearm. Build
 * clamps the grade, looks up its main colour and hands both to one drawing method per sprite,
 * which branches on the grade for cut and trim. Small helpers such as Button, Medal and Ermine
 * draw the repeated details around a given point. Some costumes span several sprites, such as the
 * satchel whose strap is on the torso and whose bag is on the back, so a change to one often needs
 * a matching change in another. Painting order decides what covers what.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art.Angler;

/// <summary>
/// The clothes of one costume grade: torso, sleeves and what hangs at the back. Grey tee with a satchel, green vest
/// with a creel, blue captain's jacket, purple long coat, orange admiral's jacket with a cape, red-pink coat with a
/// long cape, gold robe with an ermine-trimmed cape. Pixels around each bone, y down.
/// </summary>
internal static class OutfitArt
{
    /// <summary>
    /// The cloth worn under the grade 1 vest, so it colours that grade's torso, sleeves and rolled
    /// cuffs.
    /// </summary>
    private static readonly Color Shirt = Color.FromHex("#F3E6C8");
    /// <summary>
    /// Shared by the satchel in Back and its strap in Torso, so that the two read as one object.
    /// </summary>
    private static readonly Color Canvas = Color.FromHex("#C9B48A");
    private static readonly Color Wicker = Color.FromHex("#D6A35C");

    /// <summary>
    /// The four members have the same type, so the compiler does not notice if two arguments change
    /// places; keep this order in Build.
    /// </summary>
    public sealed record Parts(Sprite Torso, Sprite Back, Sprite UpperArm, Sprite Forearm);

    public static Parts Build(int grade)
    {
        // Clamped before the name is made, so that grades outside the range share the name and
        // drawing of the nearest valid grade.
        grade = GradeColors.Clamp(grade);
        var name = $"angler/wear{grade}";
        var main = GradeColors.Of(grade);
        // The last vector of each piece is where the bone's origin falls on the canvas. For the
        // back, (100, 110) on a canvas 150 wide leaves 100 pixels behind the bone and 50 in front,
        // as capes and bags hang toward negative x.
        return new Parts(
            Toon.Piece(name + "/torso", 120, 130, new Vector2(58, 110), b => Torso(b, grade, main)),
            Toon.Piece(name + "/back", 150, 220, new Vector2(100, 110), b => Back(b, grade, main)),
            Toon.Piece(name + "/upperArm", 50, 84, new Vector2(25, 22), b => UpperArm(b, grade, main)),
            Toon.Piece(name + "/forearm", 46, 78, new Vector2(23, 20), b => Forearm(b, grade, main)));
    }

    /// <summary>The shape every top shares: a round back, broad shoulders and a friendly belly.</summary>
    private static void Body(PathBuilder p) => p.MoveTo(-34, 16)
        .CubicTo(new Vector2(-47, -8), new Vector2(-46, -66), new Vector2(-30, -88))
        .CubicTo(new Vector2(-20, -100), new Vector2(24, -102), new Vector2(34, -88))
        .CubicTo(new Vector2(48, -70), new Vector2(56, -20), new Vector2(42, 6))
        .CubicTo(new Vector2(34, 20), new Vector2(-10, 24), new Vector2(-34, 16)).Close();

    /// <summary>
    /// Paints the shared body shape first, then the details of the grade on top, then one
    /// highlight.
    /// </summary>
    private static void Torso(VectorDrawingBuilder b, int grade, Color main)
    {
        // Grade 1 is the exception because its main colour belongs to the vest, and the shirt
        // shows between the two vest fronts.
        var cloth = grade == 1 ? Shirt : main;
        // The box comes from the extremes of the points in Body: x from -47 to 56 gives 103, and y
        // from -102 to 24 gives 126.
        b.Path(Body, Toon.Shaded(cloth, -47, -102, 103, 126, 0.6f));
        switch (grade)
        {
            case 0:
                b.Path(p => p.MoveTo(-10, -97).QuadTo(new Vector2(4, -84), new Vector2(20, -97)), Paint.Stroked(Palette.Shadow(main), 5f));
                Fish(b, new Vector2(16, -46), Toon.White);
                // The satchel's strap, from the front shoulder to the back hip, where the bag
                // drawn by Back begins.
                b.Line(new Vector2(26, -92), new Vector2(-42, 2), new Stroke(Palette.Shadow(Canvas), 8f));
                break;
            case 1:
                var vest = main;
                // The rear half of the vest. Its outer side repeats the curve of Body between
                // (-34, 16) and (-30, -88), so reshape both together or shirt will show along the
                // back.
                b.Path(p => p.MoveTo(-30, -88).CubicTo(new Vector2(-20, -100), new Vector2(-2, -100), new Vector2(6, -98))
                        .LineTo(10, -56).LineTo(14, 18).CubicTo(new Vector2(-8, 22), new Vector2(-22, 20), new Vector2(-34, 16))
                        .CubicTo(new Vector2(-47, -8), new Vector2(-46, -66), new Vector2(-30, -88)).Close(),
                    Toon.Shaded(vest, -47, -100, 61, 122, 0.5f));
                // The front half, which repeats the belly curve of Body. At y -56 the halves end
                // at x 10 and x 22, leaving a 12 pixel strip of shirt.
                b.Path(p => p.MoveTo(26, -97).CubicTo(new Vector2(30, -94), new Vector2(32, -92), new Vector2(34, -88))
                        .CubicTo(new Vector2(48, -70), new Vector2(56, -20), new Vector2(42, 6)).CubicTo(new Vector2(38, 12), new Vector2(32, 16), new Vector2(24, 18))
                        .LineTo(22, -56).Close(),
                    Toon.Shaded(vest, 22, -97, 34, 115, 0.5f));
                Pocket(b, new Vector2(-22, -52), Palette.Shadow(vest));
                Pocket(b, new Vector2(-24, -14), Palette.Shadow(vest));
                Pocket(b, new Vector2(36, -30), Palette.Shadow(vest));
                break;
            case 2:
                Collar(b, Toon.White);
                // A dark tie, placed between the two collar points and drawn over them.
                b.Path(p => p.MoveTo(6, -96).LineTo(16, -74).LineTo(26, -96).Close(), new Paint(Palette.Outline, Toon.FineInk));
                // Three pairs of buttons. The front column sits 2 pixels lower, so the rows slant
                // slightly across the chest.
                foreach (var y in new[] { -62f, -36f, -10f })
                {
                    Button(b, new Vector2(4, y), Toon.Brass);
                    Button(b, new Vector2(30, y + 2f), Toon.Brass);
                }
                break;
            case 3:
                b.Path(p => p.MoveTo(14, -98).LineTo(22, -98).LineTo(26, 18).LineTo(16, 20).Close(), new Paint(Toon.Brass, Toon.FineInk));
                foreach (var y in new[] { -58f, -32f, -6f }) Button(b, new Vector2(32, y), Toon.Brass);
                // Comes after the brass strip and hides its upper end at the neck.
                Ruffle(b, new Vector2(16, -90));
                break;
            case 4:
                // A sash from the front shoulder to the back hip. The belt has to follow it,
                // because it covers the sash's lower end.
                b.Path(p => p.MoveTo(30, -92).LineTo(40, -80).LineTo(-36, 6).LineTo(-42, -8).Close(), new Paint(Toon.White, Toon.FineInk));
                b.Path(p => p.MoveTo(-40, -6).CubicTo(new Vector2(-10, 2), new Vector2(24, 2), new Vector2(48, -8)).LineTo(46, 4)
                    .CubicTo(new Vector2(24, 14), new Vector2(-10, 14), new Vector2(-38, 6)).Close(), new Paint(Palette.Outline, Toon.FineInk));
                b.RoundedRect(8, -6, 14, 12, 3, new Paint(Toon.Brass, new Stroke(Palette.Outline, 2.5f)));
                foreach (var y in new[] { -64f, -42f, -22f }) Button(b, new Vector2(28, y), Toon.Brass);
                break;
            case 5:
                // This sash runs the other way, from the back shoulder to the front hip; the
                // collar is then laid over its upper end.
                b.Path(p => p.MoveTo(-20, -94).LineTo(-8, -98).LineTo(46, 0).LineTo(38, 10).Close(), new Paint(Toon.Brass, Toon.FineInk));
                Collar(b, Toon.Brass);
                Medal(b, new Vector2(-10, -58), Toon.Brass, Color.FromHex("#42A5F5"));
                Medal(b, new Vector2(-28, -50), Color.White, Palette.Primary);
                break;
            default:
                // The fur strip down the front and its marks go first, then the fur collar covers
                // the strip's top and gets marks of its own.
                b.Path(p => p.MoveTo(12, -96).LineTo(24, -96).LineTo(28, 18).LineTo(14, 20).Close(), new Paint(Toon.White, Toon.FineInk));
                Ermine(b, [new Vector2(19, -70), new Vector2(20, -40), new Vector2(21, -10)]);
                b.Path(p => p.MoveTo(-34, -92).CubicTo(new Vector2(-14, -76), new Vector2(26, -76), new Vector2(40, -90))
                    .LineTo(36, -102).CubicTo(new Vector2(20, -110), new Vector2(-16, -110), new Vector2(-34, -100)).Close(), new Paint(Toon.White, Toon.FineInk));
                Ermine(b, [new Vector2(-22, -93), new Vector2(0, -88), new Vector2(24, -92)]);
                // The clasp comes after the collar's marks and sits at the middle of its lower
                // edge.
                b.Circle(new Vector2(4, -82), 7, new Paint(Palette.Danger, new Stroke(Palette.Outline, 3f)));
                Toon.Shine(b, new Vector2(6, -85), 2.5f, 2f, 0.8f);
                break;
        }
        // Painted for each grade and after the details, so the soft light on the chest also falls
        // across straps and trim.
        Toon.Shine(b, new Vector2(36, -64), 5, 9, 0.25f);
    }

    /// <summary>What the costume carries or wears at its back, behind the far arm; drawn around the waist like the torso.</summary>
    private static void Back(VectorDrawingBuilder b, int grade, Color main)
    {
        switch (grade)
        {
            case 0:
                b.RoundedRect(-72, -36, 40, 36, 10, Toon.Shaded(Canvas, -72, -36, 40, 36));
                b.Path(p => p.MoveTo(-72, -26).LineTo(-32, -26).LineTo(-36, -12).LineTo(-68, -12).Close(), new Paint(Palette.Shadow(Canvas), Toon.FineInk));
                break;
            case 1:
                b.RoundedRect(-78, -46, 46, 46, 8, Toon.Shaded(Wicker, -78, -46, 46, 46));
                // Draws the weave at y -34, -25, -16 and -7; the next step would be 2, below the
                // basket.
                for (var y = -34f; y < 0f; y += 9f) b.Line(new Vector2(-74, y), new Vector2(-36, y), new Stroke(Palette.Shadow(Wicker), 3f));
                // The lid is 54 wide against the basket's 46, so it juts out by 4 on each side,
                // and it overlaps the basket's top edge.
                b.RoundedRect(-82, -54, 54, 12, 5, new Paint(main, Toon.FineInk));
                break;
            case 2:
            case 3:
                // Both grades have the same coat tails, 40 long for the jacket and 74 for the long
                // coat. The shading height adds 20 because the shape starts at y -20.
                var length = grade == 2 ? 40f : 74f;
                b.Path(p => p.MoveTo(-40, -20).CubicTo(new Vector2(-48, 10), new Vector2(-50, length - 10), new Vector2(-46, length))
                    .LineTo(-8, length - 6).LineTo(0, 0).Close(), Toon.Shaded(main, -50, -20, 50, length + 20, 0.55f));
                if (grade == 3) b.Line(new Vector2(-46, length - 4), new Vector2(-10, length - 10), new Stroke(Toon.Brass, 5f));
                break;
            default:
                // Capes for grades 4 to 6. hem is the y of the lower edge and flare the x of its
                // rear corner, so a lower flare means a wider cape.
                var hem = grade == 4 ? 20f : grade == 5 ? 58f : 68f;
                var flare = grade == 4 ? -70f : -92f;
                // The shading box runs from flare to x 44 and from -92 to hem. For grade 4 that is
                // 114 wide and 112 high, for grade 6 it is 136 by 160.
                b.Path(p => p.MoveTo(-28, -92).CubicTo(new Vector2(-50, -70), new Vector2(flare, hem - 40), new Vector2(flare, hem))
                    .CubicTo(new Vector2(flare + 30, hem + 8), new Vector2(-30, hem + 6), new Vector2(-4, hem))
                    .LineTo(20, -90).Close(), Toon.Shaded(main, flare, -92, 44 - flare, hem + 92, 0.5f));
                if (grade >= GradeColors.Highest)
                {
                    // Repeats the lower edge of the cape with a thick white stroke, so the fur
                    // stays on the edge if hem or flare changes. The marks are placed from the
                    // same two values where they can be.
                    b.Path(p => p.MoveTo(flare, hem).CubicTo(new Vector2(flare + 30, hem + 8), new Vector2(-30, hem + 6), new Vector2(-4, hem)),
                        Paint.Stroked(Toon.White, 12f));
                    Ermine(b, [new Vector2(flare + 14, hem + 3), new Vector2(-40, hem + 4), new Vector2(-14, hem + 2)]);
                }
                else if (grade == 5) b.Path(p => p.MoveTo(flare + 4, hem - 2).CubicTo(new Vector2(flare + 30, hem + 4), new Vector2(-30, hem + 2), new Vector2(-6, hem - 4)), Paint.Stroked(Toon.Brass, 5f));
                break;
        }
    }

    private static void UpperArm(VectorDrawingBuilder b, int grade, Color main)
    {
        // The bone length is in rig units and the drawing in pixels, at 100 pixels to a unit, so
        // the sleeve changes with the rig.
        const float length = AnglerRig.UpperArm * 100f;
        if (grade == 0)
        {
            Toon.Capsule(b, length, 26, Toon.Skin);
            // The short sleeve: a half circle over the shoulder, then straight down to y 20. Its
            // box is 35 high, 15 above the joint and 20 below. The bare arm goes under it.
            b.Path(p => p.MoveTo(-15, 0).Arc(Vector2.Zero, 15, 15, 180f, 180f).LineTo(16, 20).LineTo(-16, 20).Close(), Toon.Shaded(main, -16, -15, 32, 35));
            return;
        }
        // Slightly wider than the bare arm (28 against 26), so that cloth looks thicker than skin.
        // The vest has no sleeves, so grade 1 shows its shirt here.
        Toon.Capsule(b, length, 28, grade == 1 ? Shirt : main);
        if (grade == 4)
        {
            // The epaulette's fringe: six strands from x -13 to 13. The factor 1.1 spreads their
            // lower ends, so the outer ones finish at 14.3 either side.
            for (var x = -13f; x <= 13f; x += 5.2f) b.Line(new Vector2(x, 0), new Vector2(x * 1.1f, 12), new Stroke(Toon.Brass, 3.2f));
            // The shoulder pad comes after the fringe, so that the strands seem to hang from under
            // it.
            b.Path(p => p.MoveTo(-19, 0).Arc(new Vector2(0, 0), 19, 12, 180f, 180f).Close(), new Paint(Toon.Brass, Toon.FineInk));
        }
    }

    private static void Forearm(VectorDrawingBuilder b, int grade, Color main)
    {
        const float length = AnglerRig.Forearm * 100f;
        // Grades 0 and 1 show bare forearms and return before the cuffs. Grade 1 adds the
        // rolled-up shirt sleeve around the elbow.
        if (grade <= 1)
        {
            Toon.Capsule(b, length, 24, Toon.Skin);
            if (grade == 1) b.RoundedRect(-15, -8, 30, 14, 6, Toon.Shaded(Shirt, -15, -8, 30, 14));
            return;
        }
        Toon.Capsule(b, length, 26, main);
        // Grades 3 and 5 get brass through the default arm.
        var cuff = grade switch { 2 => Toon.Brass, 4 => Toon.White, 6 => Toon.White, _ => Toon.Brass };
        // Grade 2 gets a narrow stripe, the others a full cuff.
        var cuffHeight = grade == 2 ? 6f : 12f;
        // The cuff ends 4 pixels past the bone whatever its height, so it overlaps the wrist. It
        // is 10 high for grade 2 and 16 for the rest.
        b.RoundedRect(-16, length - cuffHeight, 32, cuffHeight + 4f, 4, new Paint(cuff, Toon.FineInk));
        // The cuff runs from length - 12 to length + 4, so length - 4 is its middle.
        if (grade == GradeColors.Highest) Ermine(b, [new Vector2(0, length - 4)]);
    }

    /// <summary>
    /// Two flaps in fixed torso coordinates, whose points come down to y -70 on either side of x
    /// 16, leaving room for the tie between them.
    /// </summary>
    private static void Collar(VectorDrawingBuilder b, Color color)
    {
        b.Path(p => p.MoveTo(-6, -99).LineTo(14, -70).LineTo(4, -98).Close(), new Paint(color, Toon.FineInk));
        b.Path(p => p.MoveTo(34, -94).LineTo(18, -70).LineTo(26, -99).Close(), new Paint(color, Toon.FineInk));
    }

    /// <summary>
    /// The highlight is up and to the front of the centre and is small enough to stay inside the
    /// disc.
    /// </summary>
    private static void Button(VectorDrawingBuilder b, Vector2 at, Color color)
    {
        b.Circle(at, 4.5f, new Paint(color, new Stroke(Palette.Outline, 2.5f)));
        Toon.Shine(b, at + new Vector2(1.5f, -1.5f), 1.5f, 1.2f, 0.8f);
    }

    /// <summary>
    /// The point given is not quite the centre: the pocket reaches 8 above it and 10 below. The
    /// line near the top marks the flap.
    /// </summary>
    private static void Pocket(VectorDrawingBuilder b, Vector2 at, Color color)
    {
        b.RoundedRect(at.X - 10, at.Y - 8, 20, 18, 4, new Paint(color, Toon.FineInk));
        b.Line(new Vector2(at.X - 9, at.Y - 2), new Vector2(at.X + 9, at.Y - 2), new Stroke(Palette.Outline, 2.5f));
    }

    /// <summary>
    /// Faces positive x. The tail's tip at -9 lies inside the body, which ends at -11, so the two
    /// shapes join without a gap.
    /// </summary>
    private static void Fish(VectorDrawingBuilder b, Vector2 at, Color color)
    {
        b.Ellipse(at, 11, 7, color);
        b.Polygon([at + new Vector2(-9, 0), at + new Vector2(-18, -7), at + new Vector2(-18, 7)], color);
        b.Circle(at + new Vector2(5, -1.5f), 1.8f, Palette.Outline);
    }

    /// <summary>
    /// Ellipses 12 high placed 10 apart overlap a little, each lower one over the one above. The
    /// small shift in x follows the slant of the brass strip beneath.
    /// </summary>
    private static void Ruffle(VectorDrawingBuilder b, Vector2 at)
    {
        foreach (var dy in new[] { 0f, 10f, 20f }) b.Ellipse(at + new Vector2(dy * 0.1f, dy), 9, 6, new Paint(Toon.White, new Stroke(Palette.Outline, 3f)));
    }

    /// <summary>
    /// The given point is the centre of the disc. The ribbon is drawn first and reaches to 2 above
    /// that point, so the disc covers its end.
    /// </summary>
    private static void Medal(VectorDrawingBuilder b, Vector2 at, Color disc, Color ribbon)
    {
        b.Path(p => p.MoveTo(at.X - 5, at.Y - 14).LineTo(at.X + 5, at.Y - 14).LineTo(at.X + 4, at.Y - 2).LineTo(at.X - 4, at.Y - 2).Close(), new Paint(ribbon, new Stroke(Palette.Outline, 2.5f)));
        b.Circle(at, 6, new Paint(disc, new Stroke(Palette.Outline, 2.5f)));
    }

    /// <summary>The black tail marks on white fur.</summary>
    private static void Ermine(VectorDrawingBuilder b, Vector2[] marks)
    {
        // Each mark is a small filled triangle pointing up, 7 high and 6 wide, without an outline.
        // An empty array draws nothing.
        foreach (var at in marks) b.Path(p => p.MoveTo(at.X, at.Y - 4).LineTo(at.X + 3, at.Y + 3).LineTo(at.X - 3, at.Y + 3).Close(), Palette.Outline);
    }
}
