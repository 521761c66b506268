using System.Numerics;

namespace Tidepull.Desktop.Services;

/// <summary>
/// The round close button of an overlay. It closes on a click: a press and a release both on the button. A press
/// must begin while the overlay shows, so a button still held when the overlay opened never closes it.
/// </summary>
internal sealed class OverlayCloseButton(Vector2 center, float radius)
{
    /// <summary>Extra reach around the drawn disc, in pixels, so a quick tap at its rim still counts.</summary>
    private const float Slack = 12f;

    private bool wasHeld = true;

    /// <summary>The disc's centre on the virtual screen (pixels, y up).</summary>
    public Vector2 Center { get; } = center;

    /// <summary>The drawn disc's radius in pixels.</summary>
    public float Radius { get; } = radius;

    /// <summary>True from a press on the button until its release.</summary>
    public bool IsPressed { get; private set; }

    public bool Contains(Vector2 point) => Vector2.DistanceSquared(point, Center) <= (Radius + Slack) * (Radius + Slack);

    /// <summary>Follows one frame of the pointer; true in the frame that completes a click on the button.</summary>
    public bool Clicked(in OverlayInput input)
    {
        var inside = Contains(input.Pointer);
        var clicked = false;
        if (input.PointerHeld && !wasHeld) IsPressed = inside;
        else if (!input.PointerHeld && wasHeld)
        {
            clicked = IsPressed && inside;
            IsPressed = false;
        }
        wasHeld = input.PointerHeld;
        return clicked;
    }
}
