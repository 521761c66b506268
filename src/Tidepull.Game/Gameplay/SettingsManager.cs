using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Gameplay;

/// <summary>Applies the saved settings (the master volume among them) before the first frame.</summary>
public sealed class SettingsManager : Component
{
    protected override void Start() => SaveLoadManager.Required.playerData.gameSettings.InitialSetup();
}
