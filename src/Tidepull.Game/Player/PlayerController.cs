using System.Diagnostics.CodeAnalysis;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Timing;
using Tidepull.Game.Data;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;
using Tidepull.Game.Vibration;

namespace Tidepull.Game.Player;

/// <summary>
/// The angler: the fishing state machine, stamina and the pull. A tap in <see cref="FishingState.pulling"/> starts one
/// pull, which lasts a time set by the pull power against the target's remaining hit points, drains stamina and hands
/// the damage to the target frame by frame; the pull that empties the target starts the landing. At zero stamina the
/// angler is exhausted until a quarter of it has come back.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The state type and the state field are both named by the shared contract.")]
public sealed class PlayerController : Component
{
    public enum FishingState
    {
        idle = 0,
        launchingRod1 = 1,
        launchingRod2 = 2,
        waitingForFish = 3,
        pulling = 4,
        exhaust = 5,
        completeFishing = 6,
    }

    /// <summary>Seconds the throw animation runs before the line is in the water.</summary>
    public const float ThrowSeconds = 0.9f;

    /// <summary>Seconds a landing takes from the start of the last pull, whatever the pull time.</summary>
    public const float LandingSeconds = 1f;

    public static PlayerController? Instance { get; private set; }

    /// <summary>Current stamina, its maximum, their ratio and whether the angler is exhausted.</summary>
    public static event Action<BigNumber, BigNumber, float, bool>? OnStaminaValuesUpdated;

    /// <summary>Raised once per started pull, after its first step.</summary>
    public static event Action? OnPullPerformed;

    /// <summary>The damage to show for the pull that just started (the normal pull power) and whether it is a super pull.</summary>
    public static event Action<BigNumber, bool>? OnFirstDamageDealed;

    public BigNumber stamina;

    /// <summary>Shortest and longest pull, in seconds.</summary>
    public float minPullTime = 1f;
    public float maxPullTime = 1f;

    /// <summary>Factor on the pull time while fever mode runs (never below <see cref="minPullTime"/>).</summary>
    public float feverModePullTimeMultiplier = 0.5f;

    /// <summary>Copied onto the target at every pull; the copy removes itself.</summary>
    public GameObject? hitParticle;

    /// <summary>Bounces when a landing ends.</summary>
    public FishingBucket? fishingBucket;

    public ParticleSystem? superPullParticle;
    public ParticleSystem? upgradeStatAdsParticle;

    public PlayerAnimationController playerAnimationController = null!;
    public RodStringController rodStringController = null!;

    /// <summary>Stamina recovers every frame while this is set.</summary>
    public bool canRecoverStamina = true;

    /// <summary>The running pull; at most one runs at a time.</summary>
    public Coroutine? fishingCo;

    /// <summary>Where a target must arrive to be on the hook; it moves with the floater.</summary>
    public Transform hook = null!;

    /// <summary>True from the start of the last pull until its landing ends or is called off (or an interruption clears it).</summary>
    public bool isLastPull;

    public FishingState fishingState = FishingState.idle;

    public Coroutine? launchingRod;

    /// <summary>True while a pull runs.</summary>
    public bool isPulling;

    private readonly List<GameObject> hitCopies = [];
    private readonly WaitForSeconds throwWait = new(ThrowSeconds);
    private readonly WaitForSeconds exhaustWait = new(0.25f);
    private WaitUntil? staminaBack;

    // The pull, the throw and the recovery from exhaustion run as step sequences, so that playing makes no garbage.
    private StepSequence pullSteps = null!;
    private StepSequence launchSteps = null!;
    private StepSequence exhaustSteps = null!;

    // The running pull, set up by its first step.
    private Enemy pullTarget = null!;
    private float pullTime;
    private float pullElapsed;
    private BigNumber pullStaminaRate;
    private BigNumber pullDamageRate;
    private BigNumber pullTargetHpAfter;

    public BigNumber PullPower => Stat(PlayerStatType.pullPower) * (double)Buffs(static gifts => gifts.PullPowerBuffedMultiplier());

    public BigNumber SuperPullPower => ((SuperPullPowerStatSO)GameDesign.Config.playerStats[PlayerStatType.superPullPower]).GetSuperPullPower();

    public BigNumber StaminaMax => Stat(PlayerStatType.stamina) * (double)Buffs(static gifts => gifts.StaminaBuffedMultiplier());

    /// <summary>Stamina per second.</summary>
    public BigNumber StaminaRecoverySpeed =>
        Stat(PlayerStatType.staminaRecovery) * (double)Buffs(static gifts => gifts.StaminaRecoveryBuffedMultiplier());

    public BigNumber StaminaConsumption => GetStaminaConsumption();

    public float StaminaNomalized => (float)(stamina / StaminaMax);

    /// <summary>The stamina one full pull costs: the normal pull power, also on a super pull; nothing in fever mode.</summary>
    public float GetStaminaConsumption() => FeverModeManager.IsActive ? 0f : (float)PullPower;

    /// <summary>One tap: starts a pull on a hooked target, or throws the line when idle.</summary>
    public void DoFish()
    {
        switch (fishingState)
        {
            case FishingState.pulling:
                var target = LevelManager.Instance?.currentTarget;
                if (target is null || fishingCo is not null) return;
                pullTarget = target;
                var pull = pullSteps.Start();
                fishingCo = pull.IsRunning ? pull : null;
                OnPullPerformed?.Invoke();
                break;
            case FishingState.idle:
                StopCoroutine(launchingRod);
                launchingRod = null;
                var launch = launchSteps.Start();
                launchingRod = launch.IsRunning ? launch : null;
                break;
        }
    }

    /// <summary>The target arrived at the hook.</summary>
    public void FishOnTheHook()
    {
        fishingState = FishingState.pulling;
        playerAnimationController.PlayPullIdleAnimation();
    }

    /// <summary>The landing ended, right after the target's death.</summary>
    public void LastPullCompleted()
    {
        isLastPull = false;
        if (fishingState != FishingState.exhaust) fishingState = FishingState.idle;
        fishingBucket?.Hit();
    }

    /// <summary>Seconds one pull of <paramref name="pullPower"/> lasts against <paramref name="enemyHp"/> remaining hit points.</summary>
    public float PullTime(BigNumber pullPower, BigNumber enemyHp)
    {
        var time = maxPullTime;
        if (pullPower > enemyHp)
        {
            var overkill = Math.Clamp((float)((pullPower - enemyHp) / enemyHp * 0.2), 0f, 1f);
            time = maxPullTime + (minPullTime - maxPullTime) * overkill;
        }
        if (FeverModeManager.IsActive) time *= feverModePullTimeMultiplier;
        return Math.Clamp(time, minPullTime, maxPullTime);
    }

    public void PlaySuperPullParticle() => superPullParticle?.Play();

    public void PlayUpgradeStatAdsParticle() => upgradeStatAdsParticle?.Play();

    protected override void Awake()
    {
        Instance = this;
        playerAnimationController ??= GetComponent<PlayerAnimationController>()!;
        rodStringController ??= GetComponentInChildren<RodStringController>(includeInactive: true)!;
        fishingState = FishingState.idle;
        staminaBack = new WaitUntil(() => StaminaNomalized >= 0.25f);
        pullSteps = new StepSequence(this, PullStep);
        launchSteps = new StepSequence(this, LaunchStep);
        exhaustSteps = new StepSequence(this, ExhaustStep);
        Enemy.OnEnemySpawned += DoFish;
        LevelManager.OnObjectChanged += OnObjectChanged;
        BankModeManager.OnBankModeStarted += OnBankModeStarted;
        ChallengeManager.OnChallengeStarted += OnChallengeStarted;
    }

    protected override void Start() => stamina = StaminaMax;

    protected override void Update()
    {
        RecoverStamina();
        playerAnimationController.PlayFaceAnimation(StaminaNomalized, fishingState == FishingState.exhaust);
    }

    protected override void OnDestroy()
    {
        Enemy.OnEnemySpawned -= DoFish;
        LevelManager.OnObjectChanged -= OnObjectChanged;
        BankModeManager.OnBankModeStarted -= OnBankModeStarted;
        BankModeManager.OnBankModeEnded -= OnBankModeEnded;
        ChallengeManager.OnChallengeStarted -= OnChallengeStarted;
        ChallengeManager.OnChallengeEnded -= OnChallengeEnded;
        ChallengeManager.OnContinueAfterChallengeEnded -= OnContinueAfterChallengeEnded;
        if (Instance == this) Instance = null;
    }

    private void RecoverStamina()
    {
        if (fishingState == FishingState.exhaust && FeverModeManager.IsActive && StaminaNomalized < 0.25f) stamina = StaminaMax * 0.25;
        if (!canRecoverStamina) return;
        var max = StaminaMax;
        stamina = BigNumber.Min(stamina + StaminaRecoverySpeed * Scene.Time.DeltaTime, max);
        RaiseStamina(max);
    }

    private void RaiseStamina(BigNumber max) =>
        OnStaminaValuesUpdated?.Invoke(stamina, max, (float)(stamina / max), fishingState == FishingState.exhaust);

    /// <summary>Step 0 sets the pull up; every step, the first included, deals one frame of it until it ends.</summary>
    private object? PullStep(int step)
    {
        if (step == 0) BeginPull(pullTarget);
        if (pullElapsed < pullTime && PullFrame(pullTarget)) return null;
        EndPull(pullTarget);
        return StepSequence.End;
    }

    private void BeginPull(Enemy target)
    {
        var enemyHp = target.hp;
        var isSuper = GameDesign.Config.playerStats[PlayerStatType.superPullProbability].GetStatValue(0) is var chance
            && (float)chance > Scene.Services.Random.Value;
        if (isSuper) PlaySuperPullParticle();
        var pullPower = isSuper ? SuperPullPower : PullPower;
        pullTime = PullTime(pullPower, enemyHp);
        pullElapsed = 0f;
        pullStaminaRate = StaminaConsumption / pullTime;
        pullDamageRate = pullPower / pullTime;
        pullTargetHpAfter = BigNumber.Max(0, enemyHp - pullPower);
        var targetProgression = (float)(1 - pullTargetHpAfter / target.enemyDataSO.Hp());
        OnFirstDamageDealed?.Invoke(PullPower, isSuper);

        var camera = CameraController.Instance;
        camera?.ShakeCamera(0f);
        if (targetProgression < 1f)
        {
            playerAnimationController.PlayPullAnimation(pullTime);
            rodStringController.Pull(targetProgression, pullTime);
            HapticFeedback.Impact(HapticFeedback.ImpactFeedback.Light);
        }
        else
        {
            isLastPull = true;
            playerAnimationController.PlayPull2Animation(pullTime);
            rodStringController.LastPull(LandingSeconds);
            target.FishingCompleted(LandingSeconds);
            fishingState = FishingState.completeFishing;
            camera?.CameraZoom(LandingSeconds);
            HapticFeedback.Impact(HapticFeedback.ImpactFeedback.Medium);
        }
        target.GetDamageAnimation();
        PlaceHitParticle(target);
        Audio.AudioManager.Instance?.PlayPullSound();

        canRecoverStamina = false;
        isPulling = true;
    }

    /// <summary>One frame of the pull: stamina spent, damage dealt; false when the pull ends in this frame.</summary>
    private bool PullFrame(Enemy target)
    {
        var dt = Scene.Time.DeltaTime;
        if (pullElapsed > pullTime * 0.5f) canRecoverStamina = true;
        stamina = BigNumber.Max(0, stamina - pullStaminaRate * dt);
        RaiseStamina(StaminaMax);
        var health = target.GetDamage(pullDamageRate * dt, false, pullTargetHpAfter);
        var progress = Math.Clamp(1f - health, 0f, 1f);
        if (stamina <= 0 && progress < 1f)
        {
            // Exhaustion calls a landing off: the target stays on the hook and waits for the next pull.
            isLastPull = false;
            fishingState = FishingState.exhaust;
            canRecoverStamina = false;
            playerAnimationController.PlayCooldownAnimation();
            exhaustSteps.Start();
            return false;
        }
        if (progress >= 1f)
        {
            canRecoverStamina = true;
            return false;
        }
        pullElapsed += dt;
        return true;
    }

    private void EndPull(Enemy target)
    {
        isPulling = false;
        if (fishingState == FishingState.pulling) playerAnimationController.PlayPullIdleAnimation();
        if (!target.IsDestroyed) target.PullCompleted();
        fishingCo = null;
    }

    /// <summary>
    /// Places a copy of the hit effect on the target. Copies hide themselves when their burst is over and are shown
    /// again by later pulls, so a long session makes only as many as ever play at once.
    /// </summary>
    private void PlaceHitParticle(Enemy target)
    {
        if (hitParticle is null) return;
        GameObject? hit = null;
        foreach (var copy in hitCopies)
        {
            if (copy.ActiveSelf) continue;
            hit = copy;
            break;
        }
        if (hit is null)
        {
            hit = Scene.Instantiate(hitParticle, hitParticle.Transform.Parent);
            hitCopies.Add(hit);
        }
        hit.Transform.Position = target.Transform.Position;
        hit.SetActive(true);
        hit.GetComponent<ParticleSystem>()?.Play();
    }

    /// <summary>The throw: the line goes out, then the angler waits for a target.</summary>
    private object? LaunchStep(int step)
    {
        if (step == 0)
        {
            isLastPull = false;
            fishingState = FishingState.launchingRod1;
            playerAnimationController.PlayThrowAnimation();
            return throwWait;
        }
        fishingState = FishingState.launchingRod2;
        playerAnimationController.PlayWaitingAnimation();
        launchingRod = null;
        fishingState = FishingState.waitingForFish;
        return StepSequence.End;
    }

    /// <summary>Exhaustion: stamina recovers after a moment; a quarter of it back, the angler pulls again or throws.</summary>
    private object? ExhaustStep(int step)
    {
        switch (step)
        {
            case 0:
                return exhaustWait;
            case 1:
                canRecoverStamina = true;
                return staminaBack;
            case 2:
                playerAnimationController.PlayWaitingAnimation();
                return exhaustWait;
        }
        var target = LevelManager.Instance?.currentTarget;
        if (target is { isOnTheHook: true })
        {
            fishingState = FishingState.pulling;
            playerAnimationController.PlayPullIdleAnimation();
        }
        else
        {
            fishingState = FishingState.idle;
            DoFish();
        }
        return StepSequence.End;
    }

    /// <summary>An object change, a challenge's start, end or continue: the running pull stops and the angler is freed.</summary>
    private void InterruptionReset()
    {
        StopCoroutine(fishingCo);
        fishingCo = null;
        isPulling = false;
        isLastPull = false;
        if (fishingState != FishingState.exhaust) fishingState = FishingState.idle;
    }

    private void OnObjectChanged(EnemyDataSO enemyDataSO) => InterruptionReset();

    private void OnChallengeStarted(int target, float timer)
    {
        InterruptionReset();
        ChallengeManager.OnChallengeEnded += OnChallengeEnded;
    }

    private void OnChallengeEnded(EnemyDataSO enemyDataSO, bool success)
    {
        InterruptionReset();
        ChallengeManager.OnChallengeEnded -= OnChallengeEnded;
        ChallengeManager.OnContinueAfterChallengeEnded += OnContinueAfterChallengeEnded;
    }

    private void OnContinueAfterChallengeEnded()
    {
        InterruptionReset();
        ChallengeManager.OnContinueAfterChallengeEnded -= OnContinueAfterChallengeEnded;
    }

    private void OnBankModeStarted() => BankModeManager.OnBankModeEnded += OnBankModeEnded;

    private void OnBankModeEnded() => BankModeManager.OnBankModeEnded -= OnBankModeEnded;

    private static BigNumber Stat(PlayerStatType type) => GameDesign.Config.playerStats[type].GetStatValue(0);

    private static float Buffs(Func<FreeGiftsManager, float> multiplier) =>
        FreeGiftsManager.Instance is { } gifts ? multiplier(gifts) : 1f;
}
