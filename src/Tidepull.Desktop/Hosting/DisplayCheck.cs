namespace Tidepull.Desktop.Hosting;

/// <summary>
/// Whether a window can be opened at all. Opening one without a display kills the process (the window library
/// dereferences a null display), so the host asks first.
/// </summary>
internal static class DisplayCheck
{
    public const string Message = "no display: set DISPLAY or run under xvfb-run";

    /// <param name="variable">Reads an environment variable (null when unset).</param>
    /// <param name="isLinux">Only Linux needs a display server named in the environment.</param>
    public static bool HasDisplay(Func<string, string?> variable, bool isLinux) =>
        !isLinux || !string.IsNullOrEmpty(variable("DISPLAY")) || !string.IsNullOrEmpty(variable("WAYLAND_DISPLAY"));
}
