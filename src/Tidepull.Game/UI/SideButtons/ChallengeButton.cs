using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.SideButtons;

/// <summary>
/// Asks for an object challenge on the selected object, with its picture and goal; while the challenge runs it is a
/// give-up button, and after its result has been dismissed it counts the cooldown down in seconds. It is not offered
/// for the last object of the list or once the object's challenges are used up, and hides during bank mode.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The give-up button's object and its tap operation are named alike, as the scene and the saved names expect.")]
public sealed class ChallengeButton : Component
{
    /// <summary>The selected object's picture.</summary>
    public Image buttonIcon = null!;

    /// <summary>The goal: the catches to make, then "Challenge".</summary>
    public Text buttonText = null!;

    public Text cooldownTimerText = null!;

    /// <summary>The button that asks for the challenge.</summary>
    public GameObject challengeButton = null!;

    public GameObject giveUpButton = null!;

    protected override void Awake()
    {
        LevelManager.OnObjectChanged += Setup;
        ChallengeManager.OnChallengeStarted += OnChallengeStarted;
        BankModeManager.OnBankModeStarted += OnBankModeStarted;
        BankModeManager.OnBankModeEnded += OnBankModeEnded;
        giveUpButton.SetActive(false);
        cooldownTimerText.GameObject.SetActive(false);
        buttonText.GameObject.SetActive(true);
    }

    protected override void OnDestroy()
    {
        LevelManager.OnObjectChanged -= Setup;
        ChallengeManager.OnChallengeStarted -= OnChallengeStarted;
        ChallengeManager.OnChallengeEnded -= OnChallengeEnded;
        ChallengeManager.OnContinueAfterChallengeEnded -= OnContinueAfterChallengeEnded;
        ChallengeManager.OnChallengeCooldownTimerUpdated -= OnChallengeCooldownTimerUpdated;
        BankModeManager.OnBankModeStarted -= OnBankModeStarted;
        BankModeManager.OnBankModeEnded -= OnBankModeEnded;
    }

    /// <summary>Offers a challenge for <paramref name="enemyDataSO"/>, or hides when it has none left or is the last object.</summary>
    public void Setup(EnemyDataSO enemyDataSO)
    {
        var player = SaveLoadManager.Required.playerData;
        if (!player.unlockedObjects.TryGetValue(enemyDataSO.GetSave(), out var saved)) return;
        var design = GameDesign.Config;
        var index = Math.Max(0, design.objects.IndexOf(enemyDataSO));
        if (saved.challengeLevel >= design.challengeConfig.Length || index >= design.objects.Count - 1)
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        buttonIcon.Sprite = GameSprites.Of(enemyDataSO.enemyImage);
        buttonText.Value = "x" + design.challengeConfig[saved.challengeLevel].targetToReach.ToString(CultureInfo.InvariantCulture) + "\nChallenge";
    }

    public void StartChallengeButton()
    {
        var selected = SaveLoadManager.Required.playerData.selectedObject.Value;
        if (!ChallengeManager.Required.StartChallengeButton(selected)) return;
        ChallengeManager.OnChallengeEnded -= OnChallengeEnded;
        ChallengeManager.OnChallengeEnded += OnChallengeEnded;
    }

    public void GiveUpButton() => ChallengeManager.Required.EndChallenge(false);

    public void OnChallengeStarted(int target, float duration)
    {
        challengeButton.SetActive(false);
        giveUpButton.SetActive(true);
    }

    public void OnChallengeEnded(EnemyDataSO enemyDataSO, bool challengeCompleted)
    {
        ChallengeManager.OnChallengeEnded -= OnChallengeEnded;
        ChallengeManager.OnContinueAfterChallengeEnded += OnContinueAfterChallengeEnded;
    }

    public void OnContinueAfterChallengeEnded()
    {
        ChallengeManager.OnContinueAfterChallengeEnded -= OnContinueAfterChallengeEnded;
        challengeButton.SetActive(true);
        cooldownTimerText.GameObject.SetActive(true);
        giveUpButton.SetActive(false);
        buttonText.GameObject.SetActive(false);
        ChallengeManager.OnChallengeCooldownTimerUpdated += OnChallengeCooldownTimerUpdated;
    }

    public void OnChallengeCooldownTimerUpdated(float timer)
    {
        // Every frame of the cooldown: the text is built on the stack and replaced only when the whole second changes.
        Span<char> seconds = stackalloc char[24];
        timer.TryFormat(seconds, out var written, "F0", CultureInfo.CurrentCulture);
        "sec".CopyTo(seconds[written..]);
        cooldownTimerText.SetIfChanged(seconds[..(written + 3)]);
        if (timer > 0f) return;
        ChallengeManager.OnChallengeCooldownTimerUpdated -= OnChallengeCooldownTimerUpdated;
        cooldownTimerText.GameObject.SetActive(false);
        buttonText.GameObject.SetActive(true);
    }

    public void OnBankModeStarted() => GameObject.SetActive(false);

    public void OnBankModeEnded() => GameObject.SetActive(true);
}
