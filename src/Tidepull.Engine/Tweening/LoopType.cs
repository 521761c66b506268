namespace Tidepull.Engine.Tweening;

/// <summary>What a looping tween does at the end of each play.</summary>
public enum LoopType
{
    /// <summary>Every play starts over from the start value.</summary>
    Restart,

    /// <summary>Plays alternate forward and backward: the second play runs from the end back to the start.</summary>
    Yoyo,

    /// <summary>
    /// Every play starts where the last one ended and moves by the same change again (0 → 10, then 10 → 20, ...).
    /// Only value tweens add up; sequences, paths and shakes treat it as <see cref="Restart"/>.
    /// </summary>
    Incremental,
}
