/*
 * Checks that a slider turns pointer positions into values, and that its fill, knob and events
 * agree with them. The fixture builds the slider, records each value raised by the change and
 * release events in two lists, and runs one frame before a test starts. The value is (x - 150) /
 * 400 along the track, limited to 0 to 1 and then rounded to a step if there are any. Tests use
 * taps and drags or set the value from code, which raises no change event.
 */
using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tests.UI;

public class SliderTests
{
    /// <summary>
    /// A 500 x 80 slider at (100, 300) on the canvas whose 400 px track spans x 150 to 550, with a fill and a knob in a
    /// lane over the whole slider; it starts at 0.
    /// </summary>
    private sealed class SliderFixture : IDisposable
    {
        public SliderFixture(int steps = 0)
        {
            Scene = TestScenes.Create();
            var canvas = Scene.CreateCanvas("canvas");
            var root = Scene.ImageBox("slider", canvas.Transform, new Vector2(100f, 300f), new Vector2(500f, 80f)).RectTransform;
            var track = Scene.Box("track", root, new Vector2(50f, 20f), new Vector2(400f, 40f));
            Fill = track.GameObject.AddComponent<Image>(image => image.Type = ImageType.Filled);
            var lane = Scene.Box("lane", root, Vector2.Zero, new Vector2(500f, 80f));
            Knob = Scene.CreateUIObject("knob", lane).RectTransform();
            // The knob keeps its default centred anchors, so its anchored x is measured from the
            // lane's centre at x 350, which is also the centre of the track.
            Knob.SizeDelta = new Vector2(80f, 80f);
            Slider = root.GameObject.AddComponent<Slider>(s =>
            {
                s.Track = track;
                s.Fill = Fill;
                s.Handle = Knob;
                s.Steps = steps;
            });
            // Both lists exist already, since property initializers run before the constructor's
            // body.
            Slider.OnValueChanged += Changed.Add;
            Slider.OnReleased += Released.Add;
            Group = root.GameObject.AddComponent<CanvasGroup>();
            Scene.Step(TestScenes.Dt);
        }

        public Scene Scene { get; }
        public Slider Slider { get; }
        public Image Fill { get; }
        public RectTransform Knob { get; }
        public CanvasGroup Group { get; }
        public List<float> Changed { get; } = [];
        public List<float> Released { get; } = [];

        /// <summary>The point at <paramref name="x"/> along the canvas, level with the track.</summary>
        public static Vector2 At(float x) => new(x, 340f);

        public void Dispose() => Scene.Dispose();
    }

    [Theory]
    [InlineData(150f, 0, 0f)]
    [InlineData(550f, 0, 1f)]
    [InlineData(350f, 0, 0.5f)]
    [InlineData(250f, 0, 0.25f)]
    // Beyond the track's ends, over the slider's own margin, the value stays at its limit.
    [InlineData(110f, 0, 0f)]
    [InlineData(590f, 0, 1f)]
    // In steps, the nearest step: 0.6075 of a hundred steps is 61.
    [InlineData(393f, 100, 0.61f)]
    [InlineData(393f, 4, 0.5f)]
    public void A_tap_sets_the_value_where_the_pointer_is_and_lets_go_with_it(float x, int steps, float expected)
    {
        using var fixture = new SliderFixture(steps);

        fixture.Scene.Tap(SliderFixture.At(x));

        Assert.Equal(expected, fixture.Slider.Value, 4);
        Assert.Equal(expected, fixture.Fill.FillAmount, 4);
        // The knob's offset runs from -200 at value 0 to 200 at value 1, which puts it on the
        // track's ends at x 150 and 550.
        Assert.Equal((expected - 0.5f) * 400f, fixture.Knob.AnchoredPosition.X, 3);
        // The slider starts at 0, so a tap that gives 0 changes nothing and raises no change
        // event. The release is reported all the same.
        Assert.Equal(expected == 0f ? [] : [expected], fixture.Changed.Select(v => MathF.Round(v, 4)));
        Assert.Equal([MathF.Round(expected, 4)], fixture.Released.Select(v => MathF.Round(v, 4)));
    }

    [Fact]
    public void A_drag_follows_the_pointer_past_the_end_and_lets_go_once_at_its_end()
    {
        using var fixture = new SliderFixture(steps: 100);

        fixture.Scene.Drag(SliderFixture.At(350f), SliderFixture.At(700f), steps: 5);

        Assert.Equal(1f, fixture.Slider.Value);
        // The press alone sets the first value: (350 - 150) / 400 = 0.5.
        Assert.Equal(0.5f, fixture.Changed[0], 4);
        Assert.Equal(1f, fixture.Changed[^1]);
        // The pointer goes on to x 700 while the track ends at 550, so further moves give 1 again.
        // A repeated value must not raise another change.
        Assert.Equal(fixture.Changed.Count, fixture.Changed.Distinct().Count());
        Assert.Equal([1f], fixture.Released);
    }

    [Fact]
    public void A_slider_in_a_locked_group_keeps_its_value_and_raises_nothing()
    {
        using var fixture = new SliderFixture();
        // Setting the value from code comes before the lock and gives a start that neither gesture
        // would produce: x 500 alone means 0.875.
        fixture.Slider.SetValueWithoutNotify(0.3f);
        fixture.Group.Interactable = false;

        fixture.Scene.Tap(SliderFixture.At(500f));
        fixture.Scene.Drag(SliderFixture.At(200f), SliderFixture.At(500f));

        Assert.Equal(0.3f, fixture.Slider.Value, 4);
        Assert.Empty(fixture.Changed);
        Assert.Empty(fixture.Released);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(0.333f, 0.3f)]
    public void A_value_set_from_code_is_clamped_stepped_and_shown_without_events(float value, float shown)
    {
        using var fixture = new SliderFixture(steps: 10);

        fixture.Slider.SetValueWithoutNotify(value);

        // With ten steps 0.333 is 3.33 steps, which rounds to 3 and shows 0.3. NaN needs care
        // because an ordinary clamp passes it through, and it would then reach the fill.
        Assert.Equal((shown, shown), (MathF.Round(fixture.Slider.Value, 4), MathF.Round(fixture.Fill.FillAmount, 4)));
        Assert.Empty(fixture.Changed);
    }
}
