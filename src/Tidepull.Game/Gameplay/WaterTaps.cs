using System.Numerics;
using Tidepull.Engine.Input;

namespace Tidepull.Game.Gameplay;

/// <summary>
/// Taps the open water four times a second of game time, as a steady player's finger would: the pointer goes down for
/// one frame and comes up the next, at a point clear of every interface element. It presses nothing else. The desktop's
/// autoplay and the balance simulator both fish with it.
/// </summary>
public class WaterTaps
{
    public const float TapsPerSecond = 4f;

    /// <summary>Open water below the hook (screen pixels, origin bottom-left).</summary>
    public static readonly Vector2 Water = new(540f, 700f);

    private float sinceTap = 1f / TapsPerSecond;
    private bool held;

    /// <summary>Sets the pointer for the frame about to run, which advances the game by <paramref name="deltaSeconds"/>.</summary>
    public void Apply(InputState input, float deltaSeconds)
    {
        ArgumentNullException.ThrowIfNull(input);
        sinceTap += deltaSeconds;
        if (held)
        {
            input.SetPointer(Water, held: false);
            held = false;
        }
        else if (sinceTap >= 1f / TapsPerSecond)
        {
            sinceTap -= 1f / TapsPerSecond;
            input.SetPointer(Water, held: true);
            held = true;
        }
    }
}
