using Tidepull.Balance.Checking;
using Tidepull.Balance.Recording;

namespace Tidepull.Balance.Tests.Simulation;

/// <summary>
/// The shipped catalogue's first half hour, as the greedy player meets it: every pacing target that half an hour can
/// judge is met, and the run's records hang together.
/// </summary>
[Collection(RunningGameCollection.Name)]
public sealed class ShortRunTests(ShortRun run) : IClassFixture<ShortRun>
{
    [Fact]
    public void The_run_plays_its_whole_length_without_a_fault()
    {
        Assert.Null(run.Record.Stopped);
        Assert.Equal(0, run.Record.LogErrors);
        Assert.Equal(ShortRun.Seconds, run.Record.Seconds, precision: 6);
    }

    [Fact]
    public void Every_target_of_the_first_half_hour_is_met()
    {
        var results = PacingTargets.Judge(run.Record.Milestones, run.Record.Seconds);

        // Only the unlock of every object lies beyond half an hour.
        var allObjects = Assert.Single(results, r => r.Moment == "every object unlocked");
        Assert.Equal(Verdict.TooShort, allObjects.Verdict);
        Assert.All(results.Where(r => r != allObjects), r => Assert.True(r.Verdict == Verdict.Met, $"{r.Moment}: {r.Measured} against {r.Target}"));
    }

    [Fact]
    public void The_timeline_has_a_row_per_minute_and_its_counts_never_fall()
    {
        var rows = run.Record.Timeline.Rows;

        Assert.Equal(Enumerable.Range(1, 30), rows.Select(r => r.Minute));
        for (var i = 1; i < rows.Count; i++)
        {
            Assert.True(rows[i].Level >= rows[i - 1].Level, $"level fell at minute {rows[i].Minute}");
            Assert.True(rows[i].Pulls >= rows[i - 1].Pulls && rows[i].Catches >= rows[i - 1].Catches, $"counts fell at minute {rows[i].Minute}");
            Assert.True(rows[i].ObjectsUnlocked >= rows[i - 1].ObjectsUnlocked, $"objects unlocked fell at minute {rows[i].Minute}");
        }
        Assert.Equal(run.Record.Counters.Pulls, rows[^1].Pulls);
    }

    [Fact]
    public void Milestones_agree_with_the_timeline()
    {
        var rows = run.Record.Timeline.Rows;
        var unlocked = run.Record.Milestones.Count(m => m.Kind == MilestoneKind.ObjectUnlocked && m.Reached) + 1;
        Assert.Equal(rows[^1].ObjectsUnlocked, unlocked);

        // Each unlock falls in the minute in which the timeline's count of unlocked objects rises past it.
        foreach (var unlock in run.Record.Milestones.Where(m => m.Kind == MilestoneKind.ObjectUnlocked && m.Reached))
        {
            var minute = (int)Math.Ceiling(unlock.Seconds!.Value / 60);
            Assert.True(rows[minute - 1].ObjectsUnlocked >= unlock.Number, $"{unlock.Name} at {unlock.Seconds} s");
            if (minute >= 2) Assert.True(rows[minute - 2].ObjectsUnlocked < unlock.Number, $"{unlock.Name} at {unlock.Seconds} s");
        }
    }
}
