using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Statistics;

/// <summary>What the statistics file holds: the format it was written in and the counters.</summary>
public sealed class StatisticsFileContents
{
    public int version;
    public PlayerStatistics? statistics;
}

/// <summary>The statistics file's JSON, generated at build time: public fields by name, amounts that outgrew the double range as "Infinity".</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(StatisticsFileContents))]
internal sealed partial class StatisticsJsonContext : JsonSerializerContext;

/// <summary>
/// The statistics file, <see cref="FileName"/> beside the save. A write goes to a temporary file in the same folder,
/// is flushed to the disk, and replaces the file in one rename, so a crash or a kill leaves the old file or the new
/// one, never a damaged one. A file that cannot be read is moved aside under a new name rather than overwritten.
/// </summary>
public sealed class StatisticsFile
{
    public const string FileName = "statistics.json";

    /// <summary>The format written in every file; a file of any other format is not read.</summary>
    public const int CurrentVersion = 1;

    /// <param name="dataDirectory">The player's folder, where the save file lives.</param>
    public StatisticsFile(string dataDirectory)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataDirectory);
        Path = System.IO.Path.Combine(dataDirectory, FileName);
        TemporaryPath = Path + ".tmp";
    }

    public string Path { get; }

    private string TemporaryPath { get; }

    // The record being written and its JSON buffer are kept from write to write, so writing makes no garbage.
    private readonly StatisticsFileContents written = new() { version = CurrentVersion };
    private readonly JsonFileWriter<StatisticsFileContents> writer = new(StatisticsJsonContext.Default.StatisticsFileContents);

    public bool Exists => File.Exists(Path);

    /// <summary>Writes every counter at once, replacing the file in one rename.</summary>
    public void Write(PlayerStatistics statistics)
    {
        ArgumentNullException.ThrowIfNull(statistics);
        written.statistics = statistics;
        writer.Write(TemporaryPath, written);
        File.Move(TemporaryPath, Path, overwrite: true);
    }

    /// <summary>Reads the counters; null and the reason when the file cannot be read.</summary>
    public PlayerStatistics? TryRead(out string problem)
    {
        try
        {
            StatisticsFileContents? contents;
            using (var stream = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.Read))
            {
                contents = JsonSerializer.Deserialize(stream, StatisticsJsonContext.Default.StatisticsFileContents);
            }
            problem = contents switch
            {
                null => "it holds no record",
                { version: not CurrentVersion } => $"it is of format {contents.version}, this game reads format {CurrentVersion}",
                { statistics: null } => "it holds no statistics",
                _ => "",
            };
            return problem.Length == 0 ? WithMaps(contents!.statistics!) : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = exception.Message;
            return null;
        }
    }

    /// <summary>Moves the file aside under a name no other file has, and returns that name.</summary>
    public string KeepAside(DateTime utcNow)
    {
        var stem = $"{Path}.unreadable-{utcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var keptAs = stem;
        for (var copy = 2; File.Exists(keptAs); copy++) keptAs = $"{stem}-{copy}";
        File.Move(Path, keptAs);
        return keptAs;
    }

    /// <summary>A file that writes a map as null (edited by hand) reads as one with the map empty.</summary>
    private static PlayerStatistics WithMaps(PlayerStatistics read)
    {
        read.catches ??= [];
        read.earned ??= [];
        read.spent ??= [];
        return read;
    }
}
