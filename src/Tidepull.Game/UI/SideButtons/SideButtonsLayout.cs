/*
 * Creates the side buttons as scene objects and joins them to the components that react to them.
 * Build makes one stretched group under the canvas and adds the buttons to it, with Challenge,
 * Bank and Feature making the larger or repeated ones. Each button follows the same order: make
 * the visuals, add the component with its references set in the initialiser, then subscribe the
 * component's method to the click. Nothing is kept here between calls; the caller receives the
 * pieces in Parts and the components carry on from there.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Icons;
using Tidepull.Game.UI.Kit;

namespace Tidepull.Game.UI.SideButtons;

/// <summary>
/// Builds the side buttons around the water: settings at the upper left beside the target's bar; the challenge and
/// bank mode buttons down the right edge; missions, free gifts and daily gifts down the left edge under the pier.
/// </summary>
public static class SideButtonsLayout
{
    /// <summary>
    /// Sizes in canvas units. IconSide is the bank button's full side; the left-hand buttons derive
    /// from it as 130 squares with labels 170 wide.
    /// </summary>
    private const float IconSide = 150f, ChallengeWidth = 190f, ChallengeHeight = 236f;

    /// <summary>
    /// Anchors are fractions of the parent with y pointing up, so offsets from TopLeft use negative
    /// y to go down, and those from Vector2.One also use negative x to go left.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>What <see cref="Build"/> made: the group of every side button and each button.</summary>
    public sealed record Parts(GameObject Group, ChallengeButton Challenge, ButtonParts StartChallenge, ButtonParts GiveUp,
        BankModeButton Bank, ButtonParts BankButton, MissionsButton Missions, FreeGiftsButton FreeGifts,
        DailyLoginGiftsButton DailyLoginGifts, SettingsButton Settings);

    /// <summary>The popups the side buttons open; each may be unset until its screen exists.</summary>
    public sealed record Popups(GenericPopup? Missions = null, GameObject? FreeGifts = null, GameObject? DailyLoginGifts = null, GameObject? Settings = null);

    /// <summary>
    /// A popup left null still gets its button, which then opens nothing. The components read their
    /// popup field at each press, so one assigned later works from the next press.
    /// </summary>
    public static Parts Build(Scene scene, Transform canvas, Popups popups)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(popups);
        var group = scene.Stretched("Side Buttons", canvas);

        var settingsButton = scene.AddIconButton("Settings", group, TopLeft, new Vector2(82f, -238f), new Vector2(116f), IconArt.Get("glyphs/gear"));
        var settings = settingsButton.GameObject.AddComponent<SettingsButton>(button => button.settingsPopup = popups.Settings);
        settingsButton.Button.OnClick += settings.OpenPopupButton;

        var (challenge, start, giveUp) = Challenge(scene, group);
        var (bank, bankButton) = Bank(scene, group);

        // The three left-hand buttons step down by 180 (-1130, -1310, -1490); at 130 high, that
        // leaves 50 between neighbours for the name label.
        var missionsButton = Feature(scene, group, "Missions", -1130f, "glyphs/scroll");
        var missionsBadge = scene.AddBadge(missionsButton.Rect);
        var missions = missionsButton.GameObject.AddComponent<MissionsButton>(button =>
        {
            button.missionPopup = popups.Missions;
            // MissionsButton.Awake subscribes to mission changes only when badge is set, so the
            // choice is made in the initialiser. Without a popup to ask, the badge stays null and
            // the button follows nothing.
            button.badge = popups.Missions is null ? null : missionsBadge;
        });
        missionsButton.Button.OnClick += missions.OpenPopupButton;

        var giftsButton = Feature(scene, group, "Gifts", -1310f, "glyphs/gift");
        var gifts = giftsButton.GameObject.AddComponent<FreeGiftsButton>(button => button.freeGiftsPopup = popups.FreeGifts);
        giftsButton.Button.OnClick += gifts.OpenPopupButton;

        var dailyButton = Feature(scene, group, "Daily", -1490f, "glyphs/calendar");
        var daily = dailyButton.GameObject.AddComponent<DailyLoginGiftsButton>(button => button.dailyLoginGiftsPopup = popups.DailyLoginGifts);
        dailyButton.Button.OnClick += daily.OpenPopupButton;

        return new Parts(group.GameObject, challenge, start, giveUp, bank, bankButton, missions, gifts, daily, settings);
    }

    /// <summary>The challenge button down the right edge: the goal with the object's picture, or the cooldown; the give-up button in its place.</summary>
    private static (ChallengeButton, ButtonParts Start, ButtonParts GiveUp) Challenge(Scene scene, RectTransform group)
    {
        // The holder carries the component while both faces are its children, so hiding either
        // face leaves ChallengeButton active.
        var holder = scene.Placed("Challenge", group, Vector2.One, new Vector2(-104f, -470f), new Vector2(ChallengeWidth, ChallengeHeight));
        var start = scene.AddButton("Ask", holder, Middle, Vector2.Zero, holder.SizeDelta, Palette.Secondary);
        var icon = scene.AddPicture("Picture", start.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -66f), new Vector2(104f), null);
        // Centred 62 above the bottom edge and 90 high, the goal covers 17 to 107 and keeps 12
        // free at each side.
        var goal = scene.AddText("Goal", start.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 62f), new Vector2(ChallengeWidth - 24f, 90f), "", Widgets.SmallSize, Color.White, 4f);
        goal.Wrap = true;
        // Shares the goal's centre, so the two texts would overlap if both were showing; both
        // start empty.
        var cooldown = scene.AddText("Cooldown", start.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 62f), new Vector2(ChallengeWidth - 24f, 60f), "", Widgets.BodySize, Color.White, 5f);
        var giveUp = scene.AddButton("Give Up", holder, Middle, Vector2.Zero, new Vector2(ChallengeWidth, 120f), Palette.Danger, "Give up", Widgets.SmallSize);
        var button = holder.GameObject.AddComponent<ChallengeButton>(challenge =>
        {
            challenge.buttonIcon = icon;
            challenge.buttonText = goal;
            challenge.cooldownTimerText = cooldown;
            challenge.challengeButton = start.GameObject;
            challenge.giveUpButton = giveUp.GameObject;
        });
        start.Button.OnClick += button.StartChallengeButton;
        giveUp.Button.OnClick += button.GiveUpButton;
        return (button, start, giveUp);
    }

    /// <summary>The bank mode meter: the vault's picture filling from the bottom, and the percentage under it.</summary>
    private static (BankModeButton, ButtonParts) Bank(Scene scene, RectTransform group)
    {
        var vault = IconArt.Get("glyphs/vault");
        var button = scene.AddButton("Bank", group, Vector2.One, new Vector2(-104f, -700f), new Vector2(IconSide), Palette.Panel);
        // The grey copy lies under the fill with the same offset and 110 size. These must stay
        // equal, or the coloured part would not line up with the grey as it rises.
        var empty = scene.AddPicture("Empty", button.Rect, Middle, new Vector2(0f, 4f), new Vector2(IconSide - 40f), vault);
        empty.Color = new Color(0.45f, 0.45f, 0.45f, 1f);
        var fill = scene.Placed("Fill", button.Rect, Middle, new Vector2(0f, 4f), new Vector2(IconSide - 40f)).AddImage(vault, Color.White, ImageType.Filled);
        fill.PreserveAspect = true;
        fill.FillMethod = FillMethod.Vertical;
        fill.FillOrigin = FillOrigin.Bottom;
        // Starts empty to agree with the "0%" label; at 0.25 the lowest quarter would show in full
        // colour.
        fill.FillAmount = 0f;
        var percent = scene.AddText("Percent", button.Rect, new Vector2(0.5f, 0f), new Vector2(0f, -20f), new Vector2(IconSide, 48f), "0%", Widgets.SmallSize, Color.White, 5f);
        var bank = button.GameObject.AddComponent<BankModeButton>(meter =>
        {
            meter.bankImageFill = fill;
            meter.bankFillText = percent;
        });
        button.Button.OnClick += bank.ActivateBankMode;
        return (bank, button);
    }

    /// <summary>A live feature's button down the left edge: its picture with its name under it.</summary>
    private static ButtonParts Feature(Scene scene, RectTransform group, string name, float y, string glyph)
    {
        var button = scene.AddIconButton(name, group, TopLeft, new Vector2(96f, y), new Vector2(IconSide - 20f), IconArt.Get(glyph));
        // Centred 18 below the button's bottom edge and 44 high, the name reaches 40 below it,
        // which leaves 10 before the next button.
        scene.AddText("Name", button.Rect, new Vector2(0.5f, 0f), new Vector2(0f, -18f), new Vector2(IconSide + 20f, 44f), name, Widgets.SmallSize, Color.White, 5f);
        return button;
    }
}
