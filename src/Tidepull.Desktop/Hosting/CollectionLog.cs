using System.Globalization;
using Tidepull.Engine.Platform;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// Says in the log when garbage was collected: after each frame in which a collection ran, the frame's number, the
/// game time and the collections so far. A run can so tell garbage made at start-up from garbage made while playing.
/// Looking costs nothing; a line is built only when a collection ran.
/// </summary>
internal sealed class CollectionLog(ILog log)
{
    private int seen = GC.CollectionCount(0);

    /// <summary>Looks for collections that ran since the last call, after frame <paramref name="frame"/> at <paramref name="gameSeconds"/> of game time.</summary>
    public void AfterFrame(int frame, double gameSeconds)
    {
        var collections = GC.CollectionCount(0);
        if (collections == seen) return;
        seen = collections;
        log.Info(string.Create(CultureInfo.InvariantCulture,
            $"garbage collected by frame {frame} ({gameSeconds:F1} s of game time): {collections} collections so far, {GC.CollectionCount(2)} of them full"));
    }
}
