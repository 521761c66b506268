using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.TopBar;

/// <summary>
/// The one toast banner: a coloured banner that slides down from above the top edge, stays a moment and goes back
/// up. A new message replaces the one on screen at once; there is no queue.
/// </summary>
public sealed class ToastMessageUI : Component
{
    /// <summary>The banner's anchored vertical position while shown, in canvas pixels (0 is hidden above the top).</summary>
    public const float ShownPosition = -400f;

    /// <summary>Seconds of the slide down, of the stay and of the slide back up.</summary>
    public const float SlideInSeconds = 0.5f, StaySeconds = 1.5f, SlideOutSeconds = 0.1f;

    public enum Type
    {
        success = 0,
        error = 1,
        warning = 2,
    }

    /// <summary>A message and its kind.</summary>
    public record struct ToasMessageData(string text, Type messageType);

    /// <summary>The one toast banner; set when it awakes, cleared when it is destroyed.</summary>
    public static ToastMessageUI? Instance { get; private set; }

    /// <summary>The banner (with an image), moved along its anchored vertical position.</summary>
    public RectTransform toastMessage = null!;

    public Text toastMessageText = null!;

    /// <summary>The banner's colour for each message type.</summary>
    public SDictionary<Type, Color> toastMessageColorConfig = new();

    /// <summary>The message shown last.</summary>
    public ToasMessageData toastMessageData;

    /// <summary>The running slide, kept so that a new message can stop it.</summary>
    public Sequence? animSequence;

    /// <summary>Shows <paramref name="messageText"/> at once in the colour of <paramref name="messageType"/>, replacing any toast on screen.</summary>
    /// <exception cref="KeyNotFoundException">The message type has no colour.</exception>
    public void ScheduleToastMessage(string messageText, Type messageType)
    {
        if (!toastMessageColorConfig.TryGetValue(messageType, out var color))
            throw new KeyNotFoundException($"The toast banner has no colour for the message type '{messageType}'.");
        toastMessageData = new ToasMessageData(messageText, messageType);
        animSequence?.Kill();
        toastMessage.GameObject.SetActive(true);
        var banner = toastMessage.GameObject.GetComponent<Image>();
        if (banner is not null) banner.Color = color;
        toastMessageText.Value = messageText;
        SetPosition(0f);
        animSequence = Scene.Tweens.Play(new Sequence()
            .Append(Tween.To(Position, SetPosition, ShownPosition, SlideInSeconds).SetEase(Ease.OutBack))
            .AppendInterval(StaySeconds)
            .Append(Tween.To(Position, SetPosition, 0f, SlideOutSeconds))
            .AppendCallback(Hide)
            .SetTarget(this));
    }

    /// <summary>Takes the toast on screen away at once, as when the window it was about gives way to another.</summary>
    public void Clear()
    {
        animSequence?.Kill();
        animSequence = null;
        SetPosition(0f);
        Hide();
    }

    protected override void Awake()
    {
        Instance = this;
        Hide();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private float Position() => toastMessage.AnchoredPosition.Y;

    private void SetPosition(float y) => toastMessage.AnchoredPosition = toastMessage.AnchoredPosition with { Y = y };

    private void Hide() => toastMessage.GameObject.SetActive(false);
}
