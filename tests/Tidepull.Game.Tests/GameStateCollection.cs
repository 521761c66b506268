namespace Tidepull.Game.Tests;

/// <summary>Test classes that touch static game state (managers' instances, static events) run one at a time.</summary>
[CollectionDefinition("Game state", DisableParallelization = true)]
public sealed class GameStateCollection;
