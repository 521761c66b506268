/*
 * Checks what Instantiate does with callbacks and collections held by a template's components.
 * Callback cases wire a button to a cell, copy the pair, tap the copy and compare what the copy,
 * the template and an outside object counted. Collection cases put a container in Held, copy the
 * cell, and compare entries after swapping the template's icon for the copy's. In both, references
 * into the template must move to the copy, while references to outside objects must stay as they
 * are.
 */
using System.Collections;
using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tests.UI;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tests.SceneGraph;

/// <summary>Copies of a hidden template share no callbacks and no collections with it.</summary>
public class CopySharingTests
{
    public sealed class Cell : Component
    {
        public List<int> Presses = [];
        /// <summary>
        /// Typed as object so that one field can carry each kind of collection under test, which
        /// makes the copy depend on the runtime type.
        /// </summary>
        public object? Held;

        public void Press(int value) => Presses.Add(value);
    }

    /// <summary>Something outside the template; <see cref="Seen"/> reads what a callback wired with it counted.</summary>
    public sealed class Outside
    {
        /// <summary>
        /// Starts as a constant 0, so the cases that leave it alone expect 0 seen outside.
        /// </summary>
        public Func<int> Seen = () => 0;
    }

    /// <summary>
    /// Derives from a library collection to check that the copy keeps the runtime type, not just
    /// the base type, and the insertion order.
    /// </summary>
    private sealed class OrderedTable : OrderedDictionary<string, Transform>;

    /// <summary>A hidden 200 x 100 cell with a button at the canvas origin, and its shown copy, which a tap at (100, 50) clicks.</summary>
    private static (Scene Scene, Cell Template, Cell Copy) CopyOfWiredCell(Action<Button, Cell, Outside> wire, Outside outside)
    {
        var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var button = scene.ButtonBox("cell", canvas.Transform, Vector2.Zero, new Vector2(200f, 100f));
        var template = button.GameObject.AddComponent<Cell>();
        // Wiring comes before the copy is made, since the copy can only take over callbacks that
        // the template's button already has.
        wire(button, template, outside);
        // Template and copy cover the same rectangle, so the template is hidden to leave only the
        // copy for the tap. The copy starts hidden as well and has to be shown before it can be
        // clicked. The caller owns the returned scene and disposes it.
        template.GameObject.SetActive(false);
        var copy = scene.Instantiate(template, canvas.Transform);
        copy.GameObject.SetActive(true);
        return (scene, template, copy);
    }

    /// <summary>
    /// Each row holds a description, the wiring, the presses the copy must receive in order, and
    /// the count the outside object must see.
    /// </summary>
    public static TheoryData<string, Action<Button, Cell, Outside>, int[], int> Callbacks => new()
    {
        { "a lambda capturing the cell", (b, c, _) => b.OnClick += () => c.Press(1), [1], 0 },
        {
            "a lambda in an inner scope, reaching the cell through the outer scope's closure",
            (b, c, _) =>
            {
                for (var i = 2; i < 3; i++)
                {
                    // The value belongs to the loop body's scope and the cell to the surrounding
                    // one, so the callback reaches the cell through two linked closures. The loop
                    // runs once, with i = 2.
                    var value = i;
                    b.OnClick += () => c.Press(value);
                }
            },
            [2], 0
        },
        {
            "a lambda that calls itself through a captured variable",
            (b, c, _) =>
            {
                var left = 2;
                Action? again = null;
                // The closure holds the delegate and the delegate holds the closure, so copying
                // has to cope with a cycle. One click presses 2, lowers left to 1, calls again,
                // presses 1 and stops at 0. If the inner call still led to the template's
                // delegate, the 1 would land on the template.
                again = () =>
                {
                    c.Press(left);
                    if (--left > 0) again!();
                };
                b.OnClick += again;
            },
            [2, 1], 0
        },
        {
            "a lambda capturing a callback bound to the cell",
            (b, c, _) =>
            {
                // The closure holds a delegate whose target is the cell, not the cell itself, so
                // the target inside the captured delegate has to be remapped too.
                Action<int> press = c.Press;
                b.OnClick += () => press(3);
            },
            [3], 0
        },
        {
            "a lambda capturing only a list the cell owns",
            (b, c, _) =>
            {
                // No reference to the cell is captured here. The 4 shows up in the copy only if
                // the closure's list and the copied cell's Presses are the same new list.
                var presses = c.Presses;
                b.OnClick += () => presses.Add(4);
            },
            [4], 0
        },
        {
            "a lambda capturing only what lies outside, in a struct too",
            (b, _, o) =>
            {
                var seen = 0;
                var step = (outside: o, by: 5);
                // Both lambdas share the variable seen. If the click callback were given a copied
                // closure, its count would grow there and this reader would stay at 0 instead of
                // 5. The tuple holds only the outside object and a number, so nothing calls for a
                // copy.
                o.Seen = () => seen;
                b.OnClick += () => seen += step.by;
            },
            [], 5
        },
    };

    [Theory]
    [MemberData(nameof(Callbacks))]
    public void A_copied_button_calls_the_copy_and_callbacks_that_capture_nothing_of_the_template_are_kept(
        string wiring, Action<Button, Cell, Outside> wire, int[] copyPresses, int seenOutside)
    {
        var outside = new Outside();
        var (scene, template, copy) = CopyOfWiredCell(wire, outside);
        using var _ = scene;

        scene.Tap(new Vector2(100f, 50f));

        // The order of presses matters, and the wiring text in each message tells which row
        // failed.
        Assert.True(copyPresses.SequenceEqual(copy.Presses), $"{wiring}: the copy got [{string.Join(", ", copy.Presses)}]");
        Assert.True(template.Presses.Count == 0, $"{wiring}: the template got [{string.Join(", ", template.Presses)}]");
        Assert.True(outside.Seen() == seenOutside, $"{wiring}: outside saw {outside.Seen()}");
    }

    [Fact]
    public void A_callback_capturing_the_cell_inside_a_struct_cannot_be_copied_and_the_copy_is_not_added()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var button = scene.ButtonBox("cell", canvas.Transform, Vector2.Zero, new Vector2(200f, 100f));
        var template = button.GameObject.AddComponent<Cell>();
        // A tuple is a value type, so the closure holds the cell inside a struct field. Unlike the
        // struct in the callback table, this one refers to the template, and the copy is refused.
        var entry = (cell: template, value: 6);
        button.OnClick += () => entry.cell.Press(entry.value);

        var thrown = Assert.Throws<InvalidOperationException>(() => scene.Instantiate(template, canvas.Transform));

        Assert.StartsWith("cannot copy 'Button.OnClick' of 'cell': its callback captures 'entry'", thrown.Message);
        // The one child is the template's own button, so the failed copy left nothing under the
        // canvas.
        Assert.Equal(1, canvas.Transform.ChildCount);
    }

    /// <summary>
    /// Each builder receives one transform inside the template and one outside it. Between them the
    /// rows place these as keys, as values and as set items, along with a null value and plain
    /// strings.
    /// </summary>
    public static TheoryData<string, Func<Transform, Transform, object>> Collections => new()
    {
        { "a dictionary of names", (icon, outside) => new Dictionary<string, Transform> { ["icon"] = icon, ["outside"] = outside } },
        { "a dictionary keyed by objects", (icon, outside) => new Dictionary<Transform, int> { [icon] = 1, [outside] = 2 } },
        { "a sorted dictionary", (icon, outside) => new SortedDictionary<string, object?> { ["icon"] = icon, ["none"] = null, ["outside"] = outside } },
        { "an ordered table of a derived type", (icon, outside) => new OrderedTable { ["outside"] = outside, ["icon"] = icon } },
        { "a hashtable", (icon, outside) => new Hashtable { [icon] = outside, ["icon"] = icon } },
        { "a set", (icon, outside) => new HashSet<Transform> { icon, outside } },
        { "a sorted set of names", (_, _) => new SortedSet<string> { "b", "a" } },
    };

    [Theory]
    [MemberData(nameof(Collections))]
    public void A_copied_collection_is_the_copys_own_with_its_entries_remapped(string kind, Func<Transform, Transform, object> build)
    {
        using var scene = TestScenes.Create();
        var outside = scene.CreateObject("outside").Transform;
        var template = scene.CreateObject("template").AddComponent<Cell>();
        var icon = scene.CreateObject("icon", template.Transform).Transform;
        var held = build(icon, outside);
        template.Held = held;
        // Taken before the copy, this snapshot gives the expected entries and later shows that the
        // template's collection was not changed.
        var before = EntriesOf(held);

        var copy = scene.Instantiate(template);

        var copyIcon = copy.Transform.Find("icon");
        var copied = copy.Held!;
        Assert.False(ReferenceEquals(held, copied), $"{kind}: shared with the template");
        Assert.True(held.GetType() == copied.GetType(), $"{kind}: copied as a {copied.GetType().Name}");
        var expected = before.Select(e => (Remapped(e.Key), Remapped(e.Value))).ToList();
        var actual = EntriesOf(copied);
        // Order is ignored because hash-based collections promise none. The count is needed as
        // well, since All alone would accept extra entries in the copy.
        Assert.True(expected.Count == actual.Count && expected.All(actual.Contains), $"{kind}: the copy holds {string.Join(", ", actual)}");
        Assert.Equal(before, EntriesOf(held));
        // Only the ordered table has an insertion order to keep: "outside" before "icon", which
        // sorting by name would reverse.
        if (held is OrderedTable table) Assert.Equal(table.Keys, ((OrderedTable)copied).Keys);

        object? Remapped(object? value) => ReferenceEquals(value, icon) ? copyIcon : value;
    }

    [Fact]
    public void Copied_collections_keep_their_comparer_nesting_and_sharing()
    {
        using var scene = TestScenes.Create();
        var template = scene.CreateObject("template").AddComponent<Cell>();
        var icon = scene.CreateObject("icon", template.Transform).Transform;
        var slots = new List<Transform> { icon };
        // One list sits under two keys, and one set is held by two components further down, so the
        // copy must make one new object for each and use it in both places.
        template.Held = new Dictionary<string, List<Transform>>(StringComparer.OrdinalIgnoreCase) { ["Slots"] = slots, ["again"] = slots };
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase) { "Rod" };
        var second = template.GameObject.AddComponent<Cell>();
        second.Held = names;
        var third = template.GameObject.AddComponent<Cell>();
        third.Held = names;

        var copy = scene.Instantiate(template);

        // The indexes below rely on the copy listing its cells in the order they were added to the
        // template.
        var copyCells = copy.GameObject.Components.OfType<Cell>().ToList();
        var bySlot = (Dictionary<string, List<Transform>>)copyCells[0].Held!;
        // The key was stored as "Slots", so this lookup succeeds only if the copy kept the
        // comparer that ignores case. "ROD" does the same for the set.
        var copySlots = bySlot["SLOTS"];
        Assert.NotSame(slots, copySlots);
        Assert.Same(copySlots, bySlot["again"]);
        Assert.Same(copy.Transform.Find("icon"), Assert.Single(copySlots));
        var copyNames = (HashSet<string>)copyCells[1].Held!;
        Assert.NotSame(names, copyNames);
        Assert.Same(copyNames, copyCells[2].Held);
        Assert.Contains("ROD", copyNames);
    }

    private static List<(object? Key, object? Value)> EntriesOf(object collection)
    {
        var entries = new List<(object?, object?)>();
        if (collection is IDictionary dictionary)
        {
            // The dictionary enumerator gives key and value as separate objects. Enumerating as a
            // plain sequence would give boxed pairs, in which the icon could not be matched by
            // reference.
            var entry = dictionary.GetEnumerator();
            while (entry.MoveNext()) entries.Add((entry.Key, entry.Value));
        }
        else
        {
            // Set items go in the key place with a null value, so one comparison serves both
            // shapes.
            foreach (var item in (IEnumerable)collection) entries.Add((item, null));
        }
        return entries;
    }
}
