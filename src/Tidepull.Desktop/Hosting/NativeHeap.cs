using System.Runtime.InteropServices;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// How the C library's allocator, which the window library and the software renderer draw on, gives memory back.
/// Textures and pictures come and go in megabytes, and by default the GNU C library raises the size from which it maps
/// a block on its own each time such a block is freed, so later ones land in the heap and their memory stays with the
/// process after they are freed. A fixed threshold maps every block from a quarter of a megabyte on its own and hands it
/// back when it is freed. A fixed threshold also stops the heap from keeping a little at its top: the software renderer
/// takes and frees about two megabytes of small blocks every frame, which would be handed back and faulted in again each
/// frame, so the heap keeps up to <see cref="KeptAtTop"/> free there. Once the start-up is over, the pages the heap holds
/// free are handed back too.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The smallest block mapped on its own, in bytes.</summary>
    public const int MappedFrom = 256 * 1024;

    /// <summary>The free memory the heap keeps at its top rather than hand back, in bytes.</summary>
    public const int KeptAtTop = 8 * 1024 * 1024;

    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>Fixes the thresholds; call before the window library allocates. False where the C library has no such setting.</summary>
    public static bool MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return mallopt(MmapThreshold, MappedFrom) == 1 && mallopt(TrimThreshold, KeptAtTop) == 1;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Hands the heap's free pages back to the system, where the C library can.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library: it keeps what it keeps.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
