/*
 * Drives scroll views through simulated pointer and wheel input and checks where the content ends
 * up, what is drawn and what is clicked. Most tests share a fixture with a vertical list; the last
 * one builds its own horizontal strip. The content hangs from the top of the viewport, so its
 * anchored y is the distance scrolled in pixels: 0 at the top and 600 at the end. The normalized
 * position runs the other way, as 1 - y / 600. Input takes effect as the scene steps, so tests
 * that look at motion after a release run further frames first.
 */
using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>
    /// A 400 x 400 scroll view at (100, 500) on the canvas, masking a list of ten 100 px cells with buttons:
    /// cell i spans y 800 - 100 i to 900 - 100 i before scrolling, and 600 px of content are hidden.
    /// </summary>
    private sealed class ListFixture : IDisposable
    {
        public ListFixture(ScrollMovement movement = ScrollMovement.Elastic, bool inertia = true)
        {
            Scene = TestScenes.Create();
            var canvas = Scene.CreateCanvas("canvas");
            var viewport = Scene.ImageBox("scroll", canvas.Transform, new Vector2(100f, 500f), new Vector2(400f, 400f)).RectTransform;
            viewport.GameObject.AddComponent<RectMask>();
            Content = Scene.CreateUIObject("content", viewport).RectTransform();
            // Anchors and pivot on the viewport's top edge make the content grow downwards and
            // keep its anchored y at 0 while unscrolled. The horizontal anchors span the viewport,
            // so a zero size delta gives the full 400 px of width.
            Content.AnchorMin = new Vector2(0f, 1f);
            Content.AnchorMax = Vector2.One;
            Content.Pivot = new Vector2(0.5f, 1f);
            Content.SizeDelta = Vector2.Zero;
            Content.GameObject.AddComponent<VerticalLayoutGroup>(g => g.ChildForceExpandWidth = true);
            // The fitter takes the height from the layout group: ten cells of 100 px make 1000 px,
            // which leaves 600 px to scroll in a 400 px viewport.
            Content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
            for (var i = 0; i < 10; i++)
            {
                var cell = Scene.CreateUIObject($"cell{i}", Content);
                cell.AddComponent<Image>();
                cell.AddComponent<LayoutElement>().PreferredHeight = 100f;
                var button = cell.AddComponent<Button>();
                // Each handler needs its own copy, because a for loop has a single variable and
                // all ten handlers would otherwise record 10.
                var index = i;
                button.OnClick += () => Clicked.Add(index);
                Cells.Add(cell);
            }
            Scroll = viewport.GameObject.AddComponent<ScrollRect>(s =>
            {
                s.Movement = movement;
                s.Inertia = inertia;
            });
            Scroll.Content = Content;
        }

        public Scene Scene { get; }
        public RectTransform Content { get; }
        public ScrollRect Scroll { get; }
        public List<GameObject> Cells { get; } = [];
        public List<int> Clicked { get; } = [];

        public Image CellImage(int index) => Cells[index].GetComponent<Image>()!;

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void Cells_outside_the_viewport_are_not_hit()
    {
        using var list = new ListFixture();

        // Cell 2 spans y 600 to 700. The viewport's own image lies behind it and is hit too, while
        // the content object has no graphic to report.
        Assert.Equal([list.CellImage(2), list.Scroll.GetComponent<Image>()!], list.Scene.HitsAt(new Vector2(300f, 650f)));
        // Cell 5 is laid out at y 300..400, below the viewport.
        Assert.Empty(list.Scene.HitsAt(new Vector2(300f, 350f)));
        // The tap lands on cell 5's button by position alone, so only the mask keeps it from being
        // clicked.
        list.Scene.Tap(new Vector2(300f, 350f));
        Assert.Empty(list.Clicked);
    }

    [Theory]
    // At the top: cells 0 to 3 fill the viewport; cell 4 only shares its bottom edge.
    [InlineData(1f, 0, 3)]
    // Scrolled 300 px: cells 0 to 2 went out at the top, 4 to 6 came in.
    [InlineData(0.5f, 3, 6)]
    // Scrolled 150 px: cells 1 and 5 are half in view.
    [InlineData(0.75f, 1, 5)]
    public void Only_cells_that_reach_into_the_viewport_are_drawn(float normalizedPosition, int first, int last)
    {
        using var list = new ListFixture();
        list.Scroll.VerticalNormalizedPosition = normalizedPosition;

        var items = list.Scene.UI.CollectDrawItems();

        var drawn = new List<int>();
        for (var i = 0; i < items.Count; i++)
        {
            var cell = list.Cells.IndexOf(items[i].Graphic.GameObject);
            // The viewport's image is among the draw items but is not a cell, so IndexOf gives -1
            // for it.
            if (cell < 0) continue;
            drawn.Add(cell);
            Assert.True(items[i].IsClipped);
            // The clip rectangle is the viewport in canvas coordinates, and it stays put however
            // far the content is scrolled.
            UITestKit.AssertRect(new Rect(100f, 500f, 400f, 400f), items[i].ClipRect);
        }
        // This compares order as well as membership: cells must be drawn in list order, without
        // gaps or repeats.
        Assert.Equal(Enumerable.Range(first, last - first + 1), drawn);
    }

    [Fact]
    public void Dragging_moves_the_content_and_a_drag_that_started_on_a_cell_does_not_click_it()
    {
        // Without inertia the content stays where the drag left it, so the exact position can be
        // checked after more frames.
        using var list = new ListFixture(inertia: false);
        var ups = 0;
        list.Cells[2].GetComponent<Button>()!.OnPointerUp += () => ups++;

        list.Scene.Drag(new Vector2(300f, 650f), new Vector2(300f, 800f));
        list.Scene.StepFrames(5);

        // The content moves by the full 150 px of the drag, with nothing lost to the distance that
        // tells a drag from a tap. The normalized position is then 1 - 150 / 600 = 0.75.
        Assert.Equal(150f, list.Content.AnchoredPosition.Y, 3);
        Assert.Equal(0.75f, list.Scroll.VerticalNormalizedPosition, 4);
        Assert.Empty(list.Clicked);
        // The pressed button still gets its pointer-up once, although the press turned into a drag
        // and gave no click.
        Assert.Equal(1, ups);
        // Cell 5 scrolled into view and now takes taps.
        list.Scene.Tap(new Vector2(300f, 510f));
        Assert.Equal([5], list.Clicked);
    }

    [Theory]
    // Pulled down past the top: stays at the top.
    [InlineData(-200f, 1f)]
    // Pushed up past the end: stops with the last cell at the bottom.
    [InlineData(900f, 0f)]
    [InlineData(300f, 0.5f)]
    public void Clamped_content_stops_at_its_edges(float dragUp, float expectedNormalized)
    {
        using var list = new ListFixture(ScrollMovement.Clamped, inertia: false);
        var from = new Vector2(300f, 520f);
        var to = from + new Vector2(0f, dragUp);

        list.Scene.PointerDown(from);
        list.Scene.PointerMove(to);
        // Checked while the pointer is still down: clamped content must not overshoot even during
        // the drag. A push of 900 px stops at 600, which is 0, and one of 300 px gives 1 - 300 /
        // 600 = 0.5. The check after the release shows that nothing moves it later.
        Assert.Equal(expectedNormalized, list.Scroll.VerticalNormalizedPosition, 4);
        list.Scene.PointerUp(to);
        list.Scene.StepFrames(10);

        Assert.Equal(expectedNormalized, list.Scroll.VerticalNormalizedPosition, 4);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Elastic_content_follows_a_pull_past_the_edge_with_resistance_and_springs_back_also_while_the_game_is_paused(float timeScale)
    {
        using var list = new ListFixture(ScrollMovement.Elastic);
        list.Scene.Time.TimeScale = timeScale;

        list.Scene.PointerDown(new Vector2(300f, 700f));
        list.Scene.PointerMove(new Vector2(300f, 500f));
        var pulled = list.Content.AnchoredPosition.Y;
        // The pointer moved 200 px down from the top edge. The content has to follow it, hence
        // below -1, but by less than the full distance, hence above -199.
        Assert.InRange(pulled, -199f, -1f);
        list.Scene.PointerUp(new Vector2(300f, 500f));
        list.Scene.StepFrames(60);

        // With a time scale of 0 the content can only return if the spring runs on unscaled time.
        // The velocity has to end at exactly zero, not merely close to it.
        Assert.Equal(0f, list.Content.AnchoredPosition.Y, 3);
        Assert.Equal(Vector2.Zero, list.Scroll.Velocity);
    }

    [Fact]
    public void A_flick_glides_on_after_release_slows_down_and_ends_inside_the_edges()
    {
        using var list = new ListFixture();

        // The drag covers 300 of the 600 px, which leaves the content room to glide on before it
        // meets the end.
        list.Scene.Drag(new Vector2(300f, 520f), new Vector2(300f, 820f), steps: 3);
        var released = list.Content.AnchoredPosition.Y;
        list.Scene.StepFrames(3);
        var gliding = list.Content.AnchoredPosition.Y;
        list.Scene.StepFrames(600);

        Assert.True(gliding > released, $"the content stopped at {released} on release");
        Assert.Equal(Vector2.Zero, list.Scroll.Velocity);
        // The lower bound shows that the content did not slide back after the third frame, the
        // upper one that it came to rest no further than the last cell.
        Assert.InRange(list.Content.AnchoredPosition.Y, gliding, 600f);
    }

    [Fact]
    public void The_wheel_scrolls_by_its_sensitivity_and_not_past_the_edges()
    {
        using var list = new ListFixture();
        var over = new Vector2(300f, 700f);

        list.Scene.Input.SetPointer(over, held: false, wheelDelta: -1f);
        list.Scene.Step(TestScenes.Dt);
        // One notch down moves the content by 60 px, and a negative delta scrolls towards the end.
        Assert.Equal(60f, list.Content.AnchoredPosition.Y, 3);

        // Three notches up would be 180 px, but only 60 are left. The wheel stops dead at the edge
        // even though this list is elastic.
        list.Scene.Input.SetPointer(over, held: false, wheelDelta: 3f);
        list.Scene.Step(TestScenes.Dt);
        Assert.Equal(0f, list.Content.AnchoredPosition.Y, 3);

        // The wheel over the play area scrolls nothing.
        list.Scene.Input.SetPointer(new Vector2(800f, 100f), held: false, wheelDelta: -1f);
        list.Scene.Step(TestScenes.Dt);
        Assert.Equal(0f, list.Content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void The_normalized_position_moves_the_content_and_scroll_to_top_returns_it()
    {
        using var list = new ListFixture();

        list.Scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(600f, list.Content.AnchoredPosition.Y, 3);
        // Scrolled by 600 px, cell 9 spans y 500 to 600 and fills the bottom of the viewport.
        Assert.Same(list.CellImage(9), list.Scene.HitsAt(new Vector2(300f, 550f))[0]);

        list.Scroll.ScrollToTop();
        Assert.Equal(1f, list.Scroll.NormalizedPosition.Y, 4);
        Assert.Equal(0f, list.Content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void A_horizontal_strip_scrolls_sideways_only()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var viewport = scene.ImageBox("strip", canvas.Transform, new Vector2(0f, 0f), new Vector2(400f, 200f)).RectTransform;
        var content = scene.Box("content", viewport, Vector2.Zero, new Vector2(1000f, 200f));
        var scroll = viewport.GameObject.AddComponent<ScrollRect>(s =>
        {
            s.Horizontal = true;
            s.Vertical = false;
            s.Movement = ScrollMovement.Clamped;
        });
        scroll.Content = content;

        // The pointer goes 900 px left and 200 px up. Only 1000 - 400 = 600 px are hidden, so the
        // content stops at -600, and the upward part is dropped because vertical scrolling is off.
        // Horizontally, 1 stands for the far end.
        scene.Drag(new Vector2(350f, 100f), new Vector2(-550f, 300f));

        Assert.Equal(new Vector2(-600f, 0f), content.AnchoredPosition);
        Assert.Equal(1f, scroll.HorizontalNormalizedPosition, 4);
    }
}
