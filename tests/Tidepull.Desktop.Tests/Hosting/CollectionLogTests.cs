using Tidepull.Desktop.Hosting;
using Tidepull.Engine.Platform.Fakes;

namespace Tidepull.Desktop.Tests.Hosting;

public class CollectionLogTests
{
    [Fact]
    public void A_collection_since_the_last_frame_is_logged_once_with_the_frame_and_the_game_time()
    {
        var log = new FakeLog();
        var collections = new CollectionLog(log);

        GC.Collect();
        collections.AfterFrame(3600, 60.0);
        var line = Assert.Single(log.Infos);
        collections.AfterFrame(3601, 60.0167);

        Assert.StartsWith("garbage collected by frame 3600 (60.0 s of game time)", line, StringComparison.Ordinal);
        // Only a further collection, by any thread of the test run, adds a line for the next frame, and it counts more.
        Assert.All(log.Infos.Skip(1), later => Assert.True(CollectionsSoFar(later) > CollectionsSoFar(line), later));
    }

    private static int CollectionsSoFar(string line) =>
        int.Parse(line.Split(": ")[1].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
}
