using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Gameplay;

/// <summary>Applies the saved settings (the master volume among them) before the first frame.</summary>
public sealed class SettingsManager : Component
{
    protected override void Start()
    {
        var saveManager = SaveLoadManager.Instance
            ?? throw new InvalidOperationException("The settings manager needs the save manager in the scene");
        saveManager.playerData.gameSettings.InitialSetup();
    }
}
