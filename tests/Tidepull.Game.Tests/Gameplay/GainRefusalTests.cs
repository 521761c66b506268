using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Gameplay;

/// <summary>Gains the ledger cannot hold: not a number, or experience that the level-up loop could never use up.</summary>
[Collection("Game state")]
public sealed class GainRefusalTests : IDisposable
{
    private readonly TestCatalogue catalogue = new();
    private readonly TestGame game;

    public GainRefusalTests()
    {
        game = new TestGame(catalogue);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    private ResourceDataSO Resource(string name) => name == "experience" ? catalogue.Experience : catalogue.Gold;

    /// <summary>Adds the gain on another thread, so that a loop that never ends fails the test instead of hanging it.</summary>
    private void AddWithin5Seconds(ResourceDataSO resource, double gain)
    {
        var adding = Task.Run(() => game.Ledger.AddResource(resource, gain));
        Assert.True(adding.Wait(TimeSpan.FromSeconds(5)), $"adding {gain} {resource.resourceName} did not end");
    }

    [Theory]
    [InlineData("experience", 0, double.NaN)]
    [InlineData("experience", 0, double.PositiveInfinity)]
    [InlineData("experience", 0, double.NegativeInfinity)]
    [InlineData("experience", 1.5e308, 1e308)] // finite, but the sum is not
    [InlineData("gold", 100, double.NaN)]
    public void A_gain_that_is_not_a_number_or_an_endless_experience_is_refused_and_logged(string resourceName, double owned, double gain)
    {
        var resource = Resource(resourceName);
        game.Player.resources[resource.GetSave()] = owned;

        AddWithin5Seconds(resource, gain);

        Assert.Equal(0, game.Player.playerLevel);
        Assert.Equal(owned, game.Player.resources[resource.GetSave()].value);
        Assert.Contains("refused", Assert.Single(game.Log.Errors));
        Assert.Empty(game.ExpFrame.Gains);
    }

    [Fact]
    public void A_gold_amount_that_outgrows_the_double_range_is_kept_as_infinity()
    {
        game.Player.resources[catalogue.Gold.GetSave()] = double.MaxValue;

        game.Ledger.AddResource(catalogue.Gold, double.MaxValue);

        Assert.Equal(double.PositiveInfinity, game.Player.resources[catalogue.Gold.GetSave()].value);
        Assert.Empty(game.Log.Errors);
    }
}
