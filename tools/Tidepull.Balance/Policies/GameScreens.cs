using Tidepull.Game.Data;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.FreeGifts;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Data.RandomBox;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Setup;
using Tidepull.Game.Utility;

namespace Tidepull.Balance.Policies;

/// <summary>
/// What a player sees on the running game's screens and the operations its buttons call, and nothing else: the
/// policies read prices, offers, covers and badges here and press through the same calls the popups make. They never
/// look at hit points ahead, random draws or timers the screens do not show.
/// </summary>
internal sealed class GameScreens
{
    private readonly InterfaceScene.Parts screens;
    private readonly GameDesignSO design;
    private readonly PlayerStatDataSO[] stats;

    public GameScreens(InterfaceScene.Parts screens, GameDesignSO design)
    {
        this.screens = screens;
        this.design = design;
        stats = new PlayerStatDataSO[design.playerStats.Count];
        for (var i = 0; i < stats.Length; i++) stats[i] = design.playerStats.GetAt(i).Value;
    }

    private static PlayerData Player => SaveLoadManager.Required.playerData;

    // The tabs hide during a challenge and during bank mode: their popups cannot be opened then.

    public bool UpgradesTabShown => screens.TabBar.Upgrades.GameObject.ActiveInHierarchy;

    public bool GearTabShown => screens.TabBar.Equippables.GameObject.ActiveInHierarchy;

    public bool ObjectsTabShown => screens.TabBar.Objects.GameObject.ActiveInHierarchy;

    public bool BoxesTabShown => screens.TabBar.RandomBoxes.GameObject.ActiveInHierarchy;

    // The upgrades popup: one cell per stat with its value now and next, its price and a cover while it cannot be paid.

    /// <summary>The stats in the upgrades popup's order.</summary>
    public PlayerStatDataSO[] Stats => stats;

    public PlayerStatDataSO Stat(PlayerStatType type) => design.playerStats[type];

    public static bool CanUpgrade(PlayerStatDataSO stat) => stat.CanUpgradeStat();

    public static BigNumber Price(PlayerStatDataSO stat) => stat.GetStatUpgradeCost();

    /// <summary>The value the cell shows now (<paramref name="levelsAhead"/> 0) and after the next upgrade (1).</summary>
    public static BigNumber Value(PlayerStatDataSO stat, int levelsAhead) => stat.GetStatValue(levelsAhead);

    /// <summary>One press of the upgrade button, as the first step of its hold.</summary>
    public static void Upgrade(PlayerStatDataSO stat) => stat.UpgradeStat();

    // The challenge button and the challenge's popups.

    /// <summary>The side button offers a challenge: shown (not the last object, levels left, no mode running) and not cooling down.</summary>
    public bool ChallengeOffered
    {
        get
        {
            var button = screens.SideButtons.Challenge;
            return button.GameObject.ActiveInHierarchy && button.challengeButton.ActiveSelf && !button.cooldownTimerText.GameObject.ActiveSelf;
        }
    }

    public bool ChallengeRunning => screens.Challenge.Challenge.challengeHud.ActiveSelf;

    public bool ChallengeGoalShown => screens.Challenge.Challenge.challengeGoalPopup.ActiveSelf;

    public bool ChallengeFailedShown => screens.Challenge.Challenge.challengeFailedPopup.ActiveSelf;

    public bool ChallengeWonShown => screens.Challenge.Challenge.challengeCompletedPopup.ActiveSelf;

    public void AskForChallenge() => screens.SideButtons.Challenge.StartChallengeButton();

    public void StartChallenge() => screens.Challenge.Challenge.StartChallengeButton();

    public void CancelChallenge() => screens.Challenge.Challenge.CancelChallengeButton();

    public void AcknowledgeLostChallenge() => screens.Challenge.Challenge.ChallengeFailedOkButton();

    public void CollectChallengeRewards() => screens.Challenge.Challenge.GetRewardsButton();

    // The bank mode meter.

    public bool BankModeOffered => screens.SideButtons.Bank.GameObject.ActiveInHierarchy && !BankModeManager.IsActive && BankModeManager.Required.BankModeReady();

    public void StartBankMode() => screens.SideButtons.Bank.ActivateBankMode();

    // The catches popup.

    public EnemyDataSO SelectedObject => Player.selectedObject.Value;

    /// <summary>The last object of the list that is unlocked: the newest one a player has.</summary>
    public EnemyDataSO NewestUnlockedObject
    {
        get
        {
            var unlocked = Player.unlockedObjects;
            for (var i = design.objects.Count - 1; i > 0; i--)
                if (unlocked.ContainsKey(design.objects[i].GetSave())) return design.objects[i];
            return design.objects[0];
        }
    }

    public static void Select(EnemyDataSO enemy) => LevelManager.Required.SelectNewObject(enemy);

    // The gear popup.

    public EquippableDataSO[] Items(EquippableDataSO.EquippableCategory category) => design.equippables[category];

    public int CategoryCount => design.equippables.Count;

    public EquippableDataSO.EquippableCategory Category(int index) => design.equippables.GetAt(index).Key;

    // The random box popup: the free offer of each box, covered while it rests.

    public RandomBoxSO[] Boxes => design.randomBoxes;

    /// <summary>The box's free offer, or null when it has none.</summary>
    public static RandomBoxSO.Config? FreeOffer(RandomBoxSO box)
    {
        foreach (var config in box.randomBoxes)
            if (config.cost == 0) return config;
        return null;
    }

    /// <summary>The box of the category whose worn item has the lowest grade (the first such box in the popup's order).</summary>
    public RandomBoxSO? BoxForWeakestCategory()
    {
        RandomBoxSO? weakest = null;
        var lowest = int.MaxValue;
        foreach (var box in design.randomBoxes)
        {
            var grade = WornGrade(box.category);
            if (grade >= lowest) continue;
            weakest = box;
            lowest = grade;
        }
        return weakest;
    }

    /// <summary>The grade level of the item worn in <paramref name="category"/>; -1 with none worn.</summary>
    public static int WornGrade(EquippableDataSO.EquippableCategory category) =>
        Player.equippedEquippables.TryGetValue(category, out var worn) ? EquippableDataSO.Resolve(category, worn).equippableGrade.gradeLevel : -1;

    public static bool FreeOfferResting(RandomBoxSO box) => Player.randomBoxes[box.GetSave()].freeTimer_seconds > 0;

    public static void OpenBox(RandomBoxSO box, RandomBoxSO.Config offer) => RandomBoxManager.Instance?.OpenBox(box, offer);

    // The side buttons' popups: missions, free gifts and daily prizes; the buttons hide during a challenge and bank mode.

    public bool MissionsShown => screens.SideButtons.Missions.GameObject.ActiveInHierarchy;

    public bool GiftsShown => screens.SideButtons.FreeGifts.GameObject.ActiveInHierarchy;

    public bool DailyPrizesShown => screens.SideButtons.DailyLoginGifts.GameObject.ActiveInHierarchy;

    public int MissionCount => design.missions.Count;

    public MissionDataSO Mission(int index) => design.missions.GetAt(index).Value;

    public FreeGiftsDataSO[] Gifts => design.freeGifts;

    public static void ClaimGift(FreeGiftsDataSO gift) => FreeGiftsManager.Instance?.ClaimGift(gift);

    /// <summary>Opens the daily prizes, which first looks for a new day, and tells whether today's prize waits.</summary>
    public static bool LookForDailyPrize()
    {
        if (DailyLoginGiftsManager.Instance is not { Initialized: true } daily) return false;
        daily.CheckForNewPrizeToClaim();
        return !Player.loginGiftsSave.claimed;
    }

    public static void ClaimDailyPrize() => DailyLoginGiftsManager.Instance?.ClaimCurrentDayPrize();
}
