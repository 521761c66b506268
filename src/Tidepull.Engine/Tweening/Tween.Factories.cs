using System.Numerics;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>
    /// A tween that moves a float from the value <paramref name="getter"/> gives when the tween starts (after its delay)
    /// to <paramref name="end"/> over <paramref name="duration"/> seconds, setting it through <paramref name="setter"/>.
    /// It does nothing until played (<c>scene.Tweens.Play</c>) or put in a sequence.
    /// </summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        new(getter, setter, end, duration, FloatMath.Instance);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        new(getter, setter, end, duration, Vector2Math.Instance);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        new(getter, setter, end, duration, Vector3Math.Instance);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        new(getter, setter, end, duration, ColorMath.Instance);

    /// <summary>
    /// A tween that moves a position from where <paramref name="getter"/> finds it when the tween starts through
    /// <paramref name="waypoints"/> along a smooth curve, in <paramref name="duration"/> seconds. <paramref name="resolution"/>
    /// is the number of samples per segment that measure the path for constant speed. Give <paramref name="rotationSetter"/>
    /// (degrees about z) to use <see cref="PathTweener.SetLookAt"/>.
    /// </summary>
    public static PathTweener Path(Func<Vector3> getter, Action<Vector3> setter, ReadOnlySpan<Vector3> waypoints, float duration,
        PathMode mode = PathMode.Sidescroller2D, int resolution = 10, Action<float>? rotationSetter = null) =>
        new(getter, setter, waypoints, duration, mode, resolution, rotationSetter);

    /// <summary>
    /// A tween that shakes a position about where <paramref name="getter"/> finds it when the tween starts, for
    /// <paramref name="duration"/> seconds, and puts it back there at the end; see <see cref="ShakeTweener"/>.
    /// </summary>
    /// <param name="strength">The largest offset on each axis, in world units.</param>
    /// <param name="random">Where the random numbers come from, usually <c>scene.Services.Random</c>.</param>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="randomness">How far, in degrees from 0 to 180, a swing may turn off straight back.</param>
    /// <param name="snapping">Rounds the shaken position to whole numbers (the end is the start, exactly).</param>
    /// <param name="fadeOut">Shrinks the swings evenly to nothing over the shake.</param>
    public static ShakeTweener Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, GameRandom random,
        float vibrato = 10f, float randomness = 90f, bool snapping = false, bool fadeOut = true, ShakeRandomnessMode mode = ShakeRandomnessMode.Full) =>
        new(getter, setter, duration, strength, random, vibrato, randomness, snapping, fadeOut, mode);
}
