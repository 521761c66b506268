namespace Tidepull.Balance.Policies;

/// <summary>A player who only taps the water: it spends nothing, claims nothing and never starts a challenge.</summary>
internal sealed class TapperPolicy : IPolicy
{
    public string Name => "tapper";

    public void Act(GameScreens screens) { }
}
