/*
 * Checks the draw items collected from a scene's UI: their order and which graphics are left out,
 * the colour after group alpha, the clip from nested masks, and the corner points. GraphicsOf and
 * ItemOf reduce a collected list to what a test compares. The last test runs whole frames of
 * input, layout, hit testing and drawing to check that they allocate no managed memory once warmed
 * up.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tests.UI;

public class DrawListTests
{
    /// <summary>
    /// Keeps the list order, so comparing the result with an expected list checks both membership
    /// and drawing order.
    /// </summary>
    private static List<Graphic> GraphicsOf(IReadOnlyList<UIDrawItem> items)
    {
        var graphics = new List<Graphic>();
        for (var i = 0; i < items.Count; i++) graphics.Add(items[i].Graphic);
        return graphics;
    }

    /// <summary>
    /// Collects afresh on each call, so it shows changes made since the last one. A graphic that is
    /// not listed throws with its name instead of giving a default item that could pass an
    /// assertion.
    /// </summary>
    private static UIDrawItem ItemOf(Scene scene, Graphic graphic)
    {
        var items = scene.UI.CollectDrawItems();
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Graphic == graphic) return items[i];
        }
        throw new InvalidOperationException($"{graphic.Name} is not drawn");
    }

    [Fact]
    public void Graphics_are_listed_back_to_front_by_canvas_order_then_depth_first_leaving_hidden_ones_out()
    {
        using var scene = TestScenes.Create();
        // The popups canvas is created first but has the higher sorting order, so its toast can
        // come last only if canvases are sorted, not taken in creation order.
        var popups = scene.CreateCanvas("popups", sortingOrder: 10);
        var hud = scene.CreateCanvas("hud");
        var toast = scene.ImageBox("toast", popups.Transform, Vector2.Zero, Vector2.One);
        var bar = scene.ImageBox("bar", hud.Transform, Vector2.Zero, Vector2.One);
        var icon = scene.ImageBox("icon", bar.Transform, Vector2.Zero, Vector2.One);
        var label = scene.Box("label", bar.Transform, Vector2.Zero, Vector2.One).GameObject.AddComponent<Text>();
        var hiddenChild = scene.ImageBox("hidden", bar.Transform, Vector2.Zero, Vector2.One);
        hiddenChild.GameObject.SetActive(false);
        var disabled = scene.ImageBox("disabled", icon.Transform, Vector2.Zero, Vector2.One);
        disabled.Enabled = false;
        var coins = scene.ImageBox("coins", hud.Transform, Vector2.Zero, Vector2.One);

        Assert.Equal([bar, icon, label, coins, toast], GraphicsOf(scene.UI.CollectDrawItems()));

        popups.Enabled = false;
        Assert.Equal([bar, icon, label, coins], GraphicsOf(scene.UI.CollectDrawItems()));
    }

    [Fact]
    public void The_colour_carries_the_alpha_of_every_canvas_group_above()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var popup = scene.Box("popup", canvas.Transform, Vector2.Zero, new Vector2(500f, 500f));
        popup.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var row = scene.Box("row", popup, Vector2.Zero, new Vector2(500f, 100f));
        var rowGroup = row.GameObject.AddComponent<CanvasGroup>();
        rowGroup.Alpha = 0.5f;
        var icon = scene.ImageBox("icon", row, Vector2.Zero, new Vector2(50f, 50f));
        icon.Color = new Color(1f, 0.5f, 0.25f, 0.8f);

        // Only alpha is multiplied: 0.8 * 0.5 * 0.5 = 0.2, with red, green and blue unchanged.
        // Once the row's group is disabled, 0.8 * 0.5 = 0.4 remains.
        Assert.Equal(new Color(1f, 0.5f, 0.25f, 0.2f), ItemOf(scene, icon).Color);
        Assert.Equal(0.2f, icon.EffectiveAlpha, 5);

        rowGroup.Enabled = false;
        Assert.Equal(0.4f, ItemOf(scene, icon).Color.A, 5);
    }

    [Fact]
    public void Nested_masks_clip_to_their_overlap_and_unmasked_graphics_are_not_clipped()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var outer = scene.Box("outer", canvas.Transform, new Vector2(100f, 100f), new Vector2(400f, 400f));
        outer.GameObject.AddComponent<RectMask>();
        var inner = scene.Box("inner", outer, new Vector2(200f, -50f), new Vector2(400f, 300f));
        inner.GameObject.AddComponent<RectMask>();
        var deep = scene.ImageBox("deep", inner, Vector2.Zero, new Vector2(1000f, 1000f));
        var free = scene.ImageBox("free", canvas.Transform, Vector2.Zero, new Vector2(10f, 10f));

        var item = ItemOf(scene, deep);
        Assert.True(item.IsClipped);
        // The outer mask spans 100 to 500 both ways and the inner one 300 to 700 by 50 to 350, so
        // they overlap in 300 to 500 by 100 to 350. The image covers all of that, so its own size
        // does not show in the clip.
        UITestKit.AssertRect(new Rect(300f, 100f, 200f, 250f), item.ClipRect);
        Assert.True(deep.TryGetClipRect(out var clip));
        Assert.Equal(item.ClipRect, clip);
        Assert.False(ItemOf(scene, free).IsClipped);
        Assert.False(free.TryGetClipRect(out _));
    }

    [Fact]
    public void Corners_match_the_rectangles_world_corners_under_rotation_and_scale()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var popup = scene.CreateUIObject("popup", canvas.Transform).RectTransform();
        // Scale and rotation sit on the parent, so the icon's corners are right only if the item
        // uses the whole chain of transforms.
        popup.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        popup.LocalRotation = 30f;
        var icon = scene.ImageBox("icon", popup, new Vector2(10f, 20f), new Vector2(80f, 40f));
        Span<Vector2> corners = stackalloc Vector2[4];
        icon.RectTransform.GetWorldCorners(corners);

        var item = ItemOf(scene, icon);

        // GetWorldCorners fills the span clockwise from the bottom left, and the item's named
        // corners must match that order.
        UITestKit.AssertVector(corners[0], item.BottomLeft);
        UITestKit.AssertVector(corners[1], item.TopLeft);
        UITestKit.AssertVector(corners[2], item.TopRight);
        UITestKit.AssertVector(corners[3], item.BottomRight);
    }

    [Fact]
    public void Steady_frames_of_drawing_hit_tests_drags_and_changing_labels_allocate_nothing()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var viewport = scene.ImageBox("scroll", canvas.Transform, new Vector2(0f, 0f), new Vector2(400f, 400f)).RectTransform;
        viewport.GameObject.AddComponent<RectMask>();
        var content = scene.CreateUIObject("content", viewport).RectTransform();
        content.GameObject.AddComponent<VerticalLayoutGroup>();
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var labels = new List<Text>();
        for (var i = 0; i < 20; i++)
        {
            var cell = scene.CreateUIObject($"cell{i}", content);
            cell.AddComponent<Image>();
            cell.AddComponent<Button>();
            labels.Add(scene.CreateUIObject("label", cell.Transform).AddComponent<Text>());
        }
        viewport.GameObject.AddComponent<ScrollRect>().Content = content;
        var hits = new List<Graphic>();
        // Both strings exist before the measurement, so changing the label each frame adds no
        // allocation of the test's own.
        string[] values = ["12.5K gold", "12.6K gold"];

        void Frame(int frame)
        {
            labels[0].Value = values[frame % 2];
            scene.Input.SetPointer(new Vector2(200f, 100f + frame % 50), held: true);
            scene.Step(TestScenes.Dt);
            scene.UI.RaycastAll(new Vector2(200f, 200f), hits);
            var items = scene.UI.CollectDrawItems();
            // Indexing avoids the enumerator that a foreach over this interface could allocate,
            // which would count against the test.
            for (var i = 0; i < items.Count; i++)
            {
                if (items[i].Text is { } text) _ = text.Lines.Count;
            }
        }

        // Sixty frames run first, so that buffers which grow and work done only on first use are
        // over before counting starts.
        for (var frame = 0; frame < 60; frame++) Frame(frame);
        // The counter covers this thread only, so tests running on other threads do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 60; frame < 160; frame++) Frame(frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Zero allocation would say little about drags if none had begun, so this confirms that
        // one was in progress.
        Assert.True(scene.UI.Input.IsDragging);
    }
}
