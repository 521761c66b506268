/*
 * Builds the rigged, animated sea serpent that SeaSerpent returns as a CatchDrawing. SeaSerpent
 * lays out the head and jaw bones, hangs the body chain from the head, then stacks the pieces in
 * groups from back to front and keys one looping animation. Head, Mouth, Jaw and Frill each draw a
 * piece in pixels around a bone, while Spots is handed to the chain as its decoration. Positions
 * are given twice, in bone units and in piece pixels, so the hinge, eye and scale have to be
 * changed together.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Angler;

namespace Tidepull.Game.Art.Catch;

/// <summary>
/// A long green sea serpent in an S of nine segments with a coral crest, a finned tail and a toothy grin. The head
/// is the root at the tip of its snout, where the hook holds; the body waves behind it and the jaw opens.
/// </summary>
internal static class SeaSerpentArt
{
    /// <summary>
    /// Colours both the chain and the head, so the neck joins without a change of tone; Belly
    /// likewise runs through chain, head and jaw.
    /// </summary>
    private static readonly Color Teal = Color.FromHex("#2FBF8F");
    private static readonly Color Belly = Color.FromHex("#FFE39A");
    private static readonly Color Coral = Color.FromHex("#FF7A6B");
    private static readonly Color Spot = Color.FromHex("#1E9A72");

    /// <summary>The head, its jaw and frill are drawn this much larger than their pixels.</summary>
    private const float HeadScale = 1.3f;

    public static CatchDrawing SeaSerpent(string name)
    {
        // The hinge offset is multiplied by HeadScale because the pieces grow about their bones.
        // It mirrors the jaw's drawn front corner at (84, -10) pixels, so the shut jaw ends at the
        // snout; bone y points up and pixel y down, hence the opposite sign.
        var rig = new MonsterRig(name).Bone("head", null, 0, 0).Bone("jaw", "head", -0.84f * HeadScale, -0.1f * HeadScale);
        // Nine lengths and nine angles describe the segments, but the widths number ten, one for
        // each end of the chain and each joint between. Adding a segment means adding one entry to
        // all three lists.
        var body = Chain.Build(rig, "body", "head", new Vector2(-0.8f * HeadScale, 0.04f * HeadScale), 16f,
            [0.42f, 0.42f, 0.42f, 0.4f, 0.38f, 0.36f, 0.34f, 0.32f, 0.3f], [0.26f, 0.28f, 0.28f, 0.26f, 0.24f, 0.21f, 0.17f, 0.13f, 0.09f, 0.05f],
            [0f, -20f, -26f, -10f, 24f, 30f, 16f, -22f, -30f], backward: true, new ChainStyle(Teal, Belly, Decorate: Spots));
        var crest = BeastParts.Crest(name, body, 0.9f, Coral, spiky: false);
        // The hull repeats the fan's four numbers; if they differ, the circles no longer cover the
        // drawn fin.
        var tail = RigPart.Inked(name, "tail-fin", body.Bones[^1], 64, 46, 4, 46, p => BeastParts.Fan(p, 180f, 90f, 62f, 5), Coral) with { Hull = BeastParts.FanHull(180f, 90f, 62f, 5) };
        // Later groups cover earlier ones: the body hides the roots of crest and tail, and the jaw
        // lies over the mouth's dark inside.
        rig.Group(crest).Group([tail]).Group(body.Parts);
        rig.Group([Frill(name) with { Scale = HeadScale }]);
        rig.Group([Mouth(name) with { Scale = HeadScale }]).Group([Jaw(name) with { Scale = HeadScale }]).Group([Head(name) with { Scale = HeadScale }]);
        // Centre and radius repeat those of the eye painted in Head, and HeadScale has to match
        // that piece's scale.
        rig.Eyes("head", 13f, [new Vector2(-52, -26)], HeadScale);
        const float duration = 2.6f;
        return rig.Build(CatchHold.Mouth, duration, keys =>
        {
            // Each bone lags 0.09 turns behind the one before and swings 1.2 degrees wider, so the
            // ninth swings 5 + 8 * 1.2 = 14.6 degrees.
            RigMotion.Wave(keys, body.Bones, duration, 5f, 1.2f, lag: 0.09f);
            // Runs from 0 to -24 degrees at 1.3 seconds and back; the jaw points forward from its
            // hinge, so the negative turn lowers its front.
            RigMotion.Gape(keys, "jaw", duration, -24f);
            RigMotion.Sway(keys, "head", duration, 2.5f, 0.3f);
        });
    }

    /// <summary>
    /// The four numbers are the room left, up, right and down of the bone. Control points reach x =
    /// -106, but the curve itself turns near -102, inside the 104 allowed.
    /// </summary>
    private static RigPart Head(string monster) => RigPart.Inked(monster, "head", "head", 104, 50, 4, 16, p => p.MoveTo(0, 0)
            .CubicTo(new Vector2(2, -12), new Vector2(-10, -22), new Vector2(-26, -26))
            .CubicTo(new Vector2(-40, -44), new Vector2(-70, -48), new Vector2(-90, -36))
            .CubicTo(new Vector2(-104, -26), new Vector2(-106, 0), new Vector2(-96, 12))
            .CubicTo(new Vector2(-70, 10), new Vector2(-30, 8), new Vector2(0, 0)).Close(),
        Toon.TwoTone(Teal, new Vector2(-30, -48), new Vector2(-60, 12), 0.66f), b =>
    {
        // Follows the silhouette's lower edge exactly, then returns a little higher, leaving a
        // pale strip along the upper lip.
        b.Path(p => p.MoveTo(-96, 12).CubicTo(new Vector2(-70, 10), new Vector2(-30, 8), new Vector2(0, 0)).LineTo(-10, -4).CubicTo(new Vector2(-36, 2), new Vector2(-70, 2), new Vector2(-98, 2)).Close(), Belly);
        foreach (var (x, y, r) in new[] { (-80f, -30f, 5f), (-70f, -40f, 3.5f), (-88f, -16f, 3.5f) }) b.Circle(new Vector2(x, y), r, Spot);
        b.Ellipse(new Vector2(-14, -14), 3.5f, 2.2f, Palette.Outline);
        CatchInk.Eye(b, new Vector2(-52, -26), 13f, Color.FromHex("#FFB300"));
        CatchInk.Shine(b, new Vector2(-40, -40), 8, 3.5f, 0.5f);
        BeastParts.Teeth(b, new Vector2(-60, 7), new Vector2(-8, 2), 6, 8f);
    });

    /// <summary>The dark inside of the mouth, hidden by the jaw until it opens.</summary>
    private static RigPart Mouth(string monster) => RigPart.Plain(monster, "mouth", "head", 100, 4, 4, 21, b =>
        b.Polygon([new Vector2(-94, 4), new Vector2(-2, 0), new Vector2(-10, 12), new Vector2(-80, 20)], Color.FromHex("#8E2F3C")));

    /// <summary>The lower jaw, hinged at the back of the mouth and reaching to just behind the snout.</summary>
    private static RigPart Jaw(string monster) => RigPart.Inked(monster, "jaw", "jaw", 14, 20, 88, 20, p => p.MoveTo(-10, -6)
            .CubicTo(new Vector2(20, -12), new Vector2(60, -12), new Vector2(84, -10))
            .CubicTo(new Vector2(86, 0), new Vector2(70, 16), new Vector2(40, 20))
            .CubicTo(new Vector2(10, 22), new Vector2(-12, 12), new Vector2(-10, -6)).Close(),
        Toon.TwoTone(Belly, new Vector2(40, -12), new Vector2(30, 22), 0.6f), b =>
    {
        BeastParts.Teeth(b, new Vector2(74, -10), new Vector2(30, -11), 4, -7f);
        b.Path(p => p.MoveTo(10, 8).QuadTo(new Vector2(40, 14), new Vector2(70, 4)), Paint.Stroked(Palette.Shadow(Palette.Shadow(Belly)), 2.5f));
    });

    /// <summary>Spiky fins behind the head, like ears.</summary>
    private static RigPart Frill(string monster) => RigPart.Inked(monster, "frill", "head", 140, 77, 4, 4, p => p.MoveTo(-70, -30)
            .LineTo(-96, -76).QuadTo(new Vector2(-98, -50), new Vector2(-112, -62)).QuadTo(new Vector2(-108, -40), new Vector2(-134, -44))
            .QuadTo(new Vector2(-112, -22), new Vector2(-96, -8)).Close(),
        Coral, b =>
    {
        var ray = new Stroke(Palette.Shadow(Palette.Shadow(Coral)), 2.5f);
        b.Line(new Vector2(-80, -28), new Vector2(-94, -66), ray);
        b.Line(new Vector2(-86, -24), new Vector2(-108, -54), ray);
        b.Line(new Vector2(-90, -18), new Vector2(-124, -42), ray);
    });

    /// <summary>
    /// Radii scale with the segment's From, so spots shrink towards the tail: a From of 25 gives 4,
    /// 3 and 2.5 pixels.
    /// </summary>
    private static void Spots(VectorDrawingBuilder b, ChainSegment segment)
    {
        var r = segment.From;
        b.Circle(segment.At(0.3f, -0.45f), r * 0.16f, Spot);
        b.Circle(segment.At(0.7f, -0.5f), r * 0.12f, Spot);
        b.Circle(segment.At(0.5f, -0.15f), r * 0.1f, Spot);
    }
}
