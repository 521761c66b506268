using System.Numerics;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.UI;

/// <summary>
/// A value from 0 to 1 set along a horizontal track: a press on the track sets it where the pointer is, a drag that
/// starts on the track moves it with the pointer (beyond the ends it stays at 0 or 1). With <see cref="Steps"/> the
/// value moves in that many even steps. It needs a raycast target on its object or below it to be hit; its
/// <see cref="Fill"/> grows with the value and its <see cref="Handle"/> sits at the value along the track.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IPointerClickHandler, IDragHandler
{
    private float value;

    /// <summary>The rectangle whose width spans the values; the slider's own rectangle when not set.</summary>
    public RectTransform? Track { get; set; }

    /// <summary>A filled image whose fill amount is the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A knob kept at the value along the track, anchored at the middle of a parent centred on the track.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>The number of even steps between 0 and 1; 0 for any value.</summary>
    public int Steps { get; set; }

    public float Value => value;

    /// <summary>Raised with the new value each time the pointer changes it.</summary>
    public event Action<float>? OnValueChanged;

    /// <summary>Raised with the value when the pointer lets go of the slider: the end of a press or of a drag.</summary>
    public event Action<float>? OnReleased;

    /// <summary>Shows <paramref name="newValue"/> (clamped and stepped) without raising any event, for showing a loaded setting.</summary>
    public void SetValueWithoutNotify(float newValue)
    {
        value = Stepped(newValue);
        if (Fill is not null) Fill.FillAmount = value;
        if (Handle is not null) Handle.AnchoredPosition = new Vector2((value - 0.5f) * TrackRect.Size.X, Handle.AnchoredPosition.Y);
    }

    void IPointerDownHandler.PointerDown(PointerEvent pointer) => MoveTo(pointer);

    void IPointerClickHandler.PointerClick(PointerEvent pointer)
    {
        if (IsInteractable) OnReleased?.Invoke(value);
    }

    void IDragHandler.BeginDrag(PointerEvent pointer) => MoveTo(pointer);

    void IDragHandler.Drag(PointerEvent pointer) => MoveTo(pointer);

    void IDragHandler.EndDrag(PointerEvent pointer)
    {
        MoveTo(pointer);
        if (IsInteractable) OnReleased?.Invoke(value);
    }

    protected override void OnEnable() => SetValueWithoutNotify(value);

    private bool IsInteractable => IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);

    private RectTransform TrackRect => Track ?? GameObject.RectTransform();

    private void MoveTo(PointerEvent pointer)
    {
        if (!IsInteractable) return;
        var track = TrackRect;
        var rect = track.Rect;
        var local = track.InverseTransformPoint(pointer.Position);
        var previous = value;
        SetValueWithoutNotify(rect.Width > 0f ? (local.X - rect.X) / rect.Width : 0f);
        if (value != previous) OnValueChanged?.Invoke(value);
    }

    private float Stepped(float raw)
    {
        var clamped = float.IsNaN(raw) ? 0f : Math.Clamp(raw, 0f, 1f);
        return Steps > 0 ? MathF.Round(clamped * Steps) / Steps : clamped;
    }
}
