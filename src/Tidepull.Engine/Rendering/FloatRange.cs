using Tidepull.Engine.Platform;

namespace Tidepull.Engine.Rendering;

/// <summary>A range of values drawn uniformly, both ends included; a plain number converts to a range of one value.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    /// <summary>Draws one value (always one draw from <paramref name="random"/>, so the sequence does not depend on the range).</summary>
    public float Sample(GameRandom random) => random.Range(Min, Max);
}
