using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.Audio;

/// <summary>Plays the fishing loop's six sound effects.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager? Instance { get; private set; }

    /// <summary>Resource icons reached their counter.</summary>
    public void PlayCoinsSound() { }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
