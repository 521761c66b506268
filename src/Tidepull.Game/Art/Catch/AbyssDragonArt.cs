/*
 * Draws the abyss dragon and sets it moving. CatchArt calls the one entry method through its
 * catalogue when the look is first asked for. That method lays out a skeleton, hangs drawn parts
 * on its bones by name, then builds the result with a motion callback. Bones come first because
 * parts, eyes and motions refer to them by name. Bone offsets are in world units with y up, while
 * part drawings use pixels with y down, 100 to the unit.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Angler;

namespace Tidepull.Game.Art.Catch;

/// <summary>
/// The abyss dragon: a long violet serpent that glows cyan along its flanks, with horns, whiskers, webbed wing-fins
/// that beat, a spiked crest and a spade on its tail. The head is the root at the tip of its snout, where the hook holds.
/// </summary>
internal static class AbyssDragonArt
{
    private static readonly Color Violet = Color.FromHex("#4B3AA8");
    private static readonly Color Belly = Color.FromHex("#A99CF5");
    private static readonly Color Glow = Color.FromHex("#5FF3FF");
    private static readonly Color Ivory = Color.FromHex("#D9CCFF");
    private static readonly Color Web = Color.FromHex("#7E6BE0");
    /// <summary>
    /// Handed to the groups of the far wing, whisker and horn; their near twins go without it,
    /// which sets the two sides apart.
    /// </summary>
    private static readonly Color Far = new(0.75f, 0.76f, 0.88f);

    public static CatchDrawing AbyssDragon(string name)
    {
        // The jaw offset (-1.26, -0.12) is pixel (-126, 12) in the head drawing, at the back of
        // its lower edge. Moving it means moving the mouth polygon and the teeth too.
        var rig = new MonsterRig(name).Bone("head", null, 0, 0).Bone("jaw", "head", -1.26f, -0.12f)
            .Bone("horn-far", "head", -1.34f, 0.42f, 8f).Bone("horn-near", "head", -1.24f, 0.4f, 14f);
        // Nine lengths and nine angles go with ten radii, because each segment needs a radius at
        // both of its ends. The chain runs backward, toward negative x, which the crest relies on
        // when it draws its spikes.
        var body = Chain.Build(rig, "body", "head", new Vector2(-1.28f, 0.06f), 20f,
            [0.4f, 0.4f, 0.38f, 0.36f, 0.34f, 0.32f, 0.3f, 0.28f, 0.26f], [0.26f, 0.3f, 0.3f, 0.28f, 0.25f, 0.22f, 0.19f, 0.15f, 0.11f, 0.07f],
            [0f, -24f, -30f, -8f, 26f, 30f, 14f, -24f, -28f], backward: true, new ChainStyle(Violet, Belly, Decorate: Markings));
        // The wings hang on a body bone, so they can only be added once the chain has made its
        // bones; they then follow the wave of the body.
        rig.Bone("wing-far", body.Bones[2], -0.1f, 0.2f, 112f).Bone("wing-near", body.Bones[2], -0.2f, 0.16f, 132f);
        var whiskers = new[]
        {
            Chain.Build(rig, "whisker-far", "head", new Vector2(-0.3f, 0.02f), 196f, [0.3f, 0.28f, 0.26f], [0.022f, 0.018f, 0.014f, 0.008f], [0f, 18f, 22f], backward: false, new ChainStyle(Glow)),
            Chain.Build(rig, "whisker-near", "head", new Vector2(-0.26f, -0.02f), 206f, [0.32f, 0.3f, 0.28f], [0.024f, 0.02f, 0.015f, 0.008f], [0f, 20f, 24f], backward: false, new ChainStyle(Glow)),
        };
        // Groups go from back to front. The crest and spade come before the body, which covers
        // their roots, and the mouth comes before the jaw and head, so it shows only when the jaw
        // drops. The crest skips the last bone, where the spade sits.
        rig.Group([Wing(name, "wing-far")], Far)
            .Group(whiskers[0].Parts, Far)
            .Group([Horn(name, "horn-far") with { Scale = 0.62f }], Far)
            .Group(BeastParts.Crest(name, body, 1.2f, Web, spiky: true, Glow))
            .Group([RigPart.Inked(name, "tail-spade", body.Bones[^1], 98, 42, 14, 42, p => p.MoveTo(8, -6).LineTo(-40, -36).QuadTo(new Vector2(-62, -8), new Vector2(-92, 0))
                .QuadTo(new Vector2(-62, 8), new Vector2(-40, 36)).LineTo(8, 6).Close(), Web, b => CatchInk.Glow(b, new Vector2(-42, 0), 22, Glow, 0.7f))])
            .Group(body.Parts)
            .Group([RigPart.Plain(name, "mouth", "head", 130, 4, 4, 26, b => b.Polygon([new Vector2(-126, 6), new Vector2(-2, 0), new Vector2(-10, 14), new Vector2(-100, 22)], Color.FromHex("#1E1242")))])
            .Group([Jaw(name)])
            .Group([Head(name)])
            .Group([Horn(name, "horn-near") with { Scale = 0.72f }])
            .Group(whiskers[1].Parts)
            .Group([Wing(name, "wing-near")]);
        // Radius and position repeat the CatchInk.Eye call in Head. Change both together, or the
        // closed eyes will not cover the open one.
        rig.Eyes("head", 13f, [new Vector2(-84, -30)]);
        // One length in seconds for the build and each motion, so that they stay in step.
        const float duration = 2.8f;
        return rig.Build(CatchHold.Mouth, duration, keys =>
        {
            RigMotion.Wave(keys, body.Bones, duration, 5f, 1.4f, lag: 0.09f);
            RigMotion.Gape(keys, "jaw", duration, -26f, 0.1f);
            RigMotion.Sway(keys, "head", duration, 2.5f, 0.35f);
            RigMotion.Sway(keys, "wing-near", duration, 18f, cycles: 2);
            RigMotion.Sway(keys, "wing-far", duration, 16f, 0.08f, cycles: 2);
            foreach (var whisker in whiskers) RigMotion.Wave(keys, whisker.Bones, duration, 8f, 4f, lag: 0.15f, phase: 0.2f);
        });
    }

    private static RigPart Head(string monster) => RigPart.Inked(monster, "head", "head", 146, 62, 4, 22, p => p.MoveTo(0, 0)
            .CubicTo(new Vector2(2, -10), new Vector2(-6, -18), new Vector2(-30, -24))
            .CubicTo(new Vector2(-50, -28), new Vector2(-66, -38), new Vector2(-82, -50))
            .CubicTo(new Vector2(-100, -60), new Vector2(-128, -56), new Vector2(-140, -36))
            .CubicTo(new Vector2(-148, -20), new Vector2(-146, 0), new Vector2(-138, 10))
            .CubicTo(new Vector2(-100, 10), new Vector2(-50, 6), new Vector2(0, 0)).Close(),
        Toon.TwoTone(Violet, new Vector2(-60, -60), new Vector2(-80, 14), 0.64f), b =>
    {
        // The first curve repeats the lower edge of the head outline point for point, so a change
        // to one needs the same change in the other. The strip is 9 pixels deep at the back and 5
        // near the snout.
        b.Path(p => p.MoveTo(-138, 10).CubicTo(new Vector2(-100, 10), new Vector2(-50, 6), new Vector2(0, 0)).LineTo(-8, -5).CubicTo(new Vector2(-50, 0), new Vector2(-100, 2), new Vector2(-140, 1)).Close(), Belly);
        // Glowing marks along the snout and cheek, a glowing nostril, the eye under a hard brow.
        foreach (var (x, y) in new[] { (-46f, -20f), (-60f, -24f), (-112f, -14f), (-124f, -22f) }) { CatchInk.Glow(b, new Vector2(x, y), 9, Glow, 0.8f); b.Circle(new Vector2(x, y), 2.5f, Color.White); }
        // Each halo goes down before the shape it surrounds, otherwise it would wash over the dark
        // nostril or the eye.
        CatchInk.Glow(b, new Vector2(-14, -10), 10, Glow, 0.9f);
        b.Ellipse(new Vector2(-14, -10), 3.5f, 2.5f, Palette.Outline);
        CatchInk.Glow(b, new Vector2(-84, -30), 24, Glow, 0.6f);
        CatchInk.Eye(b, new Vector2(-84, -30), 13f, Glow);
        b.Path(p => p.MoveTo(-104, -44).QuadTo(new Vector2(-84, -52), new Vector2(-64, -40)), Paint.Stroked(Palette.Outline, 5f));
        CatchInk.Shine(b, new Vector2(-110, -48), 10, 4, 0.35f);
        BeastParts.Teeth(b, new Vector2(-120, 8), new Vector2(-8, 2), 8, 10f);
        // A single fang over the even row. Teeth gives its first tooth 0.75 of the size, so 20
        // becomes 15 pixels.
        BeastParts.Teeth(b, new Vector2(-40, 5), new Vector2(-26, 4), 1, 20f);
    });

    private static RigPart Jaw(string monster) => RigPart.Inked(monster, "jaw", "jaw", 14, 26, 118, 28, p => p.MoveTo(-10, -6)
            .CubicTo(new Vector2(30, -12), new Vector2(80, -12), new Vector2(114, -10))
            .CubicTo(new Vector2(116, 2), new Vector2(96, 16), new Vector2(56, 22))
            .CubicTo(new Vector2(20, 26), new Vector2(-14, 16), new Vector2(-10, -6)).Close(),
        Toon.TwoTone(Belly, new Vector2(60, -12), new Vector2(40, 24), 0.58f), b =>
    {
        BeastParts.Teeth(b, new Vector2(108, -10), new Vector2(40, -12), 5, -9f);
        // Negative sizes point the teeth up from the jaw; this fang stands 18 * 0.75 = 13.5 pixels
        // tall.
        BeastParts.Teeth(b, new Vector2(96, -10), new Vector2(84, -10), 1, -18f);
    });

    /// <summary>A horn sweeping back from its bone on the head.</summary>
    private static RigPart Horn(string monster, string bone) => RigPart.Inked(monster, bone, bone, 100, 66, 16, 16,
        p => p.MoveTo(12, 6).CubicTo(new Vector2(-10, -20), new Vector2(-50, -40), new Vector2(-96, -62))
            .CubicTo(new Vector2(-60, -24), new Vector2(-34, -2), new Vector2(-10, 12)).Close(),
        Toon.TwoTone(Ivory, new Vector2(0, -40), new Vector2(-40, 10), 0.6f), b =>
    {
        // Ridges across the horn, placed by their share t of its length. They shorten as the horn
        // narrows: the step across is (8.8, 10.2) at t = 0.3 and (7.2, 7.8) at t = 0.7.
        foreach (var t in new[] { 0.3f, 0.5f, 0.7f })
            b.Line(new Vector2(-100 * t + 6, -60 * t + 2), new Vector2(-100 * t + 16 - 4 * t, -60 * t + 14 - 6 * t), new Stroke(Palette.Shadow(Ivory), 2.5f));
    });

    /// <summary>A webbed wing-fin along its bone: four spines with scalloped webbing, glowing at the tips.</summary>
    private static RigPart Wing(string monster, string bone) => RigPart.Inked(monster, bone, bone, 8, 76, 104, 56, p => BeastParts.Fan(p, -8f, 70f, 102f, 4), Web, b =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Same angles as BeastParts.FanRay for four rays: -43, -19.7, 3.7 and 27 degrees. The
            // direction, spread and count must match the Fan and FanHull calls, or the spines
            // leave the webbing.
            var angle = float.DegreesToRadians(-8f - 35f + 70f * i / 3f);
            var tip = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 92f;
            b.Line(Vector2.Zero, tip, new Stroke(Ivory, 5f));
            // The halo sets the reach of the part: the third tip lies at x = 91.8, and 12 more
            // makes 103.8, just inside the 104 pixels allowed to the right.
            CatchInk.Glow(b, tip, 12, Glow, 0.8f);
        }
    }) with { Hull = BeastParts.FanHull(-8f, 70f, 102f, 4) };

    /// <summary>A row of glowing spots along the flank of each segment.</summary>
    private static void Markings(VectorDrawingBuilder b, ChainSegment segment)
    {
        foreach (var along in new[] { 0.25f, 0.75f })
        {
            var at = segment.At(along, -0.1f);
            var r = segment.Radius(along);
            CatchInk.Glow(b, at, r * 0.45f, Glow, 0.8f);
            // The extra pixel keeps the dot visible on the thin tail: a radius of 30 gives 4.6, a
            // radius of 7 still gives 1.84.
            b.Circle(at, r * 0.12f + 1f, Color.White);
        }
    }
}
