/*
 * Paints all the rods with one routine, driven by a table of Look records that supply the colours,
 * the grade and a decoration callback. Entries turns each record into a path and a delegate; the
 * delegate calls Draw, which paints the line and hook in icon space and everything else inside a
 * group transformed by AlongRod. Within that group the helpers work in rod coordinates and ask
 * Look.Width for the thickness at their x, so fittings follow the taper. Static fields initialise
 * in textual order, so Butt must precede AlongRod, and looks must precede Entries.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Angler;
using static Tidepull.Game.Art.Icons.IconPaint;

namespace Tidepull.Game.Art.Icons;

/// <summary>
/// The rods, lowest grade first: each lies from lower left to upper right with its reel and a hooked line, in its grade's
/// colour, thicker, richer in trim and, from the storm rod on, glowing at the tip. Drawn along the rod (x from the butt
/// toward the tip, y toward the reel's side).
/// </summary>
internal static class RodIcons
{
    private const float Length = 130f;
    private static readonly Vector2 Butt = new(32, 118);
    /// <summary>
    /// Rotation comes first, then the move, since System.Numerics applies the left matrix first.
    /// The rod's origin lands on Butt and its end (130, 0) on about (123.9, 26.1). Positive y maps
    /// to the lower right, which is where the reel hangs.
    /// </summary>
    private static readonly Matrix3x2 AlongRod = Matrix3x2.CreateRotation(-MathF.PI / 4f) * Matrix3x2.CreateTranslation(Butt);
    private static readonly Color Cork = Color.FromHex("#D9A066");
    private static readonly Color Grip = Color.FromHex("#3B4350");
    private static readonly Color Steel = Color.FromHex("#CFD8DC");

    private sealed record Look(string Name, Color Blank, Action<VectorDrawingBuilder, Look> Decorate)
    {
        /// <summary>
        /// Set through the initialiser, not the constructor, so an entry that omits it silently
        /// becomes grade 0.
        /// </summary>
        public int Grade { get; init; }
        public Color Accent => GradeColors.Of(Grade);
        /// <summary>
        /// Tested from the highest grade down: 4 and above get gold, 2 and 3 steel, 0 and 1 their
        /// own accent.
        /// </summary>
        public Color Trim => Grade >= 4 ? Palette.Gold : Grade >= 2 ? Steel : Accent;
        /// <summary>
        /// Full thickness at x, falling linearly from butt to tip: 17 to 8 for grade 0, 23 to 10.4
        /// for grade 6. Callers halve it to get the distance from the axis to the edge.
        /// </summary>
        public float Width(float x) => float.Lerp(17f + 1f * Grade, 8f + 0.4f * Grade, x / Length);
    }

    private static readonly Look[] looks =
    [
        new("bamboo-rod", Color.FromHex("#D9B26F"), Nodes) { Grade = 0 },
        new("fibreglass-rod", GradeColors.Of(1), Stripe) { Grade = 1 },
        new("carbon-rod", Color.FromHex("#37474F"), Weave) { Grade = 2 },
        new("coral-rod", GradeColors.Of(3), CoralBranches) { Grade = 3 },
        new("storm-rod", Color.FromHex("#455A64"), Lightning) { Grade = 4 },
        new("dragon-rod", GradeColors.Of(5), Spines) { Grade = 5 },
        new("sunforged-rod", GradeColors.Of(6), Sunburst) { Grade = 6 },
    ];

    /// <summary>
    /// Each delegate captures its own record, and ConvertAll keeps the table's order. Name becomes
    /// the last piece of the icon path, so renaming a look changes the path.
    /// </summary>
    public static readonly IconEntry[] Entries = Array.ConvertAll(looks, look => new IconEntry("equippables/rods/" + look.Name, b => Draw(b, look)));

    private static void Draw(VectorDrawingBuilder b, Look look)
    {
        // The tip is converted to icon space by hand because the line and hook hang straight down
        // rather than turning with the rod.
        var tip = Vector2.Transform(new Vector2(Length, 0), AlongRod);
        var hook = new Vector2(tip.X + 6, 108);
        b.Path(p => p.MoveTo(tip).QuadTo(new Vector2(tip.X + 10, 60), hook), Paint.Stroked(Palette.Outline, 3f));
        // The arc's centre is 8 to the left of the shank with radius 8, so at angle 0 it starts
        // exactly where the shank ends, then curls under and up to the left.
        void HookShape(PathBuilder p) => p.MoveTo(hook).LineTo(hook.X, hook.Y + 12).Arc(new Vector2(hook.X - 8, hook.Y + 12), 8, 8, 0, 150);
        b.Path(HookShape, Paint.Stroked(Palette.Outline, 8f));
        b.Path(HookShape, Paint.Stroked(Steel, 3.5f));
        // Order matters: the blank covers the reel's foot, the decoration lies on the blank, and
        // the guides and bands lie on the decoration. The grip then hides the blank's open start
        // and the lower band's edge, and the tip finishes on top.
        b.Group(AlongRod, r =>
        {
            Reel(r, look);
            Blank(r, look);
            look.Decorate(r, look);
            foreach (var x in new[] { 64f, 92f, 116f }) Guide(r, look, x);
            foreach (var x in new[] { 46f, 90f }) Band(r, look, x);
            var grip = look.Width(0) + 7f;
            r.RoundedRect(-6, -grip / 2f, 50, grip, grip / 2f, new Paint(Toon.TwoTone(look.Grade >= 3 ? Grip : Cork, new Vector2(0, -grip / 2f), new Vector2(0, grip / 2f), 0.5f), FineInk));
            r.Circle(new Vector2(-6, 0), grip / 2f + 2f, new Paint(look.Trim, FineInk));
            Tip(r, look);
        });
    }

    private static void Blank(VectorDrawingBuilder b, Look look)
    {
        // The blank begins at x 30, beneath the grip that reaches x 44, so its square end stays
        // hidden. The half-circle of radius h1 rounds off the other end and joins both edges.
        float h0 = look.Width(30) / 2f, h1 = look.Width(Length) / 2f;
        b.Path(p => p.MoveTo(30, -h0).LineTo(Length, -h1).Arc(new Vector2(Length, 0), h1, h1, -90f, 180f).LineTo(30, h0).Close(),
            new Paint(Toon.TwoTone(look.Blank, new Vector2(0, -h0), new Vector2(0, h0), 0.5f), FineInk));
        b.Line(new Vector2(34, -h0 * 0.55f), new Vector2(Length - 6, -h1 * 0.55f), new Stroke(Color.White.WithAlpha(0.5f), 2f));
    }

    private static void Reel(VectorDrawingBuilder b, Look look)
    {
        var radius = 15f + 0.8f * look.Grade;
        // Keeps the spool's rim 6 clear of the rod's edge whatever the grade: for grade 0 the hub
        // is at 8.5 + 6 + 15 = 29.5.
        var hub = new Vector2(24, look.Width(0) / 2f + 6f + radius);
        b.RoundedRect(20, 0, 8, hub.Y, 3, new Paint(Steel, FineInk));
        b.Circle(hub, radius, Shaded(look.Grade >= 5 ? Palette.Gold : look.Accent, hub, radius, 0.55f, FineInk));
        b.Circle(hub, radius * 0.55f, Shaded(Steel, hub, radius * 0.55f, 0.55f, new Stroke(Palette.Outline, 3f)));
        b.Line(hub, hub + new Vector2(-radius - 4, 4), new Stroke(Palette.Outline, 4f));
        b.Circle(hub + new Vector2(-radius - 4, 4), 5, new Paint(look.Trim, new Stroke(Palette.Outline, 3f)));
    }

    private static void Guide(VectorDrawingBuilder b, Look look, float x)
    {
        var h = look.Width(x) / 2f;
        b.Line(new Vector2(x, h), new Vector2(x, h + 4), new Stroke(Palette.Outline, 3f));
        b.Circle(new Vector2(x, h + 6.5f), 3.5f, Paint.Stroked(look.Grade >= 4 ? Palette.Gold : Palette.Outline, 2.5f));
    }

    private static void Band(VectorDrawingBuilder b, Look look, float x)
    {
        var h = look.Width(x) / 2f + 2.5f;
        b.RoundedRect(x - 4, -h, 8, 2 * h, 2, new Paint(look.Trim, new Stroke(Palette.Outline, 2.5f)));
    }

    /// <summary>The tip-top ring; from grade 4 on, a glow in the grade's colour around it.</summary>
    private static void Tip(VectorDrawingBuilder b, Look look)
    {
        var tip = new Vector2(Length, 0);
        if (look.Grade >= 4)
        {
            // Grows by 3 per grade: 14, 17 and 20 for grades 4, 5 and 6.
            var glow = 14f + 3f * (look.Grade - 4);
            b.Circle(tip, glow, Paint.Filled(Fill.Radial(tip, glow, new GradientStop(0f, Color.White), new GradientStop(0.3f, Light(look.Accent, 0.4f)),
                new GradientStop(1f, look.Accent.WithAlpha(0f)))));
        }
        b.Circle(tip, 3.5f, new Paint(look.Grade >= 4 ? Color.White : look.Trim, new Stroke(Palette.Outline, 2.5f)));
    }

    private static void Nodes(VectorDrawingBuilder b, Look look)
    {
        foreach (var x in new[] { 60f, 80f, 100f, 118f })
        {
            var h = look.Width(x) / 2f;
            b.Line(new Vector2(x, -h + 1), new Vector2(x, h - 1), new Stroke(Palette.Shadow(Palette.Shadow(look.Blank)), 3f));
        }
    }

    private static void Stripe(VectorDrawingBuilder b, Look look) =>
        b.Line(new Vector2(48, 0), new Vector2(Length - 8, 0), new Stroke(Color.White.WithAlpha(0.7f), 1.8f));

    private static void Weave(VectorDrawingBuilder b, Look look)
    {
        // Runs from 50 to 113 in steps of 9; the next value, 122, equals the limit and is left
        // out. Taking 1 off the half-width keeps the slanted lines inside the blank although it
        // narrows over their 5 units.
        for (var x = 50f; x < Length - 8; x += 9f)
        {
            var h = look.Width(x) / 2f - 1f;
            b.Line(new Vector2(x, -h), new Vector2(x + 5, h), new Stroke(look.Accent.WithAlpha(0.6f), 1.6f));
        }
    }

    private static void CoralBranches(VectorDrawingBuilder b, Look look)
    {
        var coral = Color.FromHex("#FF7E9A");
        foreach (var (x, lean) in new[] { (56f, -8f), (80f, 6f) })
        {
            // Negative y is the side away from the reel, so the branches grow from the rod's upper
            // edge.
            var root = new Vector2(x, -look.Width(x) / 2f);
            b.Polyline([root, root + new Vector2(lean * 0.5f, -10), root + new Vector2(lean, -16)], new Stroke(Palette.Outline, 9f));
            b.Polyline([root, root + new Vector2(lean * 0.5f, -10), root + new Vector2(lean, -16)], new Stroke(coral, 4.5f));
        }
    }

    private static void Lightning(VectorDrawingBuilder b, Look look)
    {
        // The points stay within 3 of the axis, while half the rod's width here is still about 6.2
        // at x 98, which leaves the blank visible around the bolt.
        Vector2[] zigzag = [new(50, 0), new(62, -3), new(74, 3), new(86, -3), new(98, 3), new(108, -2), new(118, 1)];
        b.Polyline(zigzag, new Stroke(Palette.Outline, 6f));
        b.Polyline(zigzag, new Stroke(look.Accent, 3f));
    }

    private static void Spines(VectorDrawingBuilder b, Look look)
    {
        foreach (var x in new[] { 58f, 76f, 94f, 112f })
        {
            var h = look.Width(x) / 2f;
            // The peak sits above the front corner of the base, so each spine leans toward the
            // tip.
            b.Polygon([new(x - 6, -h), new(x + 6, -h - 12), new(x + 6, -h)], new Paint(Palette.Gold, new Stroke(Palette.Outline, 3f)));
        }
    }

    private static void Sunburst(VectorDrawingBuilder b, Look look)
    {
        var tip = new Vector2(Length, 0);
        // Decorate runs before Tip, so the glow and the ring are painted over this star.
        b.Polygon(StarPoints(tip, 18, 7, 8), new Paint(Color.FromHex("#FFF3B0"), new Stroke(Palette.Outline, 3f)));
        b.Line(new Vector2(48, 0), new Vector2(Length - 20, 0), new Stroke(Color.White.WithAlpha(0.8f), 1.8f));
    }
}
