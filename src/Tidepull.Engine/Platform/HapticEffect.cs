namespace Tidepull.Engine.Platform;

/// <summary>The device's predefined vibration effects, from lightest to strongest.</summary>
public enum HapticEffect
{
    Tick,
    Click,
    HeavyClick,
}
