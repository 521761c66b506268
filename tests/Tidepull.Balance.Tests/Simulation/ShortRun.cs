using Tidepull.Balance.Policies;
using Tidepull.Balance.Simulation;

namespace Tidepull.Balance.Tests.Simulation;

/// <summary>Half an hour of the shipped catalogue played by the greedy player with seed 1, run once for its tests.</summary>
public sealed class ShortRun
{
    public const double Seconds = 30 * 60;

    public ShortRun()
    {
        using var simulation = new Balance.Simulation.Simulation(Catalogues.Shipped(), new GreedyPolicy(), seed: 1);
        Record = simulation.Run(Seconds);
    }

    internal RunRecord Record { get; }
}
