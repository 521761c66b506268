using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Player;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Gameplay;

/// <summary>
/// The object challenge: land a number of targets of the selected object before a countdown ends; every landing adds
/// a second. A win pays the level's rewards and raises the object's challenge level; a 60-second cooldown follows
/// every result once the player has dismissed it.
/// </summary>
public sealed class ChallengeManager : Component
{
    /// <summary>Seconds before another challenge may be requested after a result is dismissed.</summary>
    public const float CooldownSeconds = 60f;

    /// <summary>Seconds each landing adds to the countdown.</summary>
    public const float BonusSeconds = 1f;

    public static ChallengeManager? Instance { get; private set; }

    /// <summary>The scene's object challenge manager, for code that cannot go on without it.</summary>
    public static ChallengeManager Required => Instance ?? throw new InvalidOperationException("There is no object challenge manager (ChallengeManager) in the scene");

    /// <summary>A request was accepted: the object, the targets to land and the countdown in seconds.</summary>
    public static event Action<EnemyDataSO, int, float>? OnPreChallengeStarted;

    /// <summary>The challenge runs: the targets to land and the countdown in seconds.</summary>
    public static event Action<int, float>? OnChallengeStarted;

    /// <summary>The challenge ended: its object and whether it was won.</summary>
    public static event Action<EnemyDataSO, bool>? OnChallengeEnded;

    /// <summary>The player dismissed the result.</summary>
    public static event Action? OnContinueAfterChallengeEnded;

    /// <summary>Seconds left, every frame of a running challenge.</summary>
    public static event Action<float>? OnChallengeTimerUpdated;

    /// <summary>Targets landed so far, at each landing during a challenge.</summary>
    public static event Action<int>? OnChallengeObjectDestroyed;

    /// <summary>Seconds of cooldown left, every frame of the cooldown.</summary>
    public static event Action<float>? OnChallengeCooldownTimerUpdated;

    public EnemyDataSO? currentChallengeObject;
    public int challengeTarget;
    public float challengeTimer;
    public float cooldownTimer;
    public int destroyedObjectCounter;
    public bool challengeStarted;
    public bool challengeWon;
    public bool challengeLost;

    /// <summary>True when a challenge manager exists and its last challenge was won and not yet dismissed.</summary>
    public static bool IsWon => Instance is { challengeWon: true };

    /// <summary>True when a challenge manager exists and its last challenge was lost and not yet dismissed.</summary>
    public static bool IsLost => Instance is { challengeLost: true };

    /// <summary>Asks for a challenge of <paramref name="enemyDataSO"/>; refused during the cooldown or when no level is left.</summary>
    public bool StartChallengeButton(EnemyDataSO enemyDataSO)
    {
        ArgumentNullException.ThrowIfNull(enemyDataSO);
        if (cooldownTimer > 0f) return false;
        if (ConfigOf(enemyDataSO) is not { } config) return false;
        challengeTarget = config.targetToReach;
        destroyedObjectCounter = 0;
        challengeTimer = config.duration;
        OnPreChallengeStarted?.Invoke(enemyDataSO, config.targetToReach, config.duration);
        currentChallengeObject = enemyDataSO;
        return true;
    }

    /// <summary>Starts the requested challenge; ignored while a landing is under way.</summary>
    public void StartChallenge()
    {
        if (PlayerController.Instance is { isLastPull: true }) return;
        Enemy.OnEnemyDeath -= OnObjectDestroyed;
        LevelManager.OnObjectChanged -= OnObjectChanged;
        Enemy.OnEnemyDeath += OnObjectDestroyed;
        LevelManager.OnObjectChanged += OnObjectChanged;
        challengeStarted = true;
        OnChallengeStarted?.Invoke(challengeTarget, challengeTimer);
    }

    public void EndChallenge(bool challengeCompleted)
    {
        challengeStarted = false;
        challengeWon = challengeCompleted;
        challengeLost = !challengeCompleted;
        Enemy.OnEnemyDeath -= OnObjectDestroyed;
        LevelManager.OnObjectChanged -= OnObjectChanged;
        OnChallengeEnded?.Invoke(currentChallengeObject!, challengeCompleted);
    }

    /// <summary>Pays a won challenge, unlocks the next object where the level says so and raises the object's level.</summary>
    public void GetChallengeRewards()
    {
        if (currentChallengeObject is not { } challenged || ConfigOf(challenged) is not { } config) return;
        var ledger = ResourcesManager.Required;
        foreach (var (resource, amount) in config.Rewards(challenged))
            ledger.AddResource(resource, resource.MultipliedRewardValue(amount), null, true, null);
        if (config.unlockNewObject) ledger.UnlockNewObject(challenged);
        var save = SaveLoadManager.Required;
        save.playerData.unlockedObjects[challenged.GetSave()].challengeLevel += 1;
        save.SetDirty();
        currentChallengeObject = null;
    }

    /// <summary>The player dismissed the result: the cooldown starts.</summary>
    public void ContinueAfterEndChallenge()
    {
        cooldownTimer = CooldownSeconds;
        challengeWon = false;
        challengeLost = false;
        OnContinueAfterChallengeEnded?.Invoke();
    }

    public void OnObjectDestroyed()
    {
        destroyedObjectCounter += 1;
        challengeTimer += BonusSeconds;
        OnChallengeObjectDestroyed?.Invoke(destroyedObjectCounter);
        if (destroyedObjectCounter >= challengeTarget) EndChallenge(true);
    }

    public void OnObjectChanged(EnemyDataSO enemyDataSO) => EndChallenge(false);

    protected override void Awake() => Instance = this;

    protected override void Update()
    {
        var dt = Scene.Time.DeltaTime;
        if (challengeStarted)
        {
            challengeTimer = Math.Max(challengeTimer - dt, 0f);
            OnChallengeTimerUpdated?.Invoke(challengeTimer);
            if (challengeTimer <= 0f) EndChallenge(false);
        }
        else if (cooldownTimer > 0f)
        {
            cooldownTimer = Math.Max(cooldownTimer - dt, 0f);
            OnChallengeCooldownTimerUpdated?.Invoke(cooldownTimer);
        }
    }

    protected override void OnDestroy()
    {
        Enemy.OnEnemyDeath -= OnObjectDestroyed;
        LevelManager.OnObjectChanged -= OnObjectChanged;
        if (Instance == this) Instance = null;
    }

    /// <summary>The configuration of the object's next challenge level, or null when every level is won.</summary>
    private static ChallengeConfig? ConfigOf(EnemyDataSO enemyDataSO)
    {
        var levels = GameDesign.Config.challengeConfig;
        var level = SaveLoadManager.Required.playerData.unlockedObjects.TryGetValue(enemyDataSO.GetSave(), out var saved) ? saved.challengeLevel : 0;
        return level < levels.Length ? levels[level] : null;
    }
}
