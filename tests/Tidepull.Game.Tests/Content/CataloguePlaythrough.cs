using System.Numerics;
using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Content;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Player;
using Tidepull.Game.Setup;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Content;

/// <summary>
/// Proof that a catalogue plays: the running game built on it headless (fake services, hooks failing fast), a few seconds
/// of pulls on the water, then every feature that reads the catalogue used once each: every popup shown, every stat
/// upgraded, every box offer opened, items combined and equipped, every gift and today's prize claimed, missions
/// claimed, another object selected, a challenge won and collected, fever mode and bank mode played; then the game
/// started again on what it saved.
/// </summary>
internal static class CataloguePlaythrough
{
    private const float Frame = 1f / 60f;

    /// <summary>Open water, clear of the interface (screen pixels, origin bottom-left).</summary>
    private static readonly Vector2 Water = new(540f, 700f);

    /// <summary>Plays the catalogue; any exception of the game's code comes out of here.</summary>
    public static void Play(CatalogueLoadResult catalogue, ulong seed = 7)
    {
        var dataDirectory = Directory.CreateTempSubdirectory("tidepull-playthrough-").FullName;
        try
        {
            int unlocked;
            var (scene, screens) = GameEntry.CreateGame(PlatformServices.CreateFakes(seed, dataDirectory), catalogue);
            using (scene)
            {
                scene.FailFast = true;
                Fish(scene, seconds: 2f);
                Show(scene, screens);
                UseEveryFeature(scene, screens, catalogue.Design!);
                unlocked = SaveLoadManager.Required.playerData.unlockedObjects.Count;
            }

            // The next start reads what this one saved, and goes on from there.
            var (again, _) = GameEntry.CreateGame(PlatformServices.CreateFakes(seed, dataDirectory), catalogue);
            using (again)
            {
                again.FailFast = true;
                Fish(again, seconds: 1f);
                Assert.Equal(unlocked, SaveLoadManager.Required.playerData.unlockedObjects.Count);
            }
        }
        finally
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
    }

    /// <summary>Steps the game for <paramref name="seconds"/>, or until <paramref name="until"/> holds, pulling four times a second.</summary>
    private static void Fish(Scene scene, float seconds, Func<bool>? until = null)
    {
        var frames = (int)(seconds / Frame);
        for (var frame = 0; frame < frames && until?.Invoke() != true; frame++)
        {
            scene.Input.SetPointer(Water, held: frame % 15 == 0);
            scene.Step(Frame);
        }
        scene.Input.SetPointer(Water, held: false);
    }

    private static void Show(Scene scene, InterfaceScene.Parts screens)
    {
        GameObject[] popups =
        [
            screens.Upgrades.Popup.GameObject, screens.Objects.Popup.GameObject, screens.Gear.Popup.GameObject,
            screens.Boxes.Popup.GameObject, screens.Missions.Popup.GameObject, screens.FreeGifts.Popup.GameObject,
            screens.DailyLoginGifts.Popup.GameObject, screens.Settings.Popup.GameObject,
        ];
        foreach (var popup in popups)
        {
            popup.SetActive(true);
            Fish(scene, seconds: 0.1f);
            scene.UI.UpdateLayout();
            popup.SetActive(false);
            scene.Step(Frame);
        }
    }

    private static void UseEveryFeature(Scene scene, InterfaceScene.Parts screens, GameDesignSO design)
    {
        var ledger = ResourcesManager.Required;
        foreach (var (_, stat) in design.playerStats)
        {
            ledger.AddResource(stat.statUpgradeResource, stat.GetStatUpgradeCost());
            stat.UpgradeStat();
        }
        foreach (var box in design.randomBoxes)
        {
            foreach (var offer in box.randomBoxes)
            {
                ledger.AddResource(offer.currency, offer.cost);
                RandomBoxManager.Instance!.OpenBox(box, offer);
            }
        }
        foreach (var (_, items) in design.equippables)
        {
            ledger.AddNewEquippable(items[0], EquippableDataSO.CopiesToCombine);
            items[0].Combine();
            items[0].Equip();
        }
        foreach (var gift in design.freeGifts) FreeGiftsManager.Instance!.ClaimGift(gift);
        DailyLoginGiftsManager.Instance!.ClaimCurrentDayPrize();
        Fish(scene, seconds: 0.5f);
        foreach (var (_, mission) in design.missions) mission.ClaimMission();

        var player = SaveLoadManager.Required.playerData;
        var last = design.objects[^1];
        ledger.UnlockNewObject(design.objects[Math.Max(design.objects.Count - 2, 0)]);
        if (player.unlockedObjects.ContainsKey(last.GetSave())) LevelManager.Required.SelectNewObject(last);
        Fish(scene, seconds: 0.5f);

        // A challenge, won by decree if it still runs after a second, and its result dismissed.
        var challenge = ChallengeManager.Required;
        // A challenge waits for a landing under way to end; one cut short by exhaustion ends at a later pull, which the
        // challenge's goal popup would take.
        Fish(scene, seconds: 10f, until: () => PlayerController.Instance is not { isLastPull: true });
        if (challenge.StartChallengeButton(player.selectedObject.Value)) challenge.StartChallenge();
        Fish(scene, seconds: 1f);
        if (challenge.challengeStarted) challenge.EndChallenge(true);
        Fish(scene, seconds: 0.2f);
        if (ChallengeManager.IsWon) screens.Challenge.Challenge.GetRewardsButton();
        if (ChallengeManager.IsLost) screens.Challenge.Challenge.ChallengeFailedOkButton();
        Fish(scene, seconds: 0.5f);
        FeverModeManager.Instance!.SetFeverModeState(true);
        Fish(scene, seconds: 0.5f);
        BankModeManager.Required.SetBankModeState(true);
        Fish(scene, seconds: 1f);
    }
}
