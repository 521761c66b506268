using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.TopBar;

/// <summary>
/// One copy of a counter's "+" label: it pops up, stays, fades and hides after <see cref="ResourceFrame.AddedTextSeconds"/>,
/// and pops again for a later gain with the same tweens.
/// </summary>
internal sealed class GainLabel
{
    private readonly GameObject copy;
    private readonly Text label;
    private readonly RectTransform rect;
    private readonly Vector3 restScale;
    private readonly Color opaque;
    private Sequence? pop;

    /// <param name="copy">A hidden copy of the counter's gain label template.</param>
    public GainLabel(GameObject copy)
    {
        this.copy = copy;
        label = copy.GetComponent<Text>() ?? throw new InvalidOperationException("the gain label template holds no text label");
        rect = copy.RectTransform();
        restScale = rect.LocalScale;
        opaque = label.Color;
    }

    public bool IsFree => !copy.ActiveSelf;

    /// <summary>Pops up with <paramref name="amount"/> as a whole number after a "+", over the labels still shown.</summary>
    public void Show(BigNumber amount)
    {
        label.ShowAmount(amount, "+");
        label.Color = opaque;
        rect.SetAsLastSibling();
        rect.LocalScale = Vector3.Zero;
        copy.SetActive(true);
        if (pop is null)
        {
            pop = copy.Scene.Tweens.Play(new Sequence()
                .Insert(0f, rect.ScaleTo(restScale, 0.25f).SetEase(Ease.OutBack))
                .Insert(ResourceFrame.AddedTextSeconds - 0.4f, label.FadeTo(0f, 0.4f))
                .AppendCallback(Hide)
                .SetTarget(copy));
            return;
        }
        pop.Restart();
    }

    private void Hide() => copy.SetActive(false);
}
