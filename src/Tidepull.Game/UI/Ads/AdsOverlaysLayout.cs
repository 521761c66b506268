using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Icons;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.UI.Kit;
using Tidepull.Game.UI.TopBar;
using Tidepull.Game.UI.UpgradesPopup;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.Ads;

/// <summary>
/// Builds the overlays over the play area: the countdown pill at the right edge, and the video offer of an exhausted
/// angler (the vignette, "Out of stamina!", a one-press recovery upgrade and the pulsing "Watch a video" button that a
/// hand points at). Both start shown, for the catalogue's visibility table to switch. Sizes are canvas pixels; every
/// piece sits clear of the top bar, the side buttons and the tab bar.
/// </summary>
public static class AdsOverlaysLayout
{
    /// <summary>Where the watch button rests: its centre above the tab bar.</summary>
    public const float WatchButtonY = 330f;

    public static readonly Vector2 WatchButtonSize = new(620f, 150f);

    /// <summary>Seconds the countdown pill starts from.</summary>
    public const float TimerSeconds = 30f;

    private const float HandScale = 0.75f;

    private static readonly Vector2 Bottom = new(0.5f, 0f), BottomRight = new(1f, 0f), Left = new(0f, 0.5f), Middle = new(0.5f, 0.5f);

    /// <summary>What <see cref="Build"/> made.</summary>
    /// <param name="TimerBarGroup">What the visibility key adsTimerBar switches: the countdown pill.</param>
    /// <param name="VideoTextBarGroup">What the visibility key videoTextBar switches: the whole video offer.</param>
    /// <param name="VideoTextGroup">What the visibility key videoText switches: the offer's caption.</param>
    /// <param name="Upgrade">The recovery upgrade on its upgrade cell, itself the button.</param>
    public sealed record Parts(AdsTimerBar TimerBar, StaminaVideoOffer Offer, VignetteAds Vignette, ButtonParts WatchButton, AdsHand Hand,
        UpgradeStatAdsButton Upgrade, GameObject TimerBarGroup, GameObject VideoTextBarGroup, GameObject VideoTextGroup);

    /// <summary>
    /// Builds the overlays under <paramref name="canvas"/> (a canvas root or an object covering it). Put them over the
    /// side buttons and the tab bar and under the popups. Call once the catalogue holder exists.
    /// </summary>
    public static Parts Build(Scene scene, Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(canvas);
        var root = scene.Stretched("Ads Overlays", canvas);
        var timer = TimerBar(scene, root);

        var offer = scene.Stretched("Stamina Video Offer", root);
        var vignette = scene.Stretched("Vignette", offer);
        var shade = vignette.AddImage(VignetteArt.Vignette(), Color.White);
        var caption = scene.AddText("Caption", vignette, Bottom, new Vector2(0f, 1210f), new Vector2(700f, 90f), "Out of stamina!",
            Widgets.TitleSize, Color.White, 6f);
        var upgrade = Upgrade(scene, vignette);

        var watch = scene.AddButton("Watch Video", offer, Bottom, new Vector2(0f, WatchButtonY), WatchButtonSize, Palette.Secondary);
        scene.AddPicture("Play", watch.Rect, Left, new Vector2(85f, 4f), new Vector2(96f), IconArt.Get("glyphs/play-video"));
        scene.AddText("Label", watch.Rect, Middle, new Vector2(50f, 4f), new Vector2(420f, 70f), "Watch a video", Widgets.BodySize, Color.White, 5f);
        var hand = Hand(scene, watch.Rect);

        // Made after the button is in place: the vignette reads the button's resting place and size when it is created.
        var vignetteAds = offer.GameObject.AddComponent<VignetteAds>(ads =>
        {
            ads.vignette = shade;
            ads.button = watch.Rect;
        });
        var staminaOffer = offer.GameObject.AddComponent<StaminaVideoOffer>(o => o.vignetteAds = vignetteAds);
        watch.Button.OnClick += staminaOffer.WatchVideo;
        return new Parts(timer, staminaOffer, vignetteAds, watch, hand, upgrade, timer.GameObject, offer.GameObject, caption.GameObject);
    }

    /// <summary>The countdown pill at the right edge, between the bank button and the watch button: a clock and the time.</summary>
    private static AdsTimerBar TimerBar(Scene scene, RectTransform root)
    {
        var pill = scene.Placed("Ads Timer Bar", root, BottomRight, new Vector2(-120f, 700f), new Vector2(210f, TopBarLayout.CounterHeight));
        pill.AddImage(HudArt.CounterPill("hud/counter", (int)TopBarLayout.CounterHeight), Color.White, ImageType.Sliced);
        scene.AddPicture("Clock", pill, Left, new Vector2(40f, 0f), new Vector2(64f), IconArt.Get("glyphs/clock"));
        var time = scene.AddText("Time", pill, Middle, new Vector2(30f, 0f), new Vector2(130f, 56f), "", Widgets.BodySize);
        return pill.GameObject.AddComponent<AdsTimerBar>(bar =>
        {
            bar.initialTimer = TimerSeconds;
            bar.timerText = time;
        });
    }

    /// <summary>
    /// The recovery stat's upgrade cell across the middle of the screen, made one button: a press anywhere on it buys,
    /// so the cell's own held button is left out of the pointer's way, and the button's counter stands where the cell
    /// shows the stat's level.
    /// </summary>
    private static UpgradeStatAdsButton Upgrade(Scene scene, RectTransform vignette)
    {
        var cell = StatCellLayout.UpgradeCell(scene, vignette);
        var rect = cell.GameObject.RectTransform();
        rect.AnchorMin = rect.AnchorMax = Bottom;
        rect.AnchoredPosition = new Vector2(0f, 995f);
        rect.SizeDelta = new Vector2(920f, StatCellLayout.UpgradeCellHeight);
        rect.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        cell.upgradeButton.GetComponent<Image>()!.RaycastTarget = false;
        var button = rect.GameObject.AddComponent<Button>(b => b.PressedScale = 1f);
        cell.statLevelText.GameObject.SetActive(false);
        var counter = scene.AddText("Counter", rect, Left, cell.statLevelText.RectTransform.AnchoredPosition, cell.statLevelText.RectTransform.SizeDelta,
            "", Widgets.SmallSize);
        var upgrade = rect.GameObject.AddComponent<UpgradeStatAdsButton>(ads =>
        {
            ads.stat = GameDesign.Config.playerStats[PlayerStatType.staminaRecovery];
            ads.levelText = counter;
        });
        button.OnClick += upgrade.UpgradeButton;
        return upgrade;
    }

    /// <summary>The hand over the watch button's right half, turned to point down at it from above.</summary>
    private static AdsHand Hand(Scene scene, RectTransform watch)
    {
        var sprite = PointingHandArt.Hand();
        var container = scene.Placed("Hand", watch, new Vector2(0.5f, 1f), new Vector2(190f, -30f), new Vector2(sprite.Width, sprite.Height), sprite.Pivot);
        container.AddImage(sprite, Color.White);
        container.LocalRotation = 180f;
        container.LocalScale = new Vector3(HandScale);
        return watch.GameObject.AddComponent<AdsHand>(hand => hand.handContainer = container);
    }
}
