using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Player;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.Tests.UI.Screens;
using Tidepull.Game.UI.Challenge;
using Tidepull.Game.UI.Hud;

namespace Tidepull.Game.Tests.UI.Challenge;

/// <summary>
/// The panel of a timed mode, under the target's bar, stays clear of the HUD's bars and of the "Exhausted" label under
/// the stamina bar, which an angler who runs out during the mode shows beside it; in the smallest window their small
/// lines still read. The canvas is scaled whole into the window, so what is clear on the canvas is clear in every window.
/// </summary>
[Collection("Game state")]
public sealed class ModePanelLayoutTests : IDisposable
{
    private readonly FishingGame game = new();

    public void Dispose() => game.Dispose();

    public enum Mode { Challenge, Bank }

    private Hud Hud => game.Find<Hud>();

    [Theory]
    [InlineData(Mode.Challenge)]
    [InlineData(Mode.Bank)]
    public void The_panel_of_a_mode_stays_clear_of_the_bars_and_the_exhausted_label(Mode mode)
    {
        var panel = ExhaustedDuring(mode);

        game.Scene.UI.UpdateLayout();

        Assert.Empty(LayoutProblems.Among(panel.RectTransform(), Hud.staminaExhaustedLabel.RectTransform(), Frame(Hud.staminaBarFill),
            Frame(Hud.feverBarFill), Frame(Hud.enemyHpBar), Hud.enemyNameText.GameObject.RectTransform()));
    }

    [Theory]
    [InlineData(Mode.Challenge)]
    [InlineData(Mode.Bank)]
    public void In_the_smallest_window_the_hud_and_the_panel_of_a_mode_read(Mode mode)
    {
        game.Scene.ScreenSize = new Vector2(360f, 640f);
        var panel = ExhaustedDuring(mode);
        game.Scene.UI.UpdateLayout();
        var scale = panel.GetComponentInParent<Canvas>()!.Scale;

        var texts = new List<Text>();
        Hud.GameObject.GetComponentsInChildren(texts);
        panel.GetComponentsInChildren(texts);

        Assert.Contains(Hud.staminaExhaustedLabel.GetComponent<Text>()!, texts);
        Assert.All(texts, text => Assert.True(text.RenderedFontSize * scale >= 11f, $"'{text.Value}' is drawn {text.RenderedFontSize * scale} pixels high"));
    }

    /// <summary>Starts <paramref name="mode"/>, runs the angler out of stamina in it and returns the mode's panel.</summary>
    private GameObject ExhaustedDuring(Mode mode)
    {
        GameObject panel;
        if (mode == Mode.Challenge)
        {
            Assert.True(game.Challenge.StartChallengeButton(game.Player.selectedObject.Value));
            game.Challenge.StartChallenge();
            panel = game.Find<ChallengeUI>().challengeHud;
        }
        else
        {
            game.Bank.SetBankModeState(true);
            panel = game.Find<BankModeUI>().challengeHud;
        }
        game.WaitUntilHooked();
        game.Target.hp = 1e12;
        game.Angler.stamina = 1;
        game.Press();
        game.StepUntil(() => game.Angler.fishingState == PlayerController.FishingState.exhaust, 2f);
        game.StepSeconds(0.3f); // the label shows with the first recovery
        Assert.True(panel.Shown());
        Assert.True(Hud.staminaExhaustedLabel.Shown());
        return panel;
    }

    /// <summary>The framed bar a fill lies in.</summary>
    private static RectTransform Frame(Image fill) => (RectTransform)fill.Transform.Parent!;
}
