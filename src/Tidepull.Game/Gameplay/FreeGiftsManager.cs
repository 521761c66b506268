using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data.FreeGifts;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Gameplay;

/// <summary>
/// The free gifts: the claims, the countdowns (whole seconds of play, standing still while the game is closed) and
/// the buff multipliers that the stats and the angler ask for afresh at every use. A gift's first claim is free;
/// every later one takes a rewarded video watched to the end.
/// </summary>
public sealed class FreeGiftsManager : Component
{
    /// <summary>The placement of the rewarded video that pays for a claim.</summary>
    public const string RewardedPlacement = "default";

    /// <summary>The multiplier of the gold and experience acquisition stats while a gold and experience gift runs.</summary>
    public const float ExpGoldBuffMultiplier = 2f;

    /// <summary>Seconds of play gathered toward the next one-second tick.</summary>
    public float timer;

    /// <summary>The one free gifts manager; set when it awakes, cleared when it is destroyed.</summary>
    public static FreeGiftsManager? Instance { get; private set; }

    /// <summary>
    /// Claims <paramref name="gift"/>: at once the first time ever, later only once a rewarded video is watched to
    /// the end (a video closed early grants nothing). A resting gift cannot be claimed.
    /// </summary>
    public void ClaimGift(FreeGiftsDataSO gift)
    {
        ArgumentNullException.ThrowIfNull(gift);
        if (gift.IsActive()) return;
        if (!gift.WasEverClaimed())
        {
            gift.GiveReward();
            return;
        }
        Scene.Services.Ads.ShowRewarded(RewardedPlacement, watched =>
        {
            if (watched && !IsDestroyed && !gift.IsActive()) gift.GiveReward();
        });
    }

    /// <summary>The first running attack buff in the order the gifts were first claimed; null when none runs.</summary>
    public AttackBuffGiftDataSO? GetAttackBuff() => RunningGift<AttackBuffGiftDataSO>();

    /// <summary>The pull power multiplier of the running attack buff; 1 without one.</summary>
    public float PullPowerBuffedMultiplier() => GetAttackBuff()?.pullPowerMultiplier ?? 1f;

    /// <summary>The maximum stamina multiplier of the running attack buff; 1 without one.</summary>
    public float StaminaBuffedMultiplier() => GetAttackBuff()?.staminaMultiplier ?? 1f;

    /// <summary>The stamina recovery multiplier of the running attack buff; 1 without one.</summary>
    public float StaminaRecoveryBuffedMultiplier() => GetAttackBuff()?.staminaRecoveryMultiplier ?? 1f;

    /// <summary><see cref="ExpGoldBuffMultiplier"/> while any gold and experience gift runs, else 1.</summary>
    public float ExpGoldAcquistionBuffedMultiplier() => RunningGift<ExpGoldGiftDataSO>() is null ? 1f : ExpGoldBuffMultiplier;

    /// <summary>
    /// Once per frame: counts one second off every running countdown once a second of play has gathered. At most one
    /// second is counted per frame; a longer frame leaves the rest for the next. Nothing gathers before the first claim.
    /// </summary>
    public void UpdateTimers()
    {
        var saveManager = SaveLoadManager.Required;
        var gifts = saveManager.playerData.freeGifts;
        if (gifts.Count == 0) return;
        timer += Scene.Time.DeltaTime;
        if (timer < 1f) return;
        timer -= 1f;
        for (var i = 0; i < gifts.Count; i++)
        {
            var saveData = gifts.GetAt(i).Value;
            if (saveData.timer_seconds <= 0) continue;
            saveData.timer_seconds--;
            saveManager.SetDirty();
        }
    }

    protected override void Awake() => Instance = this;

    protected override void Update() => UpdateTimers();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The first running gift of kind <typeparamref name="T"/>, in the order the gifts were first claimed; null when none runs.</summary>
    private static T? RunningGift<T>() where T : FreeGiftsDataSO
    {
        var gifts = SaveLoadManager.Required.playerData.freeGifts;
        for (var i = 0; i < gifts.Count; i++)
        {
            var (gift, saveData) = gifts.GetAt(i);
            if (saveData.timer_seconds > 0 && FindGift(gift.g) is T running) return running;
        }
        return null;
    }

    /// <summary>The catalogue's gift with <paramref name="guid"/>; null for a saved entry of a gift the catalogue no longer has.</summary>
    private static FreeGiftsDataSO? FindGift(string? guid)
    {
        var gifts = GameDesign.Config.freeGifts;
        for (var i = 0; i < gifts.Length; i++)
        {
            if (string.Equals(gifts[i].guid, guid, StringComparison.Ordinal)) return gifts[i];
        }
        return null;
    }
}
