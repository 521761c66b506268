using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.Utility;

/// <summary>
/// The one route to the platform (random numbers, haptics, audio, ads, log) for code that has no component of its
/// own: the rules of design records and static helpers. Components reach the same services through their scene.
/// </summary>
public sealed class GameServices : Component
{
    public static GameServices? Instance { get; private set; }

    /// <summary>The running scene's services; throws when no game is running.</summary>
    public static PlatformServices Required => Instance?.Scene.Services ?? throw new InvalidOperationException("There is no running game: its services holder (GameServices) is missing");

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
