/*
 * Checks the interface dump, which lists the objects of a running scene with their place,
 * visibility, clickability and text. The constructor builds one scene with two canvases, where
 * each object stands for one case, and steps it once; the tests then collect a dump from it and
 * look objects up by path. Objects are placed with y up from the bottom-left corner, while the
 * dump counts from the top-left of the 1080x1920 screen, so expected tops are 1920 minus the upper
 * edge. Adding or moving an object in Build can change the expected paths, and what a click
 * reaches on others.
 */
using System.Drawing;
using System.Numerics;
using System.Text.Json;
using Tidepull.Desktop.Scripting;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using static Tidepull.Desktop.Tests.Scripting.InterfaceScenes;
using Color = Tidepull.Engine.Rendering.Color;
using Image = Tidepull.Engine.UI.Image;

namespace Tidepull.Desktop.Tests.Scripting;

public sealed class InterfaceDumpTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidepull-dump-");
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one gets its own scene and folder.
    /// </summary>
    private readonly Scene scene;

    public InterfaceDumpTests()
    {
        scene = NewScene(folder);
        Build();
    }

    public void Dispose()
    {
        // The scene keeps its files in the folder, so it goes first.
        scene.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Lists_every_shown_object_depth_first_from_each_canvas_in_draw_order()
    {
        // The hud comes before the popup although it was created later, because the order follows
        // the drawing. Siblings keep their creation order. The inactive "hidden" is left out,
        // while objects that are active but unseen, such as "ghost" and "offscreen", are listed.
        Assert.Equal([
            "hud", "hud/play", "hud/play/label", "hud/locked",
            "hud/list", "hud/list/content", "hud/list/content/cell0", "hud/list/content/cell1",
            "hud/ghost", "hud/faded", "hud/faded/inside", "hud/covered", "hud/cover", "hud/tapper", "hud/turned", "hud/offscreen",
            "popup", "popup/corner",
        ], Dump().Select(state => state.Path));
    }

    /// <summary>
    /// Path, visible, clickable. The two flags are independent: "covered" counts as visible
    /// although "cover" is drawn over it, but the click lands on the cover. "cover" and
    /// "popup/corner" are plain images with no click handler, so nothing there is clickable.
    /// </summary>
    public static TheoryData<string, bool, bool> Reach => new()
    {
        { "hud/play", true, true },
        // Its text hits nothing, so a click at its centre lands on the button behind it.
        { "hud/play/label", true, false },
        { "hud/locked", true, false },
        { "hud/list/content/cell0", true, true },
        // Below the list's mask: neither seen nor hit.
        { "hud/list/content/cell1", false, false },
        // Transparent, yet still hit by the pointer.
        { "hud/ghost", false, true },
        { "hud/faded/inside", false, true },
        { "hud/covered", true, false },
        { "hud/cover", true, false },
        { "hud/tapper", true, true },
        { "hud/offscreen", false, false },
        { "popup/corner", true, false },
    };

    [Theory]
    [MemberData(nameof(Reach))]
    public void Tells_what_the_player_sees_and_what_a_click_at_the_centre_reaches(string path, bool visible, bool clickable)
    {
        var state = Find(path);

        Assert.Equal((visible, clickable), (state.Visible, state.Clickable));
    }

    /// <summary>
    /// cell1 shows how nested offsets add up: 800 for the list, -600 for the content and 20 for the
    /// cell put its bottom at 220. With its height of 200 the upper edge is at 420, and 1920 - 420
    /// = 1500.
    /// </summary>
    public static TheoryData<string, RectangleF> Rects => new()
    {
        { "hud", new RectangleF(0f, 0f, 1080f, 1920f) },
        // Bottom-left (100, 1500) on the canvas, 200 x 100: its top is 1920 - 1600 from the top.
        { "hud/play", new RectangleF(100f, 320f, 200f, 100f) },
        { "hud/list/content/cell1", new RectangleF(240f, 1500f, 600f, 200f) },
        // Turned a quarter about its centre (800, 1050): 200 x 100 becomes 100 x 200.
        { "hud/turned", new RectangleF(750f, 770f, 100f, 200f) },
        // A 540 x 540 canvas on the 1080 x 1920 screen: scaled by 2 and centred, 420 from the top.
        { "popup", new RectangleF(0f, 420f, 1080f, 1080f) },
        { "popup/corner", new RectangleF(0f, 1400f, 100f, 100f) },
    };

    [Theory]
    [MemberData(nameof(Rects))]
    public void Places_each_rectangle_on_the_virtual_screen_counted_from_the_top_left(string path, RectangleF expected)
    {
        var rect = Find(path).Rect;

        // Two decimals are enough and leave room for float rounding in the scaling and the quarter
        // turn.
        Assert.Equal(expected.X, rect.X, 2);
        Assert.Equal(expected.Y, rect.Y, 2);
        Assert.Equal(expected.Width, rect.Width, 2);
        Assert.Equal(expected.Height, rect.Height, 2);
    }

    [Fact]
    public void Names_every_component_and_gives_the_text_of_texts()
    {
        // Components come in the order they were added, and the rectangle's own transform is not
        // among them.
        Assert.Equal(["Image", "Button"], Find("hud/play").Components);
        Assert.Equal(["Image", nameof(Tapper)], Find("hud/tapper").Components);
        Assert.Equal(["Canvas"], Find("hud").Components);
        Assert.Equal("Play", Find("hud/play/label").Text);
        Assert.Null(Find("hud/play").Text);
    }

    [Fact]
    public void Writes_a_json_array_with_one_object_of_six_keys_per_object()
    {
        using var stream = new MemoryStream();
        InterfaceDump.Write(Dump(), stream);

        // ToArray works on a closed MemoryStream too, so it does not matter whether Write closes
        // it.
        using var json = JsonDocument.Parse(stream.ToArray());
        var label = json.RootElement.EnumerateArray().Single(e => e.GetProperty("path").GetString() == "hud/play/label");
        // Compares the sequence, so the order of the keys is fixed as well as their names.
        Assert.Equal(["path", "components", "rect", "visible", "clickable", "text"], label.EnumerateObject().Select(p => p.Name));
        Assert.Equal(["Text"], label.GetProperty("components").EnumerateArray().Select(c => c.GetString()));
        // The label sits at (20, 10) in a button at (100, 1500), so its left is 120 and its top is
        // 1920 - (1510 + 80) = 330.
        Assert.Equal([120.0, 330.0, 160.0, 80.0], label.GetProperty("rect").EnumerateArray().Select(v => v.GetDouble()));
        Assert.Equal(JsonValueKind.True, label.GetProperty("visible").ValueKind);
        Assert.Equal(JsonValueKind.False, label.GetProperty("clickable").ValueKind);
        Assert.Equal("Play", label.GetProperty("text").GetString());
        var play = json.RootElement.EnumerateArray().Single(e => e.GetProperty("path").GetString() == "hud/play");
        // An object without text still has the key, with a null value; GetProperty would throw if
        // it were missing.
        Assert.Equal(JsonValueKind.Null, play.GetProperty("text").ValueKind);
    }

    private List<InterfaceObjectState> Dump() => InterfaceDump.Collect(scene);

    /// <summary>
    /// Fails when the path is missing and also when two objects share it, so names must stay unique
    /// among siblings.
    /// </summary>
    private InterfaceObjectState Find(string path) => Assert.Single(Dump(), state => state.Path == path);

    private void Build()
    {
        // Created first, drawn on top: sorting order beats creation order.
        var popup = scene.CreateCanvas("popup", sortingOrder: 1);
        // The screen is 1080 wide, twice this width, and the smaller of the two ratios sets the
        // scale. The 50x50 corner therefore appears as 100x100.
        popup.ReferenceResolution = new Vector2(540f, 540f);
        Box(scene, "corner", popup.Transform, Vector2.Zero, new Vector2(50f, 50f)).GameObject.AddComponent<Image>();

        var hud = scene.CreateCanvas("hud");
        var play = Box(scene, "play", hud.Transform, new Vector2(100f, 1500f), new Vector2(200f, 100f));
        play.GameObject.AddComponent<Image>();
        play.GameObject.AddComponent<Button>();
        Box(scene, "label", play, new Vector2(20f, 10f), new Vector2(160f, 80f)).GameObject.AddComponent<Text>(t => t.Value = "Play");

        var locked = Box(scene, "locked", hud.Transform, new Vector2(400f, 1500f), new Vector2(200f, 100f));
        locked.GameObject.AddComponent<Image>();
        // The button keeps its image and place, so only Interactable makes the difference from
        // "play".
        locked.GameObject.AddComponent<Button>(b => b.Interactable = false);

        // A list showing 400 pixels of its content: the second cell lies below the mask.
        var list = Box(scene, "list", hud.Transform, new Vector2(240f, 800f), new Vector2(600f, 400f));
        list.GameObject.AddComponent<Image>();
        list.GameObject.AddComponent<RectMask>();
        // Its bottom lies 600 below the list's, so the 400 high mask shows the content from 600 to
        // 1000. cell0 at 700 to 900 falls inside, cell1 at 20 to 220 below.
        var content = Box(scene, "content", list, new Vector2(0f, -600f), new Vector2(600f, 1000f));
        list.GameObject.AddComponent<ScrollRect>(s => s.Content = content);
        foreach (var (name, y) in new[] { ("cell0", 700f), ("cell1", 20f) })
        {
            var cell = Box(scene, name, content, new Vector2(0f, y), new Vector2(600f, 200f));
            cell.GameObject.AddComponent<Image>();
            cell.GameObject.AddComponent<Button>();
        }

        Box(scene, "ghost", hud.Transform, new Vector2(100f, 1300f), new Vector2(100f, 100f)).GameObject
            .AddComponent<Image>(i => i.Color = Color.White.WithAlpha(0f))
            .GameObject.AddComponent<Button>();
        var faded = Box(scene, "faded", hud.Transform, new Vector2(300f, 1300f), new Vector2(100f, 100f));
        // The alpha is set on the parent only, so "inside" shows that a group's fading reaches its
        // children.
        faded.GameObject.AddComponent<CanvasGroup>(g => g.Alpha = 0f);
        var inside = Box(scene, "inside", faded, Vector2.Zero, new Vector2(100f, 100f));
        inside.GameObject.AddComponent<Image>();
        inside.GameObject.AddComponent<Button>();

        var covered = Box(scene, "covered", hud.Transform, new Vector2(500f, 1300f), new Vector2(100f, 100f));
        covered.GameObject.AddComponent<Image>();
        covered.GameObject.AddComponent<Button>();
        // Must be created after "covered" to be drawn over it, and reaches 50 pixels past it on
        // each side.
        Box(scene, "cover", hud.Transform, new Vector2(450f, 1250f), new Vector2(200f, 200f)).GameObject.AddComponent<Image>();

        Box(scene, "tapper", hud.Transform, new Vector2(700f, 1300f), new Vector2(100f, 100f)).GameObject
            .AddComponent<Image>().GameObject.AddComponent<Tapper>();

        var turned = Box(scene, "turned", hud.Transform, new Vector2(700f, 1000f), new Vector2(200f, 100f));
        // Moving the pivot to the centre would shift the box, so the position is set again to its
        // centre: 700 + 100 and 1000 + 50. The turn then goes around that point.
        turned.Pivot = new Vector2(0.5f, 0.5f);
        turned.AnchoredPosition = new Vector2(800f, 1050f);
        turned.LocalRotation = 90f;

        // Starts at x 1200, past the right edge at 1080.
        Box(scene, "offscreen", hud.Transform, new Vector2(1200f, 100f), new Vector2(100f, 100f)).GameObject.AddComponent<Image>();
        Box(scene, "hidden", hud.Transform, Vector2.Zero, new Vector2(100f, 100f)).GameObject.SetActive(false);

        // One frame passes before any test collects the dump.
        scene.Step(1f / 60f);
    }

    /// <summary>A click handler of the game's own, not a button.</summary>
    private sealed class Tapper : Component, IPointerClickHandler
    {
        /// <summary>
        /// Does nothing, since the tests only ask whether a click would reach a handler.
        /// </summary>
        public void PointerClick(PointerEvent pointer) { }
    }
}
