using System.Globalization;
using System.Text.Json;

namespace Tidepull.Game.Utility;

/// <summary>
/// The save file on disk and its backup. A write goes to a temporary file in the same folder and is flushed to the
/// disk; then the save file becomes the backup in one rename (which replaces the older backup in the same step), and
/// the temporary file becomes the save file in a second rename. No file is ever deleted on the way, so a crash or a
/// kill at any moment leaves the last written state whole on disk: as the save file, or, between the two renames, as
/// the backup. A file that cannot be read is moved aside under a new name rather than overwritten.
/// </summary>
public sealed class SaveFile
{
    /// <summary>The format written in every file; a file of any other format is not read.</summary>
    public const int CurrentVersion = 2;

    // The record being written and its JSON buffer are kept from write to write, so saving makes no garbage.
    private readonly SaveFileContents written = new() { version = CurrentVersion };
    private readonly JsonFileWriter<SaveFileContents> writer = new(SaveJsonContext.Default.SaveFileContents);

    public SaveFile(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        Path = path;
        BackupPath = BackupPathOf(path);
        TemporaryPath = path + ".tmp";
    }

    /// <summary>The save file.</summary>
    public string Path { get; }

    /// <summary>The file as it was before the last write.</summary>
    public string BackupPath { get; }

    /// <summary>Where the backup of the save file at <paramref name="path"/> is kept; known without making a save file and its format.</summary>
    public static string BackupPathOf(string path) => path + ".bak";

    private string TemporaryPath { get; }

    public bool Exists => File.Exists(Path);

    public bool BackupExists => File.Exists(BackupPath);

    /// <summary>Test seam: runs after the temporary file is written and flushed, before anything on disk is replaced.</summary>
    internal Action? BeforeReplace { get; set; }

    /// <summary>Test seam: runs after the save file has become the backup, before the temporary file becomes the save file.</summary>
    internal Action? BetweenRenames { get; set; }

    /// <summary>
    /// Builds the format's serialization contract, which the first read or write would otherwise build; safe on any
    /// thread, so a host can have it built while the rest of the start-up runs.
    /// </summary>
    public static void PrepareFormat() => _ = SaveJsonContext.Default.SaveFileContents;

    /// <summary>Writes the whole record at once; the previous file becomes the backup.</summary>
    public void Write(PlayerData playerData)
    {
        ArgumentNullException.ThrowIfNull(playerData);
        written.playerData = playerData;
        writer.Write(TemporaryPath, written);
        BeforeReplace?.Invoke();
        if (File.Exists(Path))
        {
            File.Move(Path, BackupPath, overwrite: true);
            BetweenRenames?.Invoke();
        }
        File.Move(TemporaryPath, Path, overwrite: true);
    }

    /// <summary>Reads the save file, or the backup with <paramref name="backup"/>; null and the reason when it cannot be read.</summary>
    public PlayerData? TryRead(bool backup, out string problem)
    {
        var path = backup ? BackupPath : Path;
        try
        {
            SaveFileContents? contents;
            using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read))
            {
                contents = JsonSerializer.Deserialize(stream, SaveJsonContext.Default.SaveFileContents);
            }
            problem = contents switch
            {
                null => "it holds no record",
                { version: not CurrentVersion } => $"it is of format {contents.version}, this game reads format {CurrentVersion}",
                { playerData: null } => "it holds no player record",
                _ => "",
            };
            return problem.Length == 0 ? contents!.playerData : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = exception.Message;
            return null;
        }
    }

    /// <summary>Moves the save file (or the backup) aside under a name no other file has, and returns that name.</summary>
    public string KeepAside(bool backup, DateTime utcNow)
    {
        var path = backup ? BackupPath : Path;
        var stem = $"{path}.unreadable-{utcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var keptAs = stem;
        for (var copy = 2; File.Exists(keptAs); copy++) keptAs = $"{stem}-{copy}";
        File.Move(path, keptAs);
        return keptAs;
    }

    /// <summary>Deletes the save file and its backup.</summary>
    public void Delete()
    {
        File.Delete(Path);
        File.Delete(BackupPath);
    }
}
