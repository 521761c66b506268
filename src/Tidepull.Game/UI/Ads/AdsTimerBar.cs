using System.Globalization;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Game.UI.Ads;

/// <summary>
/// A countdown label: "00:" and the whole seconds left, at least two digits. It counts from its first frame for as long
/// as it is shown, and on past zero: 0.4 s and -0.4 s both read "00:00", -1.5 s reads "00:-01", and 75 s reads "00:75"
/// (no minutes are carried).
/// </summary>
public sealed class AdsTimerBar : Component
{
    /// <summary>"00:" and the longest whole number of seconds, its sign included.</summary>
    public const int MaxTextLength = 14;

    private const string Prefix = "00:";

    /// <summary>Seconds the countdown starts from.</summary>
    public float initialTimer = 30f;

    public Text timerText = null!;

    /// <summary>Seconds left; below zero once the countdown has run out.</summary>
    public float currentTimer;

    protected override void Start()
    {
        currentTimer = initialTimer;
        RefreshText();
    }

    protected override void Update()
    {
        currentTimer -= Scene.Time.DeltaTime;
        RefreshText();
    }

    /// <summary>Writes the seconds left, truncated toward zero, into <paramref name="text"/>; returns the length written.</summary>
    public static int Format(float seconds, Span<char> text)
    {
        Prefix.CopyTo(text);
        // The cast truncates toward zero (and saturates far out of range), so the last second before and after zero
        // both read 00.
        ((int)seconds).TryFormat(text[Prefix.Length..], out var written, "00", CultureInfo.InvariantCulture);
        return Prefix.Length + written;
    }

    private void RefreshText()
    {
        Span<char> text = stackalloc char[MaxTextLength];
        timerText.SetIfChanged(text[..Format(currentTimer, text)]);
    }
}
