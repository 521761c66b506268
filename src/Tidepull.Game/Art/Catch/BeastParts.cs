using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art.Catch;

/// <summary>Pieces the long beasts share: a crest along the back, rows of teeth, a fanned fin.</summary>
internal static class BeastParts
{
    /// <summary>
    /// A fin on the back of each segment of a tail-ward chain, <paramref name="height"/> times the segment's radius
    /// tall; <paramref name="spiky"/> makes each one a sharp spike, otherwise a rounded sail with rays.
    /// </summary>
    public static List<RigPart> Crest(string monster, Chain body, float height, Color color, bool spiky, Color? tip = null)
    {
        var parts = new List<RigPart>();
        for (var i = 0; i < body.Bones.Length - 1; i++)
        {
            var bone = body.Bones[i];
            var segment = body.Segment(i);
            var r = segment.From;
            var tall = r * height;
            var length = segment.Length;
            parts.Add(RigPart.Inked(monster, bone + "/crest", bone, length + 4, r + tall * 1.3f + 6, 4, 4, p =>
            {
                if (spiky) p.MoveTo(-length * 0.05f, -r * 0.5f).QuadTo(new Vector2(-length * 0.3f, -r - tall * 0.8f), new Vector2(-length * 0.75f, -r - tall)).QuadTo(new Vector2(-length * 0.72f, -r - tall * 0.2f), new Vector2(-length * 0.98f, -r * 0.5f)).Close();
                else p.MoveTo(-length * 0.05f, -r * 0.5f).CubicTo(new Vector2(-length * 0.2f, -r - tall), new Vector2(-length * 0.6f, -r - tall * 1.1f), new Vector2(-length * 0.9f, -r - tall * 0.5f)).QuadTo(new Vector2(-length, -r * 0.8f), new Vector2(-length * 0.95f, -r * 0.5f)).Close();
            }, color, b =>
            {
                var ray = new Stroke(Palette.Shadow(Palette.Shadow(color)), 2.5f);
                if (spiky)
                {
                    if (tip is { } glow) CatchInk.Glow(b, new Vector2(-length * 0.74f, -r - tall * 0.96f), tall * 0.3f + 3f, glow, 0.9f);
                }
                else
                {
                    for (var k = 1; k < 4; k++) b.Line(new Vector2(-length * (0.1f + 0.2f * k), -r * 0.6f), new Vector2(-length * (0.15f + 0.2f * k), -r - tall * (0.75f - 0.08f * k)), ray);
                }
            }) with
            {
                Hull = [new(new Vector2(0, -r * 0.5f), 2f), new(new Vector2(-length, -r * 0.5f), 2f), new(new Vector2(-length * 0.5f, -r - tall * 0.9f), tall * 0.36f + 4f), new(new Vector2(-length * 0.75f, -r - tall), tall * 0.3f + 4f)],
            });
        }
        return parts;
    }

    /// <summary><paramref name="count"/> triangular teeth from <paramref name="from"/> to <paramref name="to"/>, <paramref name="size"/> pixels long, pointing down (or up, negative size).</summary>
    public static void Teeth(VectorDrawingBuilder b, Vector2 from, Vector2 to, int count, float size, Color? color = null)
    {
        var step = (to - from) / count;
        var paint = new Paint(color ?? Color.White, new Stroke(Palette.Outline, 2.5f));
        for (var i = 0; i < count; i++)
        {
            var a = from + step * i;
            var c = a + step;
            var length = size * (0.75f + 0.25f * MathF.Sin(i * 2.1f));
            b.Polygon([a, (a + c) / 2f + new Vector2(0, length), c], paint);
        }
    }

    /// <summary>Circles over the root and the tip of every ray of a <see cref="Fan"/>.</summary>
    public static HullCircle[] FanHull(float degrees, float spread, float length, int rays)
    {
        var hull = new HullCircle[rays + 1];
        hull[0] = new HullCircle(Vector2.Zero, 2f);
        for (var i = 0; i < rays; i++) hull[i + 1] = new HullCircle(FanRay(degrees, spread, length, rays, i), 2f);
        return hull;
    }

    /// <summary>A fan of <paramref name="rays"/> rays from the origin toward <paramref name="degrees"/> (y down), <paramref name="length"/> pixels long, spread over <paramref name="spread"/> degrees, with scalloped webbing.</summary>
    public static void Fan(PathBuilder p, float degrees, float spread, float length, int rays)
    {
        p.MoveTo(0, 0).LineTo(FanRay(degrees, spread, length, rays, 0));
        for (var i = 1; i < rays; i++)
        {
            var a = FanRay(degrees, spread, length, rays, i - 1);
            var c = FanRay(degrees, spread, length, rays, i);
            p.QuadTo((a + c) * 0.5f * 0.86f, c);
        }
        p.Close();
    }

    /// <summary>The tip of ray <paramref name="i"/> of a fan; the middle rays reach furthest.</summary>
    private static Vector2 FanRay(float degrees, float spread, float length, int rays, int i)
    {
        var angle = float.DegreesToRadians(degrees - spread / 2f + spread * i / (rays - 1f));
        var reach = length * (1f - 0.18f * MathF.Abs(i - (rays - 1) / 2f) / rays);
        return reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
