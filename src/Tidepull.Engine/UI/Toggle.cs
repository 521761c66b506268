namespace Tidepull.Engine.UI;

/// <summary>An on/off control: a click flips <see cref="IsOn"/>. Its <see cref="Checkmark"/> is shown only while on.</summary>
public sealed class Toggle : Selectable
{
    private bool isOn;

    /// <summary>Raised with the new value whenever <see cref="IsOn"/> changes through a click or the setter.</summary>
    public event Action<bool>? OnValueChanged;

    /// <summary>A graphic enabled while the toggle is on.</summary>
    public Graphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetIsOnWithoutNotify(value);
            OnValueChanged?.Invoke(value);
        }
    }

    /// <summary>Sets the value without raising <see cref="OnValueChanged"/> (for showing a loaded setting).</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        if (Checkmark is not null) Checkmark.Enabled = value;
    }

    protected override void Activate() => IsOn = !isOn;

    protected override void OnEnable() => SetIsOnWithoutNotify(isOn);
}
