namespace Tidepull.Balance.Recording;

/// <summary>
/// One moment of a run: when it came (seconds of play, null when the run never got there) and the pulls made by then.
/// For the longest stretch, <see cref="Seconds"/> is its length and <see cref="Detail"/> says when it lay.
/// </summary>
/// <param name="Number">The object's position from 1, or the level, for the milestones that have one.</param>
public sealed record Milestone(MilestoneKind Kind, string Name, double? Seconds, long? Pulls, string Detail, int Number = 0)
{
    public bool Reached => Seconds is not null;
}
