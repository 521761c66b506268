using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Art.Environments;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI;

/// <summary>Switches the backdrop to the environment of the object in the scene.</summary>
public sealed class BackgroundManager : Component
{
    /// <summary>Shows the backdrop of an environment, by its sprite name, behind the scene.</summary>
    public Backdrop backgroundImage = null!;

    public void SwitchEnvironment(EnemyDataSO enemyDataSO)
    {
        ArgumentNullException.ThrowIfNull(enemyDataSO);
        var environment = enemyDataSO.environmentData;
        if (Scene.MainCamera is { } camera) camera.BackgroundColor = environment.backgroundColor;
        backgroundImage.Show(environment.environmentSprite);
    }

    /// <summary>
    /// The sprites of the backdrop's layers in the first frame: those of the selected object's environment, which the
    /// level spawns at its start. Known as soon as the saved state is loaded.
    /// </summary>
    public static IReadOnlyList<Sprite> StartingLayers() =>
        [.. EnvironmentArt.Describe(SaveLoadManager.Required.playerData.selectedObject.Value.environmentData.environmentSprite.Name)
            .Layers.Select(layer => layer.Sprite)];

    protected override void Awake() => LevelManager.OnObjectChanged += SwitchEnvironment;

    protected override void OnDestroy() => LevelManager.OnObjectChanged -= SwitchEnvironment;
}
