using System.Numerics;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Tweening;

/// <summary>
/// Tweens of a transform, played at once on its scene's <see cref="Scene.Tweens"/> with the transform as target: they
/// start from the values found when they start (after any delay), stop when the object is destroyed, and can be put
/// in a sequence in the frame they were made. Positions are in world units, rotations in degrees, durations in seconds.
/// </summary>
public static class TransformTweens
{
    /// <summary>Moves the world position to <paramref name="end"/>.</summary>
    public static Tweener<Vector3> MoveTo(this Transform transform, Vector3 end, float duration) =>
        Tweens(transform).To(() => transform.Position, p => transform.Position = p, end, duration, transform);

    /// <summary>Moves the position relative to the parent to <paramref name="end"/>.</summary>
    public static Tweener<Vector3> LocalMoveTo(this Transform transform, Vector3 end, float duration) =>
        Tweens(transform).To(() => transform.LocalPosition, p => transform.LocalPosition = p, end, duration, transform);

    /// <summary>Moves the local x to <paramref name="end"/>, leaving y and z free for other tweens.</summary>
    public static Tweener<float> LocalMoveX(this Transform transform, float end, float duration) =>
        Tweens(transform).To(() => transform.LocalPosition.X, x => transform.LocalPosition = transform.LocalPosition with { X = x }, end, duration, transform);

    /// <summary>Moves the local y to <paramref name="end"/>, leaving x and z free for other tweens.</summary>
    public static Tweener<float> LocalMoveY(this Transform transform, float end, float duration) =>
        Tweens(transform).To(() => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, end, duration, transform);

    public static Tweener<Vector3> ScaleTo(this Transform transform, Vector3 end, float duration) =>
        Tweens(transform).To(() => transform.LocalScale, s => transform.LocalScale = s, end, duration, transform);

    /// <summary>Scales every axis to <paramref name="end"/>.</summary>
    public static Tweener<Vector3> ScaleTo(this Transform transform, float end, float duration) =>
        transform.ScaleTo(new Vector3(end), duration);

    /// <summary>
    /// Turns the rotation relative to the parent to <paramref name="degrees"/>, through the difference as given (from
    /// 350 to 10 turns back 340 degrees; to 370 turns forward 20).
    /// </summary>
    public static Tweener<float> LocalRotateTo(this Transform transform, float degrees, float duration) =>
        Tweens(transform).To(() => transform.LocalRotation, r => transform.LocalRotation = r, degrees, duration, transform);

    /// <summary>
    /// Moves the world position from where it is through <paramref name="waypoints"/> (world positions) along a smooth
    /// curve; <see cref="PathTweener.SetLookAt"/> turns the world rotation to face along it.
    /// </summary>
    public static PathTweener PathTo(this Transform transform, ReadOnlySpan<Vector3> waypoints, float duration,
        PathMode mode = PathMode.Sidescroller2D, int resolution = 10) =>
        Tweens(transform).Play(Tween.Path(() => transform.Position, p => transform.Position = p, waypoints, duration, mode, resolution,
            r => transform.Rotation = r).SetTarget(transform));

    /// <summary>Shakes the local position in x and y by up to <paramref name="strength"/> world units; see <see cref="Tween.Shake"/>.</summary>
    public static ShakeTweener ShakePosition(this Transform transform, float duration, float strength, float vibrato = 10f,
        float randomness = 90f, bool snapping = false, bool fadeOut = true, ShakeRandomnessMode mode = ShakeRandomnessMode.Full) =>
        transform.ShakePosition(duration, new Vector3(strength, strength, 0f), vibrato, randomness, snapping, fadeOut, mode);

    /// <summary>Shakes the local position by up to <paramref name="strength"/> world units on each axis; see <see cref="Tween.Shake"/>.</summary>
    public static ShakeTweener ShakePosition(this Transform transform, float duration, Vector3 strength, float vibrato = 10f,
        float randomness = 90f, bool snapping = false, bool fadeOut = true, ShakeRandomnessMode mode = ShakeRandomnessMode.Full) =>
        Tweens(transform).Play(Tween.Shake(() => transform.LocalPosition, p => transform.LocalPosition = p, duration, strength,
            transform.GameObject.Scene.Services.Random, vibrato, randomness, snapping, fadeOut, mode).SetTarget(transform));

    /// <summary>Kills the tweens that have this transform as target; see <see cref="TweenManager.KillAll"/>.</summary>
    public static int KillTweens(this Transform transform, bool complete = false) => Tweens(transform).KillAll(transform, complete);

    private static TweenManager Tweens(Transform transform) => transform.GameObject.Scene.Tweens;
}
