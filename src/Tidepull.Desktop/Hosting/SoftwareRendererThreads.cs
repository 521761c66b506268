using System.Runtime.InteropServices;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// How many threads the software OpenGL renderer (Mesa's llvmpipe, used where there is no graphics card) draws with.
/// By default it starts one per core, and every frame then pays for waking and joining them all. The game asks for as
/// many as the largest picture the screen can hold needs, a maximised or full-screen window's, since the count cannot
/// change once the renderer runs: two for the game's own largest window (720x1280) and screens up to about 1440 pixels
/// high, up to four for larger ones, and four where the screen is not known. The renderer reads LP_NUM_THREADS from the
/// native environment when the GL context is made, so it is set there, before the window opens, unless the player has
/// set it.
/// </summary>
internal static partial class SoftwareRendererThreads
{
    public const string Variable = "LP_NUM_THREADS";

    /// <summary>The fewest and the most threads the game asks for.</summary>
    public const int Fewest = 2, Most = 4;

    /// <summary>The window pixels one thread draws at 60 frames a second with room to spare, in fever mode too.</summary>
    public const int PixelsPerThread = 600_000;

    /// <summary>
    /// The value to set for the screen <paramref name="screen"/> tells (null: not known; it is not asked when the player
    /// has chosen), or null to leave the player's own value (any value, even an empty one, counts).
    /// </summary>
    public static string? Choose(string? playersValue, int cores, Func<PixelRect?> screen)
    {
        if (playersValue is not null) return null;
        var wanted = screen() is { } size ? Math.Clamp((int)Math.Ceiling(LargestPicture(size) / (double)PixelsPerThread), Fewest, Most) : Most;
        return Math.Clamp(Math.Min(wanted, cores), 1, Most).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Sets the variable for the native code of this process; call before the window opens.</summary>
    /// <returns>The value set, or null when the player's value was kept.</returns>
    public static string? Apply(Func<PixelRect?> screen)
    {
        // The managed copy of the environment is not what native code reads: ask the C library.
        var value = Choose(NativeGetenv(Variable), Environment.ProcessorCount, screen);
        if (value is null) return null;
        if (OperatingSystem.IsWindows()) Environment.SetEnvironmentVariable(Variable, value);
        else if (setenv(Variable, value, 0) != 0) return null;
        return value;
    }

    /// <summary>The pixels of the largest picture of the game's shape (9:16) that fits the screen.</summary>
    private static double LargestPicture(PixelRect screen)
    {
        var height = Math.Min(screen.Height, screen.Width * 16.0 / 9.0);
        return height * height * 9.0 / 16.0;
    }

    /// <summary>The variable as native code of this process sees it.</summary>
    public static string? NativeGetenv(string name) =>
        OperatingSystem.IsWindows() ? Environment.GetEnvironmentVariable(name) : Marshal.PtrToStringUTF8(getenv(name));

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint getenv(string name);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
