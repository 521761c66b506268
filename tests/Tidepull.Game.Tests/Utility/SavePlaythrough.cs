using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Setup;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Utility;

/// <summary>
/// Proof that a loaded state plays: a few seconds of pulls on the water, every popup shown, then every feature that
/// reads the saved state used once with what the player owns: stat upgrades, box offers, equipping, gifts, today's
/// prize, missions, every unlocked object selected and fished, a challenge, fever mode and bank mode. Any exception of
/// the game's code comes out of here (the scene fails fast).
/// </summary>
internal static class SavePlaythrough
{
    private const float Frame = 1f / 60f;

    /// <summary>Open water, clear of the interface (screen pixels, origin bottom-left).</summary>
    private static readonly Vector2 Water = new(540f, 700f);

    public static void Play(Scene scene, InterfaceScene.Parts screens, GameDesignSO design)
    {
        scene.FailFast = true;
        Fish(scene, seconds: 2f);
        GameObject[] popups =
        [
            screens.Upgrades.Popup.GameObject, screens.Objects.Popup.GameObject, screens.Gear.Popup.GameObject,
            screens.Boxes.Popup.GameObject, screens.Missions.Popup.GameObject, screens.FreeGifts.Popup.GameObject,
            screens.DailyLoginGifts.Popup.GameObject, screens.Settings.Popup.GameObject,
        ];
        foreach (var popup in popups)
        {
            popup.SetActive(true);
            Fish(scene, seconds: 0.05f);
            scene.UI.UpdateLayout();
            popup.SetActive(false);
            scene.Step(Frame);
        }

        foreach (var (_, stat) in design.playerStats) stat.UpgradeStat();
        foreach (var box in design.randomBoxes)
            foreach (var offer in box.randomBoxes)
                RandomBoxManager.Instance!.OpenBox(box, offer);
        foreach (var (_, items) in design.equippables)
            foreach (var item in items)
            {
                item.Combine();
                item.Equip();
            }
        foreach (var gift in design.freeGifts) FreeGiftsManager.Instance!.ClaimGift(gift);
        DailyLoginGiftsManager.Instance!.ClaimCurrentDayPrize();
        foreach (var (_, mission) in design.missions) mission.ClaimMission();
        Fish(scene, seconds: 0.5f);

        var player = SaveLoadManager.Required.playerData;
        foreach (var (reference, _) in player.unlockedObjects.ToArray())
        {
            LevelManager.Required.SelectNewObject(reference.Value);
            Fish(scene, seconds: 0.25f);
        }
        var challenge = ChallengeManager.Required;
        if (challenge.StartChallengeButton(player.selectedObject.Value)) challenge.StartChallenge();
        Fish(scene, seconds: 0.5f);
        FeverModeManager.Instance!.SetFeverModeState(true);
        Fish(scene, seconds: 0.25f);
        BankModeManager.Required.SetBankModeState(true);
        Fish(scene, seconds: 0.5f);
    }

    /// <summary>Steps the game for <paramref name="seconds"/>, pulling four times a second.</summary>
    private static void Fish(Scene scene, float seconds)
    {
        var frames = (int)(seconds / Frame);
        for (var frame = 0; frame < frames; frame++)
        {
            scene.Input.SetPointer(Water, held: frame % 15 == 0);
            scene.Step(Frame);
        }
        scene.Input.SetPointer(Water, held: false);
    }
}
