namespace Tidepull.Engine.SceneGraph;

/// <summary>
/// The clock of one scene, advanced once per frame by <see cref="Scene.Step"/>. Game time runs at
/// <see cref="TimeScale"/> times the frame time: at 0 the game stands still (timers, timed sequences and tweens hold)
/// while frames still run, so the interface answers the pointer and its own motion, which reads
/// <see cref="UnscaledDeltaTime"/>, goes on.
/// </summary>
public sealed class FrameTime
{
    private float timeScale = 1f;

    /// <summary>Seconds of game time the current frame advances: the frame's time times <see cref="TimeScale"/>.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds the current frame lasts whatever the time scale (the dt given to <see cref="Scene.Step"/>), for the interface's own motion.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of game time since the scene started, summed over frames in double precision.</summary>
    public double SinceStart { get; private set; }

    /// <summary>Seconds of wall-clock time since the application started, read from the device clock.</summary>
    public double RealTimeSinceStartup { get; private set; }

    /// <summary>Number of frames started so far; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>How fast game time runs against frame time: 1 (the default) plays normally, 0 pauses the game. Takes effect from the next frame.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value is negative or not finite.</exception>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f) throw new ArgumentOutOfRangeException(nameof(value), value, "a time scale must be finite and not negative");
            timeScale = value;
        }
    }

    internal void Advance(float deltaSeconds, double realTimeSinceStartup)
    {
        UnscaledDeltaTime = deltaSeconds;
        DeltaTime = deltaSeconds * timeScale;
        SinceStart += DeltaTime;
        RealTimeSinceStartup = realTimeSinceStartup;
        FrameCount++;
    }
}
