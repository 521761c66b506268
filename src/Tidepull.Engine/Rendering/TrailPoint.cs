using System.Numerics;

namespace Tidepull.Engine.Rendering;

/// <summary>One recorded point of a <see cref="TrailRenderer"/>.</summary>
/// <param name="Position">World position, in world units.</param>
/// <param name="Age">Seconds since the point was recorded.</param>
/// <param name="LifeFraction">Age over the trail's lifetime: 0 when recorded, 1 as it expires; the host passes it to
/// <see cref="StripRenderer.WidthAt"/> and <see cref="StripRenderer.ColorAt"/>.</param>
public readonly record struct TrailPoint(Vector3 Position, float Age, float LifeFraction);
