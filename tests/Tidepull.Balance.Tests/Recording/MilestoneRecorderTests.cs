/*
 * Runs two simulated seconds of a game whose catalogue already grants enough gold for an upgrade,
 * then reads the milestones from the run's record.
 */
using Tidepull.Balance.Policies;
using Tidepull.Balance.Recording;

namespace Tidepull.Balance.Tests.Recording;

/// <summary>Milestones are noted from the first frame, including what the catalogue's start already gives.</summary>
[Collection(RunningGameCollection.Name)]
public sealed class MilestoneRecorderTests
{
    [Fact]
    public void A_player_who_starts_with_the_price_of_an_upgrade_can_afford_one_from_the_first_frame()
    {
        var catalogue = Catalogues.Shipped(design =>
        {
            var gold = design.resources.Keys.First(r => r.resourceName == "Gold");
            design.resources[gold] = 1000;
        });
        // The tapper leaves the gold unspent, so affordable and bought can be told apart.
        using var simulation = new Balance.Simulation.Simulation(catalogue, new TapperPolicy(), seed: 1);

        var record = simulation.Run(2);

        var affordable = record.Milestones.Single(m => m.Kind == MilestoneKind.FirstUpgradeAffordable);
        // The game steps 60 frames a second, so the first frame ends at 1/60 s.
        Assert.Equal(1.0 / 60, affordable.Seconds!.Value, precision: 9);
        // Single also demands that a milestone not reached still has its one entry.
        Assert.False(record.Milestones.Single(m => m.Kind == MilestoneKind.FirstUpgradeBought).Reached);
    }
}
