using System.Numerics;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.UI;

/// <summary>
/// Turns the scene's pointer (<see cref="Scene.Input"/>) into interface events, once per frame before the Update
/// phase. A press goes to the topmost raycast target under the pointer: down and up to the nearest
/// <see cref="IPointerDownHandler"/>/<see cref="IPointerUpHandler"/> on it or above it; a click to the nearest
/// <see cref="IPointerClickHandler"/> when the release is over that same handler; a drag, once the pointer moved
/// <see cref="DragThreshold"/>, to the nearest <see cref="IDragHandler"/> (which ends the press: no click); the wheel
/// to the nearest <see cref="IScrollHandler"/> under the pointer.
/// </summary>
public sealed class UIInput
{
    private readonly Scene scene;
    private readonly UISystem ui;
    private readonly List<Graphic> hits = [];
    private readonly PointerEvent press = new();
    private readonly PointerEvent wheel = new();
    private Component? upTarget;
    private Component? clickTarget;
    private Component? dragTarget;

    internal UIInput(Scene scene, UISystem ui)
    {
        this.scene = scene;
        this.ui = ui;
    }

    /// <summary>How far, in canvas pixels, the pointer moves from where it went down before a drag starts.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>True while the pointer is held after going down (over the interface or not).</summary>
    public bool IsPressed { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>What the current press went down on: the topmost raycast target, or null when it went down on the play area.</summary>
    public Graphic? PressedGraphic => IsPressed ? press.Target : null;

    internal void Dispatch()
    {
        var input = scene.Input;
        // Both edges can fall in one frame: finish the old press before starting a new one.
        if (input.PointerReleased && IsPressed) Release(input.PointerPosition);
        if (input.PointerPressed) Press(input.PointerPosition);
        if (IsPressed)
        {
            if (input.PointerHeld) Move(input.PointerPosition);
            else Release(input.PointerPosition);
        }
        if (input.WheelDelta != 0f) Scroll(input.PointerPosition, input.WheelDelta);
    }

    private void Press(Vector2 screenPoint)
    {
        var hit = TopmostAt(screenPoint);
        IsPressed = true;
        IsDragging = false;
        press.Begin(screenPoint, hit);
        upTarget = FindHandler<IPointerUpHandler>(hit);
        clickTarget = FindHandler<IPointerClickHandler>(hit);
        dragTarget = FindHandler<IDragHandler>(hit);
        Deliver<IPointerDownHandler>(FindHandler<IPointerDownHandler>(hit), press, static (handler, pointer) => handler.PointerDown(pointer));
    }

    private void Move(Vector2 screenPoint)
    {
        if (screenPoint == press.ScreenPosition) return;
        press.MoveTo(screenPoint);
        if (!IsDragging)
        {
            if (dragTarget is null || Vector2.Distance(press.Position, press.PressPosition) < DragThreshold) return;
            IsDragging = true;
            EndPress();
            Deliver<IDragHandler>(dragTarget, press, static (handler, pointer) => handler.BeginDrag(pointer));
        }
        Deliver<IDragHandler>(dragTarget, press, static (handler, pointer) => handler.Drag(pointer));
    }

    private void Release(Vector2 screenPoint)
    {
        Move(screenPoint);
        if (IsDragging) Deliver<IDragHandler>(dragTarget, press, static (handler, pointer) => handler.EndDrag(pointer));
        var clicked = clickTarget;
        EndPress();
        if (clicked is not null && FindHandler<IPointerClickHandler>(TopmostAt(screenPoint)) == clicked)
            Deliver<IPointerClickHandler>(clicked, press, static (handler, pointer) => handler.PointerClick(pointer));
        IsPressed = false;
        IsDragging = false;
        dragTarget = null;
        press.Clear();
    }

    /// <summary>Tells the pressed handler the press is over; afterwards nothing can be clicked by it.</summary>
    private void EndPress()
    {
        var up = upTarget;
        upTarget = null;
        clickTarget = null;
        Deliver<IPointerUpHandler>(up, press, static (handler, pointer) => handler.PointerUp(pointer));
    }

    private void Scroll(Vector2 screenPoint, float notches)
    {
        var hit = TopmostAt(screenPoint);
        wheel.Begin(screenPoint, hit, notches);
        Deliver<IScrollHandler>(FindHandler<IScrollHandler>(hit), wheel, static (handler, pointer) => handler.Scroll(pointer));
    }

    private Graphic? TopmostAt(Vector2 screenPoint)
    {
        ui.RaycastAll(screenPoint, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>The nearest shown component implementing <typeparamref name="THandler"/> on the hit object or above it.</summary>
    private static Component? FindHandler<THandler>(Graphic? hit) where THandler : class
    {
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is THandler && components[i].IsActiveAndEnabled) return components[i];
            }
        }
        return null;
    }

    /// <summary>Calls a handler that is still shown; a fault is logged (or, with <see cref="Scene.FailFast"/>, thrown) like any hook's.</summary>
    private void Deliver<THandler>(Component? target, PointerEvent pointer, Action<THandler, PointerEvent> call) where THandler : class
    {
        if (target is not THandler || !target.IsActiveAndEnabled) return;
        scene.Invoke(target, (Call: call, Pointer: pointer), static (component, state) => state.Call((THandler)(object)component, state.Pointer));
    }
}
