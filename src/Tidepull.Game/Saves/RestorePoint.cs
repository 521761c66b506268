using System.Globalization;

namespace Tidepull.Game.Saves;

/// <summary>
/// One restore point: a copy of the save in the backups folder, named by its number and the time it was taken, as in
/// "restore-0042-20270104-221500.dat". The number is one more than the newest point's, whatever the clock says, so
/// the order in which points were made survives a clock that was set back.
/// </summary>
/// <param name="Number">Its place in the order the points were made.</param>
/// <param name="TakenUtc">When it was taken, to the second, by the clock of the time.</param>
/// <param name="Path">The file.</param>
public readonly record struct RestorePoint(int Number, DateTime TakenUtc, string Path)
{
    private const string Prefix = "restore-", Extension = ".dat", TimeFormat = "yyyyMMdd-HHmmss";

    /// <summary>What the names of restore points look like, for listing a folder.</summary>
    public const string SearchPattern = Prefix + "*" + Extension;

    /// <summary>The point numbered <paramref name="number"/>, taken at <paramref name="takenUtc"/>, in <paramref name="folder"/>.</summary>
    public static RestorePoint In(string folder, int number, DateTime takenUtc)
    {
        var name = $"{Prefix}{number.ToString("D4", CultureInfo.InvariantCulture)}-{takenUtc.ToString(TimeFormat, CultureInfo.InvariantCulture)}{Extension}";
        return new RestorePoint(number, takenUtc, System.IO.Path.Combine(folder, name));
    }

    /// <summary>Reads the number and the time from a file's name; false for a file that is not named as a restore point.</summary>
    public static bool TryParse(string path, out RestorePoint point)
    {
        point = default;
        var name = System.IO.Path.GetFileName(path);
        if (!name.StartsWith(Prefix, StringComparison.Ordinal) || !name.EndsWith(Extension, StringComparison.Ordinal)) return false;
        var middle = name.AsSpan(Prefix.Length, name.Length - Prefix.Length - Extension.Length);
        var dash = middle.IndexOf('-');
        if (dash <= 0
            || !int.TryParse(middle[..dash], NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            || !DateTime.TryParseExact(middle[(dash + 1)..], TimeFormat, CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var taken))
            return false;
        point = new RestorePoint(number, taken, path);
        return true;
    }
}
