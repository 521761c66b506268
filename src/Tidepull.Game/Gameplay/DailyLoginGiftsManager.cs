using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Gameplay;

/// <summary>
/// The daily login prizes: one prize per calendar day of the clock (<see cref="WorldTimeAPI"/>), claimed by hand, in a
/// run of ten days that then starts again. Missed days cost nothing; a day counts as new when its day of the month
/// differs from the day of the last claim. Unavailable until the clock is ready.
/// </summary>
public sealed class DailyLoginGiftsManager : Component
{
    /// <summary>The days of one run; after the last the run starts again at the first.</summary>
    public const int DaysInRun = 10;

    /// <summary>The one daily login gifts manager; set when it awakes, cleared when it is destroyed.</summary>
    public static DailyLoginGiftsManager? Instance { get; private set; }

    /// <summary>Raised once, when the clock is ready and the manager with it (before the first frame when the clock is in the scene).</summary>
    public static event Action? OnInitialized;

    /// <summary>Raised after every claim, once the prize is paid.</summary>
    public static event Action? OnChanged;

    /// <summary>True once the clock is ready; until then nothing can be claimed.</summary>
    public bool Initialized { get; private set; }

    private static DailyLoginGiftsSave Save => SaveLoadManager.Required.playerData.loginGiftsSave;

    /// <summary>Starts the run again at day 1 with nothing claimed, and marks the saved state dirty.</summary>
    public void ResetWeek()
    {
        var saveManager = SaveLoadManager.Required;
        saveManager.playerData.loginGiftsSave = new();
        saveManager.SetDirty();
    }

    /// <summary>
    /// On a new day after a claimed prize, moves the run on to the next day's prize, waiting to be claimed; after the
    /// tenth day the run starts again. An unclaimed prize waits however many days pass. Does nothing before the clock is ready.
    /// </summary>
    public void CheckForNewPrizeToClaim()
    {
        if (!Initialized) return;
        var save = Save;
        if (Today() == save.lastClaimedDay || !save.claimed) return;
        save.claimed = false;
        save.claimed_RV = false;
        save.currentStreak++;
        if (save.currentStreak >= DaysInRun) ResetWeek();
    }

    /// <summary>
    /// Claims today's prize: pays its amount (no acquisition stat), records the day and raises <see cref="OnChanged"/>.
    /// Nothing happens when it is already claimed or the clock is not ready.
    /// </summary>
    public void ClaimCurrentDayPrize()
    {
        if (!Initialized) return;
        var saveManager = SaveLoadManager.Required;
        var save = Save;
        if (save.claimed) return;
        save.claimed = true;
        save.lastClaimedDay = Today();
        saveManager.SetDirty();
        var prize = GameDesign.Config.dailyLoginGiftsSO.prizes[save.currentStreak];
        ResourcesManager.Required.AddResource(prize.resourceDataSO, prize.amount);
        CheckForNewPrizeToClaim();
        OnChanged?.Invoke();
    }

    protected override void Awake() => Instance = this;

    protected override void Start() => Initialize();

    protected override void OnDestroy()
    {
        WorldTimeAPI.OnTimeLoaded -= Initialize;
        if (Instance == this) Instance = null;
    }

    /// <summary>Becomes initialized when the clock is ready, or waits for it to announce that it is.</summary>
    private void Initialize()
    {
        WorldTimeAPI.OnTimeLoaded -= Initialize;
        if (IsDestroyed || Initialized) return;
        if (WorldTimeAPI.Instance is not { IsTimeLodaed: true })
        {
            WorldTimeAPI.OnTimeLoaded += Initialize;
            return;
        }
        Initialized = true;
        OnInitialized?.Invoke();
        CheckForNewPrizeToClaim();
    }

    private static int Today() => WorldTimeAPI.Instance!.GetCurrentDateTime().Day;
}
