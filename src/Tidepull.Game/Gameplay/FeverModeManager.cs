using Tidepull.Engine.Input;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Player;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Gameplay;

/// <summary>
/// Fever mode: every pull outside it feeds a saved counter; at its target fever mode runs for a while, during which
/// pulls cost no stamina, last half as long and targets come sooner (those readers look at <see cref="feverModeActive"/>).
/// </summary>
public sealed class FeverModeManager : Component
{
    public static FeverModeManager? Instance { get; private set; }

    /// <summary>The meter's fill: the counter's share of its target while charging, the share of time left while running.</summary>
    public static event Action<float>? OnFeverModeCounterUpdated;

    public int feverModeCounterTarget = 200;
    public float feverModeDuration = 15f;
    public bool feverModeActive;
    public float feverModeTimer;

    /// <summary>
    /// Space toggles fever mode, for trying the mode by hand: fever mode started with it runs until the next press,
    /// its time standing still, so that the second press always ends it. Off unless the host turns it on.
    /// </summary>
    public bool debugKeys;

    /// <summary>Fever mode runs because of Space and ends only with the next press.</summary>
    private bool heldByKey;

    /// <summary>True when a fever mode manager exists and fever mode runs.</summary>
    public static bool IsActive => Instance is { feverModeActive: true };

    public void OnPullPerformed()
    {
        if (feverModeActive) return;
        var save = SaveLoadManager.Required;
        save.playerData.playerFeverModeCounter += 1;
        save.SetDirty();
        RefreshFeverModeFill();
        if (save.playerData.playerFeverModeCounter >= feverModeCounterTarget) SetFeverModeState(true);
    }

    public void SetFeverModeState(bool state)
    {
        if (state)
        {
            var save = SaveLoadManager.Required;
            save.playerData.playerFeverModeCounter = 0;
            feverModeTimer = feverModeDuration;
            save.SetDirty();
        }
        else
        {
            feverModeTimer = 0f;
            RefreshFeverModeFill();
        }
        feverModeActive = state;
        heldByKey = false;
    }

    public void RefreshFeverModeFill() =>
        OnFeverModeCounterUpdated?.Invoke(SaveLoadManager.Required.playerData.playerFeverModeCounter / (float)feverModeCounterTarget);

    protected override void Awake()
    {
        Instance = this;
        PlayerController.OnPullPerformed += OnPullPerformed;
    }

    protected override void Start() => RefreshFeverModeFill();

    protected override void Update()
    {
        if (debugKeys && Scene.Input.IsKeyPressed(Key.Space))
        {
            SetFeverModeState(!feverModeActive);
            heldByKey = feverModeActive;
        }
        if (!feverModeActive) return;
        if (!heldByKey) feverModeTimer -= Scene.Time.DeltaTime;
        if (feverModeTimer <= 0f) SetFeverModeState(false);
        OnFeverModeCounterUpdated?.Invoke(feverModeTimer / feverModeDuration);
    }

    protected override void OnDestroy()
    {
        PlayerController.OnPullPerformed -= OnPullPerformed;
        if (Instance == this) Instance = null;
    }
}
