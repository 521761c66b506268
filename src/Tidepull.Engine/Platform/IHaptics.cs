namespace Tidepull.Engine.Platform;

/// <summary>Device vibration with predefined effects.</summary>
public interface IHaptics
{
    void Play(HapticEffect effect);
}
