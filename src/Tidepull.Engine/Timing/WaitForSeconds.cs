namespace Tidepull.Engine.Timing;

/// <summary>
/// Yielded by a timed sequence to resume after a number of seconds of game time. It holds no state of its own,
/// so one instance can be kept in a field and yielded again and again without allocating.
/// </summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
