using System.Runtime.InteropServices;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// How many threads the software OpenGL renderer (Mesa's llvmpipe, used where there is no graphics card) draws with.
/// By default it starts one per core, and every frame then pays for waking and joining them all; four keep 60 frames a
/// second at the game's size for far less work. The renderer reads LP_NUM_THREADS from the native environment when the
/// GL context is made, so it is set there, before the window opens, unless the player has set it.
/// </summary>
internal static partial class SoftwareRendererThreads
{
    public const string Variable = "LP_NUM_THREADS";

    /// <summary>The most threads the game asks for.</summary>
    public const int Most = 4;

    /// <summary>The value to set, or null to leave the player's own value (any value, even an empty one, counts).</summary>
    public static string? Choose(string? playersValue, int cores) =>
        playersValue is null ? Math.Clamp(cores, 1, Most).ToString(System.Globalization.CultureInfo.InvariantCulture) : null;

    /// <summary>Sets the variable for the native code of this process; call before the window opens.</summary>
    /// <returns>The value set, or null when the player's value was kept.</returns>
    public static string? Apply()
    {
        // The managed copy of the environment is not what native code reads: ask the C library.
        var value = Choose(NativeGetenv(Variable), Environment.ProcessorCount);
        if (value is null) return null;
        if (OperatingSystem.IsWindows()) Environment.SetEnvironmentVariable(Variable, value);
        else if (setenv(Variable, value, 0) != 0) return null;
        return value;
    }

    /// <summary>The variable as native code of this process sees it.</summary>
    public static string? NativeGetenv(string name) =>
        OperatingSystem.IsWindows() ? Environment.GetEnvironmentVariable(name) : Marshal.PtrToStringUTF8(getenv(name));

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint getenv(string name);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
