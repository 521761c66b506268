/*
 * Checks that the draw list leaves out a masked graphic when the area it covers, overflowing text
 * included, does not overlap its clip. Each placement is a factory, because the scene and viewport
 * it needs exist only once the test runs. The test builds the masked viewport, lets the factory
 * put one graphic under it, collects the draw items and looks for that graphic.
 */
using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tests.UI;

public class ClippedGraphicsTests
{
    /// <summary>Places a graphic near a 400 x 400 masked viewport whose bottom-left corner is at (100, 100) on the canvas.</summary>
    public static TheoryData<string, Func<Scene, RectTransform, Graphic>, bool> Placements => new()
    {
        { "an image across the viewport's bottom edge", (s, v) => s.ImageBox("image", v, new Vector2(0f, -50f), new Vector2(100f, 60f)), true },
        { "an image sharing only the viewport's right edge", (s, v) => s.ImageBox("image", v, new Vector2(400f, 0f), new Vector2(100f, 100f)), false },
        { "a text below whose lines run up into view", (s, v) => TextBelow(s, v, Alignment.LowerCenter), true },
        { "a text below whose lines run further down", (s, v) => TextBelow(s, v, Alignment.UpperCenter), false },
        {
            "an image across the viewport under a second mask beside it",
            (s, v) =>
            {
                // The second mask covers x 500 to 600 of a viewport that ends at 400, so the two
                // clips share nothing. The image runs from -100 to 900 and crosses both, so only
                // their intersection can rule it out.
                var beside = s.Box("beside", v, new Vector2(500f, 0f), new Vector2(100f, 100f));
                beside.GameObject.AddComponent<RectMask>();
                return s.ImageBox("image", beside, new Vector2(-600f, 0f), new Vector2(1000f, 100f));
            },
            false
        },
    };

    // A 20 px high rectangle 20 px below the viewport, with three lines of 43.2 px that overflow it.
    private static Text TextBelow(Scene scene, RectTransform viewport, Alignment alignment)
    {
        // The lines total 129.6 px. Aligned to the bottom they rise from -40 to 89.6, past the
        // viewport's edge at 0; aligned to the top they hang from -20 down to -149.6.
        var text = scene.Box("text", viewport, new Vector2(0f, -40f), new Vector2(400f, 20f)).GameObject.AddComponent<Text>();
        text.Value = "Catch\nof\nthe day";
        text.Alignment = alignment;
        return text;
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_masked_graphic_is_drawn_only_when_what_it_covers_reaches_into_its_clip(string placement, Func<Scene, RectTransform, Graphic> place, bool drawn)
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var viewport = scene.Box("viewport", canvas.Transform, new Vector2(100f, 100f), new Vector2(400f, 400f));
        viewport.GameObject.AddComponent<RectMask>();
        var graphic = place(scene, viewport);

        var items = scene.UI.CollectDrawItems();

        var listed = false;
        for (var i = 0; i < items.Count; i++) listed |= items[i].Graphic == graphic;
        Assert.True(listed == drawn, $"{placement}: {(listed ? "drawn" : "left out")}");
    }
}
