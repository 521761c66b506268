/*
 * Turns the static events of ChallengeManager into popups and a running display, and passes button
 * presses back to it. The goal popup leads to a start, which shows the panel and subscribes to the
 * timer, catch and end events; the end unsubscribes again and opens the failed or the completed
 * popup. The panel stays up behind that popup until its button hides both and lets the manager
 * continue. Reward cells and notices are copies of hidden templates, so the templates must outlive
 * them.
 */
using System.Collections;
using System.Globalization;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Timing;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.ObjectsPopup;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.Challenge;

/// <summary>
/// The visible side of an object challenge: the goal popup that asks the player to confirm, the panel with the
/// shrinking time bar, the count of catches and a notice for each second won, and the popups for a lost and a won
/// challenge. A won challenge's rewards are granted only by the collect button, which closes the challenge.
/// </summary>
public sealed class ChallengeUI : Component
{
    /// <summary>Seconds each "+1 sec" notice stays.</summary>
    public const float NoticeSeconds = 1f;

    public GameObject challengeHud = null!;
    public Image challengeBarFill = null!;
    public Text challengeBarTimerText = null!;
    public Text objectsDestroyedText = null!;

    /// <summary>Hidden notice, copied under its own parent at every catch.</summary>
    public GameObject oneSecondAddedText = null!;

    public GameObject challengeGoalPopup = null!;
    public Image challengeGoalIcon = null!;
    public Text challengeNameText = null!;
    public Text challengeAmountText = null!;
    public Text challengeDurationText = null!;
    public GameObject challengeFailedPopup = null!;
    public GameObject challengeCompletedPopup = null!;

    /// <summary>Hidden reward cell, copied once per reward of a won challenge.</summary>
    public RewardCell rewardCellTemplate = null!;

    public Transform rewardsCellsParent = null!;
    public Image rewardObjectImage = null!;
    public Text rewardObjectText = null!;
    public GameObject rewardObjectContainer = null!;

    /// <summary>The challenge's time at its start: the time bar's denominator.</summary>
    public float challengeDuration;

    /// <summary>
    /// One wait object serves the coroutines of all notices, so a catch doesn't allocate another.
    /// </summary>
    private readonly WaitForSeconds noticeTime = new(NoticeSeconds);

    protected override void Awake()
    {
        challengeHud.SetActive(false);
        challengeGoalPopup.SetActive(false);
        challengeFailedPopup.SetActive(false);
        challengeCompletedPopup.SetActive(false);
        oneSecondAddedText.SetActive(false);
        ChallengeManager.OnPreChallengeStarted += ShowChallengeGoalPopup;
        ChallengeManager.OnChallengeStarted += OnChallengeStarted;
    }

    protected override void OnDestroy()
    {
        ChallengeManager.OnPreChallengeStarted -= ShowChallengeGoalPopup;
        ChallengeManager.OnChallengeStarted -= OnChallengeStarted;
        // The object may go in the middle of a challenge, with the three running events still
        // attached.
        StopFollowing();
    }

    public void ShowChallengeGoalPopup(EnemyDataSO enemyDataSO, int target, float timer)
    {
        challengeGoalIcon.Sprite = GameSprites.Of(enemyDataSO.enemyImage);
        challengeNameText.Value = enemyDataSO.enemyName;
        challengeAmountText.Value = "x" + target.ToString(CultureInfo.InvariantCulture);
        // The cast drops the fraction: 30.9 reads "Catch in 30 seconds".
        challengeDurationText.Value = "Catch in " + ((int)timer).ToString(CultureInfo.InvariantCulture) + " seconds";
        challengeGoalPopup.SetActive(true);
    }

    public void OnChallengeStarted(int target, float timer)
    {
        challengeGoalPopup.SetActive(false);
        // Set before the bar is updated, because UpdateChallengeBar divides by it; the first fill
        // is then timer / timer, a full bar.
        challengeDuration = timer;
        UpdateChallengeBar(timer);
        UpdateObjectsDestroyedText(0);
        // Clears subscriptions left by a start that had no end; with two of them, each catch would
        // show two notices.
        StopFollowing();
        ChallengeManager.OnChallengeTimerUpdated += OnChallengeTimerUpdated;
        ChallengeManager.OnChallengeEnded += OnChallengeEnded;
        ChallengeManager.OnChallengeObjectDestroyed += OnChallengeObjectDestroyed;
        challengeHud.SetActive(true);
    }

    public void OnChallengeTimerUpdated(float currentTimer) => UpdateChallengeBar(currentTimer);

    public void OnChallengeObjectDestroyed(int amount)
    {
        UpdateObjectsDestroyedText(amount);
        // The copy is inactive like its template, so it has to be switched on. Each copy gets its
        // own coroutine, so notices from quick catches can overlap.
        var notice = Scene.Instantiate(oneSecondAddedText, oneSecondAddedText.Transform.Parent);
        notice.SetActive(true);
        StartCoroutine(DestroyLater(notice));
    }

    public void OnChallengeEnded(EnemyDataSO enemyDataSO, bool challengeCompleted)
    {
        // Safe to do inside the event being handled: delegate lists are immutable, so the call in
        // progress still reaches its other listeners.
        StopFollowing();
        if (!challengeCompleted)
        {
            challengeFailedPopup.SetActive(true);
            return;
        }
        // Cells from an earlier win are still in the row and would be shown again beside the new
        // ones.
        ClearRewardCells();
        var challenge = ChallengeManager.Required;
        // The manager's current challenge object decides the level and the unlock; the event's
        // object stands in when there is none.
        var challenged = challenge.currentChallengeObject ?? enemyDataSO;
        var design = GameDesign.Config;
        // The saved challenge level is the index into the configurations, so level 2 picks the
        // third entry.
        var level = SaveLoadManager.Required.playerData.unlockedObjects[challenged.GetSave()].challengeLevel;
        var config = design.challengeConfig[level];
        foreach (var (resource, amount) in config.Rewards(enemyDataSO))
        {
            var cell = Scene.Instantiate(rewardCellTemplate, rewardsCellsParent);
            // The cell only shows the multiplied amount; nothing is granted until GetRewardsButton
            // runs.
            cell.Setup(GameSprites.Of(resource.icon), resource.MultipliedRewardValue(amount), "");
            cell.GameObject.SetActive(true);
        }
        // Null both when this level unlocks nothing and when no further object is returned; either
        // way the container stays hidden.
        var next = config.unlockNewObject ? design.GetNextObjectToUnlock(challenged) : null;
        if (next is not null)
        {
            rewardObjectImage.Sprite = GameSprites.Of(next.enemyImage);
            // Invariant casing gives the same capitals on each device: "i" becomes "I" even under
            // a Turkish culture.
            rewardObjectText.Value = next.enemyName.ToUpperInvariant();
        }
        rewardObjectContainer.SetActive(next is not null);
        challengeCompletedPopup.SetActive(true);
    }

    /// <summary>
    /// The goal popup isn't closed here; OnChallengeStarted closes it once the manager reports the
    /// start.
    /// </summary>
    public void StartChallengeButton() => ChallengeManager.Required.StartChallenge();

    /// <summary>
    /// The manager isn't told: the challenge was only proposed, and its events are not yet
    /// followed.
    /// </summary>
    public void CancelChallengeButton() => challengeGoalPopup.SetActive(false);

    public void ChallengeFailedOkButton()
    {
        challengeFailedPopup.SetActive(false);
        challengeHud.SetActive(false);
        ChallengeManager.Required.ContinueAfterEndChallenge();
    }

    public void GetRewardsButton()
    {
        challengeCompletedPopup.SetActive(false);
        challengeHud.SetActive(false);
        var challenge = ChallengeManager.Required;
        // Rewards come before the challenge is continued; a lost challenge makes only the second
        // call.
        challenge.GetChallengeRewards();
        challenge.ContinueAfterEndChallenge();
    }

    private void UpdateChallengeBar(float timer)
    {
        // Every frame of a challenge: the text is built on the stack and replaced only when the tenth changes.
        Span<char> seconds = stackalloc char[32];
        // Rounds to one decimal with the player's own separator: 7.26 is written as "7.3" or
        // "7,3", so written is 3.
        timer.TryFormat(seconds, out var written, "F1", CultureInfo.CurrentCulture);
        " sec".CopyTo(seconds[written..]);
        // The 4 is the length of " sec" and must change with it: 3 + 4 shows the seven characters
        // of "7.3 sec".
        challengeBarTimerText.SetIfChanged(seconds[..(written + 4)]);
        challengeBarFill.FillAmount = timer / challengeDuration;
    }

    private void UpdateObjectsDestroyedText(int amount) => objectsDestroyedText.Value = amount.ToString(CultureInfo.InvariantCulture) + " caught";

    private void ClearRewardCells()
    {
        for (var i = 0; i < rewardsCellsParent.ChildCount; i++)
        {
            var child = rewardsCellsParent.GetChild(i).GameObject;
            // The template is a child of the same row; destroying it would leave nothing to copy
            // for the next win.
            if (child != rewardCellTemplate.GameObject) child.Destroy();
        }
        rewardCellTemplate.GameObject.SetActive(false);
    }

    /// <summary>
    /// Works in any state, since removing a handler that isn't attached does nothing; start, end
    /// and destruction all rely on that.
    /// </summary>
    private void StopFollowing()
    {
        ChallengeManager.OnChallengeTimerUpdated -= OnChallengeTimerUpdated;
        ChallengeManager.OnChallengeEnded -= OnChallengeEnded;
        ChallengeManager.OnChallengeObjectDestroyed -= OnChallengeObjectDestroyed;
    }

    private IEnumerator DestroyLater(GameObject notice)
    {
        yield return noticeTime;
        notice.Destroy();
    }
}
