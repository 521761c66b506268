using System.Runtime.InteropServices;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// The desktop's work area, the screen less the panels docked on it, as the window manager publishes it on X11
/// (the root window's _NET_WORKAREA for the current desktop), and the whole screen. The window library tells only the
/// monitors' whole areas, and only once a window is open.
/// </summary>
internal static partial class DesktopWorkArea
{
    private const string X11 = "libX11.so.6";
    private const nint AnyPropertyType = 0;

    /// <summary>Each monitor less what of it lies outside the work area; the whole monitor where there is none or they do not meet.</summary>
    public static PixelRect[] Within(PixelRect[] monitors, PixelRect? workArea)
    {
        var areas = new PixelRect[monitors.Length];
        for (var i = 0; i < monitors.Length; i++)
            areas[i] = workArea is { } work && monitors[i].Intersection(work) is { } inside ? inside : monitors[i];
        return areas;
    }

    /// <summary>The work area; null off X11, or where no window manager publishes one.</summary>
    public static PixelRect? Read() => WithDisplay(display =>
    {
        var root = XDefaultRootWindow(display);
        var desktop = Cardinals(display, root, "_NET_CURRENT_DESKTOP") is [var current, ..] ? (int)current : 0;
        var areas = Cardinals(display, root, "_NET_WORKAREA");
        if (areas.Length < 4) return null;
        var at = areas.Length >= 4 * (desktop + 1) ? 4 * desktop : 0;
        return new PixelRect((int)areas[at], (int)areas[at + 1], (int)areas[at + 2], (int)areas[at + 3]);
    });

    /// <summary>The whole screen, every monitor within it, as X11 tells it before any window opens; null off X11.</summary>
    public static PixelRect? Screen() => WithDisplay(display =>
    {
        var screen = XDefaultScreen(display);
        return new PixelRect(0, 0, XDisplayWidth(display, screen), XDisplayHeight(display, screen));
    });

    private static PixelRect? WithDisplay(Func<nint, PixelRect?> read)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        nint display;
        try
        {
            display = XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        if (display == 0) return null;
        try
        {
            return read(display);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    /// <summary>A property of 32-bit values of the window, which X11 hands out as one C long each; empty when it is not set.</summary>
    private static unsafe long[] Cardinals(nint display, nint window, string property)
    {
        var atom = XInternAtom(display, property, onlyIfExists: 1);
        if (atom == 0) return [];
        if (XGetWindowProperty(display, window, atom, 0, 1024, 0, AnyPropertyType, out _, out var format, out var count, out _, out var data) != 0) return [];
        try
        {
            return format == 32 && data != 0 ? new ReadOnlySpan<long>((void*)data, (int)count).ToArray() : [];
        }
        finally
        {
            if (data != 0) _ = XFree(data);
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(X11)]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport(X11)]
    private static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length, int delete, nint type,
        out nint actualType, out int actualFormat, out nint count, out nint bytesAfter, out nint data);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);
}
