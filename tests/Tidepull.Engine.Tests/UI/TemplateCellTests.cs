/*
 * Checks that a list can be filled by copying one hidden cell. The test wires up a template with a
 * view, a button and a label, hides it, makes three copies and taps two of them. What matters is
 * that references and handlers inside the template point into the copy afterwards, and that the
 * template itself stays untouched.
 */
using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tests.UI;

public class TemplateCellTests
{
    private sealed class CellView : Component
    {
        public Button Button = null!;
        public Text Label = null!;
        public int Clicks;

        public void Record() => Clicks++;
    }

    [Fact]
    public void Copies_of_a_hidden_template_cell_are_laid_out_and_each_click_reaches_its_own_copy()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var content = scene.Box("content", canvas.Transform, Vector2.Zero, new Vector2(400f, 1000f));
        content.GameObject.AddComponent<VerticalLayoutGroup>(g => g.ChildForceExpandWidth = true);

        var template = scene.CreateUIObject("cell", content);
        template.AddComponent<Image>();
        template.AddComponent<LayoutElement>().PreferredHeight = 100f;
        var label = scene.CreateUIObject("label", template.Transform).AddComponent<Text>();
        var view = template.AddComponent<CellView>();
        view.Button = template.AddComponent<Button>();
        view.Label = label;
        // Wired on the template: each copy's button must call its own copy's view.
        view.Button.OnClick += view.Record;
        template.SetActive(false);

        var copies = new List<CellView>();
        for (var i = 0; i < 3; i++)
        {
            // Copying by component copies the whole cell and returns the view of the new one.
            var copy = scene.Instantiate(view, content);
            copy.Label.Value = $"Rod {i}";
            // The copy of a hidden template is hidden as well, so each has to be switched on.
            copy.GameObject.SetActive(true);
            copies.Add(copy);
        }
        var extra = 0;
        copies[2].Button.OnClick += () => extra++;

        // The hidden template takes no room: the copies stack from the top.
        scene.UI.UpdateLayout();
        // The first copy takes y 900 to 1000 and the second 800 to 900. If the template took room,
        // the second would sit 100 px lower.
        UITestKit.AssertRect(new Rect(0f, 800f, 400f, 100f), copies[1].GetComponent<Image>()!.RectTransform.WorldBounds);

        scene.Tap(new Vector2(200f, 850f));
        scene.Tap(new Vector2(200f, 950f));
        scene.Tap(new Vector2(200f, 960f));

        Assert.Equal([2, 1, 0], copies.Select(c => c.Clicks));
        Assert.Equal(0, view.Clicks);
        // The handler was added to the third copy only, and the taps on the others must not reach
        // it.
        Assert.Equal(0, extra);
        Assert.Equal(["Rod 0", "Rod 1", "Rod 2"], copies.Select(c => c.Label.Value));
        Assert.Same(copies[1].Label.Transform.Parent, copies[1].Transform);
        Assert.Equal("", label.Value);
    }
}
