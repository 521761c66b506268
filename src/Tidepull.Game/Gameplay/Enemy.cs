using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Gameplay;

/// <summary>One catch target in the scene.</summary>
public sealed class Enemy : Component
{
    /// <summary>The target's hit points as a fraction after the change, the damage applied and whether it was super.</summary>
    public static event Action<float, BigNumber, bool>? OnDamageReceived;

    /// <summary>Raised before a new target's first frame, once the level flow has made it the current target.</summary>
    public static event Action? OnEnemySpawned;

    /// <summary>Raised when a landed target dies, after its rewards.</summary>
    public static event Action? OnEnemyDeath;

    public EnemyDataSO enemyDataSO = null!;
    public BigNumber hp;

    internal static void RaiseStub()
    {
        OnDamageReceived?.Invoke(0f, default, false);
        OnEnemySpawned?.Invoke();
        OnEnemyDeath?.Invoke();
    }
}
