using Tidepull.Engine.Platform;

namespace Tidepull.Game.Audio.Synthesis;

/// <summary>Flat-spectrum noise drawn from a seeded generator, so the same seed gives the same hiss every time.</summary>
public sealed class WhiteNoise(GameRandom random)
{
    /// <summary>The next sample, uniform in [-1, 1].</summary>
    public float Next() => random.Range(-1f, 1f);
}
