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
/// the stamina bar, which an angler who runs out during the mode shows beside it. The canvas is scaled whole into the
/// window, so what is clear on the canvas is clear in every window.
/// </summary>
[Collection("Game state")]
public sealed class ModePanelLayoutTests : IDisposable
{
    private readonly FishingGame game = new();

    public void Dispose() => game.Dispose();

    public enum Mode { Challenge, Bank }

    [Theory]
    [InlineData(Mode.Challenge)]
    [InlineData(Mode.Bank)]
    public void The_panel_of_a_mode_stays_clear_of_the_bars_and_the_exhausted_label(Mode mode)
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
        var hud = game.Find<Hud>();
        Assert.True(panel.Shown());
        Assert.True(hud.staminaExhaustedLabel.Shown());

        game.Scene.UI.UpdateLayout();

        Assert.Empty(LayoutProblems.Among(panel.RectTransform(), hud.staminaExhaustedLabel.RectTransform(), Frame(hud.staminaBarFill),
            Frame(hud.feverBarFill), Frame(hud.enemyHpBar), hud.enemyNameText.GameObject.RectTransform()));
    }

    /// <summary>The framed bar a fill lies in.</summary>
    private static RectTransform Frame(Image fill) => (RectTransform)fill.Transform.Parent!;
}
