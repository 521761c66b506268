/*
 * Takes one balance run from the command line to its exit code: parse, load the catalogue,
 * simulate, write the files, then optionally judge. Each stage that fails returns at once, so
 * later stages can rely on valid options and a loaded design. The output files are written before
 * the early-stop and pacing checks, and therefore exist even when the exit code is 1 for either of
 * those.
 */
using System.Globalization;
using Tidepull.Balance.Checking;
using Tidepull.Balance.CommandLine;
using Tidepull.Balance.Output;
using Tidepull.Balance.Policies;
using Tidepull.Balance.Simulation;
using Tidepull.Game.Content;

namespace Tidepull.Balance;

/// <summary>
/// The balance simulator's command: plays the game headless as a simulated player, writes the timeline, the
/// milestones and the plots, and with --check judges the milestones against the pacing targets.
/// Exit codes: 0 done (and every target met), 1 a broken catalogue, a run stopped early or a target missed, 2 a bad
/// command line.
/// </summary>
internal static class BalanceTool
{
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors, bool interactive)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(errors);
        var options = BalanceOptionsParser.Parse(args, out var problem);
        if (options is null)
        {
            errors.WriteLine(problem);
            errors.WriteLine(BalanceOptionsParser.Usage);
            return 2;
        }
        // Help is answered before anything else is read from the options, because the parser
        // returns it without requiring --hours.
        if (options.Help)
        {
            output.WriteLine(BalanceOptionsParser.Usage);
            return 0;
        }

        var folder = options.Catalogue ?? CatalogueLoader.DefaultDirectory;
        var catalogue = CatalogueLoader.Load(folder);
        if (catalogue.Design is null)
        {
            foreach (var found in catalogue.Problems) errors.WriteLine(found);
            errors.WriteLine($"{folder}: {catalogue.Problems.Count} problems; nothing was simulated");
            return 1;
        }

        // The null-forgiving operator relies on the parser, which refuses a --policy for which
        // Create gives null. The default name doesn't pass through that check, so it must stay a
        // name Create knows.
        var policy = PolicyCatalogue.Create(options.Policy)!;
        var seconds = options.Hours * 3600;
        var progress = new ProgressBar(errors, seconds, interactive);
        RunRecord record;
        // The record outlives the simulation, which is disposed before any file is written.
        using (var simulation = new Simulation.Simulation(catalogue, policy, options.Seed))
        {
            record = simulation.Run(seconds, progress.Report);
        }
        progress.Finish();

        Directory.CreateDirectory(options.Out);
        TimelineCsv.Write(Path.Combine(options.Out, TimelineCsv.FileName), record.Timeline);
        MilestonesCsv.Write(Path.Combine(options.Out, MilestonesCsv.FileName), record.Milestones);
        Plots.WriteAll(options.Out, record.Timeline, $"{record.Policy}, seed {record.Seed}");
        output.WriteLine(Summary(record, options.Out));

        // A stopped run is never judged, even with --check.
        if (record.Stopped is not null)
        {
            errors.WriteLine("the run stopped early: " + record.Stopped);
            return 1;
        }
        if (!options.Check) return 0;
        var results = PacingTargets.Judge(record.Milestones, record.Seconds);
        output.Write(PacingTable.Format(results));
        // Anything but Met counts, so a run too short to judge a target also ends with exit code
        // 1.
        var missed = results.Count(r => r.Verdict != Verdict.Met);
        output.WriteLine(missed == 0 ? "every pacing target met" : $"{missed} of {results.Count} pacing targets not met");
        return missed == 0 ? 0 : 1;
    }

    private static string Summary(RunRecord record, string folder)
    {
        // A run with no measurable real time reports 0x instead of dividing by zero; 3600 s played
        // in 2 s gives 1800x.
        var speed = record.RealSeconds > 0 ? record.Seconds / record.RealSeconds : 0;
        var memory = record.ManagedMegabytesByHour.Count == 0 ? "" : "; managed memory after each hour: "
            + string.Join(", ", record.ManagedMegabytesByHour.Select(m => m.ToString("0.0", CultureInfo.InvariantCulture))) + " MB";
        var errors = record.LogErrors == 0 ? "" : $"; the game logged {record.LogErrors} errors, the first: {record.FirstLogError}";
        // The invariant culture keeps a decimal point in the numbers whatever the machine's
        // locale.
        return string.Create(CultureInfo.InvariantCulture,
            $"{record.Policy}, seed {record.Seed}: played {TimeText.Clock(record.Seconds)} in {record.RealSeconds:0.0} s ({speed:0}x); "
            + $"{record.Counters.Pulls} pulls, {record.Counters.Catches} catches, {record.VideosWatched} videos{memory}{errors}; files in {folder}");
    }
}
