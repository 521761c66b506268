using Tidepull.Balance.Output;
using Tidepull.Balance.Policies;

namespace Tidepull.Balance.Tests.Simulation;

/// <summary>A run is a function of its catalogue, policy and seed: the same three give the same timeline, byte for byte.</summary>
[Collection(RunningGameCollection.Name)]
public sealed class DeterminismTests
{
    private const double Seconds = 8 * 60;

    [Fact]
    public void The_same_seed_writes_the_same_timeline_and_another_seed_another()
    {
        using var folder = new TemporaryFolder();
        var first = Timeline(folder.File("first.csv"), seed: 3);
        var again = Timeline(folder.File("again.csv"), seed: 3);
        var other = Timeline(folder.File("other.csv"), seed: 4);

        Assert.Equal(first, again);
        // Super pulls and box draws take the seed: eight minutes of them leave some balance different.
        Assert.NotEqual(first, other);
    }

    private static byte[] Timeline(string path, ulong seed)
    {
        using var simulation = new Balance.Simulation.Simulation(Catalogues.Shipped(), new GreedyPolicy(), seed);
        TimelineCsv.Write(path, simulation.Run(Seconds).Timeline);
        return File.ReadAllBytes(path);
    }
}
