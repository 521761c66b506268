namespace Tidepull.Game.Utility;

/// <summary>
/// Reading a saved map keyed by record references on the per-frame paths (stat values, item copies). These maps
/// hold one entry per design record, a handful each, and comparing guids in order is several times cheaper than
/// hashing the reference (and reading by position skips the enumerator's checks); the result is the same, since a
/// map holds each key once.
/// </summary>
public static class SavedMapLookup
{
    /// <summary>The entry of the record whose guid is <paramref name="guid"/>; false when the map has none.</summary>
    public static bool TryGetByGuid<T, TValue>(this SDictionary<SaveScriptable<T>, TValue> map, string guid, out TValue value)
        where T : SavableDesignObject
    {
        ArgumentNullException.ThrowIfNull(map);
        for (var i = 0; i < map.Count; i++)
        {
            var (key, entry) = map.GetAt(i);
            if (!string.Equals(key.g, guid, StringComparison.Ordinal)) continue;
            value = entry;
            return true;
        }
        value = default!;
        return false;
    }
}
