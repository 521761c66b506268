/*
 * Assembles a sea monster from a bone rig, with the head as root and the jaw and body chain hung
 * from it, flippers on the first body bone and the fluke on the last. Leviathan creates the bones
 * first, since parts and motions refer to them by name, then groups the parts from back to front,
 * registers the eye and keys the motion in Build. Head, jaw, mouth and crown are drawn at full
 * pixel size and shrunk by HeadScale, so bone offsets measured on the head carry the same factor;
 * the other parts do not. Rune is the shared ornament for head, body, fluke and flippers.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Angler;

namespace Tidepull.Game.Art.Catch;

/// <summary>
/// The leviathan, the greatest catch: an armoured blue head as big as a boat with a gaping jaw of great teeth, gold
/// runes glowing along its flanks, a crown of spines, beating flippers and a whale's fluke. The head is the root at
/// the tip of its upper jaw, where the hook holds.
/// </summary>
internal static class LeviathanArt
{
    private static readonly Color Blue = Color.FromHex("#2364C8");
    private static readonly Color Belly = Color.FromHex("#CFE3FF");
    private static readonly Color Gold = Color.FromHex("#FFD54F");
    private static readonly Color Spine = Color.FromHex("#9FC2FF");
    /// <summary>
    /// Tint for the far flipper's group alone; it darkens red and green more than blue, which sets
    /// that flipper back behind the body.
    /// </summary>
    private static readonly Color Far = new(0.75f, 0.77f, 0.88f);

    /// <summary>The head and its jaw are drawn this much smaller than their pixels (and so is their outline).</summary>
    private const float HeadScale = 0.74f;

    public static CatchDrawing Leviathan(string name)
    {
        // The hinge is at (-220, 30) in head pixels, written in units of 100 with y up. The jaw
        // drawing ends at (226, -30) from its own hinge, so at rest its tip lands at (6, 0), right
        // by the tip of the upper jaw. Changing the hinge or the jaw's length breaks that meeting
        // point.
        var rig = new MonsterRig(name).Bone("head", null, 0, 0).Bone("jaw", "head", -2.2f * HeadScale, -0.3f * HeadScale);
        // Eight radii go with seven lengths, as a segment needs one at both ends. They fall from
        // 0.5 to 0.12, tapering the body toward the fluke.
        var body = Chain.Build(rig, "body", "head", new Vector2(-2.1f * HeadScale, 0.42f * HeadScale), 10f,
            [0.4f, 0.4f, 0.38f, 0.36f, 0.33f, 0.3f, 0.26f], [0.5f, 0.48f, 0.44f, 0.38f, 0.32f, 0.25f, 0.18f, 0.12f],
            [0f, -14f, -16f, -4f, 16f, 20f, 12f], backward: true, new ChainStyle(Blue, Belly, Decorate: Runes));
        // The flipper drawing points along positive x, away from its bone, so these large turns
        // are what swing it backward.
        rig.Bone("flipper-far", body.Bones[0], -0.06f, -0.28f, -150f).Bone("flipper-near", body.Bones[0], -0.2f, -0.34f, -142f);
        // The outline mirrors about y = 0, and its root reaches x = 6, past the bone, so that the
        // last body segment covers the joint. The Hull points are set by hand on the root, tips,
        // lobes and notch; reshape them along with the path.
        var fluke = RigPart.Inked(name, "fluke", body.Bones[^1], 100, 96, 10, 96, p => p.MoveTo(6, -8)
            .CubicTo(new Vector2(-30, -20), new Vector2(-50, -70), new Vector2(-70, -92)).CubicTo(new Vector2(-100, -60), new Vector2(-80, -20), new Vector2(-60, 0))
            .CubicTo(new Vector2(-80, 20), new Vector2(-100, 60), new Vector2(-70, 92)).CubicTo(new Vector2(-50, 70), new Vector2(-30, 20), new Vector2(6, 8)).Close(),
            Toon.TwoTone(Blue, new Vector2(-40, -90), new Vector2(-60, 90), 0.6f), b => Rune(b, new Vector2(-30, 0), 12f))
            with { Hull = [new(new Vector2(6, 0), 10f), new(new Vector2(-70, -92), 6f), new(new Vector2(-70, 92), 6f), new(new Vector2(-66, 0), 8f), new(new Vector2(-52, -56), 10f), new(new Vector2(-52, 56), 10f)] };
        // Order is depth here: the body hides the roots of crest and fluke, the dark mouth lies
        // behind both jaws and shows when they part, and the head covers the bases of the crown's
        // spines.
        rig.Group([Flipper(name, "flipper-far")], Far)
            .Group(BeastParts.Crest(name, body, 0.7f, Spine, spiky: true, Gold))
            .Group([fluke])
            .Group(body.Parts)
            .Group([RigPart.Plain(name, "mouth", "head", 226, 4, 4, 50, b => b.Polygon([new Vector2(-222, 26), new Vector2(-2, 0), new Vector2(-20, 30), new Vector2(-180, 48)], Color.FromHex("#5A1E3C"))) with { Scale = HeadScale }])
            .Group([Jaw(name) with { Scale = HeadScale }])
            .Group([Crown(name) with { Scale = HeadScale }])
            .Group([Head(name) with { Scale = HeadScale }])
            .Group([Flipper(name, "flipper-near")]);
        // Given in unscaled head pixels, with HeadScale passed alongside; it has to match the eye
        // painted in Head.
        rig.Eyes("head", 17f, [new Vector2(-104, -66)], HeadScale);
        const float duration = 3f;
        return rig.Build(CatchHold.Mouth, duration, keys =>
        {
            RigMotion.Wave(keys, body.Bones, duration, 4f, 1.6f, lag: 0.1f);
            RigMotion.Gape(keys, "jaw", duration, -20f, 0.05f);
            // The head is the root bone, so this small sway carries the whole animal with it,
            // turning about the jaw tip at the origin.
            RigMotion.Sway(keys, "head", duration, 1.5f, 0.35f);
            RigMotion.Sway(keys, "flipper-near", duration, 16f);
            // A smaller swing with an offset of 0.1 keeps this flipper from beating in unison with
            // the near one.
            RigMotion.Sway(keys, "flipper-far", duration, 14f, 0.1f);
        });
    }

    private static RigPart Head(string monster) => RigPart.Inked(monster, "head", "head", 254, 134, 10, 50, p => p.MoveTo(0, 0)
            .CubicTo(new Vector2(8, -20), new Vector2(2, -56), new Vector2(-24, -84))
            .CubicTo(new Vector2(-60, -118), new Vector2(-120, -132), new Vector2(-170, -128))
            .CubicTo(new Vector2(-214, -122), new Vector2(-246, -90), new Vector2(-250, -44))
            .CubicTo(new Vector2(-252, -10), new Vector2(-240, 20), new Vector2(-226, 28))
            .CubicTo(new Vector2(-160, 30), new Vector2(-80, 20), new Vector2(0, 0)).Close(),
        Toon.TwoTone(Blue, new Vector2(-80, -130), new Vector2(-150, 30), 0.64f), b =>
    {
        // Starts with the same curve that closes the head's outline, so the pale band hugs the
        // lip; change the two together.
        b.Path(p => p.MoveTo(-226, 28).CubicTo(new Vector2(-160, 30), new Vector2(-80, 20), new Vector2(0, 0)).LineTo(-6, -10).CubicTo(new Vector2(-80, 6), new Vector2(-160, 14), new Vector2(-236, 12)).Close(), Belly);
        // Armour plates over the brow and the crown, barnacles on the snout.
        var plate = new Stroke(Palette.Shadow(Palette.Shadow(Blue)), 4f);
        // With y pointing down, 200 to 340 degrees passes over the top, so each plate is an open,
        // flattened arch. The first, with radius 40 at y -70, peaks at y -94.
        foreach (var (x, y, r) in new[] { (-60f, -70f, 40f), (-120f, -96f, 46f), (-190f, -84f, 44f) })
            b.Path(p => p.Arc(new Vector2(x, y), r, r * 0.6f, 200f, 140f), new Paint(null, plate));
        foreach (var (x, y, r) in new[] { (-26f, -60f, 7f), (-14f, -42f, 5f), (-36f, -78f, 5f) })
        {
            b.Path(p => p.MoveTo(x - r, y + r * 0.6f).LineTo(x - r * 0.45f, y - r).LineTo(x + r * 0.45f, y - r).LineTo(x + r, y + r * 0.6f).Close(), new Paint(Color.FromHex("#E8E0CC"), CatchInk.Fine));
            b.Ellipse(new Vector2(x, y - r + 1), r * 0.4f, r * 0.2f, Palette.Outline);
        }
        foreach (var (x, y) in new[] { (-150f, -40f), (-186f, -30f), (-214f, -52f), (-70f, -24f) }) Rune(b, new Vector2(x, y), 10f);
        // The glow goes under the eye, and the brow comes after both: its lower edge peaks near y
        // -86, just above the eye's top at -83, and cuts across the halo for a stern look.
        CatchInk.Glow(b, new Vector2(-104, -66), 34, Gold, 0.55f);
        CatchInk.Eye(b, new Vector2(-104, -66), 17f, Gold);
        b.Path(p => p.MoveTo(-134, -86).QuadTo(new Vector2(-104, -104), new Vector2(-72, -84)).LineTo(-76, -78).QuadTo(new Vector2(-104, -94), new Vector2(-130, -78)).Close(),
            new Paint(Palette.Shadow(Palette.Shadow(Blue)), CatchInk.Fine));
        CatchInk.Shine(b, new Vector2(-150, -114), 26, 8, 0.4f);
        BeastParts.Teeth(b, new Vector2(-210, 24), new Vector2(-10, 3), 9, 24f);
    });

    /// <summary>The huge lower jaw with grooves along its throat.</summary>
    private static RigPart Jaw(string monster) => RigPart.Inked(monster, "jaw", "jaw", 20, 58, 236, 62, p => p.MoveTo(-14, -10)
            .CubicTo(new Vector2(60, -24), new Vector2(160, -30), new Vector2(226, -30))
            .CubicTo(new Vector2(234, -10), new Vector2(210, 20), new Vector2(150, 40))
            .CubicTo(new Vector2(90, 58), new Vector2(10, 56), new Vector2(-14, 30)).Close(),
        Toon.TwoTone(Belly, new Vector2(120, -30), new Vector2(100, 56), 0.55f), b =>
    {
        var groove = new Stroke(Palette.Shadow(Palette.Shadow(Belly)), 3f);
        // Lower grooves are shorter because the chin narrows: y 4 ends at x 182, y 32 at x 126.
        foreach (var y in new[] { 4f, 18f, 32f }) b.Path(p => p.MoveTo(10, y + 8).QuadTo(new Vector2(100, y + 14), new Vector2(190 - y * 2f, y - 16)), new Paint(null, groove));
        // The row follows the jaw's upper edge from near the tip and stops at x 40, short of the
        // hinge.
        BeastParts.Teeth(b, new Vector2(214, -29), new Vector2(40, -22), 7, -22f);
    });

    /// <summary>The crown of back-swept spines over the head, behind it.</summary>
    private static RigPart Crown(string monster) => RigPart.Inked(monster, "crown", "head", 320, 226, 4, 4, p =>
    {
        // Each spine has a base 38 pixels wide and a tip at (x - reach, y - 0.9 * reach). The
        // third rises highest, to about y -212, which the 226 pixels allowed above must hold.
        foreach (var (x, y, reach) in new[] { (-60f, -106f, 70f), (-110f, -124f, 86f), (-160f, -126f, 96f), (-210f, -106f, 84f) })
            p.MoveTo(x + 16, y + 10).QuadTo(new Vector2(x - reach * 0.3f, y - reach * 0.6f), new Vector2(x - reach, y - reach * 0.9f)).QuadTo(new Vector2(x - reach * 0.4f, y - reach * 0.2f), new Vector2(x - 22, y + 14)).Close();
    }, Spine, b =>
    {
        // Repeats the spine list above, so edit both. The glow sits slightly short of each tip,
        // and its radius of 14 takes the highest one to about y -221, still within bounds.
        foreach (var (x, y, reach) in new[] { (-60f, -106f, 70f), (-110f, -124f, 86f), (-160f, -126f, 96f), (-210f, -106f, 84f) })
            CatchInk.Glow(b, new Vector2(x - reach * 0.92f, y - reach * 0.84f), 14, Gold, 0.8f);
    });

    /// <summary>A long flipper hanging back from its bone.</summary>
    private static RigPart Flipper(string monster, string bone) => RigPart.Inked(monster, bone, bone, 10, 36, 130, 34, p => p.MoveTo(0, -26)
            .CubicTo(new Vector2(46, -34), new Vector2(100, -20), new Vector2(126, 0)).CubicTo(new Vector2(100, 16), new Vector2(46, 28), new Vector2(0, 26)).Close(),
        Toon.TwoTone(Blue, new Vector2(80, -40), new Vector2(80, 34), 0.55f), b =>
    {
        b.Path(p => p.MoveTo(10, 14).CubicTo(new Vector2(46, 18), new Vector2(90, 10), new Vector2(120, 2)), Paint.Stroked(Belly, 6f));
        Rune(b, new Vector2(46, -4), 8f);
    }) with { Hull = [new(new Vector2(0, -26), 2f), new(new Vector2(0, 26), 2f), new(new Vector2(126, 0), 2f), new(new Vector2(60, -28), 4f), new(new Vector2(60, 22), 4f), new(new Vector2(100, -14), 3f)] };

    /// <summary>A glowing gold rune: a ring crossed by a stroke.</summary>
    private static void Rune(VectorDrawingBuilder b, Vector2 at, float size)
    {
        // The glow is painted first so that ring and stroke stay crisp on top. Size is half the
        // stroke's height: 10 gives a stroke 20 tall, a ring of radius 6 and a glow of radius 18.
        CatchInk.Glow(b, at, size * 1.8f, Gold, 0.6f);
        b.Circle(at, size * 0.6f, Paint.Stroked(Gold, 3f));
        b.Line(at + new Vector2(-size * 0.2f, -size), at + new Vector2(size * 0.2f, size), new Stroke(Gold, 3f));
    }

    /// <summary>
    /// Sized from the segment's own radius at its middle, so the runes shrink with the body toward
    /// the tail; a radius of 25 gives size 8.
    /// </summary>
    private static void Runes(VectorDrawingBuilder b, ChainSegment segment) => Rune(b, segment.At(0.5f, -0.1f), segment.Radius(0.5f) * 0.32f);
}
