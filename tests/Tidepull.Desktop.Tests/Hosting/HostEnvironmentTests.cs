/*
 * Checks two decisions made from environment variables: whether there is a display to open a
 * window on, and where game data goes by default. Both take the lookup as a delegate and the
 * platform as a flag, so every case runs on any system.
 */
using Tidepull.Desktop.Hosting;

namespace Tidepull.Desktop.Tests.Hosting;

public class HostEnvironmentTests
{
    [Theory]
    [InlineData(":0", null, true, true)]
    [InlineData(null, "wayland-0", true, true)]
    [InlineData(null, null, true, false)]
    [InlineData("", "", true, false)]
    [InlineData(null, null, false, true)]  // other systems always have a desktop
    public void A_display_is_named_by_DISPLAY_or_WAYLAND_DISPLAY_on_linux(string? display, string? wayland, bool isLinux, bool expected)
    {
        var variables = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        // One non-empty variable is enough on Linux; an empty string counts as unset.
        Assert.Equal(expected, DisplayCheck.HasDisplay(name => variables.GetValueOrDefault(name), isLinux));
    }

    [Theory]
    [InlineData("/data", "/home/ann", true, "/data/Tidepull")]
    [InlineData(null, "/home/ann", true, "/home/ann/.local/share/Tidepull")]
    [InlineData("", "/home/ann", true, "/home/ann/.local/share/Tidepull")]
    [InlineData("relative/dir", "/home/ann", true, "/home/ann/.local/share/Tidepull")]
    [InlineData("/data", "/home/ann", false, "/appdata/Tidepull")]
    public void The_default_data_folder_follows_the_platform(string? xdgDataHome, string home, bool isLinux, string expected)
    {
        var variables = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdgDataHome, ["HOME"] = home };

        // XDG_DATA_HOME counts only on Linux and only as an absolute path; otherwise HOME is used.
        // Elsewhere the passed "/appdata" wins even with both variables set.
        Assert.Equal(expected, DataDirectory.Default(name => variables.GetValueOrDefault(name), isLinux, "/appdata"));
    }
}
