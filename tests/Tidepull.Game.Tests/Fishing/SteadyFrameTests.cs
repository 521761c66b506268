using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Tests.Fishing;

/// <summary>Frames in which nothing starts or ends (a pull running, a target on the hook, the line waiting) allocate nothing.</summary>
[Collection("Game state")]
public sealed class SteadyFrameTests : IDisposable
{
    private readonly FishingGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Running_a_pull_and_holding_a_hooked_target_allocate_nothing()
    {
        game.WaitUntilHooked();
        game.Target.hp = 1e6;
        game.Press();
        game.StepSeconds(1.1f); // the first pull warms every path
        game.Press();
        game.Step(5);

        Assert.Equal(0, AllocatedOver(frames: 30)); // the middle of a pull
        game.StepSeconds(0.6f);
        Assert.Equal(State.pulling, game.Angler.fishingState);
        Assert.Equal(0, AllocatedOver(frames: 30)); // hooked, between pulls
    }

    private long AllocatedOver(int frames) => AllocationMeter.Measure(() => game.Step(frames));
}
