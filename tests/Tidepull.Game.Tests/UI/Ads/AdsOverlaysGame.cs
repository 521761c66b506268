using Tidepull.Engine.Platform.Fakes;
using Tidepull.Engine.UI;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI;
using Tidepull.Game.UI.Ads;
using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Tests.UI.Ads;

/// <summary>The shipped game, headless, with the ad overlays built on a canvas of their own over everything else.</summary>
public sealed class AdsOverlaysGame : IDisposable
{
    public AdsOverlaysGame()
    {
        Game = new FishingGame();
        Canvas = Game.Scene.Stretched("Overlays", Game.Scene.CreateCanvas("test overlays", InterfaceLayers.Popups).Transform);
        Parts = AdsOverlaysLayout.Build(Game.Scene, Canvas);
    }

    public FishingGame Game { get; }
    public RectTransform Canvas { get; }
    public AdsOverlaysLayout.Parts Parts { get; }
    public FakeRewardedAds Ads => (FakeRewardedAds)Game.Services.Ads;

    /// <summary>Runs the hooked angler's stamina out in the middle of a pull.</summary>
    public void Exhaust()
    {
        Game.WaitUntilHooked();
        Game.Target.hp = 1e6;
        Game.Angler.stamina = Game.Angler.PullPower * 0.3;
        Game.Press();
        Game.StepUntil(() => Game.Angler.fishingState == State.exhaust, 1f);
    }

    public void Dispose() => Game.Dispose();
}
