using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Game.UI;

/// <summary>
/// A copy of a text label template that is shown, animates and hides, then is shown again from a
/// <see cref="CopyPool{T}"/> with the same label and tweens, so that showing it makes no garbage.
/// </summary>
internal abstract class LabelCopy
{
    /// <summary>The template's colour, which a fade takes away.</summary>
    private readonly Color opaque;

    /// <param name="copy">A hidden copy of the template.</param>
    /// <param name="template">What the template is, for the message when it holds no text label.</param>
    protected LabelCopy(GameObject copy, string template)
    {
        Copy = copy;
        Label = copy.GetComponent<Text>() ?? throw new InvalidOperationException($"the {template} template holds no text label");
        Rect = copy.RectTransform();
        opaque = Label.Color;
    }

    /// <summary>False while it is shown; it can then not be shown for another.</summary>
    public bool IsFree => !Copy.ActiveSelf;

    protected GameObject Copy { get; }

    protected Text Label { get; }

    protected RectTransform Rect { get; }

    /// <summary>Shows the copy, opaque again, over the copies still shown.</summary>
    protected void Reveal()
    {
        Label.Color = opaque;
        Rect.SetAsLastSibling();
        Copy.SetActive(true);
    }

    protected void Hide() => Copy.SetActive(false);
}
