using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.Setup;

/// <summary>Hangs a slack fishing line from one object (the rod tip) to another (the floater), sagging a little.</summary>
public sealed class SaggingLine : Component
{
    private const int Points = 12;
    private readonly Vector3[] points = new Vector3[Points];
    private LineRenderer line = null!;

    public Transform From { get; set; } = null!;
    public Transform To { get; set; } = null!;

    /// <summary>How far the middle of the line hangs below the straight path, in world units.</summary>
    public float Sag { get; set; } = 0.35f;

    /// <summary>After the bone followers have placed the rod tip.</summary>
    public override int LateUpdateOrder => 100;

    protected override void Awake() => line = GetComponent<LineRenderer>() ?? throw new InvalidOperationException("a sagging line needs a line renderer");

    protected override void LateUpdate()
    {
        var start = From.Position;
        var end = To.Position;
        for (var i = 0; i < Points; i++)
        {
            var t = i / (Points - 1f);
            points[i] = Vector3.Lerp(start, end, t) - new Vector3(0f, Sag * 4f * t * (1f - t), 0f);
        }
        line.SetPositions(points);
    }
}
