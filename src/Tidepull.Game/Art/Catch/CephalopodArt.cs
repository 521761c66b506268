using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Angler;

namespace Tidepull.Game.Art.Catch;

/// <summary>
/// The octopus and the kraken: a mantle with the face on its front, tentacles hanging from beneath it that wave in
/// turn, the far ones in shade. They hang from the crown of the mantle, which is the skeleton's origin.
/// </summary>
internal static class CephalopodArt
{
    private const string Mantle = "mantle";

    /// <summary>A tentacle: where it leaves the mantle (world units from the mantle bone), which way it points (degrees), how it curls.</summary>
    private readonly record struct Arm(float X, float Y, float Rotation, float Curl, bool Far);

    public static CatchDrawing Octopus(string name)
    {
        var pink = Color.FromHex("#F2668B");
        var rig = new MonsterRig(name).Bone("root", null, 0, 0).Bone(Mantle, "root", 0, -0.78f);
        Arm[] arms =
        [
            new(-0.36f, -0.46f, -150f, -16f, true), new(0.02f, -0.54f, -96f, 10f, true), new(0.4f, -0.44f, -28f, 16f, true),
            new(-0.24f, -0.56f, -118f, -14f, false), new(0.12f, -0.58f, -80f, 12f, false), new(0.4f, -0.5f, -44f, 16f, false),
        ];
        var tentacles = Tentacles(rig, arms, [0.4f, 0.35f, 0.3f, 0.25f], [0.15f, 0.125f, 0.095f, 0.065f, 0.028f], pink, Color.FromHex("#FFE0EA"), far: true);
        rig.Group(MantlePart(name, pink, 64, 78, 58, face: b =>
        {
            foreach (var (x, y, r) in new[] { (-34f, -44f, 8f), (-10f, -60f, 6f), (-44f, -16f, 5f), (14f, -48f, 5f), (-22f, -30f, 4f) }) b.Circle(new Vector2(x, y), r, Color.FromHex("#FF9DB8"));
            foreach (var (x, y) in new[] { (0f, 34f), (44f, 30f) }) b.Ellipse(new Vector2(x, y), 9, 5, Color.FromHex("#FF4F7B").WithAlpha(0.5f));
            CatchInk.Eye(b, new Vector2(2, 14), 15f);
            CatchInk.Eye(b, new Vector2(40, 12), 13f);
            b.Path(p => p.MoveTo(12, 34).QuadTo(new Vector2(21, 42), new Vector2(30, 33)), Paint.Stroked(Palette.Outline, 4f));
            CatchInk.Shine(b, new Vector2(-20, -58), 14, 7, 0.45f);
        }));
        tentacles.AddNear();
        rig.Eyes(Mantle, 15f, [new Vector2(2, 14), new Vector2(40, 12)]);
        return rig.Build(CatchHold.Top, 2.4f, keys =>
        {
            tentacles.Animate(keys, 2.4f, amplitude: 6f, grow: 5f);
            RigMotion.Pulse(keys, Mantle, 2.4f, 0.025f, -0.03f);
            RigMotion.Sway(keys, Mantle, 2.4f, 3f, 0.25f);
        });
    }

    public static CatchDrawing Kraken(string name)
    {
        var crimson = Color.FromHex("#C93A57");
        var rig = new MonsterRig(name).Bone("root", null, 0, 0).Bone(Mantle, "root", 0, -1.1f);
        Arm[] arms =
        [
            new(-0.62f, -0.5f, 160f, -22f, true), new(0.62f, -0.42f, 20f, 22f, true),
            new(-0.5f, -0.66f, -148f, -14f, true), new(0.0f, -0.78f, -94f, 9f, true), new(0.5f, -0.62f, -34f, 14f, true),
            new(-0.34f, -0.78f, -118f, -12f, false), new(0.18f, -0.82f, -78f, 12f, false), new(0.56f, -0.68f, -42f, 16f, false),
        ];
        var tentacles = Tentacles(rig, arms, [0.4f, 0.36f, 0.32f, 0.28f, 0.24f], [0.22f, 0.185f, 0.15f, 0.115f, 0.08f, 0.03f], crimson, Color.FromHex("#FFD0C4"), far: true);
        rig.Group(MantlePart(name, crimson, 92, 110, 82, face: b =>
        {
            // Ridges and pale spots over the great mantle, one huge eye under a heavy brow.
            var ridge = new Stroke(Palette.Shadow(crimson), 4f);
            foreach (var x in new[] { -50f, -24f, 2f })
                b.Path(p => p.MoveTo(x, -96 + MathF.Abs(x) * 0.3f).QuadTo(new Vector2(x - 12, -40), new Vector2(x - 4, 10)), new Paint(null, ridge));
            foreach (var (x, y, r) in new[] { (-62f, -30f, 9f), (-36f, -70f, 7f), (-8f, -86f, 6f), (-70f, 10f, 6f), (20f, -64f, 5f), (-40f, 30f, 7f) })
                b.Circle(new Vector2(x, y), r, Color.FromHex("#F08A8A"));
            CatchInk.Eye(b, new Vector2(36, 6), 26f, Color.FromHex("#FFC93C"));
            b.Path(p => p.MoveTo(6, -28).QuadTo(new Vector2(36, -40), new Vector2(66, -20)).LineTo(64, -12).QuadTo(new Vector2(36, -30), new Vector2(8, -20)).Close(),
                new Paint(Palette.Shadow(Palette.Shadow(crimson)), CatchInk.Fine));
            b.Path(p => p.MoveTo(26, 50).QuadTo(new Vector2(44, 60), new Vector2(62, 46)), Paint.Stroked(Palette.Outline, 5f));
            CatchInk.Shine(b, new Vector2(-30, -84), 20, 9, 0.4f);
        }));
        tentacles.AddNear();
        rig.Eyes(Mantle, 26f, [new Vector2(36, 6)]);
        return rig.Build(CatchHold.Top, 3f, keys =>
        {
            tentacles.Animate(keys, 3f, amplitude: 5f, grow: 4.5f);
            RigMotion.Pulse(keys, Mantle, 3f, 0.02f, -0.025f);
            RigMotion.Sway(keys, Mantle, 3f, 2.5f, 0.25f);
        });
    }

    /// <summary>
    /// The mantle: an egg <paramref name="half"/> pixels wide each side, its crown <paramref name="up"/> pixels above
    /// the mantle bone and its neck <paramref name="down"/> below, leaning back a little; <paramref name="face"/> paints on it.
    /// </summary>
    private static RigPart[] MantlePart(string monster, Color color, float half, float up, float down, Action<VectorDrawingBuilder> face) =>
    [
        RigPart.Inked(monster, Mantle, Mantle, half * 1.12f, up, half * 1.05f, down, p => p.MoveTo(0, -up)
                .CubicTo(new Vector2(half * 0.75f, -up), new Vector2(half * 1.05f, -up * 0.35f), new Vector2(half, down * 0.2f))
                .CubicTo(new Vector2(half * 0.95f, down * 0.7f), new Vector2(half * 0.6f, down), new Vector2(0, down))
                .CubicTo(new Vector2(-half * 0.65f, down), new Vector2(-half * 1.1f, down * 0.6f), new Vector2(-half * 1.1f, -up * 0.05f))
                .CubicTo(new Vector2(-half * 1.1f, -up * 0.6f), new Vector2(-half * 0.7f, -up), new Vector2(0, -up)).Close(),
            Toon.TwoTone(color, new Vector2(half * 0.6f, -up), new Vector2(-half * 0.6f, down), 0.64f), face),
    ];

    /// <summary>The far tentacles go in at once, each its own group in shade behind the mantle; the near ones wait for <see cref="TentacleSet.AddNear"/>.</summary>
    private static TentacleSet Tentacles(MonsterRig rig, Arm[] arms, float[] lengths, float[] radii, Color color, Color suckers, bool far)
    {
        var chains = new List<(Chain Chain, bool Far)>();
        for (var i = 0; i < arms.Length; i++)
        {
            var arm = arms[i];
            var bends = new float[lengths.Length];
            for (var k = 1; k < bends.Length; k++) bends[k] = arm.Curl * (0.6f + 0.4f * k);
            // Suckers go on the side facing in, under the curl.
            var style = new ChainStyle(color, Suckers: suckers, SuckersUp: arm.Curl < 0f);
            chains.Add((Chain.Build(rig, $"arm{i + 1}-", Mantle, new Vector2(arm.X, arm.Y), arm.Rotation, lengths, radii, bends, backward: false, style), arm.Far));
        }
        var set = new TentacleSet(rig, chains);
        if (far) set.AddFar();
        return set;
    }

    private sealed class TentacleSet(MonsterRig rig, List<(Chain Chain, bool Far)> chains)
    {
        private static readonly Color Shade = new(0.78f, 0.8f, 0.9f);

        public void AddFar() => Add(far: true);

        public void AddNear() => Add(far: false);

        /// <summary>Each tentacle waves down its length, a little after the one before.</summary>
        public void Animate(AnimationBuilder keys, float duration, float amplitude, float grow)
        {
            for (var i = 0; i < chains.Count; i++) RigMotion.Wave(keys, chains[i].Chain.Bones, duration, amplitude, grow, lag: 0.12f, phase: i * 0.23f);
        }

        private void Add(bool far)
        {
            foreach (var (chain, isFar) in chains) if (isFar == far) rig.Group(chain.Parts, far ? Shade : null);
        }
    }
}
