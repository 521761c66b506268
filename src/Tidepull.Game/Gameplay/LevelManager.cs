using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data;

namespace Tidepull.Game.Gameplay;

/// <summary>Decides which catch target is in the scene and when.</summary>
public sealed class LevelManager : Component
{
    public static LevelManager? Instance { get; private set; }

    /// <summary>Raised with the object now in the scene when the object changes (not at every respawn).</summary>
    public static event Action<EnemyDataSO>? OnObjectChanged;

    public Enemy? currentTarget;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void RaiseStub(EnemyDataSO data) => OnObjectChanged?.Invoke(data);
}
