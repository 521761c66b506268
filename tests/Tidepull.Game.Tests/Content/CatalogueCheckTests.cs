/*
 * Tests the catalogue check from folder to report: a fixture writes a catalogue, intact or
 * damaged, to a folder, and the check returns lines of text and an exit code. Problems come one to
 * a line, followed by a line with the folder's full path and the count.
 */
using Tidepull.Game.Content;

namespace Tidepull.Game.Tests.Content;

public class CatalogueCheckTests
{
    [Fact]
    public void A_clean_catalogue_gives_one_summary_line_and_exit_code_0()
    {
        using var fixture = new CatalogueFixture();

        var report = CatalogueCheck.Run(fixture.Write());

        Assert.Equal(0, report.ExitCode);
        var line = Assert.Single(report.Lines);
        Assert.Contains("25 records, no problems", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_broken_catalogue_gives_every_problem_then_the_count_and_exit_code_1()
    {
        using var fixture = new CatalogueFixture();
        fixture.Edit("Objects/02-Fish.json", o => o["baseDefense"] = "ten").Edit("Currencies/Gold.json", o => o.Remove("icon"));
        var folder = fixture.Write();

        var report = CatalogueCheck.Run(folder);

        Assert.Equal(1, report.ExitCode);
        // The whole list is compared, order included: Currencies comes before Objects although the
        // fish was edited first.
        Assert.Equal(
            ["Currencies/Gold.json: icon: missing",
             "Objects/02-Fish.json: baseDefense: expected a number, found \"ten\"",
             $"{Path.GetFullPath(folder)}: 2 problems"],
            report.Lines);
    }

    [Fact]
    public void A_file_with_bytes_that_are_not_UTF8_is_a_problem_with_exit_code_1()
    {
        using var fixture = new CatalogueFixture();
        var name = "\"Boot\""u8.ToArray();
        var file = fixture.Bytes("Objects/01-Boot.json");
        var at = file.AsSpan().IndexOf(name);
        // The search includes the opening quote, so at + 2 is the first "o" of Boot. The byte 0xFF
        // occurs nowhere in valid UTF-8, and swapping one byte inside the string leaves the JSON
        // around it intact, so the report can still name the field.
        file[at + 2] = 0xFF;
        var folder = fixture.AddBytes("Objects/01-Boot.json", file).Write();

        var report = CatalogueCheck.Run(folder);

        Assert.Equal(1, report.ExitCode);
        Assert.Equal(
            ["Objects/01-Boot.json: enemyName: not readable text: the byte 0xFF is not UTF-8; save the file as UTF-8",
             $"{Path.GetFullPath(folder)}: 1 problem"],
            report.Lines);
    }
}
