using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// A graphics call the window library makes but does not wrap, reached through the entry point it keeps for it, which
/// its builds export; null where one does not. The pointer is read at each call, as it is set when the window opens.
/// </summary>
internal static unsafe class ExportedGl
{
    private const uint Texture2D = 0x0DE1;

    private static readonly nint CopyTexSubImageSlot = Find("glad_glCopyTexSubImage2D");

    /// <summary>True when <see cref="CopyTexSubImage"/> can be called, once the window is open.</summary>
    public static bool CanCopyTexSubImage => CopyTexSubImageSlot != 0 && *(nint*)CopyTexSubImageSlot != 0;

    /// <summary>
    /// Copies <paramref name="width"/> x <paramref name="height"/> pixels of the bound framebuffer from (x, y) into the
    /// bound 2D texture at (<paramref name="toX"/>, <paramref name="toY"/>), all counted from the bottom-left.
    /// </summary>
    public static void CopyTexSubImage(int toX, int toY, int x, int y, int width, int height)
    {
        var copy = (delegate* unmanaged<uint, int, int, int, int, int, int, int, void>)*(nint*)CopyTexSubImageSlot;
        copy(Texture2D, 0, toX, toY, x, y, width, height);
    }

    private static nint Find(string name) =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library) && NativeLibrary.TryGetExport(library, name, out var slot) ? slot : 0;
}
