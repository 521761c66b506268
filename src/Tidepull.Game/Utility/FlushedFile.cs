using System.Runtime.InteropServices;

namespace Tidepull.Game.Utility;

/// <summary>
/// Writes a file whole and flushes it to the disk before closing it. The runtime's file handle is an object, made anew
/// for every file opened; on Linux the file is opened through the C library instead, whose descriptor is a plain
/// number, so a write makes no garbage. The C library's steps are those the runtime takes (create, lock, empty, write,
/// flush, close); when any of them fails, the runtime does the whole write again, so that a failure that lasts is
/// reported with the runtime's own exception and message. Elsewhere the runtime writes the file, at 64 bytes a write for
/// its handle object: macOS numbers the flags otherwise and passes open()'s mode in another way, and Windows has no such
/// library.
/// </summary>
internal static partial class FlushedFile
{
    // Linux's values of O_WRONLY, O_CREAT, O_CLOEXEC, LOCK_EX and LOCK_NB.
    private const int OpenForWriting = 0x1, OpenCreating = 0x40, OpenClosedOnExec = 0x80000;
    private const int LockExclusive = 2, LockWithoutWaiting = 4;

    /// <summary>Read and write for everyone, less the process's mask, as the runtime creates files.</summary>
    private const int CreatedFileMode = 0b110_110_110;

    /// <summary>Set when the C library cannot be called; the runtime then writes every file.</summary>
    private static bool cLibraryMissing;

    /// <summary>Creates (or empties) the file at <paramref name="path"/> and writes <paramref name="contents"/> to it, on the disk when this returns.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        if (OperatingSystem.IsLinux() && !cLibraryMissing && TryWriteThroughCLibrary(path, contents)) return;
        using var handle = File.OpenHandle(path, FileMode.Create, FileAccess.Write, FileShare.None);
        RandomAccess.Write(handle, contents, fileOffset: 0);
        RandomAccess.FlushToDisk(handle);
    }

    private static bool TryWriteThroughCLibrary(string path, ReadOnlySpan<byte> contents)
    {
        try
        {
            var descriptor = open(path, OpenForWriting | OpenCreating | OpenClosedOnExec, CreatedFileMode);
            if (descriptor < 0) return false;
            var written = flock(descriptor, LockExclusive | LockWithoutWaiting) == 0 && ftruncate(descriptor, 0) == 0
                && WriteAll(descriptor, contents) && fsync(descriptor) == 0;
            close(descriptor); // whose failure the runtime ignores too
            return written;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            cLibraryMissing = true;
            return false;
        }
    }

    private static bool WriteAll(int descriptor, ReadOnlySpan<byte> contents)
    {
        while (!contents.IsEmpty)
        {
            var written = write(descriptor, contents, (nuint)contents.Length);
            if (written <= 0) return false;
            contents = contents[(int)written..];
        }
        return true;
    }

    // The mode of open() is a variadic argument, passed as a fixed one: the same on Linux's calling conventions.
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc")]
    private static partial int flock(int descriptor, int operation);

    [LibraryImport("libc")]
    private static partial int ftruncate(int descriptor, nint length);

    [LibraryImport("libc")]
    private static partial nint write(int descriptor, ReadOnlySpan<byte> buffer, nuint count);

    [LibraryImport("libc")]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
