/*
 * Tests sprite renderers on two sides: where the picture lands in the world, and how material
 * floats are stored. The geometry tests build sprites of known pixel size through TestSprites and
 * compare bounds or corners with values worked out by hand, within a small tolerance. The material
 * tests set floats by name and read them back, including the one name that is tied to the
 * FlashAmount property.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Tests.Rendering;

public class SpriteRendererTests
{
    private const float Tolerance = 1e-4f;

    // A 100x50 sprite on an object at (10, 20).
    [Theory]
    [InlineData(0.5f, 0.5f, 100f, 1f, 1f, false, false, 9.5f, 19.75f, 10.5f, 20.25f)]
    [InlineData(0f, 0f, 100f, 1f, 1f, false, false, 10f, 20f, 11f, 20.5f)]
    [InlineData(0f, 0f, 50f, 1f, 1f, false, false, 10f, 20f, 12f, 21f)]
    [InlineData(0f, 0f, 100f, 2f, 3f, false, false, 10f, 20f, 12f, 21.5f)]
    [InlineData(0f, 0f, 100f, 1f, 1f, true, false, 9f, 20f, 10f, 20.5f)]
    [InlineData(0f, 0f, 100f, 1f, 1f, false, true, 10f, 19.5f, 11f, 20f)]
    [InlineData(1f, 0.25f, 100f, -1f, 1f, false, false, 10f, 19.875f, 11f, 20.375f)]
    [InlineData(1f, 0.25f, 100f, -1f, 1f, true, false, 9f, 19.875f, 10f, 20.375f)]
    [InlineData(0.25f, 1f, 25f, 0.5f, 2f, true, true, 8.5f, 20f, 10.5f, 24f)]
    public void Bounds_follow_pivot_pixels_per_unit_scale_and_flips(
        float pivotX, float pivotY, float pixelsPerUnit, float scaleX, float scaleY, bool flipX, bool flipY,
        float minX, float minY, float maxX, float maxY)
    {
        using var scene = TestScenes.Create();
        var renderer = scene.CreateObject("sprite").AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = TestSprites.Make(100, 50, new Vector2(pivotX, pivotY), pixelsPerUnit);
            r.FlipX = flipX;
            r.FlipY = flipY;
        });
        renderer.Transform.LocalPosition = new Vector3(10f, 20f, 0f);
        renderer.Transform.LocalScale = new Vector3(scaleX, scaleY, 1f);

        // The last case shows the steps: at 25 pixels per unit the sprite is 4 x 2, and pivot
        // (0.25, 1) puts x from -1 to 3 and y from -2 to 0. The flips mirror that about the pivot
        // to -3 to 1 and 0 to 2. Scale (0.5, 2) gives -1.5 to 0.5 and 0 to 4, and the position is
        // added last. A negative scale must still leave the minimum below the maximum.
        var bounds = renderer.Bounds;

        AssertClose(new Vector2(minX, minY), bounds.Min);
        AssertClose(new Vector2(maxX, maxY), bounds.Max);
    }

    [Theory]
    [InlineData(false, false, 0f, 0f, 0f, 2f)]
    [InlineData(true, false, 0f, 0f, 0f, -2f)]
    [InlineData(false, true, 0f, 0f, 0f, 2f)]
    public void Corners_are_the_images_own_corners_carried_through_the_hierarchy(
        bool flipX, bool flipY, float bottomLeftX, float bottomLeftY, float bottomRightX, float bottomRightY)
    {
        using var scene = TestScenes.Create();
        var parent = scene.CreateObject("boat");
        parent.Transform.LocalPosition = new Vector3(5f, 1f, 0f);
        var renderer = scene.CreateObject("flag", parent.Transform).AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = TestSprites.Make(200, 100, Vector2.Zero);
            r.FlipX = flipX;
            r.FlipY = flipY;
        });
        renderer.Transform.LocalRotation = 90f;
        Span<Vector2> corners = stackalloc Vector2[4];

        // The corners come as bottom left, bottom right, top right, top left of the image itself.
        // A flip moves them instead of renaming them: with FlipX the bottom right lies at local x
        // -2, which the quarter turn carries to world y -2 from the origin.
        renderer.GetWorldCorners(corners);

        // The sprite is 2 x 1 units; turned a quarter counter-clockwise its x axis points up the world's y.
        var origin = new Vector2(5f, 1f);
        AssertClose(origin + new Vector2(bottomLeftX, bottomLeftY), corners[0]);
        AssertClose(origin + new Vector2(bottomRightX, bottomRightY), corners[1]);
        // The image's top is one unit along local y, which the turn points to the world's -x, or
        // to +x when flipped.
        var up = new Vector2(flipY ? 1f : -1f, 0f);
        AssertClose(corners[1] + up, corners[2]);
        AssertClose(corners[0] + up, corners[3]);
    }

    [Fact]
    public void Without_a_sprite_the_bounds_are_an_empty_box_at_the_position()
    {
        using var scene = TestScenes.Create();
        var renderer = scene.CreateObject("empty").AddComponent<SpriteRenderer>();
        renderer.Transform.LocalPosition = new Vector3(3f, 4f, 0f);

        Assert.Equal(new Bounds(new Vector2(3f, 4f), new Vector2(3f, 4f)), renderer.Bounds);
    }

    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.2f, 0f)]
    public void The_flash_material_float_is_the_flash_amount_both_ways(float set, float expected)
    {
        using var scene = TestScenes.Create();
        var renderer = scene.CreateObject("fish").AddComponent<SpriteRenderer>();

        renderer.SetMaterialFloat(SpriteRenderer.FlashAmountName, set);
        // Values outside 0 to 1 are clamped: 1.7 becomes 1 and -0.2 becomes 0.
        Assert.Equal(expected, renderer.FlashAmount);
        // Reading by the literal name also pins the text of the FlashAmountName constant.
        Assert.Equal(expected, renderer.GetMaterialFloat("_FlashAmount"));

        renderer.FlashAmount = 0.25f;
        Assert.Equal(0.25f, renderer.GetMaterialFloat("_FlashAmount"));
    }

    [Fact]
    public void Other_material_floats_are_kept_per_renderer_and_copies_get_their_own()
    {
        using var scene = TestScenes.Create();
        var renderer = scene.CreateObject("fish").AddComponent<SpriteRenderer>();
        var neighbour = scene.CreateObject("other").AddComponent<SpriteRenderer>();
        // The lower-case "_flashamount" must be an ordinary float of its own, because names are
        // case-sensitive; FlashAmount stays 0 below.
        string[] names = ["_Glow", "_Wave", "_flashamount", "_Dissolve", "_Outline"];
        for (var i = 0; i < names.Length; i++) renderer.SetMaterialFloat(names[i], i + 0.5f);
        // Setting a known name again replaces its value, so 1.5 becomes 9 and the other names keep
        // theirs.
        renderer.SetMaterialFloat("_Wave", 9f);

        Assert.Equal([0.5f, 9f, 2.5f, 3.5f, 4.5f], Array.ConvertAll(names, renderer.GetMaterialFloat));
        Assert.Equal(0f, renderer.FlashAmount);
        Assert.Equal(0f, renderer.GetMaterialFloat("_NeverSet"));
        Assert.Equal(0f, neighbour.GetMaterialFloat("_Glow"));

        var copy = scene.Instantiate(renderer);
        copy.SetMaterialFloat("_Glow", 7f);
        Assert.Equal(7f, copy.GetMaterialFloat("_Glow"));
        Assert.Equal(0.5f, renderer.GetMaterialFloat("_Glow"));
    }

    [Fact]
    public void Setting_a_material_float_already_known_allocates_nothing()
    {
        using var scene = TestScenes.Create();
        var renderer = scene.CreateObject("fish").AddComponent<SpriteRenderer>();
        // The first use of a name may allocate room for it, so both names are set once before
        // measuring.
        renderer.SetMaterialFloat("_Glow", 0f);
        renderer.SetMaterialFloat("_FlashAmount", 0f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            renderer.SetMaterialFloat("_Glow", i);
            renderer.SetMaterialFloat("_FlashAmount", i / 100f);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Compares by distance, because rotation and scaling leave small rounding errors that exact
    /// equality would reject.
    /// </summary>
    private static void AssertClose(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");
}
