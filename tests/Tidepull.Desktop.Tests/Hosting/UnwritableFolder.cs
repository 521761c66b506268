namespace Tidepull.Desktop.Tests.Hosting;

/// <summary>
/// A folder this process cannot write in and one it cannot make: a temporary folder made read-only, or, for an account
/// that permissions do not stop (root), the kernel's own /sys. <see cref="Available"/> is false when neither works.
/// </summary>
internal sealed class UnwritableFolder : IDisposable
{
    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    private readonly DirectoryInfo? temporary;

    public UnwritableFolder()
    {
        if (OperatingSystem.IsWindows()) return;
        temporary = Directory.CreateTempSubdirectory("tidepull-readonly-");
        temporary.UnixFileMode = ReadOnly;
        if (!CanMakeFileIn(temporary.FullName))
        {
            Existing = temporary.FullName;
            return;
        }
        Dispose();
        temporary = null;
        if (OperatingSystem.IsLinux() && Directory.Exists("/sys") && !CanMakeFileIn("/sys")) Existing = "/sys";
    }

    public bool Available => Existing is not null;

    /// <summary>A folder that exists and takes no new file.</summary>
    public string? Existing { get; }

    /// <summary>A folder inside <see cref="Existing"/>, which cannot be made.</summary>
    public string? Missing => Existing is null ? null : Path.Combine(Existing, "tidepull-data");

    public void Dispose()
    {
        if (temporary is null || OperatingSystem.IsWindows()) return;
        temporary.UnixFileMode = ReadOnly | UnixFileMode.UserWrite;
        temporary.Delete(recursive: true);
    }

    private static bool CanMakeFileIn(string folder)
    {
        var probe = Path.Combine(folder, "probe");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
