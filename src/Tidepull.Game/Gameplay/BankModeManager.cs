using Tidepull.Engine.Input;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Player;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Gameplay;

/// <summary>
/// Bank mode: pulls outside it charge a saved counter up to its target; the player then starts it, and for a while
/// the target is the catalogue's bank object, which pays its rewards at the end of every pull.
/// </summary>
public sealed class BankModeManager : Component
{
    public static BankModeManager? Instance { get; private set; }

    /// <summary>The scene's bank mode manager, for code that cannot go on without it.</summary>
    public static BankModeManager Required => Instance ?? throw new InvalidOperationException("There is no bank mode manager (BankModeManager) in the scene");

    /// <summary>The meter's fill: the counter's share of its target while charging, the share of time left while running.</summary>
    public static event Action<float>? OnBankModeCounterUpdated;

    /// <summary>Raised while <see cref="bankModeActive"/> still reads false.</summary>
    public static event Action? OnBankModeStarted;

    /// <summary>Raised while <see cref="bankModeActive"/> still reads true.</summary>
    public static event Action? OnBankModeEnded;

    public int bankModeCounterTarget = 300;
    public float bankModeDuration = 20f;
    public float bankModeTimer;
    public bool bankModeActive;

    /// <summary>B toggles bank mode, for trying the mode by hand; off unless the host turns it on.</summary>
    public bool debugKeys;

    /// <summary>True when a bank mode manager exists and bank mode runs.</summary>
    public static bool IsActive => Instance is { bankModeActive: true };

    public void OnPullPerformed()
    {
        if (bankModeActive) return;
        var save = SaveLoadManager.Required;
        save.playerData.playerBankModeCounter = Math.Min(save.playerData.playerBankModeCounter + 1, bankModeCounterTarget);
        save.SetDirty();
        RefreshBankModeFill();
    }

    public bool BankModeReady() => SaveLoadManager.Required.playerData.playerBankModeCounter >= bankModeCounterTarget;

    public void SetBankModeState(bool state)
    {
        Scene.Services.Log.Info("Set bank mode state: " + (state ? "True" : "False"));
        if (state)
        {
            var save = SaveLoadManager.Required;
            save.playerData.playerBankModeCounter = 0;
            bankModeTimer = bankModeDuration;
            save.SetDirty();
            OnBankModeStarted?.Invoke();
        }
        else
        {
            bankModeTimer = 0f;
            RefreshBankModeFill();
            OnBankModeEnded?.Invoke();
        }
        bankModeActive = state;
    }

    public void RefreshBankModeFill() =>
        OnBankModeCounterUpdated?.Invoke(SaveLoadManager.Required.playerData.playerBankModeCounter / (float)bankModeCounterTarget);

    protected override void Awake()
    {
        Instance = this;
        PlayerController.OnPullPerformed += OnPullPerformed;
    }

    protected override void Start() => RefreshBankModeFill();

    protected override void Update()
    {
        if (debugKeys && Scene.Input.IsKeyPressed(Key.B)) SetBankModeState(!bankModeActive);
        if (!bankModeActive) return;
        bankModeTimer -= Scene.Time.DeltaTime;
        if (bankModeTimer <= 0f) SetBankModeState(false);
        OnBankModeCounterUpdated?.Invoke(bankModeTimer / bankModeDuration);
    }

    protected override void OnDestroy()
    {
        PlayerController.OnPullPerformed -= OnPullPerformed;
        if (Instance == this) Instance = null;
    }
}
