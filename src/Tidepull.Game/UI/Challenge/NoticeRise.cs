using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Game.UI.Challenge;

/// <summary>Makes a short notice rise and fade over its life, from where it was shown.</summary>
public sealed class NoticeRise : Component
{
    /// <summary>Canvas pixels risen over the notice's second.</summary>
    public const float Rise = 80f;

    private Vector2 start;
    private float age;
    private Text? text;

    protected override void OnEnable()
    {
        var rect = (RectTransform)Transform;
        start = rect.AnchoredPosition;
        age = 0f;
        text = GetComponent<Text>();
    }

    protected override void Update()
    {
        age += Scene.Time.DeltaTime;
        var t = MathF.Min(1f, age / ChallengeUI.NoticeSeconds);
        ((RectTransform)Transform).AnchoredPosition = start + new Vector2(0f, Rise * t);
        if (text is not null) text.Color = text.Color.WithAlpha(1f - t * t);
    }
}
