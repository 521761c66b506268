namespace Tidepull.Game.Setup;

/// <summary>How the host wants the game assembled.</summary>
/// <param name="DevKeys">Space toggles fever mode and B bank mode, for trying the modes by hand.</param>
/// <param name="StateLoaded">
/// Called on the building thread once the saved state is loaded, before the managers and the world are built: a host
/// can start on what depends only on the state, such as the pictures of the backdrop the first frame shows.
/// </param>
public sealed record GameOptions(bool DevKeys = false, Action? StateLoaded = null);
