using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.Hud;

/// <summary>
/// One copy of the HUD's damage number template: it rises and fades, then hides, and is shown again for a later
/// pull with the same label and tweens, so that pulls make no garbage.
/// </summary>
internal sealed class DamageNumber
{
    private readonly GameObject copy;
    private readonly Text label;
    private readonly RectTransform rect;
    private readonly Color opaque;
    private Tweener<float>? fade;
    private Tweener<Vector2>? rise;

    public DamageNumber(GameObject copy)
    {
        this.copy = copy;
        label = copy.GetComponent<Text>() ?? throw new InvalidOperationException("the damage number template holds no text label");
        rect = copy.RectTransform();
        opaque = label.Color;
    }

    /// <summary>False while the number rises and fades; it can then not be shown for another pull.</summary>
    public bool IsFree => !copy.ActiveSelf;

    /// <summary>Shows <paramref name="damage"/> at <paramref name="screenPoint"/>, over every number still rising, and starts its rise and fade.</summary>
    public void Show(BigNumber damage, Vector2 screenPoint)
    {
        rect.Position = new Vector3(label.Canvas?.ScreenToCanvasPoint(screenPoint) ?? screenPoint, 0f);
        rect.SetAsLastSibling();
        label.ShowAmount(damage);
        label.Color = opaque;
        copy.SetActive(true);
        if (fade is null || rise is null)
        {
            fade = label.FadeTo(0f, Hud.DamageFadeSeconds).SetDelay(Hud.DamageFadeDelay);
            rise = rect.AnchorPosTo(new Vector2(0f, Hud.DamageRise), Hud.DamageRiseSeconds).SetRelative()
                .SetEase(Ease.OutBack, 5f)
                .OnComplete(Hide);
            return;
        }
        fade.Restart();
        rise.Restart();
    }

    private void Hide() => copy.SetActive(false);
}
