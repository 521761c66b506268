namespace Tidepull.Desktop.Hosting;

/// <summary>
/// Keeps a press that began on an overlay away from the game: once blocked, the game sees the pointer up until the
/// player lets go, so closing a video never lands as a tap on the water behind it.
/// </summary>
internal sealed class PointerGate
{
    private bool blocked;

    /// <summary>Called in every frame an overlay shows.</summary>
    public void Block() => blocked = true;

    /// <summary>Whether the game should see the pointer held, given that it is <paramref name="held"/>.</summary>
    public bool Pass(bool held)
    {
        if (!held) blocked = false;
        return held && !blocked;
    }
}
