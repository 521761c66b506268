using Tidepull.Engine.Platform;

namespace Tidepull.Desktop.Services;

/// <summary>
/// Desktops do not vibrate: each effect is written to the log instead, so a developer can see when one would play.
/// The lines are made once, so a vibration costs nothing while the log is off.
/// </summary>
internal sealed class LoggedHaptics(ILog log) : IHaptics
{
    private static readonly string[] Lines = Enum.GetValues<HapticEffect>().Select(effect => $"haptic {effect}").ToArray();

    public void Play(HapticEffect effect) => log.Info((int)effect >= 0 && (int)effect < Lines.Length ? Lines[(int)effect] : $"haptic {effect}");
}
