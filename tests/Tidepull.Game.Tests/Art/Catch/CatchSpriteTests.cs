/*
 * Checks the flat body sprites and icons of the catches: canvas fit, world size, hook point and
 * icon layout. Each test takes its sprite or look from CatchArt by name and compares its declared
 * numbers with the others of its kind or with pixels rasterised through CatchRasters. Tests that
 * hold for the whole catalogue run once per name, while the size tests go through the names of a
 * kind. World units have y pointing up and pixel rows count downwards, so heights are flipped when
 * going from one to the other.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Game.Art.Catch;
using static Tidepull.Game.Tests.Art.Catch.CatchRasters;

namespace Tidepull.Game.Tests.Art.Catch;

public class CatchSpriteTests
{
    public static TheoryData<string> Everything() => AllNames();

    [Theory]
    [MemberData(nameof(Everything))]
    public void The_body_is_drawn_whole_and_its_canvas_fits_it(string name)
    {
        var body = CatchArt.Body(name);
        var image = Of(body);
        // Soft glows count as drawn: the canvas must hold them.
        var (left, top, right, bottom) = OpaqueBox(image, 0.1f);

        Assert.NotEmpty(body.Drawing.Shapes);
        Assert.Equal(100f, body.PixelsPerUnit);
        Assert.Equal(0, PixelsOnTheEdge(image));
        // The box edges are inclusive pixel indices, hence the + 1: columns 10 to 189 are 180
        // pixels, enough for a canvas up to 211 wide.
        Assert.True(right - left + 1 >= body.Width * 0.85f, $"drawn {right - left + 1} of {body.Width} pixels across");
        Assert.True(bottom - top + 1 >= body.Height * 0.85f, $"drawn {bottom - top + 1} of {body.Height} pixels down");
    }

    [Theory]
    [InlineData(CatchKind.Junk, 1.1f, 1.6f)]
    [InlineData(CatchKind.Fish, 1.2f, 4f)]
    [InlineData(CatchKind.Treasure, 1.6f, 2.5f)]
    [InlineData(CatchKind.Monster, 2.8f, 5.2f)]
    [InlineData(CatchKind.Vault, 2.4f, 3f)]
    public void Each_kind_keeps_to_its_size_in_world_units(CatchKind kind, float smallest, float largest)
    {
        foreach (var name in NamesOf(kind))
        {
            var size = CatchArt.Body(name).WorldSize;
            // Only the longer side is held to the range, so a long thin catch may be far below the
            // minimum across its short side.
            Assert.InRange(MathF.Max(size.X, size.Y), smallest, largest);
        }
    }

    [Fact]
    public void Catches_grow_along_the_catalogue()
    {
        float Largest(string name) => MathF.Max(CatchArt.Body(name).WorldSize.X, CatchArt.Body(name).WorldSize.Y);
        float Average(CatchKind kind) => NamesOf(kind).Average(Largest);
        var fish = NamesOf(CatchKind.Fish).Select(Largest).ToList();

        Assert.InRange(CatchArt.Body("objects/old-boot").WorldSize.X, 1.1f, 1.3f);
        Assert.True(Average(CatchKind.Junk) < Average(CatchKind.Fish));
        Assert.True(Average(CatchKind.Fish) < Average(CatchKind.Monster));
        Assert.True(NamesOf(CatchKind.Junk).Max(Largest) < NamesOf(CatchKind.Monster).Min(Largest));
        // This relies on NamesOf returning fish in catalogue order, and compares averages so that
        // a single small late fish does not fail it.
        Assert.True(fish.Take(6).Average() * 1.5f < fish.TakeLast(6).Average(), "the last fish are not much bigger than the first");
    }

    [Theory]
    [MemberData(nameof(Everything))]
    public void The_hook_point_is_on_the_catch_where_its_kind_is_held(string name)
    {
        var look = CatchArt.Describe(name);
        var image = Of(look.Body);
        // The hook point measured from the middle of the body, and the pivot, name the same pixel.
        var x = (int)MathF.Floor(look.Body.Width / 2f + look.HookPoint.X * look.Body.PixelsPerUnit);
        // Subtracting turns up into down: on a body 200 pixels high at 100 pixels per unit, a hook
        // point 0.9 units above the middle falls on row 10.
        var y = (int)MathF.Floor(look.Body.Height / 2f - look.HookPoint.Y * look.Body.PixelsPerUnit);
        var pivot = PixelAt(look.Body, Vector2.Zero);
        var touched = false;
        // Searches a 9 by 9 pixel square around the hook point, so a point just off the drawn edge
        // still passes; both loops stop at the first hit.
        for (var dy = -4; dy <= 4 && !touched; dy++)
            for (var dx = -4; dx <= 4 && !touched; dx++) touched = AlphaAt(image, x + dx, y + dy) > 0.5f;

        Assert.True(touched, $"nothing is drawn at the hook point ({x}, {y})");
        // The two routes to the pixel round separately, so they may differ by one.
        Assert.InRange(pivot.X - x, -1, 1);
        Assert.InRange(pivot.Y - y, -1, 1);
        if (look.Hold == CatchHold.Mouth) Assert.True(look.Body.Pivot.X > 0.6f, $"the mouth is at {look.Body.Pivot.X:0.00} across");
        else Assert.True(look.Body.Pivot.Y > 0.9f, $"the top is at {look.Body.Pivot.Y:0.00} up");
    }

    [Theory]
    [MemberData(nameof(Everything))]
    public void The_icon_is_the_catch_fitted_and_centred_in_a_square(string name)
    {
        var icon = CatchArt.Icon(name);
        var image = Of(icon);
        var (left, top, right, bottom) = OpaqueBox(image);

        Assert.Equal((160, 160), (icon.Width, icon.Height));
        Assert.Equal(new Vector2(0.5f), icon.Pivot);
        Assert.Equal(0, PixelsOnTheEdge(image));
        Assert.True(Math.Max(right - left, bottom - top) >= 120, $"the picture spans only {right - left} x {bottom - top} pixels");
        // The middle of a 160 pixel icon is 80, so the picture may sit up to 12 pixels off centre.
        Assert.InRange((left + right) / 2f, 68f, 92f);
        Assert.InRange((top + bottom) / 2f, 68f, 92f);
    }
}
