using System.Diagnostics.CodeAnalysis;
using Tidepull.Game.Utility;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// The data folder as one run of the game holds it. A folder the game can write is locked for the whole run by a lock
/// file kept open without sharing: the system lets one process at a time hold it and lets go when that process ends,
/// however it ends, so a second copy of the game cannot write over the first one's progress and a killed copy never
/// blocks the next start. A folder that cannot be written is played without saving; a path the game cannot use at all
/// is refused with one line that says why.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    /// <summary>The file whose lock marks the folder as in use; what it holds does not matter.</summary>
    public const string LockFileName = "tidepull.lock";

    private readonly FileStream? lockFile;

    private DataFolder(string path, FileStream? lockFile, string? notWritableReason)
    {
        Path = path;
        this.lockFile = lockFile;
        NotWritableReason = notWritableReason;
    }

    /// <summary>The folder, as a full path.</summary>
    public string Path { get; }

    /// <summary>Why the game cannot write in the folder, or null when it can (and holds its lock).</summary>
    public string? NotWritableReason { get; }

    public bool Writable => NotWritableReason is null;

    /// <summary>
    /// Makes the folder when it is missing and locks it. False, with the line to print, when the path names a file
    /// (or lies inside one), when a folder stands where the game keeps one of its files, or when another copy of the
    /// game holds the lock.
    /// </summary>
    public static bool TryOpen(string requested, [NotNullWhen(true)] out DataFolder? folder, [NotNullWhen(false)] out string? refusal)
    {
        var path = System.IO.Path.GetFullPath(requested);
        folder = null;
        if (FileInTheWay(path) is { } file)
        {
            refusal = file == path ? $"{path} is a file, not a folder for the game's data" : $"{path} cannot be a folder: {file} is a file";
            return false;
        }
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return PlayWithoutSaving(path, $"it cannot be made: {Reason(exception)}", out folder, out refusal);
        }
        var lockPath = System.IO.Path.Combine(path, LockFileName);
        var savePath = path + SaveLoadManager.fileName;
        foreach (var own in new[] { savePath, SaveFile.BackupPathOf(savePath), lockPath })
        {
            if (!Directory.Exists(own)) continue;
            refusal = $"{own} is a folder where the game keeps a file; move it away";
            return false;
        }
        if (WriteProblem(path) is { } problem) return PlayWithoutSaving(path, problem, out folder, out refusal);
        try
        {
            // Locking needs no write access, so a lock file left by another account still keeps two copies apart.
            var held = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            folder = new DataFolder(path, held, null);
            refusal = null;
            return true;
        }
        catch (IOException)
        {
            // The folder takes new files (checked above), so the lock file failing to open means another holder.
            refusal = $"another Tidepull is using {path}";
            return false;
        }
        catch (UnauthorizedAccessException exception)
        {
            refusal = $"{lockPath} cannot be opened: {Reason(exception)}";
            return false;
        }
    }

    /// <summary>Lets go of the lock; another copy of the game may use the folder from now on.</summary>
    public void Dispose() => lockFile?.Dispose();

    private static bool PlayWithoutSaving(string path, string reason, out DataFolder folder, out string? refusal)
    {
        folder = new DataFolder(path, null, reason);
        refusal = null;
        return true;
    }

    /// <summary>The path itself or the nearest folder above it that exists, when that is a file; else null.</summary>
    private static string? FileInTheWay(string path)
    {
        for (var at = path; at is not null; at = System.IO.Path.GetDirectoryName(at))
        {
            if (Directory.Exists(at)) return null;
            if (File.Exists(at)) return at;
        }
        return null;
    }

    /// <summary>Why a new file cannot be made in the folder, or null when it can (a file is made and deleted at once).</summary>
    private static string? WriteProblem(string path)
    {
        var probe = System.IO.Path.Combine(path, $".write-check-{Environment.ProcessId}");
        try
        {
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Reason(exception);
        }
    }

    private static string Reason(Exception exception) => exception is UnauthorizedAccessException ? "permission denied" : exception.Message;
}
