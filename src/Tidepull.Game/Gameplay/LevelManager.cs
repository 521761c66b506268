using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Timing;
using Tidepull.Game.Data;
using Tidepull.Game.Player;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Gameplay;

/// <summary>
/// Decides which catch target is in the scene and when: the selected object at start and after every landing, the
/// bank object while bank mode runs, a fresh copy around an object challenge, and another object when the player
/// picks one. It holds the one current target and announces each switch of object.
/// </summary>
public sealed class LevelManager : Component
{
    public static LevelManager? Instance { get; private set; }

    /// <summary>The scene's level flow, for code that cannot go on without it.</summary>
    public static LevelManager Required => Instance ?? throw new InvalidOperationException("There is no level flow (LevelManager) in the scene");

    /// <summary>Raised with the object now in the scene when the object changes (not at every respawn).</summary>
    public static event Action<EnemyDataSO>? OnObjectChanged;

    /// <summary>Where the floater's drift centre stands when a target is fully pulled.</summary>
    public Transform enemyMaxPosPlaceholder = null!;

    /// <summary>Where a landed target ends its flight.</summary>
    public Transform enemyEndPosPlaceholder = null!;

    /// <summary>Seconds between a death and the next spawn; the second value while fever mode runs.</summary>
    public float enemySpawnTime = 0.3f;
    public float enemySpawnTimeFeverMode = 0.1f;

    public Enemy? currentTarget;

    /// <summary>Just beyond the bottom-right corner of the screen: every target swims in from there.</summary>
    public Vector3 targetSpawnPos;

    /// <summary>Gives the hidden template a record places in the scene.</summary>
    public Func<TemplateRef, GameObject> templates = null!;

    private WaitForSeconds spawnWait = null!;
    private WaitForSeconds feverSpawnWait = null!;
    private StepSequence spawnSteps = null!;

    private static EnemyDataSO SelectedObject => SaveLoadManager.Required.playerData.selectedObject.Value;

    public void SpawnEnemyObject(EnemyDataSO enemyDataSO)
    {
        ArgumentNullException.ThrowIfNull(enemyDataSO);
        var copy = Scene.Instantiate(templates(enemyDataSO.enemyTemplate), Transform);
        var target = copy.GetComponent<Enemy>() ?? throw new InvalidOperationException($"the template '{enemyDataSO.enemyTemplate}' has no catch target");
        copy.Transform.Position = targetSpawnPos;
        target.Setup(enemyDataSO);
        currentTarget = target;
        copy.SetActive(true);
    }

    public void SpawnNewEnemy()
    {
        currentTarget = null;
        spawnSteps.Start();
    }

    /// <summary>The player picked another object; ignored while a landing is under way.</summary>
    public void SelectNewObject(EnemyDataSO enemyDataSO)
    {
        ArgumentNullException.ThrowIfNull(enemyDataSO);
        if (PlayerController.Instance is { isLastPull: true }) return;
        var save = SaveLoadManager.Required;
        save.playerData.selectedObject = enemyDataSO.GetSave();
        save.SetDirty();
        RemoveObject();
        SpawnEnemyObject(enemyDataSO);
        OnObjectChanged?.Invoke(enemyDataSO);
    }

    /// <summary>Takes the current target out of the scene; it pays nothing and raises nothing.</summary>
    public void RemoveObject()
    {
        if (currentTarget is null) return;
        Scene.Destroy(currentTarget.GameObject);
        currentTarget = null;
    }

    /// <summary>A fresh copy of the selected object in place of the current target.</summary>
    public void RefreshObject()
    {
        RemoveObject();
        SpawnEnemyObject(SelectedObject);
    }

    protected override void Awake()
    {
        Instance = this;
        spawnWait = new WaitForSeconds(enemySpawnTime);
        feverSpawnWait = new WaitForSeconds(enemySpawnTimeFeverMode);
        spawnSteps = new StepSequence(this, SpawnStep);
        Enemy.OnEnemyDeath += SpawnNewEnemy;
        ChallengeManager.OnChallengeStarted += OnChallengeStarted;
        BankModeManager.OnBankModeStarted += OnBankModeStarted;
        var corner = Scene.MainCamera?.ViewportToWorldPoint(new Vector3(1.1f, -0.05f, 0f)) ?? Vector3.Zero;
        targetSpawnPos = corner with { Z = 0f };
    }

    protected override void Start()
    {
        SpawnEnemyObject(SelectedObject);
        OnObjectChanged?.Invoke(currentTarget!.enemyDataSO);
    }

    protected override void OnDestroy()
    {
        Enemy.OnEnemyDeath -= SpawnNewEnemy;
        ChallengeManager.OnChallengeStarted -= OnChallengeStarted;
        ChallengeManager.OnChallengeEnded -= OnChallengeEnded;
        ChallengeManager.OnContinueAfterChallengeEnded -= OnContinueAfterChallengeEnded;
        BankModeManager.OnBankModeStarted -= OnBankModeStarted;
        BankModeManager.OnBankModeEnded -= OnBankModeEnded;
        if (Instance == this) Instance = null;
    }

    /// <summary>The wait before the next target, then its spawn; a death during the wait starts the wait again.</summary>
    private object? SpawnStep(int step)
    {
        if (step == 0) return FeverModeManager.IsActive ? feverSpawnWait : spawnWait;
        if (ChallengeManager.IsWon || ChallengeManager.IsLost) return StepSequence.End;
        // A bank mode switch, a challenge or a selection during the wait has already brought a target.
        if (currentTarget is not null) return StepSequence.End;
        SpawnEnemyObject(BankModeManager.IsActive ? GameDesign.Config.bankModeObject : SelectedObject);
        return StepSequence.End;
    }

    private void OnBankModeStarted()
    {
        RemoveObject();
        var bank = GameDesign.Config.bankModeObject;
        SpawnEnemyObject(bank);
        OnObjectChanged?.Invoke(bank);
        BankModeManager.OnBankModeEnded += OnBankModeEnded;
    }

    private void OnBankModeEnded()
    {
        BankModeManager.OnBankModeEnded -= OnBankModeEnded;
        RefreshObject();
        OnObjectChanged?.Invoke(SelectedObject);
    }

    /// <summary>The challenge begins on a fresh copy of the selected object at full hit points.</summary>
    private void OnChallengeStarted(int amount, float duration)
    {
        ChallengeManager.OnChallengeEnded += OnChallengeEnded;
        RefreshObject();
    }

    private void OnChallengeEnded(EnemyDataSO enemyDataSO, bool challengeCompleted)
    {
        ChallengeManager.OnChallengeEnded -= OnChallengeEnded;
        ChallengeManager.OnContinueAfterChallengeEnded += OnContinueAfterChallengeEnded;
        Scene.Services.Log.Info("remove obj");
        RemoveObject();
    }

    private void OnContinueAfterChallengeEnded()
    {
        ChallengeManager.OnContinueAfterChallengeEnded -= OnContinueAfterChallengeEnded;
        RefreshObject();
    }
}
