/*
 * Builds an animated catch from a bone rig, drawn parts and keyed motion. Jellyfish fills one
 * MonsterRig in order: bones, chains hung on the bell, groups from back to front, eye positions,
 * and last the motion inside Build. BellPart draws in pixels with y pointing down, while bones are
 * placed in units of 100 pixels with y pointing up, so moving something in one means converting it
 * for the other. Frill reaches the arms through their ChainStyle.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Angler;

namespace Tidepull.Game.Art.Catch;

/// <summary>
/// A glowing jellyfish with a friendly face on its bell: thin tentacles behind, frilly arms in front. The bell
/// breathes and everything below it trails and waves. It hangs from the crown of its bell.
/// </summary>
internal static class JellyfishArt
{
    private const string Bell = "bell";
    private static readonly Color Violet = Color.FromHex("#CF98FF");
    private static readonly Color Pink = Color.FromHex("#FF9FD6");
    private static readonly Color Tentacle = Color.FromHex("#EBC4FF");

    public static CatchDrawing Jellyfish(string name)
    {
        // The bell bone sits 0.58 below the root because the dome reaches 58 pixels above its own
        // origin, which puts the crown exactly on the root.
        var rig = new MonsterRig(name).Bone("root", null, 0, 0).Bone(Bell, "root", 0, -0.58f);
        var tentacles = new List<Chain>();
        var tips = new[] { -86f, -56f, -22f, 22f, 56f, 86f };
        for (var i = 0; i < tips.Length; i++)
        {
            // In pixels, so it is divided by 100 for the bone, and it also sets the tilt: 86 gives
            // about -79.7 degrees and -86 about -100.3, so the tentacles splay outward. The sign
            // of x mirrors the second and third bends between the two sides.
            var x = tips[i];
            tentacles.Add(Chain.Build(rig, $"tentacle{i + 1}-", Bell, new Vector2(x / 100f, -0.3f), -90f + x * 0.12f,
                [0.42f, 0.4f, 0.38f, 0.36f, 0.34f], [0.045f, 0.05f, 0.042f, 0.034f, 0.026f, 0.018f], [0f, 8f * MathF.Sign(x), -10f * MathF.Sign(x), 8f, -6f], backward: false,
                new ChainStyle(Tentacle)));
        }
        foreach (var chain in tentacles) rig.Group(chain.Parts, new Color(0.85f, 0.85f, 0.95f));
        rig.Group([BellPart(name)]);
        var arms = new List<Chain>();
        foreach (var (x, i) in new[] { (-0.3f, 0), (0.02f, 1), (0.32f, 2) })
        {
            // Here x is already in rig units and tilts the other way: -0.3 gives -84 degrees and
            // 0.32 gives -96.4, so the outer arms lean in toward the middle.
            arms.Add(Chain.Build(rig, $"arm{i + 1}-", Bell, new Vector2(x, -0.36f), -90f - x * 20f, [0.32f, 0.3f, 0.28f, 0.24f], [0.1f, 0.11f, 0.09f, 0.065f, 0.03f],
                [0f, 12f, -14f, 12f], backward: false, new ChainStyle(Pink, Decorate: Frill)));
        }
        foreach (var chain in arms) rig.Group(chain.Parts);
        // Positions and radius repeat the two eyes painted in BellPart; move or resize both
        // together.
        rig.Eyes(Bell, 15f, [new Vector2(0, -10), new Vector2(42, -12)]);
        const float duration = 2f;
        return rig.Build(CatchHold.Top, duration, keys =>
        {
            RigMotion.Pulse(keys, Bell, duration, 0.06f, -0.05f);
            for (var i = 0; i < tentacles.Count; i++) RigMotion.Wave(keys, tentacles[i].Bones, duration, 5f, 3f, lag: 0.14f, phase: 0.25f + i * 0.11f);
            for (var i = 0; i < arms.Count; i++) RigMotion.Wave(keys, arms[i].Bones, duration, 4f, 3f, lag: 0.12f, phase: 0.4f + i * 0.2f);
        });
    }

    /// <summary>The dome with a scalloped rim, a glow inside, the face on its front.</summary>
    private static RigPart BellPart(string monster) => RigPart.Inked(monster, Bell, Bell, 98, 58, 98, 42, p =>
    {
        p.MoveTo(-96, 28).CubicTo(new Vector2(-100, -30), new Vector2(-54, -58), new Vector2(0, -58))
            .CubicTo(new Vector2(54, -58), new Vector2(100, -30), new Vector2(96, 28));
        // Seven scallops back along the rim.
        for (var i = 0; i < 7; i++)
        {
            // Runs right to left, from 96 down to exactly -96 where the outline began, so Close
            // adds no visible edge. Each scallop is about 27.4 wide and dips to y 37, halfway from
            // 28 to its control point at 46, which stays inside the 42 pixels allowed below.
            var from = 96f - 192f * i / 7f;
            var to = 96f - 192f * (i + 1) / 7f;
            p.QuadTo(new Vector2((from + to) / 2f, 46), new Vector2(to, 28));
        }
        p.Close();
    }, Toon.TwoTone(Violet, new Vector2(40, -58), new Vector2(-40, 40), 0.66f), b =>
    {
        b.Path(p => p.MoveTo(-70, 20).CubicTo(new Vector2(-72, -22), new Vector2(-40, -42), new Vector2(0, -42)).CubicTo(new Vector2(40, -42), new Vector2(72, -22), new Vector2(70, 20)).Close(),
            Color.FromHex("#E7C6FF"));
        foreach (var (x, y, r) in new[] { (-50f, -14f, 16f), (-20f, 14f, 12f), (70f, 12f, 10f), (-66f, 18f, 9f) }) CatchInk.Glow(b, new Vector2(x, y), r, Color.FromHex("#FF7FD0"), 0.7f);
        foreach (var (x, y) in new[] { (-14f, 12f), (60f, 8f) }) b.Ellipse(new Vector2(x, y), 9, 5, Color.FromHex("#FF5FA8").WithAlpha(0.5f));
        CatchInk.Eye(b, new Vector2(0, -10), 15f);
        CatchInk.Eye(b, new Vector2(42, -12), 15f);
        b.Path(p => p.MoveTo(12, 12).QuadTo(new Vector2(22, 22), new Vector2(32, 11)), Paint.Stroked(Palette.Outline, 4f));
        CatchInk.Shine(b, new Vector2(-36, -40), 18, 8, 0.55f);
    });

    /// <summary>A ribbon of frills down the middle of each arm segment.</summary>
    private static void Frill(VectorDrawingBuilder b, ChainSegment segment)
    {
        // At least two steps, so a short segment still gets three frills and the division below
        // never meets zero. A length of 32 gives 3 steps, hence four circles at 0, 1/3, 2/3 and 1,
        // alternating sides of the centreline.
        var count = Math.Max(2, (int)(segment.Length / 9f));
        for (var k = 0; k <= count; k++)
        {
            var along = k / (float)count;
            var r = segment.Radius(along);
            b.Circle(segment.At(along, (k % 2 == 0 ? -0.3f : 0.3f)), r * 0.34f, Color.FromHex("#FFD3EC"));
        }
    }
}
