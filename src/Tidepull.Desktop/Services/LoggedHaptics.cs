using Tidepull.Engine.Platform;

namespace Tidepull.Desktop.Services;

/// <summary>Desktops do not vibrate: each effect is written to the log instead, so a developer can see when one would play.</summary>
internal sealed class LoggedHaptics(ILog log) : IHaptics
{
    public void Play(HapticEffect effect) => log.Info($"haptic {effect}");
}
