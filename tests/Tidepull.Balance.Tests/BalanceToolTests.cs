/*
 * Runs the balance command in-process through BalanceTool.Run and judges it by what a caller sees:
 * exit code, both text streams and the files left behind. Each test that writes files works in its
 * own temporary folder, disposed at the end of the test. The shared xUnit collection keeps these
 * tests from running in parallel with others in that collection.
 */
using Tidepull.Balance.Output;

namespace Tidepull.Balance.Tests;

/// <summary>The command as a whole: its exit codes, the files it writes and what it prints.</summary>
[Collection(RunningGameCollection.Name)]
public sealed class BalanceToolTests
{
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    [Fact]
    public void A_short_run_writes_the_timeline_the_milestones_and_three_plots()
    {
        using var folder = new TemporaryFolder();
        // 0.05 hours is 180 seconds, so the run covers three simulated minutes.
        var (code, output, errors) = Run("--hours", "0.05", "--out", folder.Path);

        // The error text serves as the assertion message, so a failed run shows its reason and not
        // just a wrong code.
        Assert.True(code == 0, errors);
        var timeline = File.ReadAllLines(folder.File(TimelineCsv.FileName));
        // One header and one row for each of the three minutes; the last row therefore starts with
        // minute 3.
        Assert.Equal(4, timeline.Length);
        Assert.StartsWith("minute,level,Gold,Experience,Gems,object number,object,", timeline[0], StringComparison.Ordinal);
        Assert.StartsWith("3,", timeline[3], StringComparison.Ordinal);
        var milestones = File.ReadAllLines(folder.File(MilestonesCsv.FileName));
        Assert.Equal("milestone,seconds,time,pulls,detail", milestones[0]);
        Assert.StartsWith("first landing,", milestones[1], StringComparison.Ordinal);
        // Comparing the first four bytes shows that a PNG was written without fixing the picture
        // itself.
        foreach (var plot in new[] { Plots.ResourcesFile, Plots.LevelFile, Plots.ObjectsFile })
            Assert.Equal(PngSignature, File.ReadAllBytes(folder.File(plot))[..4]);
        Assert.Contains("greedy, seed 1: played 0:03:00", output, StringComparison.Ordinal);
        // Not a terminal: the progress comes as lines, the last at the end of the run.
        Assert.Contains("] 0:03:00 / 0:03:00", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void The_check_prints_its_table_and_fails_a_run_too_short_to_judge()
    {
        using var folder = new TemporaryFolder();
        var (code, output, _) = Run("--hours", "0.05", "--policy", "tapper", "--out", folder.Path, "--check");

        // With --check, targets the short run cannot judge count as not met, so the exit code is 1
        // although the simulation itself ran.
        Assert.Equal(1, code);
        Assert.Contains("| moment ", output, StringComparison.Ordinal);
        Assert.Contains("run too short", output, StringComparison.Ordinal);
        Assert.Contains("pacing targets not met", output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_broken_catalogue_is_listed_and_nothing_is_simulated()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File("GameDesign.json"), "{ not json");

        // The output folder is a child that does not exist yet, so its absence afterwards shows
        // that the command stopped before creating it.
        var (code, _, errors) = Run("--hours", "1", "--catalogue", folder.Path, "--out", folder.File("out"));

        Assert.Equal(1, code);
        Assert.Contains("GameDesign.json", errors, StringComparison.Ordinal);
        Assert.Contains("nothing was simulated", errors, StringComparison.Ordinal);
        Assert.False(Directory.Exists(folder.File("out")));
    }

    [Theory]
    [InlineData(2, "--hours is required", "--seed", "1")]
    [InlineData(2, "unknown option", "--hours", "1", "--fast")]
    [InlineData(0, "usage:", "--help")]
    public void The_command_line_is_read_before_anything_runs(int exitCode, string message, params string[] args)
    {
        // Both streams are searched together, so a case fixes the text and the exit code but not
        // which stream carries the text.
        var (code, output, errors) = Run(args);

        Assert.Equal(exitCode, code);
        Assert.Contains(message, output + errors, StringComparison.Ordinal);
        Assert.Contains("usage: Tidepull.Balance --hours H", output + errors, StringComparison.Ordinal);
    }

    /// <summary>
    /// Passing interactive as false selects the progress written as lines, which the first test
    /// looks for in the error text.
    /// </summary>
    private static (int Code, string Output, string Errors) Run(params string[] args)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        var code = BalanceTool.Run(args, output, errors, interactive: false);
        return (code, output.ToString(), errors.ToString());
    }
}
