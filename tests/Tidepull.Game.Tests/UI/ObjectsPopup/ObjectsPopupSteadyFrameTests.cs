using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Tests.UI.ObjectsPopup;

/// <summary>An open popup at rest costs nothing per frame: its list builds its texts once, when it opens.</summary>
[Collection("Game state")]
public sealed class ObjectsPopupSteadyFrameTests : IDisposable
{
    private readonly ObjectsPopupGame popup = new();

    public void Dispose() => popup.Dispose();

    [Fact]
    public void Frames_with_the_popup_open_over_a_held_target_allocate_nothing()
    {
        var game = popup.Game;
        popup.UnlockThrough(3);
        game.WaitUntilHooked();
        game.Target.hp = 1e6;
        game.Press();
        game.StepSeconds(1.1f); // a first pull warms every path
        game.Angler.stamina = game.Angler.StaminaMax;
        popup.Open();
        game.Step(3);
        Assert.Equal(State.pulling, game.Angler.fishingState);

        Assert.Equal(0, AllocationMeter.Measure(() => game.Step(30)));
    }
}
