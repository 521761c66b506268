/*
 * Draws the anglerfish and sets it moving, for CatchArt to build when the look is first requested.
 * The entry method adds bones, hangs drawn parts on them from back to front, and passes a callback
 * that animates the same bones by name. The body bone is the root, so the jaw, tail, fin and stalk
 * all follow its slight sway. Bones are placed in world units with y up, parts are drawn in pixels
 * with y down.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Angler;

namespace Tidepull.Game.Art.Catch;

/// <summary>
/// The anglerfish of the deep: a round purple body, a jutting toothy jaw that gapes, a glowing lure on a stalk from
/// its brow. The body is the root at the tip of the upper jaw, where the hook holds.
/// </summary>
internal static class AnglerfishArt
{
    private static readonly Color Purple = Color.FromHex("#7B5BD6");
    private static readonly Color Belly = Color.FromHex("#B9A6F2");
    private static readonly Color Fin = Color.FromHex("#5E45B8");
    private static readonly Color Lure = Color.FromHex("#FFF27A");

    public static CatchDrawing Anglerfish(string name)
    {
        // The jaw hinge (-1.1, -0.56) is pixel (-110, 56) of the body, the corner where the body
        // outline turns into the mouth and where the throat polygon starts. Keep the three
        // together.
        var rig = new MonsterRig(name).Bone("body", null, 0, 0).Bone("jaw", "body", -1.1f, -0.56f).Bone("tail", "body", -2.5f, -0.02f).Bone("fin", "body", -1.56f, -0.1f);
        var stalk = Chain.Build(rig, "stalk", "body", new Vector2(-0.8f, 1.0f), 62f, [0.56f, 0.48f], [0.05f, 0.04f, 0.032f], [0f, -78f], backward: false, new ChainStyle(Fin));
        // The bulb hangs 0.46 along the last stalk segment, which is 0.48 long, so it hides the
        // stalk's end. It needs the bones that the chain has just added.
        rig.Bone("lure", stalk.Bones[^1], 0.46f, 0f);
        // The order is from back to front: the body covers the roots of the tail and stalk and the
        // jaw hinge, and the bulb comes last so that its glow lies over the rest. Each fin repeats
        // its direction, spread and count in Fan, Rays and FanHull, which must agree; only the
        // rays are shorter, 64 pixels against 80 for the tail.
        rig.Group([RigPart.Inked(name, "tail", "tail", 84, 54, 4, 54, p => BeastParts.Fan(p, 180f, 86f, 80f, 5), Fin, b => Rays(b, 180f, 86f, 64f, 5)) with { Hull = BeastParts.FanHull(180f, 86f, 80f, 5) }])
            .Group([Mouth(name)])
            .Group([Jaw(name)])
            .Group(stalk.Parts)
            .Group([Body(name)])
            .Group([RigPart.Inked(name, "side-fin", "fin", 60, 20, 4, 48, p => BeastParts.Fan(p, 160f, 70f, 54f, 4), Fin, b => Rays(b, 160f, 70f, 44f, 4)) with { Hull = BeastParts.FanHull(160f, 70f, 54f, 4) }])
            .Group([LureBulb(name)]);
        // The same centre and radius as the open eye drawn in Body, so that the closed one lands
        // exactly over it.
        rig.Eyes("body", 16f, [new Vector2(-60, -52)]);
        const float duration = 2.4f;
        return rig.Build(CatchHold.Mouth, duration, keys =>
        {
            RigMotion.Gape(keys, "jaw", duration, -22f);
            RigMotion.Sway(keys, "tail", duration, 14f);
            RigMotion.Sway(keys, "fin", duration, 16f, 0.3f, cycles: 2);
            RigMotion.Wave(keys, stalk.Bones, duration, 6f, 4f, lag: 0.15f, phase: 0.1f);
            RigMotion.Sway(keys, "body", duration, 2f, 0.5f);
        });
    }

    private static RigPart Body(string monster) => RigPart.Inked(monster, "body", "body", 260, 132, 4, 112, p => p.MoveTo(0, 0)
            .CubicTo(new Vector2(4, -30), new Vector2(-20, -80), new Vector2(-70, -104))
            .CubicTo(new Vector2(-120, -128), new Vector2(-190, -118), new Vector2(-226, -76))
            .CubicTo(new Vector2(-252, -46), new Vector2(-258, -16), new Vector2(-256, 4))
            .CubicTo(new Vector2(-250, 50), new Vector2(-210, 96), new Vector2(-150, 104))
            .CubicTo(new Vector2(-120, 108), new Vector2(-104, 96), new Vector2(-100, 70))
            .LineTo(-110, 56)
            .CubicTo(new Vector2(-80, 40), new Vector2(-40, 20), new Vector2(0, 0)).Close(),
        Toon.TwoTone(Purple, new Vector2(-80, -120), new Vector2(-170, 100), 0.64f), b =>
    {
        b.Ellipse(new Vector2(-158, 50), 52, 24, Paint.Filled(Toon.TwoTone(Belly, new Vector2(-130, 30), new Vector2(-200, 100), 0.5f)));
        // Position and radius of each skin spot, in the same colour as the fins.
        foreach (var (x, y, r) in new[] { (-120f, -96f, 8f), (-160f, -80f, 10f), (-200f, -60f, 7f), (-150f, -46f, 6f), (-190f, -24f, 8f), (-110f, -64f, 5f), (-224f, -20f, 5f) })
            b.Circle(new Vector2(x, y), r, Color.FromHex("#5E45B8"));
        CatchInk.Eye(b, new Vector2(-60, -52), 16f, Color.FromHex("#D4FF5A"));
        b.Path(p => p.MoveTo(-82, -74).QuadTo(new Vector2(-58, -86), new Vector2(-36, -72)), Paint.Stroked(Palette.Outline, 5f));
        CatchInk.Shine(b, new Vector2(-110, -104), 18, 7, 0.4f);
        // Seven teeth follow the sloping mouth edge, each about 13 pixels wide. Teeth varies their
        // length by index: size 18 gives 13.5, 17.4 and 9.6 for the first three.
        BeastParts.Teeth(b, new Vector2(-98, 50), new Vector2(-6, 5), 7, 18f);
    });

    /// <summary>The great lower jaw, hinged at the back of the mouth and jutting past the upper one.</summary>
    private static RigPart Jaw(string monster) => RigPart.Inked(monster, "jaw", "jaw", 14, 96, 142, 36, p => p.MoveTo(0, -4)
            .CubicTo(new Vector2(40, -30), new Vector2(90, -60), new Vector2(128, -76))
            .CubicTo(new Vector2(142, -64), new Vector2(132, -22), new Vector2(100, 0))
            .CubicTo(new Vector2(70, 24), new Vector2(20, 34), new Vector2(-10, 24)).Close(),
        Toon.TwoTone(Purple, new Vector2(100, -70), new Vector2(40, 30), 0.58f), b =>
    {
        // The row runs from the tip back toward the hinge, and the negative size points it up. The
        // jaw tip at (128, -76) is (18, -20) from the body's root, which is how it juts past the
        // upper jaw.
        BeastParts.Teeth(b, new Vector2(120, -70), new Vector2(30, -20), 6, -18f);
        b.Path(p => p.MoveTo(30, 10).QuadTo(new Vector2(80, 4), new Vector2(116, -30)), Paint.Stroked(Palette.Shadow(Palette.Shadow(Purple)), 3f));
    });

    /// <summary>The dark throat, hidden by the jaw until it opens.</summary>
    private static RigPart Mouth(string monster) => RigPart.Plain(monster, "mouth", "body", 114, 4, 10, 84, b =>
        b.Polygon([new Vector2(-110, 56), new Vector2(0, 0), new Vector2(6, 20), new Vector2(-60, 80)], Color.FromHex("#3A1F4F")));

    /// <summary>The glowing bulb at the end of the stalk.</summary>
    private static RigPart LureBulb(string monster) => RigPart.Plain(monster, "lure", "lure", 52, 52, 52, 52, b =>
    {
        // Wide halo first, then the narrower one, then the bulb, since each would hide in part
        // what lies under it. The 52 pixel reach on each side leaves room for the 50 pixel halo.
        CatchInk.Glow(b, Vector2.Zero, 50, Color.FromHex("#9AFFF2"), 0.55f);
        CatchInk.Glow(b, Vector2.Zero, 26, Lure, 0.9f);
        b.Circle(Vector2.Zero, 13, new Paint(Fill.Radial(new Vector2(-4, -4), 16, Color.White, Lure), CatchInk.Fine));
        CatchInk.Shine(b, new Vector2(-4, -5), 4, 3, 0.9f);
    });

    private static void Rays(VectorDrawingBuilder b, float degrees, float spread, float length, int count)
    {
        var ray = new Stroke(Palette.Shadow(Palette.Shadow(Fin)), 2.5f);
        for (var i = 0; i < count; i++)
        {
            // Spaces the rays evenly from edge to edge, as BeastParts.FanRay does: 180 degrees,
            // spread 86 and five rays give 137, 158.5, 180, 201.5 and 223. The count must be at
            // least 2, because with 1 the division is 0 / 0 and the angle is not a number.
            var angle = float.DegreesToRadians(degrees - spread / 2f + spread * i / (count - 1f));
            // Rays start 8 pixels out, which keeps them from running together at the root.
            b.Line(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 8f, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length, ray);
        }
    }
}
