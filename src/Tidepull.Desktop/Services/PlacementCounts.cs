namespace Tidepull.Desktop.Services;

/// <summary>What happened to the rewarded videos of one placement since the game started.</summary>
internal sealed class PlacementCounts(string placement)
{
    public string Placement { get; } = placement;

    /// <summary>Videos asked for, whatever became of them.</summary>
    public int Shown { get; set; }

    /// <summary>Videos watched to the end: each paid its reward.</summary>
    public int Watched { get; set; }

    /// <summary>Videos closed early, refused or unavailable: none paid.</summary>
    public int Declined { get; set; }
}
