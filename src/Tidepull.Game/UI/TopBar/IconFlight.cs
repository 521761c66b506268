namespace Tidepull.Game.UI.TopBar;

/// <summary>One gain's icons on their way to a counter: when the last of them arrives, the gain lands.</summary>
internal sealed class IconFlight(Action<ResourceFrame.Landing> land)
{
    private ResourceFrame.Landing landing;
    private int flying;

    /// <summary>True once the gain has landed: the flight can carry another.</summary>
    public bool IsFree => flying == 0;

    /// <summary>Carries <paramref name="gain"/> with <paramref name="icons"/> icons (at least one).</summary>
    public void Start(ResourceFrame.Landing gain, int icons)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(icons, 1);
        landing = gain;
        flying = icons;
    }

    /// <summary>One icon has arrived; the last one lands the gain.</summary>
    public void Arrived()
    {
        if (flying == 0 || --flying > 0) return;
        // Freed before it lands, so a gain that the landing itself causes can take this flight.
        var landed = landing;
        landing = default;
        land(landed);
    }
}
