/*
 * Checks how a dictionary that is saved as a list of pairs moves its entries between the list and
 * its in-memory map. Most tests fill `_list` by hand, as a load would, then call
 * `OnAfterDeserialize`, which builds the map, sets `_error` and puts a mark on each bad pair;
 * `OnBeforeSerialize` goes the other way. Until one of these two calls runs, a change on one side
 * does not show on the other. The remaining tests work on the map alone: its order, its comparer,
 * its copies and what its lookups allocate.
 */
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Game.Data.RandomBox;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Utility;

public class SDictionaryTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the log starts empty and the
    /// checks on `Errors` see one test's lines only.
    /// </summary>
    private readonly FakeLog log = new();

    /// <summary>
    /// Fills the list directly, because the map could hold neither a repeated nor a null key; it
    /// stays empty until the test calls `OnAfterDeserialize`.
    /// </summary>
    private static SDictionary<string, int> Stored(params (string? Key, int Value)[] pairs)
    {
        var dictionary = new SDictionary<string, int>();
        foreach (var (key, value) in pairs) dictionary._list.Add(new SDictionary<string, int>.Pair(key!, value));
        return dictionary;
    }

    /// <summary>
    /// The marks in list order, so the position in the result is the position of the pair; an empty
    /// text means the pair was accepted.
    /// </summary>
    private static string[] Codes<TKey, TValue>(SDictionary<TKey, TValue> dictionary) where TKey : notnull =>
        dictionary._list.Select(pair => pair._errorCode).ToArray();

    [Fact]
    public void A_repeated_key_keeps_the_first_pair_and_is_marked_in_place()
    {
        var dictionary = Stored(("A", 1), ("B", 2), ("A", 3));

        dictionary.OnAfterDeserialize(log);

        Assert.Equal([new("A", 1), new KeyValuePair<string, int>("B", 2)], dictionary);
        Assert.Equal(["", "", "Repeating Key"], Codes(dictionary));
        Assert.True(dictionary._error);
        // Bad data is reported through the marks and `_error` alone; the log is for a load that an
        // exception cut short.
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Storing_after_a_bad_load_leaves_the_authored_pairs_untouched()
    {
        var dictionary = Stored(("A", 1), ("B", 2), ("A", 3));
        dictionary.OnAfterDeserialize(log);
        var authored = dictionary._list.ToArray();
        // This entry reaches only the map. Writing the map back now would give A, B, C and lose
        // the second "A" pair, so a store after a bad load must leave the list alone.
        dictionary["C"] = 4;

        dictionary.OnBeforeSerialize();

        Assert.Equal(authored, dictionary._list);
        Assert.Equal(["", "", "Repeating Key"], Codes(dictionary));
    }

    [Fact]
    public void A_missing_key_is_marked_and_the_rest_still_loads()
    {
        var dictionary = Stored(("A", 1), (null, 2), ("B", 3), (null, 4));

        dictionary.OnAfterDeserialize(log);

        Assert.Equal(["A", "B"], dictionary.Keys);
        // The second null is marked as a null key too, not as a repeat of the first.
        Assert.Equal(["", "Null Key", "", "Null Key"], Codes(dictionary));
        Assert.True(dictionary._error);
    }

    [Fact]
    public void A_corrected_list_loads_clean_and_clears_the_marks()
    {
        var dictionary = Stored(("A", 1), ("A", 2), (null, 3));
        dictionary.OnAfterDeserialize(log);
        Assert.True(dictionary._error);

        // `Pair` is a class, so setting `key` through the indexer changes the pair held in the
        // list.
        dictionary._list[1].key = "B";
        dictionary._list[2].key = "C";
        dictionary.OnAfterDeserialize(log);

        Assert.False(dictionary._error);
        Assert.Equal(["", "", ""], Codes(dictionary));
        Assert.Equal(["A", "B", "C"], dictionary.Keys);
    }

    [Fact]
    public void Loading_replaces_what_the_map_held()
    {
        var dictionary = Stored(("B", 2));
        // "A" is in the map but not in the list, so it must be gone after the load.
        dictionary["A"] = 1;

        dictionary.OnAfterDeserialize(log);

        Assert.Equal([new KeyValuePair<string, int>("B", 2)], dictionary);
    }

    [Fact]
    public void Storing_after_a_clean_load_rewrites_the_list_from_the_map_in_order()
    {
        var dictionary = Stored(("C", 3), ("A", 1), ("B", 2));
        dictionary.OnAfterDeserialize(log);
        dictionary.Remove("A");
        dictionary["C"] = 30;
        dictionary["D"] = 4;

        dictionary.OnBeforeSerialize();

        // C, A, B without A leaves C, B; setting "C" again changes its value to 30 but not its
        // place, and the new "D" goes last.
        Assert.Equal([("C", 30), ("B", 2), ("D", 4)], dictionary._list.Select(pair => (pair.key, pair.value)));
        Assert.Equal(["", "", ""], Codes(dictionary));
    }

    [Fact]
    public void Enumerates_in_the_order_entries_were_added_also_after_removals()
    {
        var dictionary = Stored(("C", 3), ("A", 1), ("B", 2), ("E", 5));
        dictionary.OnAfterDeserialize(log);

        // The removal leaves a gap in the middle. The standard `Dictionary` would reuse it and
        // enumerate C, D, B, E; here "D" must come last.
        dictionary.Remove("A");
        dictionary.Add("D", 4);

        Assert.Equal(["C", "B", "E", "D"], dictionary.Keys);
        var visited = new List<string>();
        foreach (var (key, _) in dictionary) visited.Add(key);
        Assert.Equal(["C", "B", "E", "D"], visited);
    }

    [Fact]
    public void A_pair_that_cannot_be_tested_is_logged_and_ends_the_load()
    {
        var dictionary = new SDictionary<string, int>(new RefusingComparer("boom"));
        foreach (var key in new[] { "A", "boom", "B" }) dictionary._list.Add(new(key, 1));

        dictionary.OnAfterDeserialize(log);

        Assert.True(dictionary._error);
        Assert.Equal(["A"], dictionary.Keys);
        var line = Assert.Single(log.Errors);
        // The position counts from 0: "boom" is the second of three pairs. "A" was already loaded
        // by then, and "B" is not reached.
        Assert.Contains("pair 1 of 3", line, StringComparison.Ordinal);
        Assert.Contains("cannot hash boom", line, StringComparison.Ordinal);
    }

    [Fact]
    public void Keys_compare_with_the_given_comparer()
    {
        var dictionary = new SDictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        dictionary._list.Add(new("gold", 1));
        dictionary._list.Add(new("GOLD", 2));

        dictionary.OnAfterDeserialize(log);

        Assert.Equal(["", "Repeating Key"], Codes(dictionary));
        Assert.Equal(1, dictionary["Gold"]);
    }

    [Fact]
    public void Copies_keep_the_order_and_the_comparer()
    {
        var source = new SDictionary<string, int> { ["b"] = 2, ["a"] = 1 };

        var copy = new SDictionary<string, int>(source, StringComparer.OrdinalIgnoreCase);

        Assert.Equal(["b", "a"], copy.Keys);
        Assert.Equal(2, copy["B"]);
        // The initializer and the copy fill only the map; the list is written by
        // `OnBeforeSerialize`.
        Assert.Empty(copy._list);
    }

    [Fact]
    public void The_saved_pairs_rebuild_the_map_in_order_and_refuse_a_repeated_key()
    {
        KeyValuePair<string, int>[] saved = [new("z", 26), new("a", 1)];
        Assert.Equal(saved, new SDictionary<string, int>(saved));

        // Unlike a load from the list, which marks a repeat and goes on, this constructor throws.
        KeyValuePair<string, int>[] damaged = [new("z", 26), new("z", 1)];
        Assert.Throws<ArgumentException>(() => new SDictionary<string, int>(damaged));
    }

    [Fact]
    public void Enumeration_keys_compare_by_value()
    {
        var dictionary = new SDictionary<DayOfWeek, bool>();
        dictionary._list.Add(new(DayOfWeek.Monday, true));
        // `DayOfWeek.Monday` is 1, so the cast gives the same key again.
        dictionary._list.Add(new((DayOfWeek)1, false));

        dictionary.OnAfterDeserialize(log);

        Assert.Equal(["", "Repeating Key"], Codes(dictionary));
        Assert.True(dictionary[DayOfWeek.Monday]);
    }

    [Fact]
    public void Record_reference_keys_are_read_set_and_missed_without_allocating()
    {
        var map = new SDictionary<SaveScriptable<RandomBoxSO>, int>();
        foreach (var guid in new[] { "c", "a", "b" }) map.Add(Reference(guid), guid[0]);
        map.Remove(Reference("a"));
        // Both keys are made before the measurement, so that only the map's own work is counted.
        var b = Reference("b");
        var missing = Reference("z");
        (int Read, bool Missed, bool Contains, int Index) seen = default;

        var allocated = AllocationMeter.Measure(() =>
        {
            map[b] = 7;
            var read = map[b];
            seen = (read, !map.TryGetValue(missing, out _), map.ContainsKey(b), map.IndexOf(b));
        });

        Assert.Equal(0, allocated);
        // "b" was added third, but removing "a" moved it up to index 1.
        Assert.Equal((7, true, true, 1), seen);
        Assert.Equal(7, map[b]);
        Assert.Throws<KeyNotFoundException>(() => map[missing]);
        map[missing] = 26;
        Assert.Equal(["c", "b", "z"], map.Keys.Select(key => key.g));
    }

    [Fact]
    public void Record_reference_keys_compare_with_the_given_comparer()
    {
        var map = new SDictionary<SaveScriptable<RandomBoxSO>, int>(new GuidIgnoringCase()) { [Reference("abc")] = 1 };

        Assert.Equal(1, map[Reference("ABC")]);
        Assert.True(map.ContainsKey(Reference("aBc")));
        Assert.Equal(0, map.IndexOf(Reference("Abc")));
    }

    private static SaveScriptable<RandomBoxSO> Reference(string guid) => new(guid);

    private sealed class GuidIgnoringCase : IEqualityComparer<SaveScriptable<RandomBoxSO>>
    {
        public bool Equals(SaveScriptable<RandomBoxSO> x, SaveScriptable<RandomBoxSO> y) =>
            string.Equals(x.g, y.g, StringComparison.OrdinalIgnoreCase);

        /// <summary>
        /// Must ignore case as `Equals` does, or equal keys would get different hashes and be
        /// missed. `StringComparer` throws on null, hence the fallback.
        /// </summary>
        public int GetHashCode(SaveScriptable<RandomBoxSO> obj) => StringComparer.OrdinalIgnoreCase.GetHashCode(obj.g ?? "");
    }

    private sealed class RefusingComparer(string refused) : IEqualityComparer<string>
    {
        public bool Equals(string? x, string? y) => string.Equals(x, y, StringComparison.Ordinal);

        /// <summary>
        /// Throwing from the hash makes the key fail as soon as it is looked up or added, whatever
        /// the map already holds.
        /// </summary>
        public int GetHashCode(string obj) =>
            obj == refused ? throw new InvalidOperationException($"cannot hash {obj}") : StringComparer.Ordinal.GetHashCode(obj);
    }
}
