using System.Numerics;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.UI;

/// <summary>
/// Something the player presses: a <see cref="Button"/> or a <see cref="Toggle"/>. It needs a raycast target on its
/// object or below it to be hit. While pressed it shrinks to <see cref="PressedScale"/> of its scale. Its events
/// are raised during the pointer phase of the frame, before the Update phase.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private Vector3 restingScale;

    /// <summary>False turns the control off: presses and clicks do nothing (it still hides what is behind it).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The fraction of its scale the control shrinks to while pressed; 1 for no feedback.</summary>
    public float PressedScale { get; set; } = 0.95f;

    public bool IsPressed { get; private set; }

    /// <summary>True when shown, <see cref="Interactable"/>, and no canvas group above locks the interface.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>Raised when the pointer goes down on the control while it is interactable.</summary>
    public event Action? OnPointerDown;

    /// <summary>Raised when a press that went down on the control ends (released anywhere, or taken over by a drag).</summary>
    public event Action? OnPointerUp;

    /// <summary>
    /// Raised on a click on a shown control turned off with <see cref="Interactable"/>, so it can say why it does
    /// nothing; a control under a canvas group that locks the interface raises nothing.
    /// </summary>
    public event Action? OnRefusedClick;

    void IPointerDownHandler.PointerDown(PointerEvent pointer)
    {
        if (!IsInteractable) return;
        IsPressed = true;
        restingScale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(restingScale.X * PressedScale, restingScale.Y * PressedScale, restingScale.Z);
        OnPointerDown?.Invoke();
    }

    void IPointerUpHandler.PointerUp(PointerEvent pointer)
    {
        if (!IsPressed) return;
        EndPress();
        OnPointerUp?.Invoke();
    }

    void IPointerClickHandler.PointerClick(PointerEvent pointer) => Click();

    /// <summary>
    /// Does what a click does (for a key that stands in for the pointer): activates the control while it is
    /// interactable, raises <see cref="OnRefusedClick"/> while it is shown but turned off.
    /// </summary>
    public void Click()
    {
        if (IsInteractable) Activate();
        else if (IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform)) OnRefusedClick?.Invoke();
    }

    /// <summary>What a click does; called only while interactable.</summary>
    protected abstract void Activate();

    protected override void OnDisable() => EndPress();

    private void EndPress()
    {
        if (!IsPressed) return;
        IsPressed = false;
        Transform.LocalScale = restingScale;
    }
}
