using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// Waits out the rest of a frame. The window library's wait sleeps for most of the time and spins on the clock for the
/// last twentieth of it, a core busy for a few hundred microseconds every frame; where the C library's nanosleep is at
/// hand the whole wait is slept instead (the kernel wakes the thread within about 50 microseconds of the time).
/// </summary>
internal static partial class FrameSleep
{
    private const int Interrupted = 4;

    private static readonly bool Sleeps = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    public static void For(double seconds)
    {
        if (seconds <= 0.0) return;
        if (!Sleeps)
        {
            Raylib.WaitTime(seconds);
            return;
        }
        var whole = Math.Floor(seconds);
        var request = new TimeSpec((long)whole, (long)((seconds - whole) * 1e9));
        // A signal cuts the sleep short and leaves what remains of it.
        while (nanosleep(request, out var remaining) != 0 && Marshal.GetLastPInvokeError() == Interrupted) request = remaining;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int nanosleep(in TimeSpec request, out TimeSpec remaining);
}
