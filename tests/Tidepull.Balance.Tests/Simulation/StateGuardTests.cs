using Tidepull.Balance.Policies;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;

namespace Tidepull.Balance.Tests.Simulation;

/// <summary>A value of the state that turns NaN or infinite stops the run at once, with the field named and the minutes before it kept.</summary>
[Collection(RunningGameCollection.Name)]
public sealed class StateGuardTests
{
    public static TheoryData<string, string> Spoils => new()
    {
        { "gold", "playerData.resources[Gold]" },
        { "fever timer", "FeverModeManager.feverModeTimer" },
    };

    [Theory]
    [MemberData(nameof(Spoils))]
    public void A_spoilt_value_stops_the_run_naming_its_field(string spoilt, string field)
    {
        using var simulation = new Balance.Simulation.Simulation(Catalogues.Shipped(), new GreedyPolicy(), seed: 1);

        var record = simulation.Run(5 * 60, everyMinute: _ => Spoil(spoilt));

        Assert.NotNull(record.Stopped);
        Assert.Contains(field, record.Stopped, StringComparison.Ordinal);
        // Spoilt at the end of the first minute, found within the second after it.
        Assert.InRange(record.Seconds, 60, 61);
        Assert.Equal(1, Assert.Single(record.Timeline.Rows).Minute);
    }

    private static void Spoil(string spoilt)
    {
        if (spoilt == "fever timer")
        {
            FeverModeManager.Instance!.feverModeTimer = float.PositiveInfinity;
            return;
        }
        var gold = GameDesign.Config.resources.Keys.First(r => r.resourceName == "Gold");
        SaveLoadManager.Required.playerData.resources[gold.GetSave()] = double.NaN;
    }
}
