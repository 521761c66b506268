using System.Globalization;
using Tidepull.Engine.Platform;

namespace Tidepull.Desktop.Hosting;

/// <summary>The window's place and size as the last run left it, kept in the preferences.</summary>
internal static class RememberedWindow
{
    public const string XKey = "window.x", YKey = "window.y", WidthKey = "window.width", HeightKey = "window.height";

    /// <summary>The remembered window; null when none is kept, or a value is missing or not a number, or the size is not positive.</summary>
    public static PixelRect? Read(IPreferences preferences)
    {
        return Number(preferences, XKey) is int x && Number(preferences, YKey) is int y
            && Number(preferences, WidthKey) is int width and > 0 && Number(preferences, HeightKey) is int height and > 0
            ? new PixelRect(x, y, width, height)
            : null;
    }

    /// <summary>Keeps the window; only the values that changed are written, so a window left as it was costs no write.</summary>
    public static void Write(IPreferences preferences, PixelRect window)
    {
        Keep(preferences, XKey, window.X);
        Keep(preferences, YKey, window.Y);
        Keep(preferences, WidthKey, window.Width);
        Keep(preferences, HeightKey, window.Height);
    }

    private static int? Number(IPreferences preferences, string key) =>
        int.TryParse(preferences.GetString(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static void Keep(IPreferences preferences, string key, int value)
    {
        if (Number(preferences, key) != value) preferences.SetInt(key, value);
    }
}
