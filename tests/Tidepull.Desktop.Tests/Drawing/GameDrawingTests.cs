using Tidepull.Engine.Platform;
using Tidepull.Game.Content;
using Tidepull.Game.Setup;

namespace Tidepull.Desktop.Tests.Drawing;

/// <summary>The whole game scene drawn by the real renderer.</summary>
[Collection(RenderProbe.Collection)]
public sealed class GameDrawingTests(RenderProbe probe)
{
    [SkippableFact]
    public void A_steady_frame_of_the_game_draws_without_allocating()
    {
        Skip.IfNot(probe.Ready, "no display (run under xvfb-run)");
        var services = PlatformServices.CreateFakes(seed: 5);
        using var scene = GameEntry.CreateScene(services, CatalogueLoader.Load(CatalogueLoader.DefaultDirectory));
        try
        {
            probe.DrawingAllocations(scene, frames: 240); // the line is thrown, the target hooked, every sprite made

            Assert.Equal(0, probe.DrawingAllocations(scene, frames: 60));
        }
        finally
        {
            Directory.Delete(services.DataDirectory, recursive: true);
        }
    }
}
