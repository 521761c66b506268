/*
 * Clicks the debugger button in a headless game and counts how often the fake ad service was asked
 * to open its debugger. One test uses the finished button from the layout builder; the other adds
 * the component to a bare object, with and without a button already there.
 */
using System.Numerics;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.UI;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI;
using Tidepull.Game.UI.SDK;

namespace Tidepull.Game.Tests.UI.Ads;

/// <summary>The button that opens the rewarded-video service's debugger screen.</summary>
[Collection("Game state")]
public sealed class MediationDebuggerButtonTests : IDisposable
{
    private readonly FishingGame game = new();
    private readonly RectTransform canvas;

    public MediationDebuggerButtonTests() =>
        canvas = game.Scene.Stretched("Overlays", game.Scene.CreateCanvas("test overlays", InterfaceLayers.Popups).Transform);

    public void Dispose() => game.Dispose();

    private FakeRewardedAds Ads => (FakeRewardedAds)game.Services.Ads;

    [Fact]
    public void The_labelled_button_opens_the_debugger_screen_once_per_click()
    {
        var debugger = MediationDebuggerButtonLayout.Build(game.Scene, canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -200f));
        var rect = debugger.GameObject.RectTransform();

        Assert.Equal("Ads debugger", debugger.GameObject.GetComponentInChildren<Text>()!.Value);
        Assert.Equal(MediationDebuggerButtonLayout.Size, rect.SizeDelta);
        // Two clicks must give exactly two openings, which rules out both a button that works once
        // and one that fires twice per click.
        game.Click(rect);
        game.Click(rect);

        Assert.Equal(2, Ads.DebuggerOpened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_an_object_with_or_without_a_button_it_makes_the_one_button_that_opens_the_screen(bool hasButton)
    {
        var rect = game.Scene.Placed("Debugger", canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f));
        // The image is what the pointer hits; it has to accept raycasts for the click to reach the
        // object.
        rect.AddImage(null, Color.White).RaycastTarget = true;
        // The button has to exist before the component is added, so that the component meets it
        // and can use it.
        if (hasButton) rect.GameObject.AddComponent<Button>();

        rect.GameObject.AddComponent<ShowMediationDebugger>();
        game.Click(rect);

        var buttons = new List<Button>();
        rect.GameObject.GetComponents(buttons);
        // A second button on the object would show here, and a handler registered twice would show
        // in the count below.
        Assert.Single(buttons);
        Assert.Equal(1, Ads.DebuggerOpened);
    }
}
