/*
 * Checks that looking up a system font gives null when the lookup command does not exist, and the
 * path of a real file where fontconfig is installed.
 */
using Tidepull.Desktop.Drawing.Text;

namespace Tidepull.Desktop.Tests.Drawing;

public class FontSetTests
{
    [Fact]
    public void A_missing_font_lookup_tool_means_no_font_rather_than_a_crash()
    {
        Assert.Null(FontSet.FindSystemFont("DejaVu Sans:bold", command: "no-such-fc-match-tool"));
    }

    [SkippableFact]
    public void Fontconfig_names_an_existing_font_file()
    {
        Skip.IfNot(File.Exists("/usr/bin/fc-match"), "fontconfig is not installed");

        var path = FontSet.FindSystemFont("DejaVu Sans:bold");

        // The lookup can return null, so that is ruled out before the path is used.
        Assert.NotNull(path);
        Assert.True(File.Exists(path), path);
    }
}
