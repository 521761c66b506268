using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using static Tidepull.Game.Art.Icons.IconPaint;

namespace Tidepull.Game.Art.Icons;

/// <summary>The motifs several icons share: coins, stars, gems, chests, bolts, batteries and the bonus arrow.</summary>
internal static class IconShapes
{
    public static readonly Color GoldRim = Color.FromHex("#E0A526");
    public static readonly Color ChestWood = Color.FromHex("#A8693A");
    public static readonly Color Bolt = Color.FromHex("#FFD23F");

    /// <summary>A gold coin seen face on, with an engraved ring and, when <paramref name="fish"/>, a little fish stamped in it.</summary>
    public static void Coin(VectorDrawingBuilder b, Vector2 center, float radius, bool fish = true)
    {
        b.Circle(center, radius, Shaded(Palette.Gold, center, radius, 0.6f));
        b.Circle(center, radius * 0.74f, Paint.Stroked(GoldRim, Math.Max(2f, radius * 0.09f)));
        if (fish)
        {
            var s = radius / 50f;
            b.Group(Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(center), f => f
                .Ellipse(new Vector2(4, 0), 18, 11, GoldRim)
                .Polygon([new(-10, 0), new(-24, -11), new(-24, 11)], GoldRim)
                .Circle(new Vector2(12, -2), 2.6f, Light(Palette.Gold, 0.5f)));
        }
        Shine(b, center + new Vector2(radius * 0.42f, -radius * 0.46f), radius * 0.16f, radius * 0.11f, 0.8f);
    }

    /// <summary>A coin lying flat, seen from a little above: its milled edge below a gold face (<paramref name="top"/> is the face's centre).</summary>
    public static void FlatCoin(VectorDrawingBuilder b, Vector2 top, float radiusX, float radiusY, float thickness)
    {
        b.Path(p => p.MoveTo(top.X - radiusX, top.Y).LineTo(top.X - radiusX, top.Y + thickness)
                .Arc(top + new Vector2(0, thickness), radiusX, radiusY, 180f, -180f).LineTo(top.X + radiusX, top.Y).Close(),
            new Paint(GoldRim, FineInk));
        for (var i = 1; i < 8; i++)
        {
            var x = top.X - radiusX + 2f * radiusX * i / 8f;
            var dip = radiusY * MathF.Sqrt(1f - MathF.Pow((x - top.X) / radiusX, 2f));
            b.Line(new Vector2(x, top.Y + dip + 2f), new Vector2(x, top.Y + dip + thickness - 2f), new Stroke(Palette.Shadow(GoldRim), 2f));
        }
        b.Ellipse(top, radiusX, radiusY, new Paint(Palette.Gold, FineInk));
        b.Ellipse(top, radiusX * 0.66f, radiusY * 0.6f, Paint.Stroked(GoldRim, 2.5f));
    }

    /// <summary>A five-pointed star with round tips, two-toned, with a shine on its upper right arm.</summary>
    public static void Star(VectorDrawingBuilder b, Vector2 center, float radius, Color color, Stroke? ink = null)
    {
        var points = StarPoints(center, radius, radius * 0.5f);
        b.Polygon(points, new Paint(Angler.Toon.TwoTone(color, center + new Vector2(radius, -radius), center + new Vector2(-radius * 0.6f, radius * 0.6f), 0.55f), ink ?? Ink));
        // A lit facet from the centre to the top and upper-right tips.
        b.Polygon([center, points[0], points[1], points[2]], Light(color, 0.2f).WithAlpha(0.8f));
        Shine(b, center + new Vector2(radius * 0.2f, -radius * 0.42f), radius * 0.09f, radius * 0.16f, 0.75f);
    }

    /// <summary>A brilliant-cut gem seen from the side, <paramref name="width"/> wide and <paramref name="height"/> tall around <paramref name="center"/>.</summary>
    public static void Gem(VectorDrawingBuilder b, Vector2 center, float width, float height, Color color, Stroke? ink = null)
    {
        float left = center.X - width / 2f, right = center.X + width / 2f, top = center.Y - height / 2f, bottom = center.Y + height / 2f;
        var girdle = top + height * 0.34f;
        var tableLeft = center.X - width * 0.28f;
        var tableRight = center.X + width * 0.28f;
        var lit = Light(color, 0.45f);
        var dark = Palette.Shadow(color);
        b.Polygon([new(tableLeft, top), new(tableRight, top), new(right, girdle), new(center.X, bottom), new(left, girdle)], color);
        b.Polygon([new(tableLeft, top), new(center.X - width * 0.12f, girdle), new(left, girdle)], dark);
        b.Polygon([new(tableRight, top), new(right, girdle), new(center.X + width * 0.12f, girdle)], lit);
        b.Polygon([new(center.X - width * 0.12f, girdle), new(center.X + width * 0.12f, girdle), new(center.X, bottom)], Light(color, 0.15f));
        b.Polygon([new(left, girdle), new(center.X - width * 0.12f, girdle), new(center.X, bottom)], Palette.Shadow(dark));
        var facet = new Stroke(Palette.Shadow(dark).WithAlpha(0.7f), 2f);
        b.Line(new Vector2(left, girdle), new Vector2(right, girdle), facet);
        b.Polyline([new(tableLeft, top), new(center.X - width * 0.12f, girdle), new(center.X, bottom), new(center.X + width * 0.12f, girdle), new(tableRight, top)], facet);
        b.Polygon([new(tableLeft, top), new(tableRight, top), new(right, girdle), new(center.X, bottom), new(left, girdle)], new Paint(null, ink ?? Ink));
        Shine(b, new Vector2(center.X + width * 0.2f, top + height * 0.16f), width * 0.07f, height * 0.05f, 0.9f);
    }

    /// <summary>
    /// A treasure chest closed over the box at (<paramref name="x"/>, <paramref name="y"/>): a domed lid in <paramref name="lid"/>
    /// over a wooden body, bound by gold bands; <paramref name="plate"/> is the centre of the front where a lock or emblem goes.
    /// </summary>
    public static void Chest(VectorDrawingBuilder b, float x, float y, float width, float height, Color lid, out Vector2 plate)
    {
        var seam = y + height * 0.42f;
        b.RoundedRect(x, seam, width, y + height - seam, new CornerRadii(4, 4, 12, 12), Shaded(ChestWood, x, seam, width, y + height - seam));
        b.Line(new Vector2(x + 8, seam + (y + height - seam) * 0.55f), new Vector2(x + width - 8, seam + (y + height - seam) * 0.55f), new Stroke(Palette.DarkWood, 3f));
        b.Path(p => p.MoveTo(x, seam).LineTo(x, y + height * 0.2f).CubicTo(new Vector2(x, y - 4), new Vector2(x + width, y - 4), new Vector2(x + width, y + height * 0.2f))
            .LineTo(x + width, seam).Close(), Shaded(lid, x, y, width, seam - y));
        foreach (var bandX in new[] { x + width * 0.16f, x + width * 0.84f })
        {
            b.RoundedRect(bandX - 7, y + 2, 14, height - 4, 4, Shaded(Palette.Gold, bandX - 7, y, 14, height, 0.5f, FineInk));
        }
        b.Rect(x + 2, seam - 5, width - 4, 10, Shaded(Palette.Gold, x, seam - 5, width, 10, 0.5f, FineInk));
        Shine(b, new Vector2(x + width * 0.62f, y + height * 0.12f), width * 0.12f, height * 0.04f, 0.5f);
        plate = new Vector2(x + width / 2f, seam + 4f);
    }

    /// <summary>A lightning bolt about <paramref name="height"/> tall, leaning right.</summary>
    public static void LightningBolt(VectorDrawingBuilder b, Vector2 center, float height, Color color, Stroke? ink = null)
    {
        var s = height / 100f;
        Vector2[] points = [new(10, -50), new(-26, 6), new(-2, 6), new(-12, 50), new(28, -12), new(4, -12), new(18, -50)];
        var placed = Array.ConvertAll(points, p => center + p * s);
        b.Polygon(placed, new Paint(Angler.Toon.TwoTone(color, center + new Vector2(30, -50) * s, center + new Vector2(-30, 50) * s, 0.55f), ink ?? Ink));
        b.Line(center + new Vector2(12, -44) * s, center + new Vector2(-14, 0) * s, new Stroke(Color.White.WithAlpha(0.6f), 4f * s));
    }

    /// <summary>A battery lying on its side, charged <paramref name="charge"/> of the way (0 to 1) with green cells.</summary>
    public static void Battery(VectorDrawingBuilder b, float x, float y, float width, float height, float charge)
    {
        b.RoundedRect(x + width, y + height * 0.3f, 12, height * 0.4f, 4, new Paint(Palette.Disabled, FineInk));
        b.RoundedRect(x, y, width, height, 16, Shaded(Color.FromHex("#E8EEF2"), x, y, width, height));
        var inner = width - 24f;
        var cells = 3;
        var gap = 6f;
        var cell = (inner - gap * (cells - 1)) / cells;
        for (var i = 0; i < cells; i++)
        {
            if (i >= MathF.Round(charge * cells)) break;
            var cx = x + 12 + i * (cell + gap);
            b.RoundedRect(cx, y + 12, cell, height - 24, 6, Shaded(Palette.Primary, cx, y + 12, cell, height - 24, 0.55f, FineInk));
        }
        Shine(b, new Vector2(x + width * 0.7f, y + 7), width * 0.14f, 3f, 0.7f);
    }

    /// <summary>
    /// The outline every top and coat shares, on the 160-pixel canvas: shoulders at y 30, sleeves out to the sides and
    /// down to y 104, the hem at <paramref name="hem"/>, the neckline dipping to y 48.
    /// </summary>
    public static void Garment(PathBuilder p, float hem = 146f) => p.MoveTo(58, 28)
        .QuadTo(new Vector2(80, 50), new Vector2(102, 28))
        .LineTo(126, 36).CubicTo(new Vector2(140, 44), new Vector2(148, 70), new Vector2(152, 96)).LineTo(128, 106).LineTo(118, 80)
        .LineTo(120, hem).QuadTo(new Vector2(80, hem + 6), new Vector2(40, hem)).LineTo(42, 80)
        .LineTo(32, 106).LineTo(8, 96).CubicTo(new Vector2(12, 70), new Vector2(20, 44), new Vector2(34, 36)).Close();

    /// <summary>A little fishing rod with its reel and a hooked line, in the box of <paramref name="size"/> pixels around <paramref name="center"/>.</summary>
    public static void RodEmblem(VectorDrawingBuilder b, Vector2 center, float size, Color blank)
    {
        var s = size / 100f;
        b.Group(Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(center), r => r
            .Path(p => p.MoveTo(36, -40).LineTo(36, 16).Arc(new Vector2(26, 16), 10, 10, 0, 150), Paint.Stroked(Palette.Outline, 5f))
            .Line(new Vector2(-40, 40), new Vector2(36, -42), new Stroke(Palette.Outline, 17f))
            .Line(new Vector2(-40, 40), new Vector2(36, -42), new Stroke(blank, 8f))
            .Line(new Vector2(-42, 42), new Vector2(-22, 20), new Stroke(Color.FromHex("#D9A066"), 9f))
            .Circle(new Vector2(-14, 34), 12, new Paint(Color.FromHex("#CFD8DC"), FineInk)));
    }

    /// <summary>A little shirt, <paramref name="size"/> pixels across, centred on <paramref name="center"/>.</summary>
    public static void ShirtEmblem(VectorDrawingBuilder b, Vector2 center, float size, Color cloth)
    {
        var s = size / 144f;
        b.Group(Matrix3x2.CreateTranslation(-80, -88) * Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(center),
            g => g.Path(p => Garment(p), Shaded(cloth, 8, 28, 144, 124, 0.55f, new Stroke(Palette.Outline, FineInk.Width / s))));
    }

    /// <summary>An amulet: a teardrop stone in a gold bezel hanging from a loop.</summary>
    public static void AmuletEmblem(VectorDrawingBuilder b, Vector2 center, float size, Color stone)
    {
        var s = size / 100f;
        b.Group(Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(center), a =>
        {
            a.Circle(new Vector2(0, -36), 10, Paint.Stroked(Palette.Outline, 12f));
            a.Circle(new Vector2(0, -36), 10, Paint.Stroked(Palette.Gold, 5f));
            a.Path(p => p.MoveTo(0, -26).CubicTo(new Vector2(34, 0), new Vector2(30, 40), new Vector2(0, 42))
                .CubicTo(new Vector2(-30, 40), new Vector2(-34, 0), new Vector2(0, -26)).Close(), Shaded(Palette.Gold, -32, -26, 64, 68, 0.55f));
            a.Path(p => p.MoveTo(0, -12).CubicTo(new Vector2(22, 6), new Vector2(20, 30), new Vector2(0, 30))
                .CubicTo(new Vector2(-20, 30), new Vector2(-22, 6), new Vector2(0, -12)).Close(), Shaded(stone, -22, -12, 44, 42, 0.55f, FineInk));
            Shine(a, new Vector2(7, 4), 4, 6, 0.8f);
        });
    }

    /// <summary>A green disc with a white arrow pointing up: "more of this", worn in an icon's lower right.</summary>
    public static void BonusArrow(VectorDrawingBuilder b, Vector2 center, float radius)
    {
        b.Circle(center, radius, Shaded(Palette.Primary, center, radius, 0.55f, FineInk));
        var s = radius / 30f;
        b.Polygon(Array.ConvertAll<Vector2, Vector2>([new(0, -20), new(17, 0), new(7, 0), new(7, 18), new(-7, 18), new(-7, 0), new(-17, 0)], p => center + p * s),
            new Paint(Color.White, new Stroke(Palette.Outline, 3.5f)));
    }
}
