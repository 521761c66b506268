using System.Collections;
using System.Globalization;
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Timing;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Player;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.Hud;

/// <summary>
/// The overlay of the fishing loop: the target's name and hit-point bars (a front bar that jumps, a back bar that
/// trails it) with a percentage, the stamina bar with its text, its exhaustion colour and the word "Exhausted", the fever meter, the fever
/// vignette that flickers while fever mode runs (and holds still with reduced motion), and a rising damage number per pull. Driven only by the static
/// events of the angler, the target and fever mode, subscribed while it exists; it never hides its bars.
/// </summary>
public sealed class Hud : Component
{
    /// <summary>Seconds the back hit-point bar takes to reach a new value.</summary>
    public const float BackBarSeconds = 1f;

    /// <summary>Seconds of each step of the fever flicker.</summary>
    public const float FlickerStepSeconds = 0.07f;

    /// <summary>How far a damage number rises, in canvas pixels, and in how many seconds.</summary>
    public const float DamageRise = 150f, DamageRiseSeconds = 1f;

    /// <summary>Seconds a damage number stays opaque, then seconds it takes to fade out.</summary>
    public const float DamageFadeDelay = 0.5f, DamageFadeSeconds = 0.3f;

    /// <summary>Full-screen vignette, shown only while fever mode runs; the flicker mirrors it horizontally.</summary>
    public RectTransform feverModeVignette = null!;

    /// <summary>Front hit-point bar: jumps to each new value.</summary>
    public Image enemyHpBar = null!;

    /// <summary>Back hit-point bar, behind the front one: follows each new value over <see cref="BackBarSeconds"/>.</summary>
    public Image enemyHpBarBack = null!;

    public Text enemyNameText = null!;

    /// <summary>Remaining hit points in percent.</summary>
    public Text enemyHpText = null!;

    /// <summary>Hidden object holding a text label, copied under its own parent for as many damage numbers as rise at once.</summary>
    public GameObject damageTextTemplate = null!;

    public Image staminaBarFill = null!;

    /// <summary>Current and maximum stamina, separated by a slash.</summary>
    public Text staminaBarFillText = null!;

    /// <summary>"Exhausted" under the stamina bar, shown exactly while the angler is exhausted: the state in words, not only in colour.</summary>
    public GameObject staminaExhaustedLabel = null!;

    public Color staminaBarNormalColor = Palette.Primary;
    public Color staminaBarExhaustColor = Palette.Disabled;
    public Image feverBarFill = null!;

    /// <summary>The fever fill's own colour, read from <see cref="feverBarFill"/> when the HUD awakes.</summary>
    public Color feverBarColor;

    /// <summary>The running fever flicker, if any.</summary>
    public Coroutine? hudFeverModeAnimation_CO;

    private readonly WaitForSeconds flickerStep = new(FlickerStepSeconds);

    /// <summary>The copies of <see cref="damageTextTemplate"/>, each shown again once it has gone.</summary>
    private CopyPool<DamageNumber> damageNumbers = null!;

    // The back bar's animation is kept here rather than in a new tween per change: the hit points change in every
    // frame of a pull, and each change restarts the animation from where the bar is.
    private float backBarFrom;
    private float backBarTo;
    private float backBarElapsed = BackBarSeconds;

    /// <summary>
    /// A new target has spawned (the level flow has made it the current target): shows its name, numbered by its place
    /// in the catalogue outside bank mode, and refills both bars.
    /// </summary>
    public void SetupBar()
    {
        var target = LevelManager.Instance?.currentTarget;
        if (target is not null) enemyNameText.Value = DisplayName(target.enemyDataSO, BankModeManager.IsActive);
        UpdateBar(1f, 0, false);
    }

    /// <summary>
    /// The target's hit points are now <paramref name="health"/> (a fraction 0 to 1): the front bar and the percentage
    /// show it at once, the back bar moves there from where it is. The damage and the super flag are not shown here.
    /// </summary>
    public void UpdateBar(float health, BigNumber damage, bool isSuper)
    {
        enemyHpBar.FillAmount = health;
        Span<char> text = stackalloc char[32];
        if ((health * 100f).TryFormat(text, out var written, "N1", CultureInfo.CurrentCulture) && written < text.Length)
        {
            text[written++] = '%';
            enemyHpText.SetIfChanged(text[..written]);
        }
        backBarFrom = enemyHpBarBack.FillAmount;
        backBarTo = health;
        backBarElapsed = 0f;
    }

    /// <summary>
    /// A pull has started: a number showing <paramref name="damage"/> rises from the target and fades away. A number that
    /// has gone is shown again rather than copied anew.
    /// </summary>
    public void ShowDamageText(BigNumber damage, bool isSuper)
    {
        damageNumbers.Take().Show(damage, Scene.ScreenPointOf(LevelManager.Instance?.currentTarget?.Transform.Position));
    }

    /// <summary>
    /// Shows the stamina (whole amounts, "35/100") and its fill, in the exhaustion colour and with "Exhausted" under it
    /// while <paramref name="isExhaust"/>; shows the fever vignette from the first update in fever mode to the first one
    /// after, flickering unless <see cref="ComfortSettings.ReducedMotion"/> is on (switching it stops or starts the
    /// flicker at the next update). Runs every frame, and allocates only when the text changes.
    /// </summary>
    public void UpdateStaminaBar(BigNumber fillValue, BigNumber maxValue, float staminaNomalized, bool isExhaust)
    {
        staminaBarFill.FillAmount = staminaNomalized;
        Span<char> text = stackalloc char[96];
        if (fillValue.TryFormat(text, out var current) && current < text.Length - 1)
        {
            text[current++] = '/';
            if (maxValue.TryFormat(text[current..], out var maximum)) staminaBarFillText.SetIfChanged(text[..(current + maximum)]);
        }
        staminaBarFill.Color = isExhaust ? staminaBarExhaustColor : staminaBarNormalColor;
        staminaExhaustedLabel.SetActive(isExhaust);

        var feverRunning = FeverModeManager.IsActive;
        feverModeVignette.GameObject.SetActive(feverRunning);
        var flicker = feverRunning && !ComfortSettings.ReducedMotion;
        if (flicker && hudFeverModeAnimation_CO is null) hudFeverModeAnimation_CO = StartCoroutine(HudFeverModeAnimation());
        else if (!flicker && hudFeverModeAnimation_CO is not null)
        {
            StopCoroutine(hudFeverModeAnimation_CO);
            hudFeverModeAnimation_CO = null;
            feverModeVignette.LocalScale = Vector3.One;
            // The next stamina update brings the exhaustion colour back if it applies.
            staminaBarFill.Color = staminaBarNormalColor;
            feverBarFill.Color = feverBarColor;
        }
    }

    /// <summary>The fever meter's fill, 0 to 1.</summary>
    public void OnFeverModeCounterUpdated(float normalizedAmount) => feverBarFill.FillAmount = normalizedAmount;

    protected override void Awake()
    {
        damageNumbers = new CopyPool<DamageNumber>(() => new DamageNumber(Scene.Instantiate(damageTextTemplate, damageTextTemplate.Transform.Parent)), number => number.IsFree);
        Enemy.OnEnemySpawned += SetupBar;
        Enemy.OnDamageReceived += UpdateBar;
        PlayerController.OnFirstDamageDealed += ShowDamageText;
        PlayerController.OnStaminaValuesUpdated += UpdateStaminaBar;
        FeverModeManager.OnFeverModeCounterUpdated += OnFeverModeCounterUpdated;
        feverModeVignette.GameObject.SetActive(false);
        staminaExhaustedLabel.SetActive(false);
        feverBarColor = feverBarFill.Color;
    }

    protected override void LateUpdate()
    {
        if (backBarElapsed >= BackBarSeconds) return;
        backBarElapsed += Scene.Time.DeltaTime;
        // Summed frame times fall a hair short of whole seconds: sixty frames of 1/60 s end the animation.
        if (backBarElapsed >= BackBarSeconds - 1e-5f)
        {
            backBarElapsed = BackBarSeconds;
            enemyHpBarBack.FillAmount = backBarTo;
            return;
        }
        enemyHpBarBack.FillAmount = backBarFrom + (backBarTo - backBarFrom) * Eases.Evaluate(Ease.OutCirc, backBarElapsed / BackBarSeconds);
    }

    protected override void OnDestroy()
    {
        Enemy.OnEnemySpawned -= SetupBar;
        Enemy.OnDamageReceived -= UpdateBar;
        PlayerController.OnFirstDamageDealed -= ShowDamageText;
        PlayerController.OnStaminaValuesUpdated -= UpdateStaminaBar;
        FeverModeManager.OnFeverModeCounterUpdated -= OnFeverModeCounterUpdated;
    }

    /// <summary>Flashes the bars white and mirrors the vignette every <see cref="FlickerStepSeconds"/>, until stopped.</summary>
    private IEnumerator HudFeverModeAnimation()
    {
        while (true)
        {
            yield return flickerStep;
            feverModeVignette.LocalScale = Vector3.One;
            staminaBarFill.Color = Color.White;
            feverBarFill.Color = Color.White;
            yield return flickerStep;
            feverModeVignette.LocalScale = new Vector3(-1f, 1f, 1f);
            staminaBarFill.Color = staminaBarNormalColor;
            feverBarFill.Color = feverBarColor;
        }
    }

    /// <summary>The name label of <paramref name="record"/>: bare in bank mode, else "3. Perch" for the third object.</summary>
    private static string DisplayName(EnemyDataSO record, bool bankMode) =>
        bankMode ? record.enemyName : string.Concat((record.Index() + 1).ToString(CultureInfo.InvariantCulture), ". ", record.enemyName);
}
