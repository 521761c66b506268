namespace Tidepull.Game.Setup;

/// <summary>How the host wants the game assembled.</summary>
/// <param name="DevKeys">Space toggles fever mode and B bank mode, for trying the modes by hand.</param>
public sealed record GameOptions(bool DevKeys = false);
