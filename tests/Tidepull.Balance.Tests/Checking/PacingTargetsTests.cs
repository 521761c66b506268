/*
 * Checks PacingTargets.Judge, which turns a run's milestones and its length in seconds into one
 * result per target. GoodRun builds a list that meets every target; With changes one milestone in
 * it, and Unlock replaces its object unlocks. The two theories feed such lists to Judge and look
 * up a single result by its moment text, so rewording a moment in the judge breaks the lookup
 * here. Each case needs a freshly built list, because both helpers start from GoodRun and With
 * edits the list in place.
 */
using Tidepull.Balance.Checking;
using Tidepull.Balance.Recording;

namespace Tidepull.Balance.Tests.Checking;

/// <summary>How each pacing target judges the milestones of a run, at its bounds and when the run is too short to tell.</summary>
public sealed class PacingTargetsTests
{
    private const double TenHours = 36000;

    /// <summary>
    /// A run that meets every target; each case below changes one milestone. Its objects after the first come evenly
    /// over the run but the last, which it does not reach.
    /// </summary>
    private static List<Milestone> GoodRun(double hours = 10, int objects = 5) =>
    [
        new(MilestoneKind.FirstLanding, "first landing", 4.7, 2, ""),
        new(MilestoneKind.FirstUpgradeAffordable, "first upgrade affordable", 9, 3, ""),
        new(MilestoneKind.FirstUpgradeBought, "first upgrade bought", 9.25, 3, ""),
        new(MilestoneKind.FirstExhaustion, "first exhaustion", 22, 9, ""),
        new(MilestoneKind.FirstFever, "first fever", 530, 200, ""),
        new(MilestoneKind.FirstChallengeWon, "first challenge won", 235, 70, ""),
        .. Enumerable.Range(2, objects - 1).Select(n => new Milestone(MilestoneKind.ObjectUnlocked, $"object {n} unlocked",
            n == objects ? null : hours * 3600 * (n - 1) / (objects - 1), null, "", n)),
        new(MilestoneKind.LevelReached, "level 5", 300, 90, "", 5),
        new(MilestoneKind.LevelReached, "level 10", 1300, 400, "", 10),
        new(MilestoneKind.LevelReached, "level 20", 6000, 1800, "", 20),
        new(MilestoneKind.LongestStretch, "longest stretch", 240, null, "from 1:00:00 to 1:04:00"),
    ];

    /// <summary>
    /// Replaces the time of the first milestone of a kind and returns the same list, edited. A
    /// number of 0 matches any number; level cases pass 10 because several milestones share the
    /// LevelReached kind. A kind that is absent gives index -1, and the indexer then throws.
    /// </summary>
    private static List<Milestone> With(List<Milestone> run, MilestoneKind kind, double? seconds, long? pulls = null, int number = 0)
    {
        var index = run.FindIndex(m => m.Kind == kind && (number == 0 || m.Number == number));
        // Null means different things here: null seconds records that the milestone was not
        // reached, while null pulls keeps the old count. So "landing at 6 s" still has 2 pulls,
        // and "landing in four pulls" stays within the time limit at 5 seconds and fails on its
        // pulls alone.
        run[index] = run[index] with { Seconds = seconds, Pulls = pulls ?? run[index].Pulls };
        return run;
    }

    /// <summary>
    /// Most targets get a value that is met and one just beyond it, such as a landing at 6 and at
    /// 6.1 seconds. A milestone that was not reached depends on the run length: no landing is too
    /// short to judge after 3 seconds but missed after ten hours. The longest stretch is the
    /// exception, since having none is the best outcome and is met.
    /// </summary>
    public static TheoryData<string, List<Milestone>, double, string, Verdict> Cases => new()
    {
        { "landing at 6 s", With(GoodRun(), MilestoneKind.FirstLanding, 6), TenHours, "first target landed", Verdict.Met },
        { "landing after 6 s", With(GoodRun(), MilestoneKind.FirstLanding, 6.1), TenHours, "first target landed", Verdict.Missed },
        { "landing in four pulls", With(GoodRun(), MilestoneKind.FirstLanding, 5, 4), TenHours, "first target landed", Verdict.Missed },
        { "no landing in 3 s", With(GoodRun(), MilestoneKind.FirstLanding, null), 3, "first target landed", Verdict.TooShort },
        { "no landing in 10 h", With(GoodRun(), MilestoneKind.FirstLanding, null), TenHours, "first target landed", Verdict.Missed },
        { "upgrade at 20 s", With(GoodRun(), MilestoneKind.FirstUpgradeAffordable, 20), TenHours, "first upgrade affordable", Verdict.Met },
        { "upgrade at 21 s", With(GoodRun(), MilestoneKind.FirstUpgradeAffordable, 21), TenHours, "first upgrade affordable", Verdict.Missed },
        { "exhaustion at 2 min", With(GoodRun(), MilestoneKind.FirstExhaustion, 120), TenHours, "first exhaustion", Verdict.Met },
        { "exhaustion at 3 min", With(GoodRun(), MilestoneKind.FirstExhaustion, 180), TenHours, "first exhaustion", Verdict.Missed },
        { "fever within a minute", With(GoodRun(), MilestoneKind.FirstFever, 60), TenHours, "fever mode first reached", Verdict.Missed },
        { "fever at 11 min", With(GoodRun(), MilestoneKind.FirstFever, 660), TenHours, "fever mode first reached", Verdict.Missed },
        { "fever after 250 pulls", With(GoodRun(), MilestoneKind.FirstFever, 500, 250), TenHours, "fever mode first reached", Verdict.Missed },
        { "challenge at 3 min", With(GoodRun(), MilestoneKind.FirstChallengeWon, 180), TenHours, "first object challenge winnable (first won)", Verdict.Met },
        { "challenge too soon", With(GoodRun(), MilestoneKind.FirstChallengeWon, 40), TenHours, "first object challenge winnable (first won)", Verdict.Missed },
        { "challenge after 5 min", With(GoodRun(), MilestoneKind.FirstChallengeWon, 301), TenHours, "first object challenge winnable (first won)", Verdict.Missed },
        { "no challenge in 4 min", With(GoodRun(), MilestoneKind.FirstChallengeWon, null), 240, "first object challenge winnable (first won)", Verdict.TooShort },
        { "level 10 at 30 min", With(GoodRun(), MilestoneKind.LevelReached, 1800, number: 10), TenHours, "player level 10", Verdict.Met },
        { "level 10 at 31 min", With(GoodRun(), MilestoneKind.LevelReached, 1860, number: 10), TenHours, "player level 10", Verdict.Missed },
        { "stretch of 30 min", With(GoodRun(), MilestoneKind.LongestStretch, 1800), TenHours, "longest stretch without an affordable upgrade or a won challenge", Verdict.Met },
        { "stretch of 31 min", With(GoodRun(), MilestoneKind.LongestStretch, 1860), TenHours, "longest stretch without an affordable upgrade or a won challenge", Verdict.Missed },
        { "no stretch at all", With(GoodRun(), MilestoneKind.LongestStretch, null), TenHours, "longest stretch without an affordable upgrade or a won challenge", Verdict.Met },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_target_judges_its_milestone(string name, List<Milestone> run, double runSeconds, string moment, Verdict verdict)
    {
        // Single also fails when the moment is missing or appears twice, so it checks that each
        // target reports exactly once.
        var result = PacingTargets.Judge(run, runSeconds).Single(r => r.Moment == moment);

        Assert.True(verdict == result.Verdict, $"{name}: {result.Measured} judged {result.Verdict}");
    }

    [Fact]
    public void A_run_that_meets_every_target_is_judged_met_throughout()
    {
        var results = PacingTargets.Judge(GoodRun(), TenHours);

        // The count guards against a target that silently disappears, which the check on all
        // results would not notice: seven moments appear in Cases, and the eighth is "every object
        // unlocked".
        Assert.Equal(8, results.Count);
        // GoodRun unlocks objects 2 to 4 at 9000, 18000 and 27000 seconds and leaves object 5
        // locked, so the unlock target is met here by projection, not by a finished set.
        Assert.All(results, r => Assert.True(r.Verdict == Verdict.Met, $"{r.Moment}: {r.Measured}"));
    }

    /// <summary>
    /// The last third of a ten-hour run starts at 24000 seconds, so an unlock at 20000 falls before
    /// it and one at 30000 inside it. One unlock per 3.33 hours with seven objects left gives 10 +
    /// 7 × 3.33, about 33.3 hours; with 400 objects, 397 are left and the projection passes 1300
    /// hours. When all objects are unlocked, the time of the last one is judged instead: 43200
    /// seconds is 12 hours.
    /// </summary>
    public static TheoryData<string, List<Milestone>, double, Verdict, string> Unlocks => new()
    {
        // Objects 2 and 3 in the first two thirds, none after: the pace of the last third is nil.
        { "stalled in its last third", Unlock(TenHours, 1000, 20000), TenHours, Verdict.Missed, "none in its last third" },
        // One unlock in the last third (3.3 h): the seven left take about 23 h more, all by about 33 h.
        { "slow but moving", Unlock(TenHours, 1000, 30000), TenHours, Verdict.Met, "all by about 33.3 h" },
        // One unlock in the last third of a 10-hour run with 400 objects to go projects beyond 100 hours.
        { "too slow to finish in tens of hours", Unlock(TenHours, 1000, 30000, total: 400), TenHours, Verdict.Missed, "all by about" },
        { "all unlocked in 12 h", Unlock(50000, 1000, 43200, total: 3), 50000, Verdict.Met, "12 h" },
        { "all unlocked in 5 h", Unlock(TenHours, 1000, 18000, total: 3), TenHours, Verdict.Missed, "5 h" },
        { "a run of 2 h cannot tell", Unlock(7200, 1000, 5000), 7200, Verdict.TooShort, "in 2 h" },
    };

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void Every_object_unlocked_takes_tens_of_hours(string name, List<Milestone> run, double runSeconds, Verdict verdict, string measured)
    {
        var result = PacingTargets.Judge(run, runSeconds).Single(r => r.Moment == "every object unlocked");

        Assert.True(verdict == result.Verdict, $"{name}: {result.Measured} judged {result.Verdict}");
        // The measured text is checked as well, so a right verdict reached from a wrong projection
        // still fails.
        Assert.Contains(measured, result.Measured, StringComparison.Ordinal);
    }

    /// <summary>A run of <paramref name="total"/> objects whose second and third were unlocked at <paramref name="first"/> and <paramref name="second"/> seconds.</summary>
    private static List<Milestone> Unlock(double runSeconds, double first, double second, int total = 10)
    {
        // The hours given to GoodRun only place its own unlocks, which are filtered out here; the
        // new unlock times come from the arguments alone.
        var run = GoodRun(runSeconds / 3600).Where(m => m.Kind != MilestoneKind.ObjectUnlocked).ToList();
        double?[] times = [first, second];
        // Numbering starts at 2 because the first object has no unlock milestone. Objects 2 and 3
        // take the two times and later ones get null, meaning still locked; a total of 3 therefore
        // leaves nothing locked.
        for (var n = 2; n <= total; n++)
            run.Add(new Milestone(MilestoneKind.ObjectUnlocked, $"object {n} unlocked", n - 2 < times.Length ? times[n - 2] : null, null, "", n));
        return run;
    }
}
