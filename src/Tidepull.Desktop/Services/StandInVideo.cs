using System.Numerics;

namespace Tidepull.Desktop.Services;

/// <summary>
/// The state of one stand-in rewarded video: it plays for <see cref="PlaySeconds"/> with a countdown to the reward,
/// then shows that the reward was earned for <see cref="EndCardSeconds"/> and closes by itself. The player may close
/// it at any time with the close button or Esc: before the end it counts as not watched, after it as watched.
/// Positions are on the game's virtual screen (pixels, origin bottom-left, y up).
/// </summary>
internal sealed class StandInVideo
{
    public const float PlaySeconds = 5f;
    public const float EndCardSeconds = 1f;
    public const string EarnedText = "Reward earned!";

    /// <summary>The countdown's texts by whole seconds left less one, made once so no frame builds a string.</summary>
    private static readonly string[] CountdownTexts = BuildCountdownTexts();

    public StandInVideo(string placement, Vector2 screenSize)
    {
        Placement = placement;
        ScreenSize = screenSize;
        CloseButton = new OverlayCloseButton(new Vector2(screenSize.X - 96f, screenSize.Y - 96f), 52f);
    }

    public string Placement { get; }
    public Vector2 ScreenSize { get; }
    public OverlayCloseButton CloseButton { get; }

    /// <summary>Seconds since the video began.</summary>
    public float Elapsed { get; private set; }

    /// <summary>How much of the video has played, 0 to 1.</summary>
    public float Progress => MathF.Min(1f, Elapsed / PlaySeconds);

    public bool PlayedToEnd => Elapsed >= PlaySeconds;
    public bool IsClosed { get; private set; }

    /// <summary>True once closed after playing to the end: the reward is due.</summary>
    public bool Watched => IsClosed && PlayedToEnd;

    /// <summary>"Reward in N" with the whole seconds left, rounded up; <see cref="EarnedText"/> once played to the end.</summary>
    public string CountdownText => PlayedToEnd ? EarnedText : CountdownTexts[Math.Clamp((int)MathF.Ceiling(PlaySeconds - Elapsed) - 1, 0, CountdownTexts.Length - 1)];

    /// <summary>Advances the video by <paramref name="deltaSeconds"/> and follows the player's input; time counts first, so a close in the last frame keeps the reward.</summary>
    public void Step(float deltaSeconds, in OverlayInput input)
    {
        if (IsClosed) return;
        Elapsed += MathF.Max(0f, deltaSeconds);
        var closedByPlayer = CloseButton.Clicked(input) || input.Escape;
        if (closedByPlayer || Elapsed >= PlaySeconds + EndCardSeconds) IsClosed = true;
    }

    private static string[] BuildCountdownTexts()
    {
        var texts = new string[(int)MathF.Ceiling(PlaySeconds)];
        for (var i = 0; i < texts.Length; i++) texts[i] = $"Reward in {i + 1}";
        return texts;
    }
}
