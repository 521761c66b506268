using System.Numerics;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.UI;

/// <summary>What a <see cref="ScrollRect"/> does when its content is moved past its edges.</summary>
public enum ScrollMovement
{
    /// <summary>The content moves freely.</summary>
    Unrestricted,
    /// <summary>The content follows past the edges with resistance and springs back when let go.</summary>
    Elastic,
    /// <summary>The content stops at the edges.</summary>
    Clamped,
}

/// <summary>
/// A scroll view: drags and the wheel over it move <see cref="Content"/> inside <see cref="Viewport"/> (which should
/// carry a <see cref="RectMask"/> and a raycast-target graphic, so drags between cells hit it). Content must be a
/// direct child of the viewport; distances are in the viewport's pixels. Content shorter than the viewport rests
/// at the top (and left). Let go, it glides on with <see cref="Inertia"/> and springs back inside the edges.
/// </summary>
public sealed class ScrollRect : Component, IDragHandler, IScrollHandler
{
    private Vector2 dragStartPointer;
    private Vector2 dragStartContent;
    private Vector2 lastContentPosition;
    private bool draggedThisFrame;

    public RectTransform? Content { get; set; }

    /// <summary>The visible window; this object's rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Roughly how long, in seconds, elastic content takes to spring back inside the edges.</summary>
    public float Elasticity { get; set; } = 0.15f;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of its speed gliding content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Pixels the content moves per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>The content's speed in pixels per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 with the content's left edge at the viewport's left, 1 with its right edge at the right; 0 when it all fits.</summary>
    public float HorizontalNormalizedPosition { get => GetNormalized(Axis.Horizontal); set => SetNormalized(Axis.Horizontal, value); }

    /// <summary>1 with the content's top at the viewport's top, 0 with its bottom at the bottom; 1 when it all fits.</summary>
    public float VerticalNormalizedPosition { get => GetNormalized(Axis.Vertical); set => SetNormalized(Axis.Vertical, value); }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    private RectTransform View => Viewport ?? (RectTransform)Transform;

    /// <summary>Shows the top of the content and stops any gliding.</summary>
    public void ScrollToTop()
    {
        VerticalNormalizedPosition = 1f;
        StopMovement();
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    void IDragHandler.BeginDrag(PointerEvent pointer)
    {
        if (Content is null) return;
        IsDragging = true;
        Velocity = Vector2.Zero;
        dragStartPointer = ToViewport(pointer.PressPosition);
        dragStartContent = Content.AnchoredPosition;
        lastContentPosition = dragStartContent;
        draggedThisFrame = true;
    }

    void IDragHandler.Drag(PointerEvent pointer)
    {
        if (!IsDragging || Content is null) return;
        var target = dragStartContent + Scrollable(ToViewport(pointer.Position) - dragStartPointer);
        var overshoot = -OffsetToBounds(target);
        Content.AnchoredPosition = Movement switch
        {
            ScrollMovement.Clamped => target - overshoot,
            ScrollMovement.Elastic => target - overshoot + Resisted(overshoot),
            _ => target,
        };
        draggedThisFrame = true;
    }

    void IDragHandler.EndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        draggedThisFrame = true;
    }

    void IScrollHandler.Scroll(PointerEvent pointer)
    {
        if (Content is null) return;
        // Turning the wheel away shows what is above (or, scrolling sideways only, to the left).
        var notches = pointer.WheelDelta * ScrollSensitivity;
        var step = Vertical ? new Vector2(0f, -notches) : Horizontal ? new Vector2(notches, 0f) : Vector2.Zero;
        var target = Content.AnchoredPosition + step;
        if (Movement != ScrollMovement.Unrestricted) target += OffsetToBounds(target);
        Content.AnchoredPosition = target;
        StopMovement();
    }

    protected override void Update()
    {
        // The interface's own motion: a list still glides and springs back while the game is paused.
        var dt = Scene.Time.UnscaledDeltaTime;
        if (Content is null || dt <= 0f) return;
        var position = Content.AnchoredPosition;
        if (draggedThisFrame || IsDragging)
        {
            // Follow the finger's speed, smoothed over a few frames, for the glide after release.
            var speed = draggedThisFrame ? (position - lastContentPosition) / dt : Vector2.Zero;
            Velocity = Vector2.Lerp(Velocity, speed, MathF.Min(1f, dt * 10f));
            draggedThisFrame = false;
        }
        else
        {
            position = Settle(position, dt);
            Content.AnchoredPosition = position;
        }
        lastContentPosition = position;
    }

    private Vector2 Settle(Vector2 position, float dt)
    {
        var offset = OffsetToBounds(position);
        var velocity = Velocity;
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            var outside = offset.Along(axis);
            var speed = velocity.Along(axis);
            var along = position.Along(axis);
            if (Movement == ScrollMovement.Elastic && outside != 0f)
            {
                (along, speed) = SpringBack(along, along + outside, speed, dt);
            }
            else if (Inertia && speed != 0f)
            {
                speed *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(speed) < 1f) speed = 0f;
                along += speed * dt;
            }
            else
            {
                speed = 0f;
            }
            position = position.WithAlong(axis, along);
            velocity = velocity.WithAlong(axis, speed);
        }
        if (Movement == ScrollMovement.Clamped)
        {
            var clamp = OffsetToBounds(position);
            position += clamp;
            if (clamp.X != 0f) velocity.X = 0f;
            if (clamp.Y != 0f) velocity.Y = 0f;
        }
        Velocity = velocity;
        return position;
    }

    /// <summary>One step of a critically damped spring towards <paramref name="target"/>, exact for any step length.</summary>
    private (float Position, float Speed) SpringBack(float position, float target, float speed, float dt)
    {
        var stiffness = 4f / MathF.Max(0.01f, Elasticity);
        var away = position - target;
        var drift = speed + stiffness * away;
        var decay = MathF.Exp(-stiffness * dt);
        var nextAway = (away + drift * dt) * decay;
        var nextSpeed = (speed - stiffness * drift * dt) * decay;
        return MathF.Abs(nextAway) < 0.5f && MathF.Abs(nextSpeed) < 1f ? (target, 0f) : (target + nextAway, nextSpeed);
    }

    /// <summary>How far elastic content follows a pull past the edge: half at first, never more than half the viewport.</summary>
    private Vector2 Resisted(Vector2 overshoot)
    {
        var size = View.Size;
        return new Vector2(Resist(overshoot.X, size.X), Resist(overshoot.Y, size.Y));

        static float Resist(float over, float viewSize) => viewSize <= 0f ? 0f : 0.5f * over * viewSize / (MathF.Abs(over) + viewSize);
    }

    /// <summary>The move that brings content placed at <paramref name="contentPosition"/> back inside the viewport, on the scrolling axes.</summary>
    private Vector2 OffsetToBounds(Vector2 contentPosition)
    {
        var (view, content) = Bounds(contentPosition);
        var offset = Vector2.Zero;
        if (Horizontal) offset.X = AxisOffset(view.X, view.Max.X, content.X, content.Max.X, restAtMax: false);
        if (Vertical) offset.Y = AxisOffset(view.Y, view.Max.Y, content.Y, content.Max.Y, restAtMax: true);
        return offset;
    }

    private static float AxisOffset(float viewMin, float viewMax, float contentMin, float contentMax, bool restAtMax)
    {
        if (contentMax - contentMin <= viewMax - viewMin) return restAtMax ? viewMax - contentMax : viewMin - contentMin;
        if (contentMin > viewMin) return viewMin - contentMin;
        if (contentMax < viewMax) return viewMax - contentMax;
        return 0f;
    }

    /// <summary>The viewport's rectangle and the content's bounds in the viewport's space, with the content at <paramref name="contentPosition"/>.</summary>
    private (Rect View, Rect Content) Bounds(Vector2 contentPosition)
    {
        Scene.UI.UpdateLayout();
        var content = Content!;
        var bounds = RectTransform.BoundsOf(content.Rect, content.LocalMatrix);
        var shift = contentPosition - content.AnchoredPosition;
        return (View.Rect, bounds with { X = bounds.X + shift.X, Y = bounds.Y + shift.Y });
    }

    private float GetNormalized(Axis axis)
    {
        if (Content is null) return axis == Axis.Vertical ? 1f : 0f;
        var (view, content) = Bounds(Content.AnchoredPosition);
        var hidden = content.Size.Along(axis) - view.Size.Along(axis);
        if (hidden <= 0f) return axis == Axis.Vertical ? 1f : 0f;
        return (view.Min.Along(axis) - content.Min.Along(axis)) / hidden;
    }

    private void SetNormalized(Axis axis, float value)
    {
        if (Content is null) return;
        var (view, content) = Bounds(Content.AnchoredPosition);
        var hidden = content.Size.Along(axis) - view.Size.Along(axis);
        if (hidden <= 0f) return;
        var move = view.Min.Along(axis) - value * hidden - content.Min.Along(axis);
        Content.AnchoredPosition += Vector2.Zero.WithAlong(axis, move);
        Velocity = Velocity.WithAlong(axis, 0f);
    }

    private Vector2 Scrollable(Vector2 move) => new(Horizontal ? move.X : 0f, Vertical ? move.Y : 0f);

    private Vector2 ToViewport(Vector2 canvasPoint) => View.InverseTransformPoint(canvasPoint);
}
