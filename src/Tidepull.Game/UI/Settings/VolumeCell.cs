using System.Globalization;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.Settings;

/// <summary>
/// The master volume's row: a slider in whole percent with the percentage beside it. The volume follows the slider
/// as it moves and is kept in the preferences when the slider is let go.
/// </summary>
public sealed class VolumeCell : Component
{
    public Slider slider = null!;

    /// <summary>The volume in percent, "75%".</summary>
    public Text percentText = null!;

    protected override void Awake()
    {
        slider.OnValueChanged += value => Apply(value, keep: false);
        slider.OnReleased += value => Apply(value, keep: true);
    }

    protected override void OnEnable()
    {
        slider.SetValueWithoutNotify(ComfortSettings.MasterVolumePercent / (float)ComfortSettings.FullVolumePercent);
        ShowPercent();
    }

    private void Apply(float value, bool keep)
    {
        ComfortSettings.Instance?.SetMasterVolume((int)MathF.Round(value * ComfortSettings.FullVolumePercent), keep);
        ShowPercent();
    }

    private void ShowPercent()
    {
        Span<char> text = stackalloc char[8];
        ComfortSettings.MasterVolumePercent.TryFormat(text, out var written, default, CultureInfo.InvariantCulture);
        text[written++] = '%';
        percentText.SetIfChanged(text[..written]);
    }
}
