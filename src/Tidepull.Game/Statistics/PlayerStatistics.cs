namespace Tidepull.Game.Statistics;

/// <summary>
/// What the player has done over every session: kept in its own file beside the save (<see cref="StatisticsFile"/>),
/// so the save's format never changes for it. Catalogue records are named by their guid, so a record the catalogue
/// no longer has keeps its counts. Amounts are plain doubles, as the game's amounts are.
/// </summary>
public sealed class PlayerStatistics
{
    /// <summary>Seconds of play: game time, which stands still while the game is paused or a video plays.</summary>
    public double secondsPlayed;

    /// <summary>Pulls started, super pulls among them.</summary>
    public long pulls;

    public long superPulls;

    /// <summary>Catches landed outside bank mode, by the object's guid.</summary>
    public Dictionary<string, long> catches = new();

    /// <summary>The guid of the object furthest down the catalogue's list ever landed; null before the first catch.</summary>
    public string? bestCatch;

    /// <summary>Amounts gained and spent through the ledger, by the resource's guid.</summary>
    public Dictionary<string, double> earned = new();

    public Dictionary<string, double> spent = new();

    /// <summary>Boxes opened: an offer that opens eleven counts eleven.</summary>
    public long boxesOpened;

    public long challengesWon;

    public long challengesLost;

    /// <summary>How many of the object with <paramref name="guid"/> were landed.</summary>
    public long CatchesOf(string guid) => catches.GetValueOrDefault(guid);

    public double EarnedOf(string guid) => earned.GetValueOrDefault(guid);

    public double SpentOf(string guid) => spent.GetValueOrDefault(guid);
}
