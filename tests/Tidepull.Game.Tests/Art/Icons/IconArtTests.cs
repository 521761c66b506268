/*
 * Checks the icon set that IconArt serves by name: that it matches the expected catalogue, that
 * each icon is a properly sized and outlined picture, and that equippables show their grade colour
 * and differ within a family. The expected names are spelled out here, and the order within Rods,
 * Costumes and Relics carries meaning, because Equippables uses an item's index as its grade. The
 * picture tests rasterise an icon's drawing and count the pixels that match a colour, or look
 * along the image's edges.
 */
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Angler;
using Tidepull.Game.Art.Icons;

namespace Tidepull.Game.Tests.Art.Icons;

public class IconArtTests
{
    /// <summary>
    /// Lowest grade first: the index is the grade, so bamboo-rod is 0 and sunforged-rod is 6.
    /// Moving an entry changes the colour expected of it.
    /// </summary>
    private static readonly string[] Rods = ["bamboo-rod", "fibreglass-rod", "carbon-rod", "coral-rod", "storm-rod", "dragon-rod", "sunforged-rod"];
    private static readonly string[] Costumes = ["straw-hat", "rain-slicker", "sailor-suit", "captain-coat", "diving-suit", "dragon-scale-armour", "sun-regalia"];
    private static readonly string[] Relics = ["lucky-pebble", "shell-charm", "brass-compass", "mermaid-scale", "storm-pearl", "dragon-eye", "sun-medallion"];

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below the three arrays
    /// it spreads; above them it would read null.
    /// </summary>
    private static readonly string[] Catalogue =
    [
        "resources/gold", "resources/gold-stack", "resources/gold-pile", "resources/experience", "resources/experience-burst",
        "resources/gems", "resources/gems-handful", "resources/gems-chest",
        "boxes/rod-box", "boxes/costume-box", "boxes/relic-box",
        "gifts/attack-buff", "gifts/gold-exp-buff", "gifts/random-gems",
        "stats/pull-power", "stats/super-pull-power", "stats/super-pull-chance", "stats/stamina", "stats/stamina-recovery",
        "stats/gold-acquisition", "stats/exp-acquisition",
        .. Rods.Select(name => "equippables/rods/" + name),
        .. Costumes.Select(name => "equippables/costumes/" + name),
        .. Relics.Select(name => "equippables/relics/" + name),
        "glyphs/check", "glyphs/lock", "glyphs/close", "glyphs/plus", "glyphs/play-video", "glyphs/clock", "glyphs/badge",
        "glyphs/gear", "glyphs/scroll", "glyphs/calendar", "glyphs/gift", "glyphs/vault",
    ];

    private static readonly Color Outline = Palette.Outline;

    public static TheoryData<string> Names() => [.. IconArt.Names];

    public static TheoryData<string, int> Equippables()
    {
        var data = new TheoryData<string, int>();
        // Pairs each full name with its grade, for example equippables/rods/carbon-rod with 2.
        foreach (var (family, items) in new[] { ("rods", Rods), ("costumes", Costumes), ("relics", Relics) })
            for (var grade = 0; grade < items.Length; grade++) data.Add($"equippables/{family}/{items[grade]}", grade);
        return data;
    }

    [Fact]
    public void Every_catalogue_icon_is_there_each_once()
    {
        Assert.Equal(IconArt.Names.Count, IconArt.Names.Distinct().Count());
        // Both sides are sorted, so only the set of names matters; a new icon has to be added to
        // Catalogue too.
        Assert.Equal(Catalogue.Order(), IconArt.Names.Order());
    }

    [Fact]
    public void An_icon_is_drawn_once_and_unknown_names_are_refused()
    {
        Assert.Same(IconArt.Get("resources/gold"), IconArt.Get("resources/gold"));
        var missing = Assert.Throws<KeyNotFoundException>(() => IconArt.Get("resources/silver"));
        Assert.Contains("resources/silver", missing.Message);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_icon_is_a_square_of_its_size_with_an_outlined_picture_clear_of_its_edges(string name)
    {
        var sprite = IconArt.Get(name);
        // Glyphs are drawn on a smaller canvas than the other icons, and the pixel limits below
        // scale with this side.
        var side = name.StartsWith("glyphs/", StringComparison.Ordinal) ? 96 : 160;

        Assert.Equal(name, sprite.Name);
        Assert.Equal((side, side), (sprite.Width, sprite.Height));
        var image = VectorRasterizer.Rasterize(sprite.Drawing);
        // Only nearly opaque pixels count, so soft edges and glows do not help. An eighth of the
        // canvas is 3200 pixels for a side of 160 and 1152 for 96.
        var painted = Count(image, pixel => pixel.A > 0.9f);
        Assert.True(painted > side * side / 8, $"{name} paints only {painted} of {side * side} pixels");
        var inked = Count(image, pixel => pixel.A > 0.9f && IsNear(pixel, Outline, 0.06f));
        Assert.True(inked > side * 2, $"{name} has only {inked} outline pixels");
        // The limit is above zero so that a faint trace may reach the border while a solid shape
        // cut off there fails.
        var edge = MostOpaqueEdgePixel(image);
        Assert.True(edge < 0.2f, $"{name} is cut off at its edge (alpha {edge:0.00} there)");
    }

    [Theory]
    [MemberData(nameof(Equippables))]
    public void Each_equippable_wears_the_colour_of_its_grade(string name, int grade)
    {
        var image = VectorRasterizer.Rasterize(IconArt.Get(name).Drawing);
        // The tolerance is half that used for the outline, so a merely similar colour is less
        // likely to pass as the grade's.
        var accent = Count(image, pixel => pixel.A > 0.9f && IsNear(pixel, GradeColors.Of(grade), 0.03f));
        Assert.True(accent >= 60, $"{name} shows its grade colour in only {accent} pixels");
    }

    [Fact]
    public void Equippables_of_one_family_do_not_repeat_a_picture()
    {
        foreach (var items in new[] { Rods.Select(n => "equippables/rods/" + n), Costumes.Select(n => "equippables/costumes/" + n), Relics.Select(n => "equippables/relics/" + n) })
        {
            // Arrays compare by reference, so the pixels are turned into strings for Distinct to
            // compare their contents. Quarter-size rasters keep this cheap, but differences too
            // fine to survive the scaling go unseen.
            var pictures = items.Select(name => Convert.ToBase64String(VectorRasterizer.Rasterize(IconArt.Get(name).Drawing, 0.25f).Pixels)).ToList();
            Assert.Equal(pictures.Count, pictures.Distinct().Count());
        }
    }

    private static int Count(RgbaImage image, Func<Color, bool> match)
    {
        var count = 0;
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
                if (match(image.GetPixel(x, y))) count++;
        return count;
    }

    private static float MostOpaqueEdgePixel(RgbaImage image)
    {
        var most = 0f;
        // One index walks all four edges, which works only because the icons are square; the
        // caller checks the sprite's sides before it gets here.
        for (var i = 0; i < image.Width; i++)
        {
            most = Math.Max(most, Math.Max(image.GetPixel(i, 0).A, image.GetPixel(i, image.Height - 1).A));
            most = Math.Max(most, Math.Max(image.GetPixel(0, i).A, image.GetPixel(image.Width - 1, i).A));
        }
        return most;
    }

    /// <summary>
    /// Alpha is ignored, so callers test it separately. Each channel must be within the tolerance
    /// by itself.
    /// </summary>
    private static bool IsNear(Color a, Color b, float tolerance) =>
        Math.Abs(a.R - b.R) < tolerance && Math.Abs(a.G - b.G) < tolerance && Math.Abs(a.B - b.B) < tolerance;
}
