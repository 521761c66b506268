/*
 * Feeds StretchTracker hand-written moments and checks the longest stretch and where it began.
 * Moments go in by rising time through Observe, and Close then supplies the end of the run, after
 * which Longest and LongestStart are read.
 */
using Tidepull.Balance.Recording;

namespace Tidepull.Balance.Tests.Recording;

/// <summary>The longest stretch without an affordable upgrade or a won challenge, from a sequence of moments.</summary>
public sealed class StretchTrackerTests
{
    /// <summary>Each moment: seconds, an upgrade affordable, a challenge won; then the end of the run.</summary>
    public static TheoryData<string, (double, bool, bool)[], double, double, double> Runs => new()
    {
        { "always affordable", [(0, true, false), (100, true, false)], 200, 0, 0 },
        { "closed by an affordable upgrade", [(0, true, false), (10, false, false), (40, true, false)], 100, 30, 10 },
        { "the longer of two", [(0, false, false), (5, true, false), (10, false, false), (50, true, false), (60, false, false)], 70, 40, 10 },
        { "a win cuts it and starts another", [(0, false, false), (30, false, true), (50, true, false)], 60, 30, 0 },
        { "a win while affordable starts none", [(0, false, false), (10, true, true), (20, true, false)], 30, 10, 0 },
        { "an open stretch counts to the end", [(0, true, false), (20, false, false)], 100, 80, 20 },
        { "repeated moments do not restart it", [(0, false, false), (10, false, false), (20, false, false)], 25, 25, 0 },
    };

    /// <summary>
    /// In the row where a win cuts the stretch, 0 to 30 s gives 30, then a new stretch from 30 to
    /// 50 s gives 20, so the answer is 30 from 0. With no stretch at all, both values are 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void The_longest_stretch_is_measured_from_the_moment_nothing_is_affordable(string name, (double, bool, bool)[] moments, double end,
        double longest, double start)
    {
        var tracker = new StretchTracker();
        foreach (var (seconds, affordable, won) in moments) tracker.Observe(seconds, affordable, won);
        // A stretch still open is counted only here: opened at 20 and closed at 100, it measures
        // 80.
        tracker.Close(end);

        Assert.True((longest, start) == (tracker.Longest, tracker.LongestStart), $"{name}: {tracker.Longest} from {tracker.LongestStart}");
    }
}
