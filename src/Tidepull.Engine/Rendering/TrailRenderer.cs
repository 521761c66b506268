using System.Numerics;

namespace Tidepull.Engine.Rendering;

/// <summary>
/// A band left behind a moving object. In its LateUpdate, while <see cref="Emitting"/>, it records the object's world
/// position (once it has moved <see cref="MinVertexDistance"/> from the last point); each point lives
/// <see cref="Time"/> seconds of game time. Width and colour run by age: the start values for a new point, the end
/// values as it expires. Points sit in a ring buffer that only grows while the trail gets longer than ever before.
/// </summary>
public sealed class TrailRenderer : StripRenderer
{
    private const int InitialCapacity = 16;

    private Sample[] samples = [];
    private int oldest;
    private int count;
    private float time = 1f;

    /// <summary>How long each point lives, in seconds.</summary>
    public float Time
    {
        get => time;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            time = value;
        }
    }

    /// <summary>The distance, in world units, the object must move from the last point before another is recorded.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>While false no points are recorded; the recorded ones still age out.</summary>
    public bool Emitting { get; set; } = true;

    public int PointCount => count;

    /// <summary>A recorded point: 0 is the oldest, <see cref="PointCount"/> - 1 the newest.</summary>
    public TrailPoint GetPoint(int index)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), index, $"the trail has {count} points");
        ref readonly var sample = ref samples[(oldest + index) % samples.Length];
        var age = (float)(Scene.Time.SinceStart - sample.RecordedAt);
        return new TrailPoint(sample.Position, age, time > 0f ? Math.Min(age / time, 1f) : 1f);
    }

    /// <summary>Forgets every point at once.</summary>
    public void Clear()
    {
        oldest = 0;
        count = 0;
    }

    protected override void LateUpdate()
    {
        var now = Scene.Time.SinceStart;
        while (count > 0 && now - samples[oldest].RecordedAt >= time)
        {
            oldest = (oldest + 1) % samples.Length;
            count--;
        }
        if (Emitting) Record(Transform.Position, now);
    }

    private void Record(Vector3 position, double now)
    {
        if (count > 0)
        {
            var newest = samples[(oldest + count - 1) % samples.Length].Position;
            if (Vector3.DistanceSquared(newest, position) < MinVertexDistance * MinVertexDistance) return;
        }
        if (count == samples.Length) Grow();
        samples[(oldest + count) % samples.Length] = new Sample(position, now);
        count++;
    }

    private void Grow()
    {
        var larger = new Sample[Math.Max(InitialCapacity, samples.Length * 2)];
        for (var i = 0; i < count; i++) larger[i] = samples[(oldest + i) % samples.Length];
        samples = larger;
        oldest = 0;
    }

    private readonly record struct Sample(Vector3 Position, double RecordedAt);
}
