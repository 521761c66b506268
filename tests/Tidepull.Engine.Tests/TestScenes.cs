using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Tests;

/// <summary>Scenes for tests: fake services, and faults thrown out of the step instead of logged.</summary>
internal static class TestScenes
{
    public const float Dt = 1f / 60f;

    public static Scene Create() => new() { FailFast = true };

    public static void StepFrames(this Scene scene, int frames, float dt = Dt)
    {
        for (var i = 0; i < frames; i++) scene.Step(dt);
    }
}
