using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Data.Equippables;

namespace Tidepull.Game.UI.RandomBoxPopup;

/// <summary>
/// One drawn item in the opening panel: a question mark that shrinks and shakes for the reveal's length, then gives
/// way to the item's picture and its grade's name, on a frame of the grade's colour.
/// </summary>
public sealed class RandomBoxPrizeCell : Component
{
    /// <summary>How far, in canvas pixels, the question mark swings from its place while it shakes.</summary>
    public const float ShakeStrength = 20f;

    /// <summary>The scale the question mark shrinks to over the reveal.</summary>
    public const float ShrunkScale = 0.5f;

    /// <summary>Takes the grade's frame colour at the reveal.</summary>
    public Image frame = null!;

    /// <summary>The grade's name, shown at the reveal.</summary>
    public Text gradeText = null!;

    /// <summary>The mystery mark shown until the reveal.</summary>
    public RectTransform questionMark = null!;

    /// <summary>The item's picture, shown at the reveal.</summary>
    public Image objectImage = null!;

    /// <summary>The grade's frame colour, kept until the reveal.</summary>
    public Color frameColor;

    /// <summary>
    /// Shows <paramref name="prize"/> behind the question mark and starts the reveal of <paramref name="animDuration"/>
    /// seconds. <paramref name="scaleFactor"/> is the cell's size against a single item's, which the grade's name follows.
    /// </summary>
    public void Setup(EquippableDataSO prize, float animDuration, float scaleFactor)
    {
        ArgumentNullException.ThrowIfNull(prize);
        var grade = prize.equippableGrade;
        gradeText.Value = grade.gradeName;
        frameColor = grade.gradeFrameColor;
        objectImage.Sprite = GameSprites.Of(prize.equippableImage);
        gradeText.Transform.LocalScale = new Vector3(scaleFactor, scaleFactor, 1f);

        questionMark.KillTweens();
        questionMark.GameObject.SetActive(true);
        questionMark.LocalScale = Vector3.One;
        questionMark.AnchoredPosition = Vector2.Zero;
        objectImage.GameObject.SetActive(false);
        gradeText.GameObject.SetActive(false);
        AnimatePrize(animDuration);
    }

    /// <summary>Shrinks and shakes the question mark together for <paramref name="animDuration"/>; the end of the shake reveals the item.</summary>
    public void AnimatePrize(float animDuration)
    {
        questionMark.ScaleTo(ShrunkScale, animDuration);
        var mark = questionMark;
        Scene.Tweens.Play(Tween.Shake(() => new Vector3(mark.AnchoredPosition, 0f), p => mark.AnchoredPosition = new Vector2(p.X, p.Y), animDuration,
                new Vector3(ShakeStrength, ShakeStrength, 0f), Scene.Services.Random, vibrato: 10f, randomness: 0f, snapping: true, fadeOut: false,
                ShakeRandomnessMode.Full)
            .SetTarget(mark)
            .OnComplete(Reveal));
    }

    private void Reveal()
    {
        objectImage.GameObject.SetActive(true);
        questionMark.GameObject.SetActive(false);
        gradeText.GameObject.SetActive(true);
        frame.Color = frameColor;
    }
}
