using System.Globalization;
using Tidepull.Engine.Platform;
using Tidepull.Game.Data;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Saves;

/// <summary>
/// Saves going out to a file and coming in from one. A file from outside is data only: it is read, never run or
/// followed anywhere, and it passes the same reading and the same check as the game's own save before anything uses
/// it; a file that does not is refused with the reason, and nothing changes. Every file is written with the save's
/// atomic replace, and an export never writes over a file that is already there.
/// </summary>
public static class SaveTransfer
{
    /// <summary>The folders of the data folder where the Saves panel exports to and imports from.</summary>
    public const string ExportsFolderName = "exports", ImportsFolderName = "imports";

    /// <summary>No save comes near this; a larger file is not read at all.</summary>
    public const long MaxFileBytes = 16L << 20;

    /// <summary>The registry a check needs: every savable record of a catalogue by its guid.</summary>
    public static Dictionary<string, SavableDesignObject> Registry(IEnumerable<SavableDesignObject> savableRecords) =>
        savableRecords.ToDictionary(record => record.guid, StringComparer.Ordinal);

    /// <summary>
    /// Reads the save in <paramref name="path"/> as the game reads its own, and checks it against the catalogue as a
    /// loaded save is checked (<see cref="SavedStateCheck"/>); a record the check would have to correct is refused,
    /// with what it would correct. A record that passes gets the entries of catalogue records added since it was
    /// written. Null, and the reason, when it is refused.
    /// </summary>
    public static PlayerData? Read(string path, GameDesignSO design, IReadOnlyDictionary<string, SavableDesignObject> registry, out string refusal)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var file = new FileInfo(path);
        refusal = Directory.Exists(path) ? $"{path} is a folder, not a save"
            : !file.Exists ? $"there is no file {path}"
            : file.Length > MaxFileBytes ? $"{path} is far larger than any save"
            : "";
        if (refusal.Length > 0) return null;
        var record = new SaveFile(path).TryRead(backup: false, out var problem);
        if (record is null)
        {
            refusal = $"{path} cannot be read as a save ({problem})";
            return null;
        }
        var corrections = new Corrections();
        if (SavedStateCheck.Correct(record, design, registry, corrections))
        {
            refusal = $"{path} does not fit this game ({string.Join("; ", corrections.Lines)})";
            return null;
        }
        StartingEntries.Fill(record, design);
        return record;
    }

    /// <summary>
    /// Writes <paramref name="record"/> to <paramref name="path"/>, a new file in a folder that exists; false, and the
    /// reason, when a file or folder is already there, the folder is missing, or the write fails.
    /// </summary>
    public static bool TryExport(PlayerData record, string path, out string refusal)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentException.ThrowIfNullOrEmpty(path);
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        refusal = File.Exists(full) || Directory.Exists(full) ? $"{full} is already there; choose a new name"
            : folder is null || !Directory.Exists(folder) ? $"there is no folder {folder}"
            : "";
        if (refusal.Length > 0) return false;
        try
        {
            new SaveFile(full).Write(record);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            refusal = $"{full} could not be written ({exception.Message})";
            return false;
        }
    }

    /// <summary>A new file in the exports folder of <paramref name="dataDirectory"/>, named by the time; the folder is made when missing.</summary>
    public static string NewExportPath(string dataDirectory, DateTime nowUtc)
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataDirectory, ExportsFolderName)).FullName;
        var stem = Path.Combine(folder, $"tidepull-save-{nowUtc.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}");
        var path = stem + ".dat";
        for (var copy = 2; File.Exists(path); copy++) path = $"{stem}-{copy}.dat";
        return path;
    }

    /// <summary>The file the Saves panel imports: the one last changed in the imports folder; null when there is none.</summary>
    public static string? NewestImport(string importsFolder)
    {
        if (!Directory.Exists(importsFolder)) return null;
        FileInfo? newest = null;
        foreach (var file in new DirectoryInfo(importsFolder).EnumerateFiles())
            if (newest is null || file.LastWriteTimeUtc > newest.LastWriteTimeUtc) newest = file;
        return newest?.FullName;
    }

    /// <summary>
    /// Makes <paramref name="record"/> the save of a data folder no game is running on: the save there becomes a restore
    /// point first (one that cannot be read is kept aside, as a load does), then the record is written as the save.
    /// Returns the restore point, or null when there was no save to keep.
    /// </summary>
    public static RestorePoint? ImportInto(string dataDirectory, PlayerData record, DateTime nowUtc, TimeZoneInfo zone)
    {
        ArgumentNullException.ThrowIfNull(record);
        var save = new SaveFile(dataDirectory + SaveLoadManager.fileName);
        RestorePoint? kept = null;
        if (save.Exists)
        {
            if (save.TryRead(backup: false, out _) is { } current) kept = new RestorePoints(dataDirectory).Make(current, nowUtc, zone);
            else save.KeepAside(backup: false, nowUtc);
        }
        save.Write(record);
        return kept;
    }

    /// <summary>The check's corrections, collected instead of logged: for a file from outside they are reasons to refuse it.</summary>
    private sealed class Corrections : ILog
    {
        public List<string> Lines { get; } = [];

        public void Info(string message) { }

        public void Warning(string message) => Lines.Add(message);

        public void Error(string message) => Lines.Add(message);
    }
}
