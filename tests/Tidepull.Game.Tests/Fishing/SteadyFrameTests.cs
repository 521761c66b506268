using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Tests.Fishing;

/// <summary>
/// Frames in which nothing starts or ends and no shown text changes allocate nothing: the line waiting for the
/// target, and a target held on the hook with the stamina full. (During a pull the percentage and the stamina text
/// change, and each new text is a new string.)
/// </summary>
[Collection("Game state")]
public sealed class SteadyFrameTests : IDisposable
{
    private readonly FishingGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Waiting_for_the_target_and_holding_it_on_the_hook_allocate_nothing()
    {
        game.StepUntil(() => game.Angler.fishingState == State.waitingForFish);
        game.Step(2);
        Assert.Equal(0, AllocatedOver(frames: 5));

        game.WaitUntilHooked();
        game.Target.hp = 1e6;
        game.Press();
        game.StepSeconds(1.1f); // a first pull warms every path
        game.Angler.stamina = game.Angler.StaminaMax;
        game.Step(3);
        Assert.Equal(State.pulling, game.Angler.fishingState);
        Assert.Equal(0, AllocatedOver(frames: 30));
    }

    private long AllocatedOver(int frames) => AllocationMeter.Measure(() => game.Step(frames));
}
