namespace Tidepull.Engine.Tweening;

/// <summary>How a shake turns from one swing to the next (see <see cref="ShakeTweener"/>).</summary>
public enum ShakeRandomnessMode
{
    /// <summary>Each swing turns a random angle, up to the randomness either way, from straight back.</summary>
    Full,

    /// <summary>Swings turn alternately one way and the other, a random angle up to the randomness: an even, balanced shake.</summary>
    Harmonic,
}
