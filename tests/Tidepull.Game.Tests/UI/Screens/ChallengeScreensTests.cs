/*
 * Plays object challenges in a running game and checks what the screens show and what the player
 * gains at each stage. Most tests set the first challenge's target and time, ask for it with the
 * side button and confirm it in the goal popup. Catches are then reported straight to the
 * challenge, or the give-up button is pressed, so no fishing is needed to reach a result. From
 * there the tests follow the result popup, the cooldown and the collected reward. The bank mode
 * panel is checked on its own, and a small helper counts the short-lived notices.
 */
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Player;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI.Challenge;
using Tidepull.Game.UI.ObjectsPopup;
using Tidepull.Game.UI.SideButtons;
using Tidepull.Game.UI.TabBar;

namespace Tidepull.Game.Tests.UI.Screens;

/// <summary>An object challenge played through its screens: the side button, the goal popup, the panel and the result popups.</summary>
[Collection("Game state")]
public sealed class ChallengeScreensTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the changes a test makes to the
    /// design values and the player stay within its own game.
    /// </summary>
    private readonly FishingGame game = new();

    public void Dispose() => game.Dispose();

    private ChallengeUI Screens => game.Find<ChallengeUI>();
    private ChallengeButton Button => game.Find<ChallengeButton>();

    /// <summary>Asks for a challenge with the side button and confirms it in the goal popup.</summary>
    private void StartThroughScreens(int target = 3, float duration = 30f)
    {
        // Written before the button is pressed, because the goal popup reads these values. Entry 0
        // serves an object whose challengeLevel is 0, which is how the first object starts.
        game.Design.challengeConfig[0].targetToReach = target;
        game.Design.challengeConfig[0].duration = duration;
        game.Press(Button.challengeButton, "Ask");
        Assert.True(Screens.challengeGoalPopup.Shown());
        game.Press(Screens.challengeGoalPopup, "Start");
        Assert.True(game.Challenge.challengeStarted);
    }

    /// <summary>
    /// The settings button and the challenge button itself are not in this list, as they follow
    /// other rules during a challenge.
    /// </summary>
    private GameObject[] HiddenDuringChallenge() =>
    [
        game.Find<MissionsButton>().GameObject, game.Find<FreeGiftsButton>().GameObject, game.Find<DailyLoginGiftsButton>().GameObject,
        game.Find<BankModeButton>().GameObject, game.Find<TabBar_UpgradePopupButton>().GameObject, game.Find<TabBar_EquippablesPopupButton>().GameObject,
        game.Find<TabBar_ObjectsPopupButton>().GameObject, game.Find<TabBar_RandomBoxPopupButton>().GameObject,
    ];

    [Fact]
    public void The_goal_popup_reads_the_goal_and_cancelling_it_starts_nothing()
    {
        game.Design.challengeConfig[0].targetToReach = 12;
        // The fraction tells cutting from rounding: 30.9 must read as 30, where rounding would
        // give 31.
        game.Design.challengeConfig[0].duration = 30.9f;
        game.Press(Button.challengeButton, "Ask");

        Assert.Equal("x12", Screens.challengeAmountText.Value);
        Assert.Equal("Catch in 30 seconds", Screens.challengeDurationText.Value);
        Assert.Equal(game.Level.currentTarget!.enemyDataSO.enemyName, Screens.challengeNameText.Value);

        game.Press(Screens.challengeGoalPopup, "Cancel");
        game.Step(10);
        Assert.False(Screens.challengeGoalPopup.Shown());
        Assert.False(Screens.challengeHud.Shown());
        Assert.False(game.Challenge.challengeStarted);
    }

    [Fact]
    public void A_challenge_asked_for_after_exhaustion_called_a_landing_off_starts_at_once()
    {
        // The stamina below is a small share of the pull power, so this must be set first. The
        // press then starts a landing that the angler can't finish.
        game.Stat(PlayerStatType.pullPower).statValueBase = 100f;
        game.WaitUntilHooked();
        game.Angler.stamina = game.Angler.PullPower * 0.02; // runs out before the landing pull is through
        game.Press();
        // Proves that the landing had begun, so the exhaustion that follows really does call one
        // off.
        Assert.Equal(PlayerController.FishingState.completeFishing, game.Angler.fishingState);
        game.StepUntil(() => game.Angler.fishingState == PlayerController.FishingState.exhaust, 1f);
        game.Step();

        // The helper checks challengeStarted right after the press on Start, so a start left
        // waiting for the landing that was called off would fail there.
        StartThroughScreens();
        Assert.False(Screens.challengeGoalPopup.Shown());
    }

    [Fact]
    public void A_running_challenge_hides_the_other_buttons_until_its_result_shows()
    {
        StartThroughScreens();

        // The button's name is passed as the message, so a failure tells which one stayed visible.
        Assert.All(HiddenDuringChallenge(), button => Assert.False(button.Shown(), button.Name));
        Assert.True(game.Find<SettingsButton>().Shown());
        Assert.True(Button.giveUpButton.Shown());
        Assert.False(Button.challengeButton.Shown());
        Assert.True(Screens.challengeHud.Shown());

        game.Press(Button.giveUpButton, "Give Up");

        Assert.True(Screens.challengeFailedPopup.Shown());
        // The panel is still up beside the result while the other buttons are already back, so
        // their return hangs on the result showing, not on its dismissal.
        Assert.True(Screens.challengeHud.Shown());
        Assert.All(HiddenDuringChallenge(), button => Assert.True(button.Shown(), button.Name));
    }

    [Fact]
    public void After_the_result_is_dismissed_the_button_counts_the_cooldown_down_then_offers_again()
    {
        // Kept from before the challenge, to compare with what the button offers once the cooldown
        // is over.
        var goal = Button.buttonText.Value;
        Assert.Equal($"x{game.Design.challengeConfig[0].targetToReach}\nChallenge", goal);
        StartThroughScreens();
        game.Press(Button.giveUpButton, "Give Up");
        game.Press(Screens.challengeFailedPopup, "Ok");

        Assert.False(Screens.challengeFailedPopup.Shown());
        Assert.False(Screens.challengeHud.Shown());
        Assert.True(Button.cooldownTimerText.Shown());
        Assert.False(Button.buttonText.Shown());
        Assert.Equal("60sec", Button.cooldownTimerText.Value);

        game.StepSeconds(30f);
        Assert.Equal("30sec", Button.cooldownTimerText.Value);
        // Brings the wait to 60.1 seconds, just past the 60 second cooldown, so the check doesn't
        // depend on landing exactly on its end.
        game.StepSeconds(30.1f);
        Assert.False(Button.cooldownTimerText.Shown());
        Assert.True(Button.buttonText.Shown());
        Assert.Equal(goal, Button.buttonText.Value);
    }

    [Fact]
    public void Catches_above_the_starting_time_keep_the_bar_full_and_show_the_larger_time()
    {
        StartThroughScreens(target: 10, duration: 30f);
        // One catch adds a second: 30 + 1, less the little time already run, still reads 31.0.
        // That is more than the starting 30, so the bar's fill has to stop at 1.
        game.Challenge.OnObjectDestroyed();
        game.Step();

        Assert.Equal(1f, Screens.challengeBarFill.FillAmount);
        // The decimal sign may be a comma or a point depending on the culture the test runs in, so
        // it is made a point before comparing.
        Assert.StartsWith("31.0", Screens.challengeBarTimerText.Value.Replace(',', '.'));
        Assert.EndsWith(" sec", Screens.challengeBarTimerText.Value);
        Assert.Equal("1 caught", Screens.objectsDestroyedText.Value);
        Assert.Equal(1, FishingGameScreens.LiveNotices(Screens));

        // The notice is gone after a little more than a second, without anything dismissing it.
        game.StepSeconds(1.1f);
        Assert.Equal(0, FishingGameScreens.LiveNotices(Screens));
    }

    [Fact]
    public void A_won_challenge_pays_only_when_collected_and_each_win_rebuilds_its_reward_list()
    {
        // Held from the start, so the level checks and the second challenge concern the same
        // object whatever is selected after the win.
        var first = game.Player.selectedObject.Value;
        var goldBefore = game.Gold;
        StartThroughScreens(target: 1);
        // With a target of 1 this single catch wins, and the popup is up without a further frame.
        game.Challenge.OnObjectDestroyed();

        Assert.True(Screens.challengeCompletedPopup.Shown());
        var rewards = RewardTexts();
        Assert.NotEmpty(rewards);
        // The rewards are listed by now, yet the gold and the challenge level stay as they were
        // until Collect is pressed.
        Assert.Equal(goldBefore, game.Gold);
        Assert.Equal(0, game.Player.unlockedObjects[first.GetSave()].challengeLevel);
        Assert.True(Screens.rewardObjectContainer.Shown());
        Assert.Equal(game.Design.objects[1].enemyName.ToUpperInvariant(), Screens.rewardObjectText.Value);

        game.Press(Screens.challengeCompletedPopup, "Collect");
        Assert.True(game.Gold > goldBefore);
        Assert.Equal(1, game.Player.unlockedObjects[first.GetSave()].challengeLevel);
        Assert.True(game.Player.unlockedObjects.ContainsKey(game.Design.objects[1].GetSave()));
        Assert.False(Screens.challengeHud.Shown());

        // A second level that pays fixed amounts, one of them nothing, and unlocks nothing.
        game.Challenge.cooldownTimer = 0f;
        // The win raised the object's challengeLevel to 1, so its next challenge takes entry 1.
        var level1 = game.Design.challengeConfig[1];
        level1.unlockNewObject = false;
        level1.targetToReach = 1;
        // Started directly, because StartThroughScreens would write its target to entry 0, which
        // no longer applies.
        game.Challenge.StartChallengeButton(first);
        game.Challenge.StartChallenge();
        var gold = game.Design.resources.Keys.First(resource => resource.resourceName == "Gold");
        // Changed after the start but before the winning catch, so the popup has to build its list
        // from the rewards as they stand at the win.
        level1.rewards.Clear();
        level1.rewards.Add(gold, 0);
        game.Challenge.OnObjectDestroyed();

        // An amount of 0 reads as Free. Being the only text, it also shows that no cell of the
        // first win is left.
        Assert.Equal(["Free"], RewardTexts());
        Assert.False(Screens.rewardObjectContainer.Shown());
    }

    [Fact]
    public void The_bank_mode_panel_shows_a_full_bar_each_time_bank_mode_starts()
    {
        var bank = game.Find<BankModeUI>();
        Assert.False(bank.challengeHud.Shown());
        // The second run matters: the first leaves the bar partly drained, and it must be full
        // again as soon as the mode starts, before any frame has passed.
        for (var run = 0; run < 2; run++)
        {
            game.Bank.SetBankModeState(true);
            Assert.True(bank.challengeHud.Shown());
            Assert.Equal(1f, bank.fillBarImage.FillAmount);
            game.StepSeconds(1f);
            // The bounds leave out both ends, so the bar must have moved after one second without
            // being empty.
            Assert.InRange(bank.fillBarImage.FillAmount, 0.01f, 0.99f);
            game.Bank.SetBankModeState(false);
            Assert.False(bank.challengeHud.Shown());
        }
    }

    /// <summary>The amounts of the won popup's reward cells, those about to be destroyed left out.</summary>
    private List<string> RewardTexts()
    {
        var texts = new List<string>();
        var parent = Screens.rewardsCellsParent;
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i).GameObject;
            // A destroyed cell can still be among the parent's children, and counting it would mix
            // an earlier win's amounts with the current ones. The other children must carry a
            // RewardCell, or the next line throws.
            if (child.IsDestroyed || !child.ActiveSelf) continue;
            texts.Add(child.GetComponent<RewardCell>()!.amountText.Value);
        }
        return texts;
    }
}

/// <summary>
/// Finds the notices by the name and parent of the text they are copied from. The tests expect 1
/// after a catch and 0 once it has faded, so that text itself must not count.
/// </summary>
internal static class FishingGameScreens
{
    /// <summary>The "+1 sec" notices on screen.</summary>
    public static int LiveNotices(ChallengeUI screens) =>
        InterfaceFixture.LiveCopies(screens.oneSecondAddedText.Transform.Parent!, screens.oneSecondAddedText.Name);
}
