using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;

namespace Tidepull.Game.UI;

/// <summary>
/// The frame under every popup: hidden when created, shown by the buttons that open it, it slides its panel in from
/// below the screen each time it is shown, and it answers whether the buttons that open it show their badge.
/// A derived popup calls the base steps first, then refreshes its own content.
/// </summary>
public abstract class GenericPopup : Component
{
    /// <summary>Seconds the panel takes to slide in.</summary>
    public const float SlideSeconds = 0.5f;

    /// <summary>The panel that slides.</summary>
    public RectTransform popup = null!;

    /// <summary>The panel's anchored position when the popup was created; where each slide ends.</summary>
    public Vector3 popupDefaultPos;

    /// <summary>Whether a button that opens this popup shows its notification badge.</summary>
    public abstract bool ShouldShowNotificationBadge();

    /// <summary>Shows the popup in front of every other popup, the one it is opened from included.</summary>
    public void OpenInFront()
    {
        Transform.SetAsLastSibling();
        GameObject.SetActive(true);
    }

    /// <summary>Hides the popup; its close button calls it.</summary>
    public void ClosePopupButton() => GameObject.SetActive(false);

    /// <summary>Records where the panel rests, then hides the popup: every popup starts hidden.</summary>
    protected override void Awake()
    {
        if (popup is null) throw new InvalidOperationException($"popup '{Name}' has no panel to slide");
        popupDefaultPos = new Vector3(popup.AnchoredPosition, 0f);
        GameObject.SetActive(false);
    }

    /// <summary>
    /// Puts the panel just below the bottom of its canvas and slides it up to where it rests, on the frame's own time,
    /// so a popup over the paused game slides in too.
    /// </summary>
    protected override void OnEnable()
    {
        var canvasHeight = popup.GameObject.GetComponentInParent<Canvas>()?.ReferenceResolution.Y ?? Scene.ScreenSize.Y;
        popup.KillTweens();
        popup.AnchoredPosition = new Vector2(popup.AnchoredPosition.X, -canvasHeight / 2f - popup.SizeDelta.Y / 2f);
        popup.AnchorPosTo(new Vector2(popupDefaultPos.X, popupDefaultPos.Y), SlideSeconds).SetEase(Ease.OutBack).SetIgnoreTimeScale();
    }
}
