using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Tweening;

/// <summary>
/// Drives the tweens played on it, once per frame (the scene's manager, <c>scene.Tweens</c>, runs after the timed
/// sequences and before the end-of-frame steps). A tween is first advanced by the first <see cref="Update"/> after it
/// was played: one played in a component's Update moves in that same frame, one played from a tween's hook during an
/// update moves from the next. Tweens that complete or are killed are dropped at the end of the update.
/// </summary>
public sealed class TweenManager
{
    private readonly List<Tween> tweens = [];
    private readonly Scene? scene;
    /// <summary>Updates begun so far; while one runs, its number.</summary>
    private int updateNumber;
    private bool updating;

    /// <summary>A manager of its own, stepped by whoever owns it; faults in hooks propagate out of <see cref="Update"/>.</summary>
    public TweenManager() { }

    /// <summary>The manager of a scene: faults in hooks are logged and end the faulty tween unless the scene fails fast.</summary>
    internal TweenManager(Scene scene) => this.scene = scene;

    /// <summary>The number of tweens played here that are still active (sequences count once, with their parts).</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var tween in tweens)
            {
                if (tween.Owner == this && tween.IsActive) count++;
            }
            return count;
        }
    }

    /// <summary>Starts driving <paramref name="tween"/> from the next update; returns it for chaining.</summary>
    public T Play<T>(T tween) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween.Owner is not null) throw new InvalidOperationException("the tween is already played on a manager or part of a sequence");
        if (!tween.IsActive) throw new InvalidOperationException("a tween that has completed or was killed cannot play again");
        tween.Owner = this;
        tweens.Add(tween);
        tween.IsListed = true;
        return tween;
    }

    /// <summary>Plays a tween of a float; see <see cref="Tween.To(Func{float}, Action{float}, float, float)"/>.</summary>
    public Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration, object? target = null) =>
        Play(Tween.To(getter, setter, end, duration).SetTarget(target));

    public Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration, object? target = null) =>
        Play(Tween.To(getter, setter, end, duration).SetTarget(target));

    public Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, object? target = null) =>
        Play(Tween.To(getter, setter, end, duration).SetTarget(target));

    public Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration, object? target = null) =>
        Play(Tween.To(getter, setter, end, duration).SetTarget(target));

    /// <summary>Advances every tween played before this call by <paramref name="deltaSeconds"/>.</summary>
    public void Update(float deltaSeconds) => Update(deltaSeconds, deltaSeconds);

    /// <summary>
    /// Advances every tween played before this call by <paramref name="deltaSeconds"/> of game time, or by
    /// <paramref name="unscaledDeltaSeconds"/> (the frame's own time) when it ignores the time scale.
    /// </summary>
    public void Update(float deltaSeconds, float unscaledDeltaSeconds)
    {
        updateNumber++;
        updating = true;
        try
        {
            var count = tweens.Count;
            for (var i = 0; i < count; i++)
            {
                var tween = tweens[i];
                if (tween.Owner == this && tween.RestartedInUpdate != updateNumber) Advance(tween, tween.IgnoresTimeScale ? unscaledDeltaSeconds : deltaSeconds);
            }
        }
        finally
        {
            updating = false;
        }
        // Keep, in order, the tweens still active here, those played during this update among them.
        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.Owner == this && tween.IsActive) tweens[kept++] = tween;
            else tween.IsListed = false;
        }
        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    /// <summary>
    /// Kills every active tween played here whose target is <paramref name="target"/> (a part of a sequence is reached
    /// through the sequence's own target); with <paramref name="complete"/> they jump to their end first. Returns how many.
    /// </summary>
    public int KillAll(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        var killed = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Owner != this || !tween.IsActive || !ReferenceEquals(tween.Target, target)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>Drives a restarted tween again from the next update, as if it had just been played.</summary>
    internal void Readmit(Tween tween)
    {
        tween.RestartedInUpdate = updating ? updateNumber : 0;
        if (tween.IsListed) return;
        tweens.Add(tween);
        tween.IsListed = true;
    }

    private void Advance(Tween tween, float deltaSeconds)
    {
        if (scene is null || scene.FailFast)
        {
            tween.Advance(deltaSeconds);
            return;
        }
        try
        {
            tween.Advance(deltaSeconds);
        }
        catch (Exception exception)
        {
            tween.KillSilently();
            scene.Services.Log.Error($"tween of {tween.Target?.ToString() ?? "no target"} failed: {exception}");
        }
    }
}
