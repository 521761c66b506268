/*
 * Checks three parts of the scene graph: copying an object tree with Instantiate, searching it for
 * components, and converting between local and world positions. The shared Cell has one field for
 * each kind of reference a copy must handle, plus counters that tell whether the template or the
 * copy was woken or pressed. Each test builds its own small scene and disposes it.
 */
using System.Numerics;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Tests.SceneGraph;

public class InstantiateTests
{
    private sealed class Cell : Component
    {
        public Transform? Icon;
        public Cell? Self;
        public GameObject? Outside;
        public List<Transform> Parts = [];
        public Action? OnPress;
        public int Value;
        public int Awakened;
        public int Presses;

        protected override void Awake() => Awakened++;
        public void Press() => Presses++;
    }

    [Fact]
    public void References_inside_the_template_point_at_the_copy_and_outside_ones_are_kept()
    {
        using var scene = TestScenes.Create();
        var outside = scene.CreateObject("popup");
        // The outside object is the template's parent, so it lies beyond the copied subtree even
        // though the two are linked.
        var template = scene.CreateObject("template", outside.Transform);
        var icon = scene.CreateObject("icon", template.Transform);
        icon.Transform.LocalPosition = new Vector3(3, 4, 0);
        // Hidden before the cell is added, so Awake does not run on the template and its Awakened
        // count stays 0.
        template.SetActive(false);
        var cell = template.AddComponent<Cell>();
        cell.Icon = icon.Transform;
        cell.Self = cell;
        cell.Outside = outside;
        cell.Parts.Add(icon.Transform);
        // A delegate bound straight to the cell. In the copy its target has to become the new
        // cell, which the press count of (0, 1) below confirms.
        cell.OnPress = cell.Press;
        cell.Value = 7;

        var copy = scene.Instantiate(cell, outside.Transform);

        Assert.NotSame(cell, copy);
        Assert.Same(copy.GameObject.Transform.Find("icon"), copy.Icon);
        Assert.Same(copy, copy.Self);
        Assert.Same(outside, copy.Outside);
        Assert.NotSame(cell.Parts, copy.Parts);
        // The list must be a new one and its item remapped as well; a shallow copy would still
        // point at the template's icon.
        Assert.Same(copy.Icon, Assert.Single(copy.Parts));
        Assert.Equal(7, copy.Value);
        Assert.Equal(new Vector3(3, 4, 0), copy.Icon!.LocalPosition);

        copy.OnPress!();
        Assert.Equal((0, 1), (cell.Presses, copy.Presses));

        // The template was hidden, so the copy is too and has not woken; showing it wakes only the copy.
        Assert.False(copy.GameObject.ActiveSelf);
        Assert.Equal(0, copy.Awakened);
        copy.GameObject.SetActive(true);
        Assert.Equal((0, 1), (cell.Awakened, copy.Awakened));
        Assert.Same(outside.Transform, copy.Transform.Parent);
    }

    [Fact]
    public void Finding_components_looks_on_the_object_its_children_and_its_ancestors()
    {
        using var scene = TestScenes.Create();
        var root = scene.CreateObject("root");
        var middle = scene.CreateObject("middle", root.Transform);
        var leaf = scene.CreateObject("leaf", middle.Transform);
        var top = root.AddComponent<Cell>();
        var deep = leaf.AddComponent<Cell>();

        Assert.Same(top, middle.GetComponentInParent<Cell>());
        // The search starts at the object itself, so the leaf finds its own cell before reaching
        // the one on the root.
        Assert.Same(deep, leaf.GetComponentInParent<Cell>());
        Assert.Same(deep, middle.GetComponentInChildren<Cell>());
        leaf.SetActive(false);
        // Inactive objects are skipped unless asked for, and the leaf holds the only cell at or
        // below the middle object.
        Assert.Null(middle.GetComponentInChildren<Cell>());
        Assert.Same(deep, middle.GetComponentInChildren<Cell>(includeInactive: true));
        var all = new List<Cell>();
        root.GetComponentsInChildren(all, includeInactive: true);
        // The object's own component comes before those of its descendants.
        Assert.Equal([top, deep], all);
    }

    [Fact]
    public void World_position_follows_parent_rotation_and_scale_and_can_be_set()
    {
        using var scene = TestScenes.Create();
        var parent = scene.CreateObject("parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 1);
        parent.Transform.LocalRotation = 90f;
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = scene.CreateObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 2);

        // Scale applies first, then rotation in degrees, then the offset: (1, 0) becomes (2, 0),
        // turns to (0, 2) and moves to (10, 2). Depth adds up to 1 + 2 = 3.
        var world = child.Transform.Position;
        Assert.Equal(10f, world.X, 4);
        Assert.Equal(2f, world.Y, 4);
        Assert.Equal(3f, world.Z, 4);

        // Setting runs the same steps backwards: less the parent's position this is (0, -4, -1),
        // turned back it is (-4, 0, -1), and halved in x and y it is (-2, 0, -1).
        child.Transform.Position = new Vector3(10, -4, 0);
        Assert.Equal(-2f, child.Transform.LocalPosition.X, 4);
        Assert.Equal(0f, child.Transform.LocalPosition.Y, 4);
        Assert.Equal(-1f, child.Transform.LocalPosition.Z, 4);
    }
}
