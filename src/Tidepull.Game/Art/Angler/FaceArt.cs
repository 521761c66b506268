/*
 * Draws the sprites that the face animations switch between. Eyes and Mouths yield each sprite
 * with the attachment name that FaceExpressions keys, while Brow, Cheeks and SweatDrop return a
 * single sprite. Nearly all of them go through Feature, which sets a small canvas centred on the
 * bone; the cheeks use their own canvas because they are placed from the head. Within a sprite,
 * later calls paint over earlier ones, so outlines and fills come before glints, tongues and
 * teeth.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art.Angler;

/// <summary>
/// The features the face track swaps: eyes, brow, mouths, blush and a sweat drop, each centred on its face bone.
/// Eyes and brows are drawn as the near (right) eye; the far one shows them mirrored.
/// </summary>
internal static class FaceArt
{
    /// <summary>
    /// The inside of an open mouth, used by the pant and the beam.
    /// </summary>
    private static readonly Color Mouth = Color.FromHex("#8E2F3C");
    private static readonly Color Tongue = Color.FromHex("#F2797B");
    /// <summary>
    /// Partly transparent, so the skin colour under the cheeks shows through.
    /// </summary>
    private static readonly Color Blush = Color.FromHex("#FF8A80").WithAlpha(0.55f);
    /// <summary>
    /// Also colours the tear under the sad eye.
    /// </summary>
    private static readonly Color Sweat = Color.FromHex("#9ADCFF");

    /// <summary>
    /// An iterator: the sprites are built while the caller enumerates, and built again if it
    /// enumerates twice. In these drawings the nose lies toward negative x, and y points down.
    /// </summary>
    public static IEnumerable<(string Name, Sprite Sprite)> Eyes()
    {
        yield return (AnglerAttachments.EyeOpen, Feature("eye/open", b =>
        {
            // A solid dark oval; the two white glints that follow give it its look, the larger one
            // up and the smaller one down on the other side.
            b.Ellipse(Vector2.Zero, 8, 11, Palette.Outline);
            b.Circle(new Vector2(3, -4), 3.2f, Color.White);
            b.Circle(new Vector2(-3, 5), 1.6f, Color.White);
        }));
        yield return (AnglerAttachments.EyeClosed, Feature("eye/closed", b =>
            b.Path(p => p.MoveTo(-9, 1).QuadTo(new Vector2(0, 6), new Vector2(9, 1)), Paint.Stroked(Palette.Outline, 4.5f))));
        // Narrowed under a lid that slants down to the nose: concentrating.
        yield return (AnglerAttachments.EyeFocus, Feature("eye/focus", b =>
        {
            // The straight edge from (-8, 0) to (8, -6) is the lid, lower on the nose side; the
            // curves close the eye below it.
            b.Path(p => p.MoveTo(-8, 0).LineTo(8, -6).CubicTo(new Vector2(9, 4), new Vector2(4, 9), new Vector2(0, 9))
                .CubicTo(new Vector2(-5, 9), new Vector2(-8, 5), new Vector2(-8, 0)).Close(), Palette.Outline);
            b.Circle(new Vector2(3, 1), 2.4f, Color.White);
        }));
        // Screwed shut: a chevron pointing to the nose.
        yield return (AnglerAttachments.EyeSqueeze, Feature("eye/squeeze", b =>
            b.Polyline([new Vector2(8, -8), new Vector2(-7, 0), new Vector2(8, 8)], new Stroke(Palette.Outline, 5f))));
        // FaceExpressions rotates the eye bones while this sprite shows, so the ring is centred on
        // the bone and only the spiral appears to turn.
        yield return (AnglerAttachments.EyeSpiral, Feature("eye/spiral", b =>
        {
            b.Circle(Vector2.Zero, 11, new Paint(Color.White, new Stroke(Palette.Outline, 3f)));
            // The spiral ends at radius 9, inside the ring drawn at radius 11.
            b.Polyline(Spiral(9f, 2.2f), new Stroke(Palette.Outline, 2.6f));
        }));
        yield return (AnglerAttachments.EyeHappy, Feature("eye/happy", b =>
            b.Path(p => p.MoveTo(-9, 4).QuadTo(new Vector2(0, -10), new Vector2(9, 4)), Paint.Stroked(Palette.Outline, 5f))));
        // The lid droops toward the outer corner.
        yield return (AnglerAttachments.EyeSad, Feature("eye/sad", b =>
        {
            // The lid runs the other way from the focused eye: high at the nose (-6) and low at
            // the outer corner (0).
            b.Path(p => p.MoveTo(-8, -6).LineTo(8, 0).CubicTo(new Vector2(8, 7), new Vector2(4, 10), new Vector2(0, 10))
                .CubicTo(new Vector2(-5, 10), new Vector2(-8, 6), new Vector2(-8, -6)).Close(), Palette.Outline);
            b.Circle(new Vector2(-2, 1), 2.6f, Color.White);
            // A tear just below the eye. It reaches down to about y 16, within the canvas edge at
            // 20.
            b.Ellipse(new Vector2(2, 14), 3, 2.2f, Sweat);
        }));
    }

    /// <summary>A thick, slightly arched brow; the face track tilts it to frown or worry.</summary>
    public static Sprite Brow() => Feature("brow", b =>
        b.Path(p => p.MoveTo(-9, 1).QuadTo(new Vector2(-1, -3), new Vector2(9, 2)), Paint.Stroked(Palette.Outline, 6f)));

    /// <summary>
    /// Also an iterator, building each sprite as it is reached. FaceExpressions scales the mouth
    /// bone for some faces, and since each mouth is drawn around that bone it swells in place.
    /// </summary>
    public static IEnumerable<(string Name, Sprite Sprite)> Mouths()
    {
        yield return (AnglerAttachments.MouthSmile, Feature("mouth/smile", b =>
            b.Path(p => p.MoveTo(-12, -3).QuadTo(new Vector2(0, 11), new Vector2(12, -4)), Paint.Stroked(Palette.Outline, 4.5f))));
        yield return (AnglerAttachments.MouthTight, Feature("mouth/tight", b =>
            b.Path(p => p.MoveTo(-9, 2).QuadTo(new Vector2(0, -1), new Vector2(9, 1)), Paint.Stroked(Palette.Outline, 4.5f))));
        // Gritted teeth.
        yield return (AnglerAttachments.MouthGrit, Feature("mouth/grit", b =>
        {
            b.RoundedRect(-15, -8, 30, 16, 7, new Paint(Toon.White, new Stroke(Palette.Outline, 3.5f)));
            // The middle line and the three uprights divide the mouth into two rows of four teeth.
            // They stop short of the border at 15 and 8, so they do not poke through the outline.
            b.Line(new Vector2(-13, 0), new Vector2(13, 0), new Stroke(Palette.Outline, 2.2f));
            foreach (var x in new[] { -6f, 0f, 6f }) b.Line(new Vector2(x, -7), new Vector2(x, 7), new Stroke(Palette.Outline, 2.2f));
        }));
        yield return (AnglerAttachments.MouthPant, Feature("mouth/pant", b =>
        {
            b.Ellipse(new Vector2(0, 1), 8, 10, new Paint(Mouth, new Stroke(Palette.Outline, 3.5f)));
            // Sits low in the opening: its bottom edge is at 9.5, the mouth's at 11.
            b.Ellipse(new Vector2(0, 6), 5, 3.5f, Tongue);
        }));
        yield return (AnglerAttachments.MouthBeam, Feature("mouth/beam", b =>
        {
            b.Path(p => p.MoveTo(-16, -6).LineTo(17, -7).CubicTo(new Vector2(16, 8), new Vector2(8, 14), new Vector2(0, 14))
                .CubicTo(new Vector2(-9, 14), new Vector2(-16, 8), new Vector2(-16, -6)).Close(), new Paint(Mouth, new Stroke(Palette.Outline, 3.5f)));
            b.Ellipse(new Vector2(1, 9), 8, 4, Tongue);
            // The upper teeth come last and start just under the lip line, so they cover the dark
            // fill but leave the lip's outline visible.
            b.RoundedRect(-13, -5.5f, 27, 5, 2, Toon.White);
        }));
        yield return (AnglerAttachments.MouthFrown, Feature("mouth/frown", b =>
            b.Path(p => p.MoveTo(-11, 5).QuadTo(new Vector2(0, -7), new Vector2(11, 5)), Paint.Stroked(Palette.Outline, 4.5f))));
    }

    /// <summary>Rosy cheeks under both eyes; placed on the head like the head itself.</summary>
    public static Sprite Cheeks() => Toon.Piece("angler/cheeks", 100, 30, new Vector2(30, 45), b =>
    {
        // The pivot (30, 45) lies below the 30 pixel high canvas, so the canvas covers x -30 to 70
        // and y -45 to -15 from the head's origin. Both cheeks have to stay within that.
        b.Ellipse(new Vector2(-10, -26), 9, 6, Blush);
        b.Ellipse(new Vector2(38, -24), 10, 6, Blush);
    });

    /// <summary>
    /// One drop, drawn at full opacity; the face track's Drip does the fading and the fall by
    /// keying its slot and bone.
    /// </summary>
    public static Sprite SweatDrop() => Feature("sweat/drop", b =>
    {
        // Starts at the tip and goes round clockwise, with the left side mirroring the right.
        b.Path(p => p.MoveTo(0, -13).CubicTo(new Vector2(6, -4), new Vector2(9, 1), new Vector2(9, 6))
            .CubicTo(new Vector2(9, 12), new Vector2(5, 15), new Vector2(0, 15))
            .CubicTo(new Vector2(-5, 15), new Vector2(-9, 12), new Vector2(-9, 6))
            .CubicTo(new Vector2(-9, 1), new Vector2(-6, -4), new Vector2(0, -13)).Close(), new Paint(Sweat, new Stroke(Palette.Outline, 3f)));
        Toon.Shine(b, new Vector2(3, 6), 2.2f, 3.5f, 0.8f);
    });

    /// <summary>A small feature on a 40 x 40 canvas, centred on its bone.</summary>
    private static Sprite Feature(string name, Action<VectorDrawingBuilder> draw) => Toon.Piece("angler/" + name, 40, 40, new Vector2(20, 20), draw);

    /// <summary>
    /// Points from the centre outward, with radius and angle both growing in proportion to t, which
    /// keeps the windings evenly spaced.
    /// </summary>
    private static Vector2[] Spiral(float radius, float turns)
    {
        var points = new Vector2[48];
        for (var i = 0; i < points.Length; i++)
        {
            // Dividing by Length - 1 as a float makes t run from exactly 0 to exactly 1. With
            // radius 9 and 2.2 turns, the first point is the centre and the last lies 9 out, a
            // fifth of a turn past the second full winding.
            var t = i / (points.Length - 1f);
            var angle = t * turns * MathF.Tau;
            points[i] = radius * t * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return points;
    }
}
