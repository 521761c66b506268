/*
 * Compares the milestones of a finished run with fixed pacing limits and gives one result per
 * target. Judge looks up each milestone and hands it to a helper that fits the shape of its
 * target: an upper limit, a range, or a special rule with pulls or a projection. A milestone
 * without a time goes through NotReached in most helpers, which separates a real miss from a run
 * that ended too soon. AllObjects and Stretch decide that case themselves.
 */
using System.Globalization;
using Tidepull.Balance.Output;
using Tidepull.Balance.Recording;

namespace Tidepull.Balance.Checking;

/// <summary>
/// The pacing targets of the default catalogue, as the design sets them for a new player who taps about four times a
/// second and spends greedily; "about" allows a fifth either way where the design gives a single figure.
/// </summary>
internal static class PacingTargets
{
    /// <summary>
    /// The landing limit is the design's 5 s plus a fifth, hence 6. The target texts shown in the
    /// table are written out separately, so a changed limit needs its text changed as well.
    /// </summary>
    public const double FirstLandingSeconds = 6, FirstUpgradeSeconds = 20, FirstExhaustionSeconds = 120;
    public const long FeverPullsLow = 180, FeverPullsHigh = 220;
    public const double FeverSecondsLow = 120, FeverSecondsHigh = 600;
    public const double FirstChallengeSecondsLow = 180, FirstChallengeSecondsHigh = 300;
    public const double LevelTenSeconds = 1800;
    public const double AllObjectsHoursLow = 10, AllObjectsHoursHigh = 100;
    public const double LongestStretchSeconds = 1800;

    /// <summary>Judges a run that played <paramref name="runSeconds"/> and met <paramref name="milestones"/>, in the design's order.</summary>
    public static List<PacingResult> Judge(IReadOnlyList<Milestone> milestones, double runSeconds)
    {
        ArgumentNullException.ThrowIfNull(milestones);
        return
        [
            FirstLanding(Find(milestones, MilestoneKind.FirstLanding), runSeconds),
            Within("first upgrade affordable", "within 20 s", Find(milestones, MilestoneKind.FirstUpgradeAffordable), FirstUpgradeSeconds, runSeconds),
            Within("first exhaustion", "within the first minute or two", Find(milestones, MilestoneKind.FirstExhaustion), FirstExhaustionSeconds, runSeconds),
            Fever(Find(milestones, MilestoneKind.FirstFever), runSeconds),
            Between("first object challenge winnable (first won)", "within 3 to 5 minutes", Find(milestones, MilestoneKind.FirstChallengeWon),
                FirstChallengeSecondsLow, FirstChallengeSecondsHigh, runSeconds),
            Within("player level 10", "within about 30 minutes", Level(milestones, 10), LevelTenSeconds, runSeconds),
            AllObjects(milestones, runSeconds),
            Stretch(Find(milestones, MilestoneKind.LongestStretch), runSeconds),
        ];
    }

    private static PacingResult FirstLanding(Milestone landing, double runSeconds)
    {
        const string moment = "first target landed", target = "within about 5 s, in 1 to 3 pulls";
        if (landing.Seconds is not { } seconds) return NotReached(moment, target, FirstLandingSeconds, runSeconds);
        var measured = $"{TimeText.Short(seconds)}, {Pulls(landing.Pulls)}";
        // Both conditions must hold, and a missing pull count fails the pattern: landing after 4 s
        // in 5 pulls is a miss.
        var met = seconds <= FirstLandingSeconds && landing.Pulls is >= 1 and <= 3;
        return new(moment, target, measured, met ? Verdict.Met : Verdict.Missed);
    }

    private static PacingResult Fever(Milestone fever, double runSeconds)
    {
        const string moment = "fever mode first reached", target = "after about 200 pulls, a few minutes (2 to 10) of play";
        if (fever.Seconds is not { } seconds) return NotReached(moment, target, FeverSecondsHigh, runSeconds);
        // Pulls and time are judged together, both ranges inclusive: 200 pulls at 240 s meets the
        // target, 200 pulls at 90 s does not.
        var met = fever.Pulls is >= FeverPullsLow and <= FeverPullsHigh && seconds is >= FeverSecondsLow and <= FeverSecondsHigh;
        return new(moment, target, $"{TimeText.Short(seconds)}, {Pulls(fever.Pulls)}", met ? Verdict.Met : Verdict.Missed);
    }

    /// <summary>
    /// Tens of hours: the last object unlocked between 10 and 100 hours. A run that ends before it projects the rest at
    /// the pace of its last third (objects unlocked per hour then), which only slows as objects get tougher, so a
    /// projection beyond 100 hours, or a last third without unlocks, misses for certain.
    /// </summary>
    private static PacingResult AllObjects(IReadOnlyList<Milestone> milestones, double runSeconds)
    {
        const string moment = "every object unlocked", target = "tens of hours";
        var unlocks = milestones.Where(m => m.Kind == MilestoneKind.ObjectUnlocked).ToList();
        if (unlocks.Count == 0) return new(moment, target, "the catalogue has one object", Verdict.Missed);
        // Looking only at the last entry relies on the unlock milestones being listed in unlock
        // order. The range is half open: exactly 10 hours meets the target, exactly 100 misses it.
        if (unlocks[^1].Seconds is { } last)
            return new(moment, target, TimeText.Short(last), last / 3600 is >= AllObjectsHoursLow and < AllObjectsHoursHigh ? Verdict.Met : Verdict.Missed);
        // The extra one is the object that has no unlock milestone, so 12 milestones stand for 13
        // objects.
        var unlocked = unlocks.Count(m => m.Reached) + 1;
        var progress = string.Create(CultureInfo.InvariantCulture, $"{unlocked} of {unlocks.Count + 1} in {TimeText.Short(runSeconds)}");
        // Below 10 hours the run hasn't even reached the earliest time allowed, so no projection
        // is tried.
        if (runSeconds < AllObjectsHoursLow * 3600) return new(moment, target, progress, Verdict.TooShort);
        // Unreached milestones have null Seconds, and a comparison with null is false, so they
        // drop out here.
        var lateUnlocks = unlocks.Count(m => m.Seconds >= runSeconds * 2 / 3);
        if (lateUnlocks == 0) return new(moment, target, progress + ", none in its last third", Verdict.Missed);
        // A 30 hour run with 9 of 13 objects, 2 of them unlocked in the last 10 hours, needs 4 *
        // 10 / 2 = 20 more hours: 50 in all, which meets the target. The return above keeps the
        // divisor from being zero.
        var projected = runSeconds + (unlocks.Count + 1 - unlocked) * (runSeconds / 3) / lateUnlocks;
        return new(moment, target, $"{progress}, all by about {TimeText.Short(projected)} at its last third's pace",
            projected / 3600 < AllObjectsHoursHigh ? Verdict.Met : Verdict.Missed);
    }

    /// <summary>
    /// No recorded stretch counts as 0 seconds and meets the target. This result is never too
    /// short; the run's length is added to the measure so that a reader can weigh it.
    /// </summary>
    private static PacingResult Stretch(Milestone stretch, double runSeconds)
    {
        const string moment = "longest stretch without an affordable upgrade or a won challenge", target = "at most about 30 minutes";
        var seconds = stretch.Seconds ?? 0;
        var measured = stretch.Seconds is null ? "none" : $"{TimeText.Short(seconds)} ({stretch.Detail})";
        return new(moment, target, measured + $" in {TimeText.Short(runSeconds)}", seconds <= LongestStretchSeconds ? Verdict.Met : Verdict.Missed);
    }

    /// <summary>
    /// The limit itself still meets the target. The same limit goes to NotReached: with 20 s
    /// allowed, a run that ended at 15 s without the milestone is too short, one that ended at 20 s
    /// is a miss.
    /// </summary>
    private static PacingResult Within(string moment, string target, Milestone milestone, double maxSeconds, double runSeconds) =>
        milestone.Seconds is { } seconds
            ? new(moment, target, TimeText.Short(seconds), seconds <= maxSeconds ? Verdict.Met : Verdict.Missed)
            : NotReached(moment, target, maxSeconds, runSeconds);

    /// <summary>
    /// Too early is a miss as well: against 180 to 300 s, a win at 150 s fails. Only the upper
    /// limit decides whether an unreached milestone is missed or too short.
    /// </summary>
    private static PacingResult Between(string moment, string target, Milestone milestone, double minSeconds, double maxSeconds, double runSeconds) =>
        milestone.Seconds is { } seconds
            ? new(moment, target, TimeText.Short(seconds), seconds >= minSeconds && seconds <= maxSeconds ? Verdict.Met : Verdict.Missed)
            : NotReached(moment, target, maxSeconds, runSeconds);

    /// <summary>Not reached: missed when the run went past the latest time allowed, too short to tell otherwise.</summary>
    private static PacingResult NotReached(string moment, string target, double latestSeconds, double runSeconds) =>
        runSeconds >= latestSeconds
            ? new(moment, target, $"not reached in {TimeText.Short(runSeconds)}", Verdict.Missed)
            : new(moment, target, $"not reached in {TimeText.Short(runSeconds)}", Verdict.TooShort);

    /// <summary>
    /// A kind absent from the list becomes a milestone with no time, so callers treat it as not
    /// reached and needn't handle null.
    /// </summary>
    private static Milestone Find(IReadOnlyList<Milestone> milestones, MilestoneKind kind) =>
        milestones.FirstOrDefault(m => m.Kind == kind) ?? new Milestone(kind, kind.ToString(), null, null, "not recorded");

    /// <summary>
    /// Several milestones share the LevelReached kind, so the level number has to match too.
    /// </summary>
    private static Milestone Level(IReadOnlyList<Milestone> milestones, int level) =>
        milestones.FirstOrDefault(m => m.Kind == MilestoneKind.LevelReached && m.Number == level)
        ?? new Milestone(MilestoneKind.LevelReached, $"level {level}", null, null, "not recorded", level);

    private static string Pulls(long? pulls) => pulls == 1 ? "1 pull" : $"{pulls} pulls";
}
