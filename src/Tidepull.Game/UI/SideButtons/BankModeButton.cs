using System.Globalization;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.UI;
using Tidepull.Game.Gameplay;

namespace Tidepull.Game.UI.SideButtons;

/// <summary>
/// The bank mode meter: fills with pulls, grey until full, and starts bank mode when tapped full; while bank mode runs
/// it shows the share of time left, in white. Hidden during a challenge.
/// </summary>
public sealed class BankModeButton : HiddenDuringModes
{
    private static readonly Color Ready = Color.White;
    private static readonly Color Charging = new(0.8f, 0.8f, 0.8f, 1f);

    public Image bankImageFill = null!;

    public Text bankFillText = null!;

    protected override bool HidesDuringBankMode => false;

    protected override void Awake()
    {
        base.Awake();
        BankModeManager.OnBankModeCounterUpdated += OnBankModeCounterUpdated;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        BankModeManager.OnBankModeCounterUpdated -= OnBankModeCounterUpdated;
    }

    public void OnBankModeCounterUpdated(float fillAmount)
    {
        bankImageFill.FillAmount = fillAmount;
        bankImageFill.Color = fillAmount >= 1f || BankModeManager.IsActive ? Ready : Charging;
        // Raised every frame of bank mode: the text is built on the stack and replaced only when the percentage changes.
        Span<char> percent = stackalloc char[24];
        (fillAmount * 100f).TryFormat(percent, out var written, "F0", CultureInfo.CurrentCulture);
        percent[written] = '%';
        bankFillText.SetIfChanged(percent[..(written + 1)]);
    }

    public void ActivateBankMode()
    {
        var bank = BankModeManager.Required;
        if (bank.BankModeReady()) bank.SetBankModeState(true);
    }
}
