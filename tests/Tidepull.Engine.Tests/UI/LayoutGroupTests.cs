/*
 * Checks how layout groups, size fitters and layout elements place and size rectangles. Most tests
 * build a small tree under a canvas, call UpdateLayout and compare the result with values worked
 * out by hand; y grows upwards, so lists and grids fill from high y to low. Sized adds the layout
 * element that gives a child its sizes along one axis. The last test uses PassCounter to check
 * that a pass runs only after a change that affects layout, even when drawing or a hit test sets
 * it off.
 */
using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tests.Rendering;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tests.UI;

public class LayoutGroupTests
{
    /// <summary>
    /// Sets the three sizes along one axis only, vertical unless told otherwise. A size the caller
    /// leaves out is written as -1, not 0, so tests that mean zero pass it explicitly.
    /// </summary>
    private static LayoutElement Sized(GameObject gameObject, float min = -1f, float preferred = -1f, float flexible = -1f, Axis axis = Axis.Vertical) =>
        gameObject.AddComponent<LayoutElement>(e =>
        {
            if (axis == Axis.Vertical) (e.MinHeight, e.PreferredHeight, e.FlexibleHeight) = (min, preferred, flexible);
            else (e.MinWidth, e.PreferredWidth, e.FlexibleWidth) = (min, preferred, flexible);
        });

    [Fact]
    public void A_vertical_group_stacks_shown_children_from_the_top_inside_its_padding()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var list = scene.Box("list", canvas.Transform, new Vector2(100f, 100f), new Vector2(500f, 800f));
        list.GameObject.AddComponent<VerticalLayoutGroup>(g =>
        {
            // The list spans 100 to 600 by 100 to 900, so the padding leaves 500 - 10 - 20 = 470
            // for the width and puts the first child's top at 900 - 30 = 870.
            g.Padding = new Padding(Left: 10f, Right: 20f, Top: 30f, Bottom: 40f);
            g.Spacing = 5f;
            g.ChildForceExpandWidth = true;
        });
        var first = scene.Box("first", list, Vector2.Zero, new Vector2(10f, 10f));
        Sized(first.GameObject, preferred: 100f);
        // Sits between the two shown rows, so any room or extra spacing kept for it would move the
        // third one.
        var hidden = scene.Box("hidden", list, Vector2.Zero, new Vector2(10f, 10f));
        Sized(hidden.GameObject, preferred: 70f);
        hidden.GameObject.SetActive(false);
        var third = scene.Box("third", list, Vector2.Zero, new Vector2(10f, 10f));
        Sized(third.GameObject, preferred: 50f);
        // Ignoring the layout, this child keeps its place, (3, 4) from the list's corner, and its
        // size, and takes no room in the stack.
        var free = scene.Box("free", list, new Vector2(3f, 4f), new Vector2(30f, 40f));
        free.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;

        scene.UI.UpdateLayout();

        // The first child lands at 870 - 100 = 770, and the third at 770 - 5 - 50 = 715.
        UITestKit.AssertRect(new Rect(110f, 770f, 470f, 100f), first.WorldBounds);
        UITestKit.AssertRect(new Rect(110f, 715f, 470f, 50f), third.WorldBounds);
        UITestKit.AssertRect(new Rect(103f, 104f, 30f, 40f), free.WorldBounds);

        // Showing the hidden child makes room for it.
        hidden.GameObject.SetActive(true);
        scene.UI.UpdateLayout();
        // The child now shown takes 770 - 5 - 70 = 695 and pushes the third down by 75, its height
        // plus one spacing.
        UITestKit.AssertRect(new Rect(110f, 695f, 470f, 70f), hidden.WorldBounds);
        UITestKit.AssertRect(new Rect(110f, 640f, 470f, 50f), third.WorldBounds);
    }

    [Theory]
    [InlineData(Alignment.UpperLeft, 0f, 350f)]
    [InlineData(Alignment.MiddleCenter, 150f, 200f)]
    [InlineData(Alignment.LowerRight, 300f, 50f)]
    public void Children_the_group_does_not_size_are_aligned_as_a_block(Alignment alignment, float firstX, float firstY)
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var list = scene.Box("list", canvas.Transform, Vector2.Zero, new Vector2(400f, 400f));
        list.GameObject.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.ControlChildWidth = false;
            g.ControlChildHeight = false;
            g.ChildAlignment = alignment;
        });
        var first = scene.Box("first", list, Vector2.Zero, new Vector2(100f, 50f));
        var second = scene.Box("second", list, Vector2.Zero, new Vector2(100f, 50f));

        scene.UI.UpdateLayout();

        // The two children make a block of 100 x 100 in 400 x 400. Centred, it starts at x 150
        // with its top at 250, so the first, upper child has y 200 and the second 150.
        UITestKit.AssertRect(new Rect(firstX, firstY, 100f, 50f), first.WorldBounds);
        UITestKit.AssertRect(new Rect(firstX, firstY - 50f, 100f, 50f), second.WorldBounds);
    }

    [Theory]
    // Space left over goes to the flexible children by their share.
    [InlineData(600f, 0f, 100f, 1f, 0f, 100f, 3f, 200f, 400f)]
    // Short of the preferred sizes, both shrink evenly towards their minimum...
    [InlineData(150f, 50f, 100f, 0f, 50f, 100f, 0f, 75f, 75f)]
    // ...and never below it.
    [InlineData(80f, 50f, 100f, 0f, 50f, 100f, 0f, 50f, 50f)]
    // With no flexible child, each keeps its preferred size.
    [InlineData(600f, 0f, 100f, 0f, 0f, 300f, 0f, 100f, 300f)]
    public void A_horizontal_group_shares_its_width_by_min_preferred_and_flexible_sizes(
        float groupWidth, float min1, float preferred1, float flexible1, float min2, float preferred2, float flexible2, float width1, float width2)
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var row = scene.Box("row", canvas.Transform, new Vector2(10f, 0f), new Vector2(groupWidth, 100f));
        row.GameObject.AddComponent<HorizontalLayoutGroup>();
        var first = scene.Box("first", row, Vector2.Zero, Vector2.Zero);
        Sized(first.GameObject, min1, preferred1, flexible1, Axis.Horizontal);
        var second = scene.Box("second", row, Vector2.Zero, Vector2.Zero);
        Sized(second.GameObject, min2, preferred2, flexible2, Axis.Horizontal);

        // First case: 600 less the preferred 200 leaves 400, split 1 to 3 into 100 and 300.
        // Second: 150 lies halfway between the minimum total of 100 and the preferred 200, so each
        // child gets 50 + 25. Third: at 80 both stay at 50 and overflow the row by 20. Fourth: 200
        // px stay unused.
        scene.UI.UpdateLayout();

        Assert.Equal((10f, width1), (first.WorldBounds.X, first.Size.X));
        Assert.Equal((10f + width1, width2), (second.WorldBounds.X, second.Size.X));
    }

    [Theory]
    [InlineData(Alignment.UpperLeft, 5f, 395f)]
    [InlineData(Alignment.UpperCenter, 40f, 395f)]
    [InlineData(Alignment.LowerRight, 75f, 115f)]
    public void A_grid_fills_rows_of_cells_and_aligns_the_block(Alignment alignment, float firstX, float firstY)
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var grid = scene.Box("grid", canvas.Transform, Vector2.Zero, new Vector2(400f, 500f));
        grid.GameObject.AddComponent<GridLayoutGroup>(g =>
        {
            // Padding leaves 390 x 490. Three columns take 3 * 100 + 2 * 10 = 320 and two rows
            // 210. Centred, the block starts at 5 + 70 / 2 = 40; at the lower right it starts at
            // 75, with its first row at 5 + 110 = 115.
            g.Padding = Padding.All(5f);
            g.Spacing = new Vector2(10f, 10f);
            g.CellSize = new Vector2(100f, 100f);
            g.Constraint = GridConstraint.FixedColumnCount;
            g.ConstraintCount = 3;
            g.ChildAlignment = alignment;
        });
        var cells = new List<RectTransform>();
        for (var i = 0; i < 5; i++) cells.Add(scene.Box($"cell{i}", grid, Vector2.Zero, new Vector2(1f, 1f)));
        // An inactive child takes no cell, so four are placed: cells[3] closes the first row and
        // cells[4] opens the second.
        cells[1].GameObject.SetActive(false);

        scene.UI.UpdateLayout();

        UITestKit.AssertRect(new Rect(firstX, firstY, 100f, 100f), cells[0].WorldBounds);
        UITestKit.AssertRect(new Rect(firstX + 110f, firstY, 100f, 100f), cells[2].WorldBounds);
        UITestKit.AssertRect(new Rect(firstX + 220f, firstY, 100f, 100f), cells[3].WorldBounds);
        UITestKit.AssertRect(new Rect(firstX, firstY - 110f, 100f, 100f), cells[4].WorldBounds);
    }

    [Fact]
    public void A_flexible_grid_fits_as_many_columns_as_its_width_allows_and_a_fitter_takes_its_height()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var grid = scene.Box("grid", canvas.Transform, Vector2.Zero, new Vector2(350f, 10f));
        // With the pivot at the top left, the top stays at 1000 while the fitter changes the
        // height, so rows are counted down from there.
        grid.Pivot = new Vector2(0f, 1f);
        grid.AnchoredPosition = new Vector2(0f, 1000f);
        grid.GameObject.AddComponent<GridLayoutGroup>(g =>
        {
            g.CellSize = new Vector2(100f, 100f);
            g.Spacing = new Vector2(10f, 10f);
        });
        grid.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var cells = new List<RectTransform>();
        for (var i = 0; i < 7; i++) cells.Add(scene.Box($"cell{i}", grid, Vector2.Zero, Vector2.One));

        scene.UI.UpdateLayout();

        // Three columns need 320 of the 350 and four would need 430, so seven cells fill three
        // rows, again 320 in all. The last cell stands alone in the third row, at 1000 - 320 =
        // 680.
        Assert.Equal(320f, grid.Size.Y);
        UITestKit.AssertVector(new Vector2(220f, 900f), cells[2].WorldBounds.Min);
        UITestKit.AssertVector(new Vector2(0f, 680f), cells[6].WorldBounds.Min);
    }

    [Fact]
    public void A_fitted_content_grows_and_shrinks_with_its_shown_children()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var content = scene.CreateUIObject("content", canvas.Transform).RectTransform();
        // Anchored along the parent's top edge, the content takes its width from the parent and
        // hangs down from its pivot, leaving the height to the fitter.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.GameObject.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Padding = new Padding(0f, 0f, 20f, 20f);
            g.Spacing = 10f;
        });
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var rows = new List<GameObject>();
        for (var i = 0; i < 3; i++)
        {
            rows.Add(scene.CreateUIObject($"row{i}", content));
            Sized(rows[i], preferred: 100f);
        }

        scene.UI.UpdateLayout();
        // Padding of 40, three rows of 100 and two spacings of 10.
        Assert.Equal(360f, content.Size.Y);

        rows[1].SetActive(false);
        scene.UI.UpdateLayout();
        // A hidden row takes one spacing away with it: 40 + 200 + 10.
        Assert.Equal(250f, content.Size.Y);

        Sized(scene.CreateUIObject("added", content), preferred: 40f);
        scene.UI.UpdateLayout();
        Assert.Equal(300f, content.Size.Y);
    }

    [Fact]
    public void A_wrapped_text_and_a_sprite_give_their_sizes_to_the_layout()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var column = scene.Box("column", canvas.Transform, Vector2.Zero, new Vector2(220f, 10f));
        column.GameObject.AddComponent<VerticalLayoutGroup>(g => g.ChildForceExpandWidth = true);
        column.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var icon = scene.CreateUIObject("icon", column).AddComponent<Image>();
        icon.Sprite = TestSprites.Make(64, 32);
        var text = scene.CreateUIObject("description", column).AddComponent<Text>(t => t.FontSize = 20f);
        // 11 px a character at size 20: 20 characters a line, 24 px a line.
        text.Value = "aaaa bbbb cccc dddd eeee";

        scene.UI.UpdateLayout();
        // The sprite gives its height of 32. The text fits four words, 19 characters, on a line of
        // 220 px and wraps the fifth, so it has two lines of 24.
        Assert.Equal(32f + 48f, column.Size.Y);
        Assert.Equal(48f, text.RectTransform.Size.Y);

        text.Value = "aaaa bbbb cccc dddd eeee ffff gggg hhhh iiii";
        scene.UI.UpdateLayout();
        // Nine words at four to a line make three lines; changing the text alone must be enough to
        // queue a new layout.
        Assert.Equal(32f + 72f, column.Size.Y);
    }

    /// <summary>
    /// Stands beside the list's own group as a second layout controller. SetLayout is called for an
    /// axis, so only the horizontal call counts; counting both axes would count a pass twice.
    /// </summary>
    private sealed class PassCounter : Component, ILayoutController
    {
        public int Passes;

        public void SetLayout(Axis axis)
        {
            if (axis == Axis.Horizontal) Passes++;
        }
    }

    [Fact]
    public void Layout_runs_only_after_something_that_affects_it_changed()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var list = scene.Box("list", canvas.Transform, Vector2.Zero, new Vector2(400f, 400f));
        list.GameObject.AddComponent<VerticalLayoutGroup>();
        var counter = list.GameObject.AddComponent<PassCounter>();
        var row = scene.CreateUIObject("row", list);
        var element = Sized(row, preferred: 50f);
        scene.UI.UpdateLayout();
        // This is the baseline: all the changes made while building the tree are settled by one
        // pass.
        Assert.Equal(1, counter.Passes);

        // Drawing, hit tests, frames, moving the list and scaling a row leave the layout alone.
        scene.UI.CollectDrawItems();
        Assert.Equal(1, counter.Passes);
        scene.HitsAt(new Vector2(10f, 10f));
        Assert.Equal(1, counter.Passes);
        scene.StepFrames(3);
        scene.UI.CollectDrawItems();
        Assert.Equal(1, counter.Passes);
        list.AnchoredPosition = new Vector2(30f, 30f);
        row.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
        scene.UI.CollectDrawItems();
        Assert.Equal(1, counter.Passes);

        // A row's size, showing or hiding a row, and a new row each queue one pass.
        element.PreferredHeight = 60f;
        // CollectDrawItems runs the waiting pass itself; the second call finds none left, so the
        // count rises by one, not two.
        scene.UI.CollectDrawItems();
        scene.UI.CollectDrawItems();
        Assert.Equal(2, counter.Passes);
        row.SetActive(false);
        // Hit tests bring the layout up to date as well, without a call to UpdateLayout.
        scene.HitsAt(new Vector2(10f, 10f));
        Assert.Equal(3, counter.Passes);
        scene.CreateUIObject("another", list);
        scene.UI.UpdateLayout();
        Assert.Equal(4, counter.Passes);
    }
}
