using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.UI;

namespace Tidepull.Game.Tutorial;

/// <summary>Creates the tutorial: its manager and, on the game's canvas, the overlay with the pointing hand and the instruction.</summary>
public static class TutorialBuilder
{
    /// <summary>The instruction's place: just under the water line, in the middle of the play area (pixels from the canvas centre).</summary>
    private static readonly Vector2 TextPosition = new(0f, -40f);

    private static readonly Vector2 TextSize = new(960f, 110f);

    private const float TextFontSize = 60f;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// Builds the tutorial with the phase at <paramref name="phaseIndex"/> of the catalogue's list. The overlay
    /// stretches over <paramref name="canvas"/> (put it above the play area and under the popups); it starts hidden
    /// and catches no pointer. Call after the catalogue holder exists; the phase's delay starts with the first frame.
    /// </summary>
    public static TutorialManager Build(Scene scene, Transform canvas, int phaseIndex = 0)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var overlay = scene.Stretched("Tutorial", canvas);

        var hand = scene.Placed("Tutorial Hand", overlay, Centre, Vector2.Zero, Vector2.Zero);
        var sprite = PointingHandArt.Hand();
        var container = scene.Placed("Hand Container", hand, Centre, Vector2.Zero, new Vector2(sprite.Width, sprite.Height), sprite.Pivot);
        container.AddImage(sprite, Color.White);
        hand.GameObject.AddComponent<TutorialHand>(pulse => pulse.handContainer = container);

        var text = scene.Placed("Tutorial Text", overlay, Centre, TextPosition, TextSize);
        var label = scene.Stretched("Label", text);
        label.GameObject.AddComponent<Text>(t =>
        {
            t.FontSize = TextFontSize;
            t.ShrinkToFit = true;
            t.Alignment = Alignment.MiddleCenter;
            t.Color = Palette.Foam;
            t.OutlineColor = Palette.Outline;
            t.OutlineWidth = 5f;
        });

        overlay.GameObject.AddComponent<TutorialUI>(ui =>
        {
            ui.tutorialHand = hand;
            ui.tutorialText = text;
        });
        return scene.CreateObject("Tutorial Manager").AddComponent<TutorialManager>(manager => manager.currentTutorialPhase = phaseIndex);
    }
}
