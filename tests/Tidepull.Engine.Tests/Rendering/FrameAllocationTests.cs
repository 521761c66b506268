/*
 * Measures the managed memory that stepping a scene costs with one moving particle system or trail
 * in it. The theory builds the renderer named by its case, runs 120 frames so that buffers can
 * reach their working size, then runs 120 more between two readings of the allocation counter.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Tests.Rendering;

/// <summary>Once warmed up, a frame of each world renderer allocates nothing.</summary>
public class FrameAllocationTests
{
    public static TheoryData<string> Kinds => ["particles", "trail"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_steady_frame_allocates_nothing(string kind)
    {
        using var scene = TestScenes.Create();
        var holder = scene.CreateObject(kind);
        if (kind == "particles")
        {
            holder.AddComponent<ParticleSystem>(p =>
            {
                p.EmissionRate = 120f;
                p.Bursts = [new ParticleBurst(0.1f, 20)];
                p.Duration = 0.5f;
                p.StartLifetime = new FloatRange(0.5f, 1f);
                p.GravityModifier = 1f;
                p.Drag = 0.5f;
                p.Shape = ParticleShape.Cone(20f);
                p.SimulationSpace = SimulationSpace.Local;
                p.SizeOverLifetime = FloatCurve.Linear(1f, 0f);
                p.ColorOverLifetime = ColorGradient.Linear(Color.White, Color.Clear);
            });
        }
        else
        {
            holder.AddComponent<TrailRenderer>(t => t.Time = 0.5f);
        }
        StepMoving(scene, holder.Transform, 120);

        // The counter covers the current thread only, so both readings and the frames between them
        // must stay on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        StepMoving(scene, holder.Transform, 120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void StepMoving(Scene scene, Transform transform, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Moving before stepping gives the trail new points to record, so its buffer keeps
            // turning over while it is measured.
            transform.LocalPosition += new Vector3(0.05f, 0f, 0f);
            scene.Step(TestScenes.Dt);
        }
    }
}
