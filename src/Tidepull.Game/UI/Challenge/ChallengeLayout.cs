/*
 * Creates objects in code and wires them to the two components that drive them. Build makes the
 * challenge panel and its three popups first, hands their pieces to a ChallengeUI through its
 * fields, connects the four buttons to that component's methods, and then does the same for the
 * bank panel and BankModeUI. Labels and pictures left empty here are filled by ChallengeUI when
 * its events arrive. Nothing is hidden here: the Awake methods of the two components switch the
 * panels and popups off.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Icons;
using Tidepull.Game.UI.Kit;
using Tidepull.Game.UI.ObjectsPopup;

namespace Tidepull.Game.UI.Challenge;

/// <summary>
/// Builds the screens of the two timed modes: the challenge panel and the bank mode panel under the target's bar, and
/// the challenge's goal, failed and completed popups on the popups' layer.
/// </summary>
public static class ChallengeLayout
{
    /// <summary>
    /// Also sets the time bar's width, which TimedBar makes 120 narrower: 640 gives 520.
    /// </summary>
    private const float PanelWidth = 640f;

    /// <summary>
    /// Anchors are fractions of the parent with y pointing up, so children anchored at TopCenter
    /// take negative y offsets to move down and those at BottomCenter take positive ones.
    /// </summary>
    private static readonly Vector2 TopCenter = new(0.5f, 1f), BottomCenter = new(0.5f, 0f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Color TimeBar = Color.FromHex("#4FC3F7");

    /// <summary>What <see cref="Build"/> made, with the buttons a player presses.</summary>
    public sealed record Parts(ChallengeUI Challenge, BankModeUI Bank, ButtonParts Start, ButtonParts Cancel, ButtonParts FailedOk, ButtonParts Collect);

    /// <summary>Builds the panels under <paramref name="hud"/> (covering the interface canvas) and the popups under <paramref name="popupLayer"/>.</summary>
    public static Parts Build(Scene scene, Transform hud, Transform popupLayer)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var panel = Panel(scene, hud, "Challenge Panel");
        var bar = TimedBar(scene, panel, new Vector2(0f, -20f));
        // Laid over the bar at the frame's own size, so the seconds stay centred on it if the
        // bar's size changes.
        var timer = scene.AddText("Time", bar.Frame, Middle, Vector2.Zero, bar.Frame.SizeDelta, "", Widgets.SmallSize, Color.White, 4f);
        var caught = scene.AddText("Caught", panel, TopCenter, new Vector2(0f, -100f), new Vector2(PanelWidth, 50f), "", Widgets.BodySize, Color.White, 5f);
        // This is the template that ChallengeUI hides and copies at each catch. It sits on the row
        // of the caught count, moved 200 to the right so that the two can be read side by side.
        var notice = scene.AddText("One Second Added", panel, TopCenter, new Vector2(200f, -100f), new Vector2(220f, 50f), "+1 sec", Widgets.BodySize, Palette.Gold, 5f);
        // Added to the template rather than to each copy, so that every notice instantiated from
        // it brings its own.
        notice.GameObject.AddComponent<NoticeRise>();

        // Not closable, so the player answers with Start or Cancel.
        var goal = scene.AddPopupPanel("Challenge Goal", popupLayer, "Challenge", new Vector2(860f, 940f), closable: false);
        var goalIcon = scene.AddPicture("Picture", goal.Body, TopCenter, new Vector2(0f, -150f), new Vector2(280f), null);
        var goalName = scene.AddText("Name", goal.Body, TopCenter, new Vector2(0f, -330f), new Vector2(760f, 64f), "", Widgets.TitleSize * 0.8f);
        var amount = scene.AddText("Amount", goal.Body, TopCenter, new Vector2(0f, -410f), new Vector2(760f, 70f), "", Widgets.TitleSize, Palette.Secondary, 5f);
        var duration = scene.AddText("Duration", goal.Body, TopCenter, new Vector2(0f, -490f), new Vector2(760f, 56f), "", Widgets.BodySize);
        // Start and Cancel share the row: centred at 170 and -170 and 320 wide, they span 10 to
        // 330 and -330 to -10, which leaves a gap of 20.
        var start = BottomButton(scene, goal, "Start", 170f, 320f, Palette.Primary, "Start");
        var cancel = BottomButton(scene, goal, "Cancel", -170f, 320f, Palette.Disabled, "Cancel");

        // Not closable, because the OK handler also hides the challenge panel and tells
        // ChallengeManager to continue; closing the popup another way would skip both.
        var failed = scene.AddPopupPanel("Challenge Failed", popupLayer, "Time's up!", new Vector2(820f, 620f), closable: false);
        scene.AddText("Message", failed.Body, TopCenter, new Vector2(0f, -110f), new Vector2(720f, 160f), "The catch got away this time.\nTry again in a minute!", Widgets.BodySize).Wrap = true;
        var failedOk = BottomButton(scene, failed, "Ok", 0f, 360f, Palette.Primary, "OK").Dismissing();

        // Not closable either: the rewards are granted by the Collect handler, so a popup closed
        // without it would leave them ungranted.
        var won = scene.AddPopupPanel("Challenge Completed", popupLayer, "Challenge won!", new Vector2(880f, 1060f), closable: false);
        scene.AddText("Rewards Label", won.Body, TopCenter, new Vector2(0f, -40f), new Vector2(760f, 50f), "Rewards", Widgets.BodySize);
        var rewards = RewardCellLayout.Row(scene, won.Body, TopCenter, new Vector2(0f, -150f), new Vector2(760f, 120f), 0.7f);
        // The template lives in the same row as its copies, so ChallengeUI has to spare it when it
        // clears the row.
        var rewardTemplate = RewardCellLayout.Template(scene, rewards, Palette.Outline);
        // One container for the label, picture and name, so that ChallengeUI can hide all three
        // with a single switch when the win unlocks nothing.
        var unlocked = scene.Placed("Unlocked Object", won.Body, TopCenter, new Vector2(0f, -470f), new Vector2(760f, 440f));
        scene.AddText("Unlocked Label", unlocked, TopCenter, new Vector2(0f, -30f), new Vector2(760f, 50f), "New catch unlocked!", Widgets.BodySize, Palette.Primary);
        var unlockedImage = scene.AddPicture("Picture", unlocked, Middle, new Vector2(0f, 0f), new Vector2(260f), null);
        var unlockedName = scene.AddText("Name", unlocked, BottomCenter, new Vector2(0f, 40f), new Vector2(760f, 64f), "", Widgets.TitleSize * 0.8f, Palette.Secondary, 5f);
        var collect = BottomButton(scene, won, "Collect", 0f, 400f, Palette.Primary, "Collect").Dismissing();

        // The component gets an object of its own under the hud, not the panel's, so that hiding
        // the panel doesn't switch off the component that must show it again. Its Awake uses the
        // panel, the popups and the notice, so those fields have to be filled in this callback and
        // not after AddComponent has returned.
        var ui = scene.CreateObject("Challenge UI", hud).AddComponent<ChallengeUI>(challenge =>
        {
            challenge.challengeHud = panel.GameObject;
            challenge.challengeBarFill = bar.Fill;
            challenge.challengeBarTimerText = timer;
            challenge.objectsDestroyedText = caught;
            challenge.oneSecondAddedText = notice.GameObject;
            challenge.challengeGoalPopup = goal.Root;
            challenge.challengeGoalIcon = goalIcon;
            challenge.challengeNameText = goalName;
            challenge.challengeAmountText = amount;
            challenge.challengeDurationText = duration;
            challenge.challengeFailedPopup = failed.Root;
            challenge.challengeCompletedPopup = won.Root;
            challenge.rewardCellTemplate = rewardTemplate;
            challenge.rewardsCellsParent = rewards;
            challenge.rewardObjectImage = unlockedImage;
            challenge.rewardObjectText = unlockedName;
            challenge.rewardObjectContainer = unlocked.GameObject;
        });
        start.Button.OnClick += ui.StartChallengeButton;
        cancel.Button.OnClick += ui.CancelChallengeButton;
        failedOk.Button.OnClick += ui.ChallengeFailedOkButton;
        collect.Button.OnClick += ui.GetRewardsButton;

        // Takes the same place on the screen as the challenge panel, since Panel fixes the
        // position for both.
        var bankPanel = Panel(scene, hud, "Bank Mode Panel");
        // Moved 40 to the right to make room for the vault picture at the left edge; the bar, 520
        // wide, then ends at 320 + 40 + 260 = 620 of the panel's 640.
        var bankBar = TimedBar(scene, bankPanel, new Vector2(40f, -20f));
        // TimedBar colours each fill with TimeBar; gold tells this mode from the challenge.
        bankBar.Fill.Color = Palette.Gold;
        var vault = scene.AddPicture("Vault", bankPanel, new Vector2(0f, 1f), new Vector2(70f, -40f), new Vector2(110f), IconArt.Get("glyphs/vault"));
        // Decoration only: presses pass through it to whatever lies beneath.
        vault.RaycastTarget = false;
        scene.AddText("Label", bankPanel, TopCenter, new Vector2(40f, -100f), new Vector2(PanelWidth, 50f), "Bank mode: every pull pays!", Widgets.SmallSize, Color.White, 5f);
        var bank = scene.CreateObject("Bank Mode UI", hud).AddComponent<BankModeUI>(bankUi =>
        {
            bankUi.challengeHud = bankPanel.GameObject;
            bankUi.fillBarImage = bankBar.Fill;
        });
        // Four arguments in a row are ButtonParts, so a swapped pair would still compile; keep
        // them in the record's order.
        return new Parts(ui, bank, start, cancel, failedOk, collect);
    }

    /// <summary>A button along the bottom of <paramref name="popup"/>'s body, centred <paramref name="x"/> from its middle.</summary>
    private static ButtonParts BottomButton(Scene scene, PopupParts popup, string name, float x, float width, Color color, string label) =>
        scene.AddButton(name, popup.Body, BottomCenter, new Vector2(x, 90f), new Vector2(width, 130f), color, label);

    /// <summary>
    /// A panel under the target's hit-point bar, where the mode's time bar and counts go: low enough to leave room for
    /// the "Exhausted" label under the stamina bar.
    /// </summary>
    private static RectTransform Panel(Scene scene, Transform hud, string name) =>
        scene.Placed(name, hud, TopCenter, new Vector2(40f, -560f), new Vector2(PanelWidth, 140f));

    /// <summary>A mode's time bar along the top of <paramref name="panel"/>, shifted by <paramref name="offset"/>.</summary>
    private static BarParts TimedBar(Scene scene, RectTransform panel, Vector2 offset)
    {
        var size = new Vector2(PanelWidth - 120f, 56f);
        // Half the bar's height comes off the offset, so callers give the position of its top
        // edge: (0, -20) becomes (0, -48) for a height of 56.
        return scene.AddBar("Bar", panel, TopCenter, offset + new Vector2(0f, -size.Y / 2f), size, "hud/mode-bar-frame", "hud/mode-bar-fill", TimeBar);
    }
}
