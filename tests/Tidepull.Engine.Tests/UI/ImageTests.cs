using System.Numerics;
using Tidepull.Engine.Tests.Rendering;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tests.UI;

public class ImageTests
{
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1f, 1f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void The_fill_amount_is_clamped_to_zero_to_one(float set, float expected)
    {
        var image = new Image { FillAmount = set };

        Assert.Equal(expected, image.FillAmount);
    }

    public static TheoryData<FillMethod, FillOrigin, bool, float, Vector2[]> Fills => new()
    {
        { FillMethod.Horizontal, FillOrigin.Left, true, 0.25f, [new(0f, 0f), new(0.25f, 0f), new(0.25f, 1f), new(0f, 1f)] },
        { FillMethod.Horizontal, FillOrigin.Right, true, 0.25f, [new(0.75f, 0f), new(1f, 0f), new(1f, 1f), new(0.75f, 1f)] },
        { FillMethod.Vertical, FillOrigin.Top, true, 0.5f, [new(0f, 0.5f), new(1f, 0.5f), new(1f, 1f), new(0f, 1f)] },
        { FillMethod.Vertical, FillOrigin.Bottom, true, 0f, [] },
        // A quarter sweep clockwise from the top: centre, top middle, top-right corner, right middle.
        { FillMethod.Radial360, FillOrigin.Top, true, 0.25f, [new(0.5f, 0.5f), new(0.5f, 1f), new(1f, 1f), new(1f, 0.5f)] },
        // An eighth counter-clockwise from the right ends on the top-right corner.
        { FillMethod.Radial360, FillOrigin.Right, false, 0.125f, [new(0.5f, 0.5f), new(1f, 0.5f), new(1f, 1f)] },
        // Half a sweep clockwise from the bottom goes through the two left corners to the top middle.
        { FillMethod.Radial360, FillOrigin.Bottom, true, 0.5f, [new(0.5f, 0.5f), new(0.5f, 0f), new(0f, 0f), new(0f, 1f), new(0.5f, 1f)] },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void A_filled_image_gives_the_filled_part_as_a_fan_of_normalised_points(FillMethod method, FillOrigin origin, bool clockwise, float amount, Vector2[] expected)
    {
        var image = new Image { Type = ImageType.Filled, FillMethod = method, FillOrigin = origin, FillClockwise = clockwise, FillAmount = amount };
        Span<Vector2> points = stackalloc Vector2[Image.MaxFillPoints];

        var count = image.GetFillPolygon(points);

        Assert.Equal(expected.Length, count);
        for (var i = 0; i < count; i++) UITestKit.AssertVector(expected[i], points[i], 4);
    }

    [Fact]
    public void A_full_radial_sweep_passes_all_four_corners_and_closes()
    {
        var image = new Image { Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillOrigin = FillOrigin.Left };
        Span<Vector2> points = stackalloc Vector2[Image.MaxFillPoints];

        Assert.Equal(Image.MaxFillPoints, image.GetFillPolygon(points));
        UITestKit.AssertVector(points[1], points[6], 4);
    }

    [Theory]
    // A wide sprite in a square keeps its shape, centred about the pivot.
    [InlineData(0.5f, 0.5f, -150f, -75f, 300f, 150f)]
    // With the pivot at the lower-left, the spare height is left above.
    [InlineData(0f, 0f, 0f, 0f, 300f, 150f)]
    public void Preserving_the_aspect_fits_the_sprite_inside_the_rectangle(float pivotX, float pivotY, float x, float y, float width, float height)
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var rect = scene.CreateUIObject("portrait", canvas.Transform).RectTransform();
        rect.Pivot = new Vector2(pivotX, pivotY);
        rect.SizeDelta = new Vector2(300f, 300f);
        var image = rect.GameObject.AddComponent<Image>(i =>
        {
            i.Sprite = TestSprites.Make(200, 100);
            i.PreserveAspect = true;
        });

        var item = scene.UI.CollectDrawItems()[0];

        Assert.Same(image, item.Image);
        UITestKit.AssertRect(new Rect(x, y, width, height), item.Rect);
        // The whole rectangle still takes the pointer, even its upper-left corner that the sprite leaves empty.
        var full = rect.Rect;
        Assert.NotEmpty(scene.HitsAt(rect.TransformPoint(new Vector2(full.X + 1f, full.Max.Y - 1f))));
    }
}
