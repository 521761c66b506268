namespace Tidepull.Engine.Tweening;

/// <summary>
/// The chained settings of every tween. Each returns the tween itself, so settings read as one expression:
/// <c>Tween.To(...).SetEase(Ease.OutBack).SetDelay(0.2f).OnComplete(Done)</c>. Timing settings (delay, loops) must be
/// made before the tween starts and before it is put in a sequence; the hooks add to those already set.
/// </summary>
public static class TweenSettings
{
    /// <summary>Shapes the progress with <paramref name="ease"/>; <paramref name="overshoot"/> is how far the Back eases swing past the ends.</summary>
    public static T SetEase<T>(this T tween, Ease ease, float overshoot = Eases.DefaultOvershoot) where T : Tween
    {
        tween.Easing = new Easing(ease, overshoot, null);
        return tween;
    }

    /// <summary>Shapes the progress with a custom curve, read over times 0 to 1 (see <see cref="AnimationCurve"/>).</summary>
    public static T SetEase<T>(this T tween, AnimationCurve curve) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(curve);
        tween.Easing = new Easing(Ease.Linear, Eases.DefaultOvershoot, curve);
        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> before starting; the start value is read when the wait ends.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.EnsureTimingOpen();
        if (!(seconds >= 0f)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "a delay is a number of seconds, 0 or more");
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Makes one play last <paramref name="seconds"/>; not for a sequence, which lasts as long as its parts.</summary>
    public static T SetDuration<T>(this T tween, float seconds) where T : Tween
    {
        tween.ChangeDuration(seconds);
        return tween;
    }

    /// <summary>
    /// Plays the tween <paramref name="count"/> times in all (-1 = forever), so 2 with <see cref="LoopType.Yoyo"/> goes
    /// out and back. Time left over at the end of a play carries into the next.
    /// </summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.EnsureTimingOpen();
        if (count is 0 or < -1) throw new ArgumentOutOfRangeException(nameof(count), count, "a tween plays at least once, or forever (-1)");
        tween.Loops = count;
        tween.LoopType = type;
        return tween;
    }

    /// <summary>
    /// Moves the tween by the frame's own time, so it plays on while the scene's time scale slows or stops the game
    /// (a popup sliding in over a paused game); inside a sequence only the sequence's setting counts.
    /// </summary>
    public static T SetIgnoreTimeScale<T>(this T tween, bool ignore = true) where T : Tween
    {
        tween.IgnoresTimeScale = ignore;
        return tween;
    }

    /// <summary>
    /// Ties the tween to <paramref name="target"/>, for <see cref="TweenManager.KillAll"/>. When the target is a
    /// component, object or transform that gets destroyed, the tween stops silently.
    /// </summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.AssignTarget(target);
        return tween;
    }

    /// <summary>Runs <paramref name="action"/> once when the delay has passed, before the start value is read.</summary>
    public static T OnStart<T>(this T tween, Action action) where T : Tween
    {
        tween.StartHook += action;
        return tween;
    }

    /// <summary>Runs <paramref name="action"/> after every update in which the tween set its value.</summary>
    public static T OnUpdate<T>(this T tween, Action action) where T : Tween
    {
        tween.UpdateHook += action;
        return tween;
    }

    /// <summary>Runs <paramref name="action"/> when the last play ends (in a sequence: each time it is played to its end).</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.CompleteHook += action;
        return tween;
    }

    /// <summary>Runs <paramref name="action"/> when the tween is killed (not when it simply completes, nor when its target is destroyed).</summary>
    public static T OnKill<T>(this T tween, Action action) where T : Tween
    {
        tween.KillHook += action;
        return tween;
    }
}
