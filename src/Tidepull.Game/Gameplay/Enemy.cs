using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Player;
using Tidepull.Game.Utility;
using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Gameplay;

/// <summary>
/// One catch target in the scene: it holds its remaining hit points, swims to the hook while the line waits, hangs
/// on the hook while it is pulled, flashes when hit, is landed after the last pull, pays and disappears.
/// </summary>
public sealed class Enemy : Component
{
    /// <summary>The material value that blends the target's picture toward a flat fill: 0 none, 1 full.</summary>
    public const string FillPhase = SpriteRenderer.FlashAmountName;

    /// <summary>World units per second a target swims toward the hook.</summary>
    public const float SwimSpeed = 10f;

    /// <summary>The target's hit points as a fraction after the change, the damage applied and whether it was super.</summary>
    public static event Action<float, BigNumber, bool>? OnDamageReceived;

    /// <summary>Raised before a new target's first frame, once the level flow has made it the current target.</summary>
    public static event Action? OnEnemySpawned;

    /// <summary>Raised when a landed target dies, after its rewards.</summary>
    public static event Action? OnEnemyDeath;

    public EnemyDataSO enemyDataSO = null!;

    /// <summary>The visual root; its first renderer flashes on hits. It is the target's first child, which wiggles.</summary>
    public Transform graphics = null!;

    /// <summary>Closed eyes shown while pulled and from death on; the sprite of its first child flashes white on hits.</summary>
    public GameObject? deadEyes;

    public SpriteRenderer? deadEyesMask;

    /// <summary>Set when the hit points reach 0; never cleared.</summary>
    public bool isDead;

    /// <summary>Set when the target arrives at the hook; never cleared.</summary>
    public bool isOnTheHook;

    public BigNumber hp;

    public SkeletonAnimation? skeletonAnimation;

    public Tween? rotateTween;
    public Tween? hitAnimation;
    public Tween? fishingCompletedTween;

    // Made at the first pull and restarted by the later ones, so that pulls make no garbage.
    private Tween? flash;
    private Tween? eyesFlash;
    private Tween? wiggle;

    /// <summary>Remaining hit points as a fraction of the maximum.</summary>
    public float NormalizedHp => (float)(hp / enemyDataSO.Hp());

    public void Setup(EnemyDataSO enemyDataSO)
    {
        this.enemyDataSO = enemyDataSO ?? throw new ArgumentNullException(nameof(enemyDataSO));
        hp = enemyDataSO.Hp();
    }

    /// <summary>
    /// Applies one share of a pull's damage, never below <paramref name="hpAfterPull"/>, and returns the hit points left
    /// as a fraction; a dead target ignores it and returns 0.
    /// </summary>
    public float GetDamage(BigNumber damage, bool isSuper, BigNumber hpAfterPull)
    {
        if (isDead) return 0f;
        if (hp - damage < hpAfterPull) damage = BigNumber.Max(0, hp - hpAfterPull);
        hp = BigNumber.Max(hp - damage, 0);
        OnDamageReceived?.Invoke(NormalizedHp, damage, isSuper);
        if (hp <= 0)
        {
            isDead = true;
            deadEyes?.SetActive(true);
        }
        return NormalizedHp;
    }

    /// <summary>Gives back a twentieth of the maximum hit points, up to the maximum.</summary>
    public float RecoveryHp()
    {
        var max = enemyDataSO.Hp();
        hp = BigNumber.Min(hp + max * 0.05, max);
        OnDamageReceived?.Invoke(NormalizedHp, 0, false);
        return NormalizedHp;
    }

    /// <summary>The hit flash; a new one starts only when none runs.</summary>
    public void GetDamageAnimation()
    {
        if (hitAnimation is { IsActive: true }) return;
        var renderer = graphics.GameObject.GetComponentInChildren<Renderer>();
        if (renderer is null) return;
        if (deadEyesMask is not null)
        {
            eyesFlash ??= deadEyesMask.ColorTo(Color.White, 0.1f).SetLoops(2, LoopType.Yoyo);
            eyesFlash.Restart();
        }
        flash ??= renderer.MaterialFloatTo(FillPhase, 1f, 0.1f).SetLoops(2, LoopType.Yoyo).OnComplete(ClearHitAnimation);
        flash.Restart();
        hitAnimation = flash;
    }

    /// <summary>At the end of every pull: in bank mode each pull pays the full rewards.</summary>
    public void PullCompleted()
    {
        if (BankModeManager.IsActive) GiveReward();
    }

    /// <summary>The last pull started: the wiggle stops, the body freezes and, after the flight, shrinks away.</summary>
    public void FishingCompleted(float animDuration)
    {
        rotateTween?.Kill();
        if (skeletonAnimation is not null) skeletonAnimation.TimeScale = 0f;
        if (GameDesign.Config.dontDestroyFishedObject) return;
        fishingCompletedTween = Transform.ScaleTo(Vector3.Zero, animDuration * 0.15f).SetDelay(animDuration * 0.9f).OnComplete(ClearFishingCompleted);
    }

    /// <summary>
    /// The angler ran out of stamina during the landing: the target stays on the hook, so it must not shrink away
    /// while it hangs there waiting for the next pull.
    /// </summary>
    public void LandingCancelled()
    {
        fishingCompletedTween?.Kill();
        fishingCompletedTween = null;
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>The landing ended: outside bank mode the catch counts and pays; then the target leaves the scene.</summary>
    public void EnemyDeath()
    {
        if (!BankModeManager.IsActive)
        {
            MissionsManager.Instance?.RefreshMissionSavaData(MissionDataSO.MissionType.objectsDestroy);
            GiveReward();
        }
        Scene.Destroy(GameObject);
        OnEnemyDeath?.Invoke();
    }

    public void GiveReward()
    {
        var ledger = ResourcesManager.Required;
        var at = Transform.Position;
        var index = enemyDataSO.Index();
        foreach (var (resource, _) in enemyDataSO.baseRewards)
            ledger.AddResource(resource, resource.MultipliedRewardValue(enemyDataSO.Reward(resource, index)), at, false, null);
    }

    protected override void Awake()
    {
        if (skeletonAnimation is not null)
        {
            skeletonAnimation = GetComponentInChildren<SkeletonAnimation>(includeInactive: true);
            if (skeletonAnimation is not null) skeletonAnimation.TimeScale = 2f;
        }
        if (deadEyes is not null && deadEyes.Transform.ChildCount > 0)
            deadEyesMask = deadEyes.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>();
    }

    protected override void Start() => OnEnemySpawned?.Invoke();

    protected override void LateUpdate()
    {
        if (PlayerController.Instance is not { } angler) return;
        switch (angler.fishingState)
        {
            case State.waitingForFish:
                SwimToHook(angler);
                break;
            case State.pulling or State.exhaust when isOnTheHook:
                HangOnHook(angler);
                break;
        }
    }

    protected override void OnDestroy() => fishingCompletedTween?.Kill();

    private void SwimToHook(PlayerController angler)
    {
        var hook = angler.hook.Position;
        LookAtForward(hook);
        var position = Transform.Position;
        var toHook = hook - position;
        var step = SwimSpeed * Scene.Time.DeltaTime;
        var distance = toHook.Length();
        var moved = distance <= step ? hook : position + toHook / distance * step;
        if (Vector3.Distance(moved, hook) >= 0.01f)
        {
            Transform.Position = moved;
            return;
        }
        Transform.Rotation = 0f;
        Transform.Position = hook;
        angler.FishOnTheHook();
        isOnTheHook = true;
    }

    /// <summary>Turns the target so that its back (+x) points away from the hook: it swims head (-x) first.</summary>
    private void LookAtForward(Vector3 hook)
    {
        var away = Transform.Position - hook;
        if (away.X * away.X + away.Y * away.Y < 1e-10f) return;
        Transform.Rotation = MathF.Atan2(away.Y, away.X) * (180f / MathF.PI);
    }

    private void HangOnHook(PlayerController angler)
    {
        var hook = angler.hook.Position;
        var position = Transform.Position;
        if (hook.X > position.X) Transform.LocalScale = Vector3.One;
        else if (hook.X < position.X) Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        Transform.Position = hook;
        if (angler.isPulling)
        {
            if (rotateTween is not null) return;
            deadEyes?.SetActive(true);
            wiggle ??= graphics.LocalRotateTo(35f, 0.3f).SetLoops(2, LoopType.Yoyo).SetEase(Ease.InOutSine);
            wiggle.Restart();
            rotateTween = wiggle;
            if (skeletonAnimation is not null) skeletonAnimation.TimeScale = 5f;
        }
        else if (rotateTween is not null)
        {
            if (!isDead) deadEyes?.SetActive(false);
            rotateTween.Kill();
            graphics.LocalRotation = 0f;
            if (skeletonAnimation is not null) skeletonAnimation.TimeScale = 2f;
            rotateTween = null;
        }
    }

    private void ClearHitAnimation() => hitAnimation = null;

    private void ClearFishingCompleted() => fishingCompletedTween = null;
}
