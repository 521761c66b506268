namespace Tidepull.Desktop.Hosting;

/// <summary>Where the player's files live when no folder is given on the command line.</summary>
internal static class DataDirectory
{
    private const string FolderName = "Tidepull";

    /// <summary>
    /// $XDG_DATA_HOME/Tidepull on Linux (when set to an absolute path, as the XDG rules ask), else
    /// ~/.local/share/Tidepull; the local application data folder on other systems.
    /// </summary>
    /// <param name="variable">Reads an environment variable (null when unset).</param>
    public static string Default(Func<string, string?> variable, bool isLinux, string localApplicationData)
    {
        if (!isLinux) return Path.Combine(localApplicationData, FolderName);
        var dataHome = variable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome)) return Path.Combine(dataHome, FolderName);
        var home = variable("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", FolderName);
    }

    /// <summary>The folder asked for on the command line, or the default one.</summary>
    public static string Resolve(string? requested) => requested ?? Default(
        Environment.GetEnvironmentVariable, OperatingSystem.IsLinux(),
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));
}
