using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;

namespace Tidepull.Game.Tutorial;

/// <summary>Creates the tutorial: its manager and, on the game's canvas, the overlay with the pointing hand and the instruction.</summary>
public static class TutorialBuilder
{
    /// <summary>The instruction's place: just under the water line, in the middle of the play area (pixels from the canvas centre).</summary>
    private static readonly Vector2 TextPosition = new(0f, -40f);

    private static readonly Vector2 TextSize = new(960f, 110f);

    private const float TextFontSize = 60f;

    /// <summary>
    /// Builds the tutorial with the phase at <paramref name="phaseIndex"/> of the catalogue's list. The overlay
    /// stretches over <paramref name="canvas"/> (put it above the play area and under the popups); it starts hidden
    /// and catches no pointer. Call after the catalogue holder exists; the phase's delay starts with the first frame.
    /// </summary>
    public static TutorialManager Build(Scene scene, Transform canvas, int phaseIndex = 0)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var overlay = scene.CreateUIObject("Tutorial", canvas).RectTransform();
        Stretch(overlay);

        var hand = scene.CreateUIObject("Tutorial Hand", overlay).RectTransform();
        hand.AnchorMin = hand.AnchorMax = new Vector2(0.5f, 0.5f);
        hand.SizeDelta = Vector2.Zero;
        var sprite = PointingHandArt.Hand();
        var container = scene.CreateUIObject("Hand Container", hand).RectTransform();
        container.AnchorMin = container.AnchorMax = new Vector2(0.5f, 0.5f);
        container.Pivot = sprite.Pivot;
        container.SizeDelta = new Vector2(sprite.Width, sprite.Height);
        container.GameObject.AddComponent<Image>(image =>
        {
            image.Sprite = sprite;
            image.RaycastTarget = false;
        });
        hand.GameObject.AddComponent<TutorialHand>(pulse => pulse.handContainer = container);

        var text = scene.CreateUIObject("Tutorial Text", overlay).RectTransform();
        text.AnchorMin = text.AnchorMax = new Vector2(0.5f, 0.5f);
        text.AnchoredPosition = TextPosition;
        text.SizeDelta = TextSize;
        var label = scene.CreateUIObject("Label", text).RectTransform();
        Stretch(label);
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

    private static void Stretch(RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
    }
}
