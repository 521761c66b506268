namespace Tidepull.Balance.Recording;

/// <summary>The state of a run at the end of one simulated minute; the arrays follow the columns of its <see cref="TimelineRecorder"/>.</summary>
internal sealed record TimelineRow(
    int Minute,
    int Level,
    double[] Resources,
    int ObjectNumber,
    string ObjectName,
    int[] StatLevels,
    string[] Equipped,
    long Pulls,
    long Catches,
    int Fevers,
    int Exhaustions,
    int ChallengesWon,
    int ObjectsUnlocked);
