using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.Hud;

/// <summary>One copy of the HUD's damage number template: it rises and fades, then hides, and is shown again for a later pull.</summary>
internal sealed class DamageNumber(GameObject copy) : LabelCopy(copy, "damage number")
{
    private Tweener<float>? fade;
    private Tweener<Vector2>? rise;

    /// <summary>Shows <paramref name="damage"/> at <paramref name="screenPoint"/>, over every number still rising, and starts its rise and fade.</summary>
    public void Show(BigNumber damage, Vector2 screenPoint)
    {
        Rect.Position = new Vector3(Label.Canvas?.ScreenToCanvasPoint(screenPoint) ?? screenPoint, 0f);
        Label.ShowAmount(damage);
        Reveal();
        if (fade is null || rise is null)
        {
            fade = Label.FadeTo(0f, Hud.DamageFadeSeconds).SetDelay(Hud.DamageFadeDelay);
            rise = Rect.AnchorPosTo(new Vector2(0f, Hud.DamageRise), Hud.DamageRiseSeconds).SetRelative()
                .SetEase(Ease.OutBack, 5f)
                .OnComplete(Hide);
            return;
        }
        fade.Restart();
        rise.Restart();
    }
}
