namespace Tidepull.Balance.Tests;

/// <summary>Tests that run the game: its managers are reached through statics, so one game runs at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RunningGameCollection
{
    public const string Name = "Running game";
}
