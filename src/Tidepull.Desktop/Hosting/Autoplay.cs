using System.Numerics;
using Tidepull.Engine.Input;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// Taps the play area four times a second of game time, for scripted sessions: the pointer goes down at one point
/// of the open water for one frame and is released the next. It presses nothing else.
/// </summary>
internal sealed class Autoplay
{
    public const float TapsPerSecond = 4f;

    /// <summary>Open water below the hook, clear of every interface element (screen pixels, origin bottom-left).</summary>
    public static readonly Vector2 PlayAreaPoint = new(540f, 700f);

    private float sinceTap = 1f / TapsPerSecond;
    private bool held;

    /// <summary>Overrides the pointer read from the mouse for this frame of <paramref name="deltaSeconds"/>.</summary>
    public void Apply(InputState input, float deltaSeconds)
    {
        sinceTap += deltaSeconds;
        if (held)
        {
            input.SetPointer(PlayAreaPoint, held: false);
            held = false;
        }
        else if (sinceTap >= 1f / TapsPerSecond)
        {
            sinceTap -= 1f / TapsPerSecond;
            input.SetPointer(PlayAreaPoint, held: true);
            held = true;
        }
    }
}
