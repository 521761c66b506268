namespace Tidepull.Engine.Platform.Fakes;

/// <summary>Records the vibrations asked for.</summary>
public sealed class FakeHaptics : IHaptics
{
    public List<HapticEffect> Played { get; } = [];

    public void Play(HapticEffect effect) => Played.Add(effect);
}
