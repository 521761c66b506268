/*
 * Checks the backdrops that EnvironmentArt describes: which names exist, how their three layers
 * meet at the water line, whether they fill the zoomed-out screen, and whether white text is
 * readable on the water. The pixel tests rasterise each layer's drawing at SampleScale, walk a
 * Grid of world points and read colours through SampleAt, which turns a world point into a pixel
 * using the layer's WorldRect. Layers are addressed by position: sky first, far backdrop second,
 * water last. Reordering them would break the tests that index them.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Environments;

namespace Tidepull.Game.Tests.Art.Environments;

public class EnvironmentArtTests
{
    /// <summary>What the camera sees at rest (half height 9.6 units on a 9:16 screen), widened by 10 % for zooming out.</summary>
    private static readonly Vector2 ZoomedOutHalfSize = new Vector2(5.4f, 9.6f) * 1.1f;

    /// <summary>Coarse rasters are enough to see coverage and colour: 5 native pixels per sample.</summary>
    private const float SampleScale = 0.2f;

    public static TheoryData<string> Names() => [.. EnvironmentArt.Names];

    [Fact]
    public void The_catalogue_backdrops_are_all_there_each_once()
    {
        string[] catalogue =
        [
            "backdrops/sunny-lake", "backdrops/open-sea", "backdrops/sunset-reef", "backdrops/night-ocean",
            "backdrops/arctic-ice", "backdrops/volcanic-bay", "backdrops/treasure-cove", "backdrops/the-abyss",
        ];
        // The count catches a name listed twice; the sorted comparison below catches missing and
        // extra names without fixing their order.
        Assert.Equal(EnvironmentArt.Names.Count, EnvironmentArt.Names.Distinct().Count());
        Assert.Equal(catalogue.Order(), EnvironmentArt.Names.Order());
    }

    [Fact]
    public void A_look_is_built_once_and_unknown_names_are_refused()
    {
        var name = EnvironmentArt.Names[0];
        // Assert.Same compares references, so an equal look built a second time would fail.
        Assert.Same(EnvironmentArt.Describe(name), EnvironmentArt.Describe(name));
        Assert.Equal(name, EnvironmentArt.Describe(name).Name);
        var missing = Assert.Throws<KeyNotFoundException>(() => EnvironmentArt.Describe("backdrops/moon-base"));
        Assert.Contains("moon-base", missing.Message);
    }

    [Fact]
    public void Every_sprite_of_every_environment_has_a_name_of_its_own()
    {
        // Names are gathered across all environments together, so two backdrops may not share a
        // sprite name either.
        var names = EnvironmentArt.Names.SelectMany(name => EnvironmentArt.Describe(name).Layers).Select(layer => layer.Sprite.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Sky_and_far_backdrop_stand_on_the_water_line_and_the_water_hangs_from_it_behind_the_games_own_sprites(string name)
    {
        var layers = EnvironmentArt.Describe(name).Layers;

        Assert.Equal(3, layers.Count);
        var (sky, far, water) = (layers[0].WorldRect, layers[1].WorldRect, layers[2].WorldRect);
        // The last argument is the number of decimals compared, which leaves room for float
        // rounding in the rectangles.
        Assert.Equal(EnvironmentArt.WaterLine, sky.Min.Y, 3);
        Assert.Equal(EnvironmentArt.WaterLine, far.Min.Y, 3);
        Assert.Equal(EnvironmentArt.WaterLine, water.Max.Y, 3);
        Assert.True(layers[0].SortingOrder < layers[1].SortingOrder && layers[1].SortingOrder < layers[2].SortingOrder, "sky, far backdrop, water from back to front");
        Assert.All(layers, layer => Assert.True(layer.SortingOrder < 0, $"{layer.Sprite.Name} sorts at {layer.SortingOrder}"));
        Assert.True(HasVisiblePixels(layers[1].Sprite), "the far backdrop shows something");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_layers_fill_the_whole_screen_even_with_the_camera_zoomed_out(string name)
    {
        var look = EnvironmentArt.Describe(name);
        var rects = look.Layers.Select(layer => layer.WorldRect).ToList();
        // This cheap check of the rectangles runs first and names a hole exactly; the raster check
        // below only looks at points 0.25 units apart.
        Assert.True(Covers(rects, new Bounds(-ZoomedOutHalfSize, ZoomedOutHalfSize), out var hole), $"{name} leaves {hole} uncovered");

        // Covered by opaque paint, not only by sprite rectangles.
        var rasters = look.Layers.Select(layer => (layer, image: VectorRasterizer.Rasterize(layer.Sprite.Drawing, SampleScale))).ToList();
        foreach (var point in Grid(new Bounds(-ZoomedOutHalfSize, ZoomedOutHalfSize), 0.25f))
        {
            // One layer has to be opaque by itself: two half-transparent layers over each other do
            // not count. A layer that does not reach the point gives null, which fails the
            // pattern.
            var opaque = rasters.Any(r => SampleAt(r.layer, r.image, point) is { A: > 0.99f });
            Assert.True(opaque, $"{name} is see-through at {point}");
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void White_numbers_stand_out_against_the_water_where_targets_swim(string name)
    {
        var look = EnvironmentArt.Describe(name);
        var water = look.Layers[^1];
        var image = VectorRasterizer.Rasterize(water.Sprite.Drawing, SampleScale);
        // Below the surface foam and above the tab bar along the bottom, across the screen.
        var area = new Bounds(new Vector2(-5.4f, -7.6f), new Vector2(5.4f, EnvironmentArt.WaterLine - 0.5f));
        var contrasts = new List<float>();
        foreach (var point in Grid(area, 0.2f))
        {
            // The water layer must cover the whole sampled area, since a point outside it gives
            // null and reading Value would throw.
            var backdrop = SampleAt(water, image, point)!.Value;
            // White has luminance 1, so the ratio is 1.05 / (L + 0.05) for a backdrop of luminance
            // L. A contrast of 2 therefore needs L of at most 0.475, and 2.5 needs at most 0.37.
            var contrast = Contrast(Color.White, backdrop);
            // Glints and wavelets may be brighter than the water, but never so bright that white melts into them.
            Assert.True(contrast >= 2f, $"{name} at {point}: white on {backdrop} has contrast {contrast:0.00}");
            contrasts.Add(contrast);
        }
        // Sorted upwards, the entry a twentieth of the way in is the fifth percentile: of 1000
        // samples, the 50 lowest may stay under the stricter limit of 2.5.
        var body = contrasts.Order().ElementAt(contrasts.Count / 20);
        Assert.True(body >= 2.5f, $"{name}: white has contrast under {body:0.00} on a twentieth of the water");
    }

    /// <summary>
    /// Whether the rectangles together cover <paramref name="target"/>: every cell between consecutive rectangle edges
    /// inside the target must lie in some rectangle.
    /// </summary>
    private static bool Covers(IReadOnlyList<Bounds> rects, Bounds target, out Vector2 hole)
    {
        // The target's own edges are added so that strips no rectangle touches become cells too,
        // and edges outside the target are dropped. With a target from 0 to 10 and rectangles over
        // 0 to 4 and 6 to 10, the cuts are 0, 4, 6 and 10, and the cell from 4 to 6 shows the gap.
        var xs = rects.SelectMany(r => new[] { r.Min.X, r.Max.X }).Append(target.Min.X).Append(target.Max.X).Where(x => x >= target.Min.X && x <= target.Max.X).Distinct().Order().ToList();
        var ys = rects.SelectMany(r => new[] { r.Min.Y, r.Max.Y }).Append(target.Min.Y).Append(target.Max.Y).Where(y => y >= target.Min.Y && y <= target.Max.Y).Distinct().Order().ToList();
        for (var i = 0; i + 1 < xs.Count; i++)
            for (var j = 0; j + 1 < ys.Count; j++)
            {
                // No rectangle edge runs through the inside of a cell, so its midpoint answers for
                // all of it.
                hole = new Vector2((xs[i] + xs[i + 1]) / 2f, (ys[j] + ys[j + 1]) / 2f);
                // A lambda cannot capture an out parameter, so the midpoint is copied to a local.
                var cell = hole;
                if (!rects.Any(r => r.Contains(cell))) return false;
            }
        hole = default;
        return true;
    }

    private static IEnumerable<Vector2> Grid(Bounds area, float step)
    {
        // Repeated adding of the step gathers rounding error; the small slack keeps the last row
        // and column from being lost to it.
        for (var y = area.Min.Y; y <= area.Max.Y + 1e-4f; y += step)
            for (var x = area.Min.X; x <= area.Max.X + 1e-4f; x += step)
                yield return new Vector2(x, y);
    }

    /// <summary>The layer's colour at a world point, or null where the sprite does not reach.</summary>
    private static Color? SampleAt(EnvironmentLayer layer, RgbaImage image, Vector2 world)
    {
        var rect = layer.WorldRect;
        if (!rect.Contains(world)) return null;
        var u = (world.X - rect.Min.X) / rect.Size.X;
        // Measured from the top edge, because image rows count downwards while world y points up.
        // A point on the far edge gives exactly 1, which would index one past the last pixel, so
        // the index is clamped.
        var v = (rect.Max.Y - world.Y) / rect.Size.Y;
        return image.GetPixel(Math.Clamp((int)(u * image.Width), 0, image.Width - 1), Math.Clamp((int)(v * image.Height), 0, image.Height - 1));
    }

    private static bool HasVisiblePixels(Sprite sprite)
    {
        var image = VectorRasterizer.Rasterize(sprite.Drawing, SampleScale);
        // Pixels are four bytes each with alpha last, so starting at 3 and stepping by 4 visits
        // only the alphas.
        for (var i = 3; i < image.Pixels.Length; i += 4)
            if (image.Pixels[i] > 0) return true;
        return false;
    }

    /// <summary>The contrast ratio of two colours by their relative luminance, from 1 (the same) to 21 (black on white).</summary>
    private static float Contrast(Color a, Color b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05f) / (Math.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Color c)
    {
        // Undoes the sRGB curve, because the luminance weights apply to linear light; the darkest
        // channels lie on its straight part.
        static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
    }
}
