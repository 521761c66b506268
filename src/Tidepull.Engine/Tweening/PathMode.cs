namespace Tidepull.Engine.Tweening;

/// <summary>How a path treats depth (z).</summary>
public enum PathMode
{
    /// <summary>The path follows the z of its waypoints too.</summary>
    Full3D,

    /// <summary>The path stays in the plane of its start: z keeps the starting z and the waypoints' z is ignored.</summary>
    Sidescroller2D,
}
