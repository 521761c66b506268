using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Player;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.Ads;

/// <summary>
/// While the angler rests exhausted, offers a rewarded video that fills the stamina up again: the vignette comes up
/// with its watch button when the rest begins and goes when the rest ends (a watched video ends it within a moment).
/// Hidden, the offer listens to nothing, so a game that switches it off never sees it.
/// </summary>
public sealed class StaminaVideoOffer : Component
{
    public const string RewardedPlacement = "default";

    /// <summary>The vignette whose button, bound to <see cref="WatchVideo"/>, asks for the video.</summary>
    public VignetteAds vignetteAds = null!;

    /// <summary>True while the offer shows.</summary>
    public bool offered;

    /// <summary>Asks for a video; one watched to the end fills the angler's stamina.</summary>
    public void WatchVideo() =>
        Scene.Services.Ads.ShowRewarded(RewardedPlacement, watched =>
        {
            if (watched && !IsDestroyed && PlayerController.Instance is { } angler) angler.stamina = angler.StaminaMax;
        });

    protected override void OnEnable() => PlayerController.OnStaminaValuesUpdated += OnStaminaValuesUpdated;

    protected override void OnDisable()
    {
        PlayerController.OnStaminaValuesUpdated -= OnStaminaValuesUpdated;
        offered = false;
        vignetteAds.HideVignette();
    }

    private void OnStaminaValuesUpdated(BigNumber stamina, BigNumber max, float normalized, bool exhausted)
    {
        if (exhausted == offered) return;
        offered = exhausted;
        if (exhausted) vignetteAds.ShowVignette();
        else vignetteAds.HideVignette();
    }
}
