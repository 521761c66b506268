/*
 * Turns the running state of a simulated game into a list of first times. After each frame,
 * AfterFrame checks the counters, the upgrade watch and the player's save data, and writes the
 * time and pull count into a slot that is still null; a filled slot is not overwritten. The same
 * call feeds the stretch tracker. When the run is over, Milestones closes the open stretch and
 * turns the slots into records, with null slots listed as not reached.
 */
using Tidepull.Balance.Output;
using Tidepull.Game.Data;
using Tidepull.Game.Utility;

namespace Tidepull.Balance.Recording;

/// <summary>Notes the first time each milestone is met, looking after every frame.</summary>
internal sealed class MilestoneRecorder
{
    /// <summary>The player levels noted, as the level counter shows them ("Lv.5" is level 5).</summary>
    public static readonly int[] Levels = [5, 10, 20];

    private readonly GameDesignSO design;
    private readonly RunCounters counters;
    private readonly UpgradeWatch upgrades;
    /// <summary>
    /// Indexed by the enum's numeric value, so the kinds passed to Note must stay at the front of
    /// MilestoneKind, up to FirstChallengeWon; a later kind would fall outside these six slots.
    /// </summary>
    private readonly (double Seconds, long Pulls)?[] firsts = new (double, long)?[(int)MilestoneKind.FirstChallengeWon + 1];
    private readonly (double Seconds, long Pulls)?[] unlocks;
    private readonly (double Seconds, long Pulls)?[] levels = new (double, long)?[Levels.Length];
    /// <summary>
    /// Size of the unlocked set at the last scan, so the scan over all objects runs only when that
    /// size changes.
    /// </summary>
    private int unlockedSeen;

    public MilestoneRecorder(GameDesignSO design, RunCounters counters, UpgradeWatch upgrades)
    {
        this.design = design;
        this.counters = counters;
        this.upgrades = upgrades;
        unlocks = new (double, long)?[design.objects.Count];
    }

    public StretchTracker Stretch { get; } = new();

    /// <summary>
    /// Call it once per frame, after RunCounters.AfterFrame: fevers are counted there, so the other
    /// order would note the first fever a frame late.
    /// </summary>
    public void AfterFrame(double seconds, bool challengeWonThisFrame)
    {
        var pulls = counters.Pulls;
        Note(MilestoneKind.FirstLanding, counters.Catches > 0, seconds, pulls);
        Note(MilestoneKind.FirstUpgradeAffordable, upgrades.AnyAffordable, seconds, pulls);
        Note(MilestoneKind.FirstUpgradeBought, upgrades.LevelsBought > 0, seconds, pulls);
        Note(MilestoneKind.FirstExhaustion, counters.Exhaustions > 0, seconds, pulls);
        Note(MilestoneKind.FirstFever, counters.Fevers > 0, seconds, pulls);
        Note(MilestoneKind.FirstChallengeWon, counters.ChallengesWon > 0, seconds, pulls);
        Stretch.Observe(seconds, upgrades.AnyAffordable, challengeWonThisFrame);

        var player = SaveLoadManager.Required.playerData;
        // The stored level counts from 0: a stored 4 is shown as 5 and meets the first entry of
        // Levels.
        var shownLevel = player.playerLevel + 1;
        for (var i = 0; i < Levels.Length; i++)
            if (levels[i] is null && shownLevel >= Levels[i]) levels[i] = (seconds, pulls);
        // Leaves the method on nearly every frame, so a check that must run each frame belongs
        // above this line.
        if (player.unlockedObjects.Count == unlockedSeen) return;
        unlockedSeen = player.unlockedObjects.Count;
        for (var i = 0; i < unlocks.Length; i++)
            if (unlocks[i] is null && player.unlockedObjects.ContainsKey(design.objects[i].GetSave())) unlocks[i] = (seconds, pulls);
    }

    /// <summary>Every milestone in a fixed order, reached or not; the run ended at <paramref name="endSeconds"/>.</summary>
    public List<Milestone> Milestones(double endSeconds)
    {
        // Must come before Longest is read, or a stretch still open at the end of the run would be
        // missed.
        Stretch.Close(endSeconds);
        var list = new List<Milestone>
        {
            First(MilestoneKind.FirstLanding, "first landing"),
            First(MilestoneKind.FirstUpgradeAffordable, "first upgrade affordable"),
            First(MilestoneKind.FirstUpgradeBought, "first upgrade bought"),
            First(MilestoneKind.FirstExhaustion, "first exhaustion"),
            First(MilestoneKind.FirstFever, "first fever"),
            First(MilestoneKind.FirstChallengeWon, "first challenge won"),
        };
        // The first object is unlocked from the start: the unlocks begin with the second.
        for (var i = 1; i < unlocks.Length; i++)
        {
            var name = design.objects[i].enemyName;
            list.Add(At(MilestoneKind.ObjectUnlocked, $"object {i + 1} unlocked", unlocks[i], name, i + 1));
        }
        for (var i = 0; i < Levels.Length; i++)
            list.Add(At(MilestoneKind.LevelReached, $"level {Levels[i]}", levels[i], $"Lv.{Levels[i]}", Levels[i]));
        // A length of 0 becomes null so that Reached is false. A stretch that began at 90 and
        // lasted 45 seconds is described as running from 90 to 135, in clock form.
        var stretch = Stretch.Longest > 0 ? Stretch.Longest : (double?)null;
        var where = stretch is null ? "none" : $"from {TimeText.Clock(Stretch.LongestStart)} to {TimeText.Clock(Stretch.LongestStart + Stretch.Longest)}";
        list.Add(new Milestone(MilestoneKind.LongestStretch, "longest stretch without an affordable upgrade or a won challenge", stretch, null, where));
        return list;
    }

    private void Note(MilestoneKind kind, bool met, double seconds, long pulls)
    {
        if (met && firsts[(int)kind] is null) firsts[(int)kind] = (seconds, pulls);
    }

    private Milestone First(MilestoneKind kind, string name) => At(kind, name, firsts[(int)kind], "");

    /// <summary>
    /// A null moment leaves seconds and pulls null and adds the note to the detail: "Lv.10" becomes
    /// "Lv.10: not reached", and an empty detail just "not reached".
    /// </summary>
    private static Milestone At(MilestoneKind kind, string name, (double Seconds, long Pulls)? when, string detail, int number = 0) =>
        new(kind, name, when?.Seconds, when?.Pulls, when is null ? Join(detail, "not reached") : detail, number);

    private static string Join(string detail, string note) => detail.Length == 0 ? note : detail + ": " + note;
}
