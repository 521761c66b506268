using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Data.RandomBox;

namespace Tidepull.Balance.Policies;

/// <summary>
/// A player who takes everything the game offers and spends what it earns: it answers the challenge's popups, fishes
/// the newest unlocked object, starts a challenge on it whenever one is offered, starts bank mode when the meter is
/// full, spends gold on stat upgrades and gems on boxes of the category whose worn item has the lowest grade, combines
/// items and wears the best one of each category, opens the free boxes and claims missions, free gifts and the daily
/// prize (every rewarded video is watched). Like a player it opens a popup only while its tab or button shows: the tabs
/// and side buttons hide during a challenge and bank mode. The two kinds differ in which upgrade and which box offer
/// they buy.
/// </summary>
internal abstract class SpendingPolicy : IPolicy
{
    /// <summary>Purchases of one kind at one look; a catalogue that prices something at 0 would otherwise buy it for ever.</summary>
    public const int MostPurchasesPerLook = 1000;

    public abstract string Name { get; }

    public void Act(GameScreens screens)
    {
        ArgumentNullException.ThrowIfNull(screens);
        AnswerChallengePopups(screens);
        if (screens.ChallengeRunning) return;
        if (screens.UpgradesTabShown) BuyUpgrades(screens);
        if (screens.BoxesTabShown)
        {
            BuyBoxes(screens);
            OpenFreeBoxes(screens);
        }
        if (screens.GearTabShown) UseItems(screens);
        if (screens.ObjectsTabShown) FishNewestObject(screens);
        ClaimFreeOffers(screens);
        StartModes(screens);
    }

    /// <summary>The stat to buy next, or null to buy nothing now; asked again after each purchase.</summary>
    protected abstract PlayerStatDataSO? NextUpgrade(GameScreens screens);

    /// <summary>The paid offer of <paramref name="box"/> to buy next, or null to buy none now; asked again after each opening.</summary>
    protected abstract RandomBoxSO.Config? NextBoxOffer(RandomBoxSO box);

    private void BuyUpgrades(GameScreens screens)
    {
        for (var bought = 0; bought < MostPurchasesPerLook && NextUpgrade(screens) is { } stat && GameScreens.CanUpgrade(stat); bought++)
            GameScreens.Upgrade(stat);
    }

    private void BuyBoxes(GameScreens screens)
    {
        for (var bought = 0; bought < MostPurchasesPerLook && screens.BoxForWeakestCategory() is { } box && NextBoxOffer(box) is { } offer && box.CanBuy(offer); bought++)
            GameScreens.OpenBox(box, offer);
    }

    private static void AnswerChallengePopups(GameScreens screens)
    {
        if (screens.ChallengeWonShown) screens.CollectChallengeRewards();
        else if (screens.ChallengeFailedShown) screens.AcknowledgeLostChallenge();
        if (!screens.ChallengeGoalShown) return;
        screens.StartChallenge();
        // The start is refused while a landing is under way, and the goal popup takes every tap: cancelled, the button
        // offers the challenge again at the next look.
        if (screens.ChallengeGoalShown) screens.CancelChallenge();
    }

    /// <summary>Combines every five copies, lowest grade first, then wears the highest owned item of each category.</summary>
    private static void UseItems(GameScreens screens)
    {
        for (var c = 0; c < screens.CategoryCount; c++)
        {
            var items = screens.Items(screens.Category(c));
            for (var i = 0; i < items.Length - 1; i++)
                while (items[i].CanBeCombined) items[i].Combine();
            for (var i = items.Length - 1; i >= 0; i--)
            {
                if (!items[i].Unlocked) continue;
                items[i].Equip();
                break;
            }
        }
    }

    private static void FishNewestObject(GameScreens screens)
    {
        var newest = screens.NewestUnlockedObject;
        // The level flow ignores a selection during a landing; the next look tries again.
        if (screens.SelectedObject != newest) GameScreens.Select(newest);
    }

    private static void OpenFreeBoxes(GameScreens screens)
    {
        foreach (var box in screens.Boxes)
        {
            if (GameScreens.FreeOffer(box) is { } offer && !GameScreens.FreeOfferResting(box)) GameScreens.OpenBox(box, offer);
        }
    }

    /// <summary>The side buttons' popups: missions, free gifts and the daily prize, each while its button shows.</summary>
    private static void ClaimFreeOffers(GameScreens screens)
    {
        if (screens.MissionsShown)
        {
            for (var m = 0; m < screens.MissionCount; m++)
            {
                var mission = screens.Mission(m);
                if (mission.CanClaimMission()) mission.ClaimMission();
            }
        }
        if (screens.GiftsShown)
        {
            foreach (var gift in screens.Gifts)
                if (!gift.IsActive()) GameScreens.ClaimGift(gift);
        }
        if (screens.DailyPrizesShown && GameScreens.LookForDailyPrize()) GameScreens.ClaimDailyPrize();
    }

    /// <summary>A challenge on the newest object whenever one is offered; otherwise bank mode once its meter is full.</summary>
    private static void StartModes(GameScreens screens)
    {
        if (screens.ChallengeOffered && screens.SelectedObject == screens.NewestUnlockedObject)
        {
            screens.AskForChallenge();
            AnswerChallengePopups(screens);
            return;
        }
        if (screens.BankModeOffered) screens.StartBankMode();
    }
}
