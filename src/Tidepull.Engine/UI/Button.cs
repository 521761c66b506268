namespace Tidepull.Engine.UI;

/// <summary>A control that raises <see cref="OnClick"/> when clicked: pressed and released over it, while interactable.</summary>
public sealed class Button : Selectable
{
    /// <summary>Raised on a click, during the pointer phase of the frame.</summary>
    public event Action? OnClick;

    protected override void Activate() => OnClick?.Invoke();
}
