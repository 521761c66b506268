using Tidepull.Engine.Platform;

namespace Tidepull.Balance.Simulation;

/// <summary>Vibration that does nothing and keeps nothing.</summary>
internal sealed class SilentHaptics : IHaptics
{
    public void Play(HapticEffect effect) { }
}
