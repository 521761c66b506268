/*
 * Checks how CommandLineParser.Parse turns arguments into HostOptions or an error. Two tables hold
 * command lines as plain text, which Split cuts into arguments: one gives the options expected,
 * the other the word the error must name. A result carries either options or an error, and the
 * tests check that the other one is null.
 */
using Tidepull.Desktop.CommandLine;
using Tidepull.Desktop.Services;

namespace Tidepull.Desktop.Tests.CommandLine;

public class CommandLineParserTests
{
    /// <summary>
    /// Options not named in a row must keep their defaults, the empty line being the plainest case.
    /// An option that needs a value takes the next word whatever it looks like, so --data-dir
    /// --verbose names a folder and leaves Verbose off. The first argument of SaveCommand is true
    /// for an import and false for an export.
    /// </summary>
    public static TheoryData<string, HostOptions> ValidCommandLines => new()
    {
        { "", new HostOptions() },
        { "--frames 30 --screenshot out/shot.png --data-dir /tmp/tp", new HostOptions { Frames = 30, ScreenshotPath = "out/shot.png", DataDirectory = "/tmp/tp" } },
        { "--fixed-dt 0.0166667", new HostOptions { FixedDeltaSeconds = 0.0166667f } },
        { "--fixed-dt 1e-2", new HostOptions { FixedDeltaSeconds = 0.01f } },
        { "--seed 0", new HostOptions { Seed = 0 } },
        { "--seed 18446744073709551615", new HostOptions { Seed = ulong.MaxValue } },
        { "--window 540x960", new HostOptions { WindowSize = (540, 960) } },
        { "--window 1x1 --verbose --seed 7", new HostOptions { WindowSize = (1, 1), Verbose = true, Seed = 7 } },
        { "--help", new HostOptions { ShowHelp = true } },
        { "--ads video", new HostOptions { Ads = AdsMode.Video } },
        { "--ads instant --frames 3", new HostOptions { Ads = AdsMode.Instant, Frames = 3 } },
        { "--ads decline", new HostOptions { Ads = AdsMode.Decline } },
        { "--dev", new HostOptions { DevKeys = true } },
        { "--script play.txt --fixed-dt 0.02", new HostOptions { ScriptPath = "play.txt", FixedDeltaSeconds = 0.02f } },
        { "--data-dir --verbose", new HostOptions { DataDirectory = "--verbose" } },
        { "--catalogue mods/cat --frames 2", new HostOptions { CatalogueDirectory = "mods/cat", Frames = 2 } },
        { "check-catalogue", new HostOptions { CheckCatalogue = true } },
        { "check-catalogue some/dir", new HostOptions { CheckCatalogue = true, CatalogueDirectory = "some/dir" } },
        { "export-save out.dat", new HostOptions { SaveCommand = new SaveCommand(false, "out.dat") } },
        { "import-save in.dat --data-dir /tmp/tp --catalogue mods/cat",
            new HostOptions { SaveCommand = new SaveCommand(true, "in.dat"), DataDirectory = "/tmp/tp", CatalogueDirectory = "mods/cat" } },
    };

    [Theory]
    [MemberData(nameof(ValidCommandLines))]
    public void Reads_valid_command_lines(string commandLine, HostOptions expected)
    {
        var result = CommandLineParser.Parse(Split(commandLine));

        // Checked before the options, so a row refused by mistake fails with the parser's own
        // message.
        Assert.Null(result.Error);
        Assert.Equal(expected, result.Options);
    }

    /// <summary>
    /// Several rules meet here. A command word must come first, and its file name may not look like
    /// an option. Repeating an option is an error, even a flag such as --verbose, and --help does
    /// not stop the rest from being checked. Matching is case-sensitive, so Video and 720X1280
    /// fail. The value 1e40 is a valid double but exceeds the largest float, about 3.4e38, and
    /// 99999999999 does not fit in 32 bits.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("check-catalogue a b", "check-catalogue")]
    [InlineData("check-catalogue --verbose", "check-catalogue")]
    [InlineData("--frames 3 check-catalogue", "check-catalogue")]
    [InlineData("export-save", "export-save")]
    [InlineData("import-save --data-dir /tmp/tp", "import-save")]
    [InlineData("export-save out.dat --frames 3", "--frames")]
    [InlineData("import-save a.dat b.dat", "b.dat")]
    [InlineData("--data-dir /tmp/tp export-save out.dat", "export-save")]
    [InlineData("frames 30", "frames")]
    [InlineData("-v", "-v")]
    [InlineData("--frames", "--frames")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--frames -3", "--frames")]
    [InlineData("--frames 1.5", "--frames")]
    [InlineData("--frames ten", "--frames")]
    [InlineData("--frames 99999999999", "--frames")]
    [InlineData("--fixed-dt 0", "--fixed-dt")]
    [InlineData("--fixed-dt -0.1", "--fixed-dt")]
    [InlineData("--fixed-dt NaN", "--fixed-dt")]
    [InlineData("--fixed-dt Infinity", "--fixed-dt")]
    [InlineData("--fixed-dt 1e40", "--fixed-dt")]
    [InlineData("--fixed-dt 0,5", "--fixed-dt")]
    [InlineData("--seed -1", "--seed")]
    [InlineData("--seed 18446744073709551616", "--seed")]
    [InlineData("--window 720", "--window")]
    [InlineData("--window 720x", "--window")]
    [InlineData("--window 0x1280", "--window")]
    [InlineData("--window 720x1280x3", "--window")]
    [InlineData("--window 720X1280", "--window")]
    [InlineData("--window 99999x1280", "--window")]
    [InlineData("--screenshot", "--screenshot")]
    [InlineData("--script", "--script")]
    [InlineData("--script a.txt --script b.txt", "--script")]
    [InlineData("--ads", "--ads")]
    [InlineData("--ads Video", "--ads")]
    [InlineData("--ads watched", "--ads")]
    [InlineData("--ads instant --ads decline", "--ads")]
    [InlineData("--verbose --verbose", "--verbose")]
    [InlineData("--frames 5 --help extra", "extra")]
    public void Rejects_unknown_and_malformed_options_naming_the_culprit(string commandLine, string culprit)
    {
        var result = CommandLineParser.Parse(Split(commandLine));

        Assert.Null(result.Options);
        // Only the culprit is looked for, so the wording of a message can change freely as long as
        // it still names the option or word at fault.
        Assert.Contains(culprit, result.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Arguments are passed as arrays here because Split drops empty entries, so the tables above
    /// cannot express an empty value.
    /// </summary>
    [Fact]
    public void Rejects_an_empty_folder_or_file_name()
    {
        Assert.Null(CommandLineParser.Parse(["--data-dir", ""]).Options);
        Assert.Null(CommandLineParser.Parse(["--screenshot", ""]).Options);
        Assert.Null(CommandLineParser.Parse(["--script", ""]).Options);
    }

    /// <summary>
    /// Cuts at spaces only and knows no quoting, so a path with a space in it cannot stand in a
    /// table row.
    /// </summary>
    private static string[] Split(string commandLine) => commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
