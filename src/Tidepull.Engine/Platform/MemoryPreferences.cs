/*
 * Holds each preference as text in one ordinal dictionary, integers included. Changes edit the
 * dictionary first and then call Changed, the hook through which FilePreferences rewrites its
 * file. That class loads by filling Values directly, so loading writes nothing back.
 */
using System.Globalization;

namespace Tidepull.Engine.Platform;

/// <summary>Preferences held in memory; the base of the file-backed store and the stand-in for tests.</summary>
public class MemoryPreferences : IPreferences
{
    protected Dictionary<string, string> Values { get; } = new(StringComparer.Ordinal);

    public bool HasKey(string key) => Values.ContainsKey(key);
    public string? GetString(string key) => Values.GetValueOrDefault(key);

    /// <summary>
    /// Text that is missing, not a whole number or outside the int range gives the fallback: "12.5"
    /// with fallback 3 returns 3.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        Values.TryGetValue(key, out var text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Values[key] = value;
        Changed();
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key)
    {
        // Removing an absent key skips Changed, which spares a file-backed store a rewrite.
        if (Values.Remove(key)) Changed();
    }

    public void DeleteAll()
    {
        Values.Clear();
        Changed();
    }

    /// <summary>Called after every change.</summary>
    protected virtual void Changed() { }
}
