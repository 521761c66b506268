using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.Settings;

/// <summary>The reduced-motion toggle: its check mark shows while the setting is on; a press flips it and keeps it in the preferences.</summary>
public sealed class ReducedMotionCell : Component
{
    /// <summary>The check mark, shown exactly while reduced motion is on.</summary>
    public GameObject toggleCheck = null!;

    public void Toggle()
    {
        ComfortSettings.Instance?.SetReducedMotion(!ComfortSettings.ReducedMotion);
        Show();
    }

    protected override void OnEnable() => Show();

    private void Show() => toggleCheck.SetActive(ComfortSettings.ReducedMotion);
}
