using Tidepull.Desktop.Hosting;

namespace Tidepull.Desktop.Tests.Hosting;

public class PointerGateTests
{
    [Theory]
    [InlineData(false, new[] { true, true, false }, new[] { true, true, false })]         // no overlay: the game sees it all
    [InlineData(true, new[] { true, true, false, true }, new[] { false, false, false, true })]  // held through the close: hidden until let go
    [InlineData(true, new[] { false, true }, new[] { false, true })]                       // already up: the next press is the game's
    public void After_an_overlay_a_press_that_began_on_it_stays_away_from_the_game(bool overlayShown, bool[] held, bool[] seen)
    {
        var gate = new PointerGate();
        if (overlayShown) gate.Block();

        var passed = new bool[held.Length];
        for (var i = 0; i < held.Length; i++) passed[i] = gate.Pass(held[i]);

        Assert.Equal(seen, passed);
    }
}
