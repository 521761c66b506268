namespace Tidepull.Balance.Policies;

/// <summary>
/// How a simulated player plays besides tapping the water (which every player does four times a second): it looks at
/// the screens between taps and presses what it wants.
/// </summary>
internal interface IPolicy
{
    /// <summary>The name the command line knows it by.</summary>
    string Name { get; }

    /// <summary>Looks at the screens and acts, between two frames.</summary>
    void Act(GameScreens screens);
}
