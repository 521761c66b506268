using Tidepull.Game.Utility;

namespace Tidepull.Game.Saves;

/// <summary>
/// The restore points of a data folder, in its backups folder: copies of the save written with the save's own atomic
/// replace (<see cref="SaveFile.Write"/>), kept as <see cref="RestorePointRotation"/> says. Other files in the folder
/// are the player's and are left alone.
/// </summary>
public sealed class RestorePoints(string dataDirectory)
{
    public const string FolderName = "backups";

    public string Folder { get; } = Path.Combine(dataDirectory, FolderName);

    /// <summary>The points in the folder, the last made first; none when there is no folder.</summary>
    public List<RestorePoint> List()
    {
        var points = new List<RestorePoint>();
        if (!Directory.Exists(Folder)) return points;
        foreach (var path in Directory.EnumerateFiles(Folder, RestorePoint.SearchPattern))
            if (RestorePoint.TryParse(path, out var point)) points.Add(point);
        points.Sort(static (a, b) => b.Number.CompareTo(a.Number));
        return points;
    }

    /// <summary>Writes <paramref name="record"/> as a new point, then removes the points the rotation lets go.</summary>
    public RestorePoint Make(PlayerData record, DateTime nowUtc, TimeZoneInfo zone)
    {
        ArgumentNullException.ThrowIfNull(record);
        Directory.CreateDirectory(Folder);
        var points = List();
        var point = RestorePoint.In(Folder, points.Count == 0 ? 1 : points[0].Number + 1, nowUtc);
        new SaveFile(point.Path).Write(record);
        points.Add(point);
        foreach (var old in RestorePointRotation.ToRemove(points, nowUtc, zone)) File.Delete(old.Path);
        return point;
    }
}
