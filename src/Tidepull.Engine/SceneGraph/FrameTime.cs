namespace Tidepull.Engine.SceneGraph;

/// <summary>The clock of one scene, advanced once per frame by <see cref="Scene.Step"/>.</summary>
public sealed class FrameTime
{
    /// <summary>Seconds the current frame advances the game (the dt given to <see cref="Scene.Step"/>).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of game time since the scene started, summed over frames in double precision.</summary>
    public double SinceStart { get; private set; }

    /// <summary>Seconds of wall-clock time since the application started, read from the device clock.</summary>
    public double RealTimeSinceStartup { get; private set; }

    /// <summary>Number of frames started so far; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    internal void Advance(float deltaSeconds, double realTimeSinceStartup)
    {
        DeltaTime = deltaSeconds;
        SinceStart += deltaSeconds;
        RealTimeSinceStartup = realTimeSinceStartup;
        FrameCount++;
    }
}
