using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using Tidepull.Engine.Platform;

namespace Tidepull.Game.Utility;

/// <summary>
/// The key–value table of the catalogue and the saved state: a hash map that enumerates in the order its entries
/// were added (also after removals), and that can be stored as the ordered pair list <see cref="_list"/>.
/// Loading the list (<see cref="OnAfterDeserialize"/>) keeps the first of repeated keys and marks every bad pair
/// in place; storing it (<see cref="OnBeforeSerialize"/>) leaves a list with bad pairs as it was authored, so that
/// it can be corrected. Enumerating with <c>foreach</c> does not allocate, and neither do lookups.
/// </summary>
/// <remarks>
/// The base map's lookups box a key that is a struct holding references, such as the record references keying the
/// saved maps (<see cref="SaveScriptable{T}"/>): their code is shared between all such key types, and its check that
/// the key is not null boxes it (48 bytes per read). For those keys the lookups here walk the entries in order with
/// the map's comparer instead, which for the handful of entries these maps hold costs about what hashing a guid and boxing does.
/// </remarks>
[JsonConverter(typeof(PairListJsonConverterFactory))]
public class SDictionary<TKey, TValue> : OrderedDictionary<TKey, TValue> where TKey : notnull
{
    /// <summary>The mark of a pair without a key (only keys of a reference type can be missing).</summary>
    public const string NullKey = "Null Key";

    /// <summary>The mark of a pair whose key an earlier pair already has.</summary>
    public const string RepeatingKey = "Repeating Key";

    /// <summary>The stored form: the pairs in order, as authored or as last stored.</summary>
    public List<Pair> _list = [];

    public SDictionary() { }

    public SDictionary(IDictionary<TKey, TValue> dictionary) : base(dictionary) { }

    public SDictionary(IDictionary<TKey, TValue> dictionary, IEqualityComparer<TKey>? comparer) : base(dictionary, comparer) { }

    public SDictionary(IEqualityComparer<TKey>? comparer) : base(comparer) { }

    public SDictionary(int capacity) : base(capacity) { }

    public SDictionary(int capacity, IEqualityComparer<TKey>? comparer) : base(capacity, comparer) { }

    /// <summary>The form of the save file: its key–value pairs in order. A repeated key throws, as for a plain map.</summary>
    public SDictionary(IEnumerable<KeyValuePair<TKey, TValue>> pairs) : base(pairs) { }

    /// <summary>Keys the base map's lookups would box; see the remarks.</summary>
    private static readonly bool WalkForKeys = typeof(TKey).IsValueType && RuntimeHelpers.IsReferenceOrContainsReferences<TKey>();

    /// <summary>The value of <paramref name="key"/>; setting a key that is not in the map adds it at the end.</summary>
    /// <exception cref="KeyNotFoundException">Reading a key that is not in the map.</exception>
    public new TValue this[TKey key]
    {
        get
        {
            if (!WalkForKeys) return base[key];
            return TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"The key '{key}' is not in the map");
        }
        set
        {
            if (!WalkForKeys)
            {
                base[key] = value;
                return;
            }
            var index = IndexOf(key);
            if (index >= 0) SetAt(index, value);
            else Add(key, value);
        }
    }

    public new bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (!WalkForKeys) return base.TryGetValue(key, out value);
        var index = IndexOf(key);
        if (index < 0)
        {
            value = default;
            return false;
        }
        value = GetAt(index).Value;
        return true;
    }

    public new bool ContainsKey(TKey key) => IndexOf(key) >= 0;

    /// <summary>The position of <paramref name="key"/> in the enumeration order, or -1.</summary>
    public new int IndexOf(TKey key)
    {
        if (!WalkForKeys) return base.IndexOf(key);
        var comparer = Comparer;
        var count = Count;
        for (var i = 0; i < count; i++)
        {
            if (comparer.Equals(GetAt(i).Key, key)) return i;
        }
        return -1;
    }

    /// <summary>True when the last load met a bad pair; storing then keeps <see cref="_list"/> untouched.</summary>
    public bool _error { get; private set; }

    /// <summary>Before storing: rewrites <see cref="_list"/> from the map in enumeration order, unless the last load met a bad pair.</summary>
    public void OnBeforeSerialize()
    {
        if (_error) return;
        _list.Clear();
        foreach (var (key, value) in this) _list.Add(new Pair(key, value));
    }

    /// <summary>
    /// After loading: rebuilds the map from <see cref="_list"/> in order. A pair without a key is marked
    /// <see cref="NullKey"/>, a pair whose key is already in the map <see cref="RepeatingKey"/>; both are skipped
    /// and set <see cref="_error"/>. A pair that cannot even be tested (a key whose comparer throws) sets
    /// <see cref="_error"/>, is written to <paramref name="log"/> as an error, and stops the load there.
    /// </summary>
    public void OnAfterDeserialize(ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _error = false;
        Clear();
        for (var i = 0; i < _list.Count; i++)
        {
            try
            {
                var pair = _list[i];
                pair._errorCode = ""; // a pair that throws below keeps no stale mark
                pair._errorCode = pair.key is null ? NullKey : TryAdd(pair.key, pair.value) ? "" : RepeatingKey;
                if (pair._errorCode.Length > 0) _error = true;
            }
            catch (Exception exception)
            {
                _error = true;
                log.Error($"Dictionary of {typeof(TKey).Name} to {typeof(TValue).Name}: pair {i} of {_list.Count} could not be loaded, "
                    + $"it and the pairs after it are left out: {exception.Message}");
                return;
            }
        }
    }

    /// <summary>One stored entry and the mark its last load left on it ("" when it is good).</summary>
    public sealed class Pair
    {
        public TKey key = default!;
        public TValue value = default!;
        public string _errorCode = "";

        public Pair() { }

        public Pair(TKey key, TValue value)
        {
            this.key = key;
            this.value = value;
        }
    }
}
