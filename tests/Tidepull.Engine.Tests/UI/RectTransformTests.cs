using System.Numerics;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tests.UI;

public class RectTransformTests
{
    // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> world rectangle (min x, min y, max x, max y) on the 1080x1920 canvas.
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Vector4> Placements => new()
    {
        // A point anchor at the centre: the size is the size delta.
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(0f, 0f), new(100f, 50f), new(490f, 935f, 590f, 985f) },
        // Upper-left corner, pivot at its own upper-left, moved in from the corner.
        { new(0f, 1f), new(0f, 1f), new(0f, 1f), new(20f, -30f), new(200f, 100f), new(20f, 1790f, 220f, 1890f) },
        // Lower-right corner with its pivot there too.
        { new(1f, 0f), new(1f, 0f), new(1f, 0f), new(-10f, 10f), new(100f, 100f), new(970f, 10f, 1070f, 110f) },
        // Stretched over the whole canvas with a 20 px margin.
        { new(0f, 0f), new(1f, 1f), new(0.5f, 0.5f), new(0f, 0f), new(-40f, -40f), new(20f, 20f, 1060f, 1900f) },
        // A bar stretched along the top, 150 high.
        { new(0f, 1f), new(1f, 1f), new(0.5f, 1f), new(0f, 0f), new(0f, 150f), new(0f, 1770f, 1080f, 1920f) },
        // Stretched along the bottom with the pivot at the lower-left: the anchor reference follows the pivot.
        { new(0f, 0f), new(1f, 0f), new(0f, 0f), new(5f, 5f), new(-10f, 80f), new(5f, 5f, 1075f, 85f) },
        // Stretched between the quarter lines, pivot upper-right.
        { new(0.25f, 0.25f), new(0.75f, 0.75f), new(1f, 1f), new(0f, 0f), new(0f, 0f), new(270f, 480f, 810f, 1440f) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_pivot_and_size_place_the_rectangle_in_its_parent(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta, Vector4 expected)
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var rect = scene.CreateUIObject("box", canvas.Transform).RectTransform();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        rect.SizeDelta = sizeDelta;

        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetWorldCorners(corners);

        UITestKit.AssertVector(new Vector2(expected.X, expected.Y), corners[0]);
        UITestKit.AssertVector(new Vector2(expected.X, expected.W), corners[1]);
        UITestKit.AssertVector(new Vector2(expected.Z, expected.W), corners[2]);
        UITestKit.AssertVector(new Vector2(expected.Z, expected.Y), corners[3]);
        // The local rectangle has the pivot at its origin.
        var size = new Vector2(expected.Z - expected.X, expected.W - expected.Y);
        UITestKit.AssertRect(new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y), rect.Rect);
    }

    [Fact]
    public void Nested_rectangles_stretch_with_their_parent_and_follow_its_scale_and_rotation()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var panel = scene.CreateUIObject("panel", canvas.Transform).RectTransform();
        panel.SizeDelta = new Vector2(400f, 200f);
        var inner = scene.CreateUIObject("inner", panel).RectTransform();
        inner.AnchorMin = Vector2.Zero;
        inner.AnchorMax = Vector2.One;
        inner.SizeDelta = new Vector2(-20f, -20f);

        UITestKit.AssertRect(new Rect(-190f, -90f, 380f, 180f), inner.Rect);

        // Growing the parent grows the stretched child.
        panel.SizeDelta = new Vector2(600f, 200f);
        Assert.Equal(580f, inner.Size.X, 3);

        // A popup scaled by 2 and turned a quarter turn: the child's corners turn and scale about the panel's pivot (the canvas centre).
        panel.LocalScale = new Vector3(2f, 2f, 1f);
        panel.LocalRotation = 90f;
        Span<Vector2> corners = stackalloc Vector2[4];
        inner.GetWorldCorners(corners);
        UITestKit.AssertVector(new Vector2(540f + 180f, 960f - 580f), corners[0]);
        UITestKit.AssertVector(new Vector2(540f - 180f, 960f + 580f), corners[2]);
    }

    [Fact]
    public void Setting_the_size_keeps_the_anchors_and_the_world_position_sets_the_anchored_position()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var bar = scene.CreateUIObject("bar", canvas.Transform).RectTransform();
        bar.AnchorMin = new Vector2(0f, 0.5f);
        bar.AnchorMax = new Vector2(1f, 0.5f);

        bar.SetSizeWithCurrentAnchors(Axis.Horizontal, 500f);
        bar.SetSizeWithCurrentAnchors(Axis.Vertical, 40f);

        Assert.Equal(new Vector2(-580f, 40f), bar.SizeDelta);
        Assert.Equal(new Vector2(500f, 40f), bar.Size);
        Assert.Equal((new Vector2(0f, 0.5f), new Vector2(1f, 0.5f)), (bar.AnchorMin, bar.AnchorMax));

        bar.Position = new Vector3(100f, 300f, 0f);
        UITestKit.AssertVector(new Vector2(100f - 540f, 300f - 960f), bar.AnchoredPosition);
        Assert.Equal(new Vector3(100f, 300f, 0f), bar.Position);
    }

    [Fact]
    public void The_canvas_root_spans_its_reference_resolution_from_the_origin()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");

        UITestKit.AssertRect(new Rect(0f, 0f, 1080f, 1920f), canvas.RectTransform.WorldBounds);

        canvas.ReferenceResolution = new Vector2(720f, 1280f);
        UITestKit.AssertRect(new Rect(0f, 0f, 720f, 1280f), canvas.RectTransform.WorldBounds);
    }
}
