using System.Globalization;
using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Player;
using Tidepull.Game.UI.UpgradesPopup;

namespace Tidepull.Game.UI.Ads;

/// <summary>
/// A stat's upgrade cell that is one big button. Each press pops the button (down to 0.6 and back over 0.2 s, started
/// afresh from full size), buys the next level of <see cref="stat"/> when the player can pay, sparkles the angler,
/// zooms the camera on them and raises the button's own level counter. The sparkle, the zoom and the counter come with
/// every press, paid or not; the counter starts at 1 with the scene and is not the stat's level.
/// </summary>
public sealed class UpgradeStatAdsButton : Component
{
    public const float PressedScale = 0.6f, PressSeconds = 0.1f;

    /// <summary>The stat bought; the upgrade cell on the same object shows it.</summary>
    public PlayerStatDataSO stat = null!;

    public Text levelText = null!;

    /// <summary>The button's own counter, raised by every press.</summary>
    public int level = 1;

    /// <summary>The running press animation, or null before the first press.</summary>
    public Tween? buttonScaleTween;

    public void UpgradeButton()
    {
        // Stopped where it stands, not completed: the new press starts from full size.
        buttonScaleTween?.Kill();
        Transform.LocalScale = Vector3.One;
        buttonScaleTween = Transform.ScaleTo(PressedScale, PressSeconds).SetLoops(2, LoopType.Yoyo);
        stat.UpgradeStat();
        PlayerController.Instance?.PlayUpgradeStatAdsParticle();
        CameraController.Instance?.ZoomOnPlayer();
        level++;
        UpdateLevelText();
    }

    /// <exception cref="InvalidOperationException">The object has no upgrade cell to show the stat.</exception>
    protected override void Awake()
    {
        var cell = GetComponent<UpgradeStatCell>() ?? throw new InvalidOperationException($"'{Name}' has no upgrade cell to show its stat");
        cell.Setup(stat);
        UpdateLevelText();
    }

    private void UpdateLevelText() => levelText.Value = "Lv." + level.ToString(CultureInfo.CurrentCulture);
}
