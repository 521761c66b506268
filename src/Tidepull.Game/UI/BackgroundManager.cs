using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;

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

    protected override void Awake() => LevelManager.OnObjectChanged += SwitchEnvironment;

    protected override void OnDestroy() => LevelManager.OnObjectChanged -= SwitchEnvironment;
}
