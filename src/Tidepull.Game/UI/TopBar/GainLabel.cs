using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.TopBar;

/// <summary>
/// One copy of a counter's "+" label: it pops up, stays, fades and hides after <see cref="ResourceFrame.AddedTextSeconds"/>,
/// and pops again for a later gain with the same tweens.
/// </summary>
/// <param name="copy">A hidden copy of the counter's gain label template.</param>
internal sealed class GainLabel(GameObject copy) : LabelCopy(copy, "gain label")
{
    private readonly Vector3 restScale = copy.RectTransform().LocalScale;
    private Sequence? pop;

    /// <summary>Pops up with <paramref name="amount"/> as a whole number after a "+", over the labels still shown.</summary>
    public void Show(BigNumber amount)
    {
        Label.ShowAmount(amount, "+");
        Rect.LocalScale = Vector3.Zero;
        Reveal();
        if (pop is null)
        {
            pop = Copy.Scene.Tweens.Play(new Sequence()
                .Insert(0f, Rect.ScaleTo(restScale, 0.25f).SetEase(Ease.OutBack))
                .Insert(ResourceFrame.AddedTextSeconds - 0.4f, Label.FadeTo(0f, 0.4f))
                .AppendCallback(Hide)
                .SetTarget(Copy));
            return;
        }
        pop.Restart();
    }
}
