namespace Tidepull.Engine.Timing;

/// <summary>Yielded by a timed sequence to resume on the first frame in which <see cref="Condition"/> holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition ?? throw new ArgumentNullException(nameof(condition));
}
