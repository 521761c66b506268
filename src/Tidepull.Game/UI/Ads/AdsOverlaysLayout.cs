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
/// Builds the overlays over the water: the countdown pill at the right edge under the water line, and the video offer
/// of an exhausted angler (the vignette; upward from the tab bar the pulsing "Watch a video" button with a hand pointing
/// at it, a one-press recovery upgrade and "Out of stamina!"). Both start shown, for the catalogue's visibility table
/// to switch. Sizes are canvas pixels; the offer's column stands right of the side buttons and under the pier, its
/// controls low, away from the middle of the water where players tap.
/// </summary>
public static class AdsOverlaysLayout
{
    /// <summary>Where the watch button rests: its centre above the tab bar.</summary>
    public const float WatchButtonY = 325f;

    public static readonly Vector2 WatchButtonSize = new(540f, 150f);

    /// <summary>Seconds the countdown pill starts from.</summary>
    public const float TimerSeconds = 30f;

    /// <summary>The offer's column: its centre's distance right of the screen's, and its width (clear of the side buttons).</summary>
    private const float ColumnX = 90f, ColumnWidth = 860f;

    /// <summary>How wide the upgrade cell's texts may run, so they end before its price button.</summary>
    private const float CellTextWidth = 370f;

    private const float HandScale = 0.65f;

    private static readonly Vector2 Bottom = new(0.5f, 0f), BottomRight = new(1f, 0f), Left = new(0f, 0.5f), Right = new(1f, 0.5f),
        Middle = new(0.5f, 0.5f);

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
        var upgrade = Upgrade(scene, vignette);
        var caption = scene.AddText("Caption", vignette, Bottom, new Vector2(ColumnX, 735f), new Vector2(700f, 80f), "Out of stamina!",
            Widgets.TitleSize, Color.White, 6f);

        var watch = scene.AddButton("Watch Video", offer, Bottom, new Vector2(50f, WatchButtonY), WatchButtonSize, Palette.Secondary);
        scene.AddPicture("Play", watch.Rect, Left, new Vector2(80f, 4f), new Vector2(96f), IconArt.Get("glyphs/play-video"));
        scene.AddText("Label", watch.Rect, Middle, new Vector2(50f, 4f), new Vector2(340f, 70f), "Watch a video", Widgets.BodySize, Color.White, 5f);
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

    /// <summary>The countdown pill at the right edge, between the bank button and the offer: a clock and the time.</summary>
    private static AdsTimerBar TimerBar(Scene scene, RectTransform root)
    {
        var pill = scene.Placed("Ads Timer Bar", root, BottomRight, new Vector2(-140f, 1000f), new Vector2(250f, TopBarLayout.CounterHeight));
        pill.AddImage(HudArt.CounterPill("hud/counter", (int)TopBarLayout.CounterHeight), Color.White, ImageType.Sliced);
        scene.AddPicture("Clock", pill, Left, new Vector2(42f, 0f), new Vector2(64f), IconArt.Get("glyphs/clock"));
        // Wide enough for a countdown gone below zero, "00:-10".
        var time = scene.AddText("Time", pill, Middle, new Vector2(33f, 0f), new Vector2(164f, 56f), "", Widgets.BodySize);
        return pill.GameObject.AddComponent<AdsTimerBar>(bar =>
        {
            bar.initialTimer = TimerSeconds;
            bar.timerText = time;
        });
    }

    /// <summary>
    /// The recovery stat's upgrade cell, made one button: a press anywhere on it buys, so the cell's own held button is
    /// left out of the pointer's way, and the button's counter stands where the cell shows the stat's level.
    /// </summary>
    private static UpgradeStatAdsButton Upgrade(Scene scene, RectTransform vignette)
    {
        var cell = StatCellLayout.UpgradeCell(scene, vignette);
        var rect = cell.GameObject.RectTransform();
        rect.AnchorMin = rect.AnchorMax = Bottom;
        rect.AnchoredPosition = new Vector2(ColumnX, 560f);
        rect.SizeDelta = new Vector2(ColumnWidth, StatCellLayout.UpgradeCellHeight);
        foreach (var text in new[] { cell.statNameText, cell.statDescriptionText, cell.statValuesText })
            text.RectTransform.SizeDelta = text.RectTransform.SizeDelta with { X = CellTextWidth };
        rect.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        cell.upgradeButton.GetComponent<Image>()!.RaycastTarget = false;
        var button = rect.GameObject.AddComponent<Button>(b => b.PressedScale = 1f);
        var level = cell.statLevelText.RectTransform;
        level.GameObject.SetActive(false);
        var counter = scene.AddText("Counter", rect, Left, level.AnchoredPosition, level.SizeDelta, "", Widgets.SmallSize);
        var upgrade = rect.GameObject.AddComponent<UpgradeStatAdsButton>(ads =>
        {
            ads.stat = GameDesign.Config.playerStats[PlayerStatType.staminaRecovery];
            ads.levelText = counter;
        });
        button.OnClick += upgrade.UpgradeButton;
        return upgrade;
    }

    /// <summary>The hand at the watch button's right end, turned to point left at it; it rises with the button.</summary>
    private static AdsHand Hand(Scene scene, RectTransform watch)
    {
        var sprite = PointingHandArt.Hand();
        var container = scene.Placed("Hand", watch, Right, new Vector2(-40f, 0f), new Vector2(sprite.Width, sprite.Height), sprite.Pivot);
        container.AddImage(sprite, Color.White);
        container.LocalRotation = 90f;
        container.LocalScale = new Vector3(HandScale);
        return watch.GameObject.AddComponent<AdsHand>(hand => hand.handContainer = container);
    }
}
