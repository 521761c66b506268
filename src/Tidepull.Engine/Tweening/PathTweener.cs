using System.Numerics;

namespace Tidepull.Engine.Tweening;

/// <summary>
/// A tween that moves a position along a <see cref="CatmullRomPath"/> from where it is when the tween starts through
/// its waypoints, at constant speed along the path before easing (default <see cref="Ease.OutQuad"/>; the ease shapes
/// the fraction of the path's length covered, clamped to the path). Create one with <see cref="Tween.Path"/>.
/// </summary>
public sealed class PathTweener : Tween
{
    private const float RadiansToDegrees = 180f / MathF.PI;

    private readonly Func<Vector3> getter;
    private readonly Action<Vector3> setter;
    private readonly Action<float>? rotationSetter;
    /// <summary>The start (read when the tween starts), then the waypoints.</summary>
    private readonly Vector3[] points;
    private readonly PathMode mode;
    private readonly int resolution;
    private float lookAhead = -1f;

    internal PathTweener(Func<Vector3> getter, Action<Vector3> setter, ReadOnlySpan<Vector3> waypoints, float duration,
        PathMode mode, int resolution, Action<float>? rotationSetter) : base(duration, Ease.OutQuad)
    {
        if (waypoints.IsEmpty) throw new ArgumentException("a path needs at least one waypoint", nameof(waypoints));
        ArgumentOutOfRangeException.ThrowIfLessThan(resolution, 1);
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
        this.rotationSetter = rotationSetter;
        this.mode = mode;
        this.resolution = resolution;
        points = new Vector3[waypoints.Length + 1];
        waypoints.CopyTo(points.AsSpan(1));
    }

    /// <summary>The path, built when the tween starts (from the position then); null before.</summary>
    public CatmullRomPath? Spline { get; private set; }

    /// <summary>
    /// Makes <paramref name="waypoints"/>, as many as the path was made with, the waypoints from the next start: a tween
    /// that has not started yet, or one that is restarted.
    /// </summary>
    public PathTweener ChangeWaypoints(ReadOnlySpan<Vector3> waypoints)
    {
        if (waypoints.Length != points.Length - 1) throw new ArgumentException($"the path was made with {points.Length - 1} waypoints, not {waypoints.Length}", nameof(waypoints));
        waypoints.CopyTo(points.AsSpan(1));
        return this;
    }

    /// <summary>
    /// Turns the target to face along the path, through the rotation setter given at creation, in degrees about z
    /// (counter-clockwise, 0 = facing +x). It faces the point <paramref name="lookAhead"/> of the path's whole length
    /// further along (clamped at the end, so 1 always faces the end); 0 faces along the path's tangent. On the backward
    /// plays of a yoyo it faces back along the path. The heading uses x and y only.
    /// </summary>
    public PathTweener SetLookAt(float lookAhead)
    {
        if (rotationSetter is null) throw new InvalidOperationException("this path was made without a rotation setter");
        if (!(lookAhead is >= 0f and <= 1f)) throw new ArgumentOutOfRangeException(nameof(lookAhead), lookAhead, "a look-ahead is a fraction of the path, from 0 to 1");
        this.lookAhead = lookAhead;
        return this;
    }

    private protected override void OnBegin()
    {
        var start = getter();
        points[0] = start;
        if (mode == PathMode.Sidescroller2D)
        {
            for (var i = 1; i < points.Length; i++) points[i].Z = start.Z;
        }
        if (Spline is null) Spline = new CatmullRomPath(points, resolution);
        else Spline.MoveTo(points);
    }

    private protected override void Render(float playhead, int playIndex)
    {
        var path = Spline!;
        var distance = Math.Clamp(Progress(playhead), 0f, 1f) * path.Length;
        var position = path.PointAtDistance(distance);
        setter(position);
        if (lookAhead < 0f) return;
        var direction = PlaysBackward(playIndex) ? -1f : 1f;
        var look = path.PointAtDistance(distance + direction * lookAhead * path.Length) - position;
        if (new Vector2(look.X, look.Y).LengthSquared() < 1e-10f) look = direction * path.TangentAt(path.ParameterAtDistance(distance));
        if (new Vector2(look.X, look.Y).LengthSquared() < 1e-10f) return;
        rotationSetter!(MathF.Atan2(look.Y, look.X) * RadiansToDegrees);
    }
}
