using System.Text.Json;

namespace Tidepull.Engine.Platform;

/// <summary>
/// Preferences kept in a small JSON file, rewritten whole after each change through a temporary file and a rename,
/// so a crash never leaves it half written. An unreadable file is set aside and the store starts empty.
/// </summary>
public sealed class FilePreferences : MemoryPreferences
{
    private readonly string path;

    public FilePreferences(string path, ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        this.path = path;
        if (!File.Exists(path)) return;
        try
        {
            var stored = JsonSerializer.Deserialize(File.ReadAllText(path), PreferencesJsonContext.Default.DictionaryStringString);
            foreach (var (key, value) in stored ?? []) Values[key] = value;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            var keptAs = path + ".unreadable";
            File.Move(path, keptAs, overwrite: true);
            log.Warning($"preferences file could not be read ({exception.Message}); kept as {keptAs}, starting with none");
        }
    }

    protected override void Changed()
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            JsonSerializer.Serialize(stream, Values, PreferencesJsonContext.Default.DictionaryStringString);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
