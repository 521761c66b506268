using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art.Angler;

/// <summary>
/// A fishing rod of one grade, in three sections along the rod bones plus the reel. Higher grades are thicker, reach
/// further back behind the hand, carry a bigger reel, bands at the joints, line guides and, from grade 4, a glowing tip.
/// Drawn in pixels along each section's bone (x toward the tip, y down toward the reel's side).
/// </summary>
internal static class RodArt
{
    private const float Section = AnglerRig.RodSection * 100f;
    private static readonly Color Cork = Color.FromHex("#D9A066");
    private static readonly Color Foam = Color.FromHex("#3B4350");
    private static readonly Color Steel = Color.FromHex("#CFD8DC");

    public sealed record Parts(Sprite Butt, Sprite Middle, Sprite Top, Sprite Reel);

    public static Parts Build(int grade)
    {
        grade = GradeColors.Clamp(grade);
        var look = new Look(grade);
        return new Parts(Butt(look), Upper(look, 1, "middle"), Upper(look, 2, "top"), Reel(look));
    }

    /// <summary>What the grade decides: colours, widths in pixels and which trimmings show.</summary>
    private sealed class Look(int grade)
    {
        public int Grade { get; } = grade;
        public string Name { get; } = $"angler/rod{grade}";
        public Color Blank { get; } = GradeColors.Of(grade);
        public Color Trim { get; } = grade >= 4 ? Toon.Brass : grade >= 2 ? Steel : Palette.Outline;
        public float ButtLength { get; } = 24f + 7f * grade;
        public float ReelRadius { get; } = 9f + 2.6f * grade;

        /// <summary>Full width of the blank at a point along the whole rod, 0 at the hand and 3 sections at the tip.</summary>
        public float WidthAt(float x) => float.Lerp(10f + 1.3f * Grade, 4.5f + 0.4f * Grade, Math.Clamp(x / (3f * Section), 0f, 1f));
    }

    private static Sprite Butt(Look look)
    {
        var back = look.ButtLength + 16f;
        return Toon.Piece(look.Name + "/butt", (int)(back + Section + 12f), 40, new Vector2(back, 20), b =>
        {
            Blank(b, look, -look.ButtLength, Section, 0f);
            // The grip, with a knob at the butt end.
            var gripWidth = look.WidthAt(0f) + 6f;
            var gripColor = look.Grade >= 3 ? Foam : Cork;
            b.RoundedRect(-look.ButtLength, -gripWidth / 2f, look.ButtLength + 26f, gripWidth, gripWidth / 2f,
                new Paint(Toon.TwoTone(gripColor, new Vector2(0, -gripWidth / 2f), new Vector2(0, gripWidth / 2f), 0.5f), Toon.FineInk));
            if (look.Grade < 3)
                for (var x = -look.ButtLength + 10f; x < 20f; x += 10f)
                    b.Line(new Vector2(x, -gripWidth / 2f + 2f), new Vector2(x - 3f, gripWidth / 2f - 2f), new Stroke(Palette.Shadow(Palette.Shadow(Cork)), 2f));
            b.Circle(new Vector2(-look.ButtLength, 0), gripWidth / 2f + 2f, new Paint(look.Grade >= 1 ? look.Trim : gripColor, Toon.FineInk));
            if (look.Grade >= 1) Band(b, look, 30f);
            if (look.Grade >= 2) Guide(b, look, 62f);
        });
    }

    /// <summary>The middle (1) or top (2) section, starting under the band of the joint it turns about.</summary>
    private static Sprite Upper(Look look, int section, string part)
    {
        var isTop = section == 2;
        var glow = isTop && look.Grade >= 4 ? 18f + 6f * (look.Grade - 4) : 0f;
        var margin = 10f + glow;
        var height = (int)(2f * Math.Max(20f, glow + 8f));
        return Toon.Piece($"{look.Name}/{part}", (int)(Section + 10f + margin), height, new Vector2(10, height / 2f), b =>
        {
            var start = section * Section;
            Blank(b, look, -4f, Section, start);
            if (look.Grade >= 2) Guide(b, look, isTop ? 44f : 50f);
            if (look.Grade >= 1) Band(b, look, 0f);
            if (look.Grade >= 3) Band(b, look, 8f);
            if (isTop) Tip(b, look, glow);
        });
    }

    /// <summary>The blank from <paramref name="from"/> to <paramref name="to"/> along this sprite, <paramref name="offset"/> pixels up the rod.</summary>
    private static void Blank(VectorDrawingBuilder b, Look look, float from, float to, float offset)
    {
        float h0 = look.WidthAt(offset + Math.Max(from, 0f)) / 2f, h1 = look.WidthAt(offset + to) / 2f;
        b.Path(p => p.MoveTo(from, -h0).LineTo(to, -h1).Arc(new Vector2(to, 0), h1, h1, -90f, 180f)
                .LineTo(from, h0).Arc(new Vector2(from, 0), h0, h0, 90f, 180f).Close(),
            new Paint(Toon.TwoTone(look.Blank, new Vector2(0, -h0), new Vector2(0, h0), 0.5f), Toon.FineInk));
        b.Line(new Vector2(from + 4f, -h0 * 0.45f), new Vector2(to - 6f, -h1 * 0.45f), new Stroke(Color.White.WithAlpha(0.45f), Math.Max(1.2f, h1 * 0.3f)));
    }

    /// <summary>A ferrule band around the blank; gold from grade 4, doubled from grade 3.</summary>
    private static void Band(VectorDrawingBuilder b, Look look, float x)
    {
        var h = look.WidthAt(x) / 2f + 2.5f;
        b.RoundedRect(x - 3f, -h, 6f, 2f * h, 2f, new Paint(look.Trim, new Stroke(Palette.Outline, 2.5f)));
    }

    private static void Guide(VectorDrawingBuilder b, Look look, float x)
    {
        var h = look.WidthAt(x) / 2f;
        b.Line(new Vector2(x, h), new Vector2(x, h + 4f), new Stroke(Palette.Outline, 2.5f));
        b.Circle(new Vector2(x, h + 6f), 3.5f, Paint.Stroked(look.Grade >= 4 ? Toon.Brass : Palette.Outline, 2.5f));
    }

    /// <summary>The tip-top ring, and from grade 4 a glow that grows with the grade (a star at the top grade).</summary>
    private static void Tip(VectorDrawingBuilder b, Look look, float glow)
    {
        var tip = new Vector2(Section, 0);
        if (glow > 0f)
        {
            b.Circle(tip, glow, Paint.Filled(Fill.Radial(tip, glow,
                new GradientStop(0f, Color.White), new GradientStop(0.25f, Color.Lerp(Color.White, look.Blank, 0.3f)),
                new GradientStop(0.55f, look.Blank.WithAlpha(0.7f)), new GradientStop(1f, look.Blank.WithAlpha(0f)))));
            if (look.Grade >= GradeColors.Highest)
            {
                var star = new Vector2[8];
                for (var i = 0; i < star.Length; i++)
                {
                    var angle = i * MathF.PI / 4f;
                    var r = i % 2 == 0 ? glow * 0.8f : glow * 0.22f;
                    star[i] = tip + r * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                }
                b.Polygon(star, Color.White);
            }
        }
        b.Circle(tip, 3.2f, new Paint(look.Grade >= 4 ? Color.White : look.Trim, new Stroke(Palette.Outline, 2.5f)));
    }

    /// <summary>The reel hanging under the rod between the hands; it grows with the grade.</summary>
    private static Sprite Reel(Look look)
    {
        var r = look.ReelRadius;
        var seatX = -14f;
        var hub = new Vector2(seatX, look.WidthAt(0f) / 2f + 8f + r);
        var width = (int)(2f * r + 60f);
        var height = (int)(hub.Y + r + 16f);
        return Toon.Piece(look.Name + "/reel", width, height, new Vector2(width / 2f - seatX, 10f), b =>
        {
            b.RoundedRect(seatX - 12f, look.WidthAt(0f) / 2f - 3f, 24f, 8f, 3f, new Paint(Steel, Toon.FineInk));
            b.RoundedRect(seatX - 3.5f, look.WidthAt(0f) / 2f, 7f, hub.Y - look.WidthAt(0f) / 2f, 3f, new Paint(Steel, Toon.FineInk));
            var rim = look.Grade >= 5 ? Toon.Brass : look.Blank;
            b.Circle(hub, r, new Paint(Toon.TwoTone(rim, hub - new Vector2(r, r), hub + new Vector2(r, r), 0.55f), Toon.FineInk));
            b.Circle(hub, r * 0.62f, new Paint(Toon.TwoTone(Steel, hub - new Vector2(r, r), hub + new Vector2(r, r), 0.55f), new Stroke(Palette.Outline, 2.5f)));
            if (look.Grade >= 2) b.Circle(hub, r * 0.3f, new Paint(look.Trim, new Stroke(Palette.Outline, 2.5f)));
            // The crank and its knob.
            var knob = hub + new Vector2(r * 0.7f + 6f, r * 0.5f + 4f);
            b.Line(hub, knob, new Stroke(Palette.Outline, 4.5f));
            b.Circle(knob, 4f + 0.4f * look.Grade, new Paint(look.Grade >= 3 ? look.Trim : Foam, new Stroke(Palette.Outline, 2.5f)));
            if (look.Grade >= GradeColors.Highest) b.Circle(hub, r * 0.22f, new Paint(Palette.Danger, new Stroke(Palette.Outline, 2f)));
            Toon.Shine(b, hub + new Vector2(r * 0.35f, -r * 0.45f), r * 0.2f, r * 0.14f, 0.6f);
        });
    }
}
