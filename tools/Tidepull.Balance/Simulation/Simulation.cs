using System.Diagnostics;
using Tidepull.Balance.Policies;
using Tidepull.Balance.Recording;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Content;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Setup;

namespace Tidepull.Balance.Simulation;

/// <summary>
/// The real game, headless: the scene the desktop runs, built on a catalogue with stand-in services (silent sound and
/// vibration, videos always watched, a clock that follows the simulated time, the seeded generator, a fresh data folder
/// that is never written), stepped at a fixed 60 frames per second with the water tapped four times a second, while a
/// policy acts between frames. Hooks fail fast, so a fault of the game stops the run instead of being logged past.
/// </summary>
internal sealed class Simulation : IDisposable
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    /// <summary>The policy looks at the screens four times a second, between taps.</summary>
    public const int FramesPerLook = FramesPerSecond / 4;

    public const int FramesPerMinute = FramesPerSecond * 60;

    private static readonly TimeSpan FrameSpan = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    private readonly DirectoryInfo dataDirectory;
    private readonly PlatformServices services;
    private readonly FakeClock clock = new();
    private readonly RunLog log = new();
    private readonly WatchedVideos videos = new();
    private readonly Scene scene;
    private readonly IPolicy policy;
    private readonly ulong seed;
    private readonly GameDesignSO design;
    private readonly GameScreens screens;
    private readonly WaterTaps taps = new();
    private readonly RunCounters counters;
    private readonly UpgradeWatch upgrades;
    private readonly MilestoneRecorder milestones;
    private readonly TimelineRecorder timeline;
    private readonly StateGuard guard;
    private readonly List<double> managedMegabytesByHour = [];
    private long frame;

    public Simulation(CatalogueLoadResult catalogue, IPolicy policy, ulong seed)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        design = catalogue.Design ?? throw new ArgumentException("the catalogue has problems; list them instead of simulating", nameof(catalogue));
        this.policy = policy ?? throw new ArgumentNullException(nameof(policy));
        this.seed = seed;
        dataDirectory = Directory.CreateTempSubdirectory("tidepull-balance-");
        services = new PlatformServices
        {
            Log = log,
            Audio = new SilentAudio(),
            Haptics = new SilentHaptics(),
            Ads = videos,
            Preferences = new MemoryPreferences(),
            Clock = clock,
            Random = new GameRandom(seed),
            DataDirectory = dataDirectory.FullName,
            // A run's progress is thrown away: the game plays without saving, as on a folder it cannot write, which
            // spares hours of writes of the whole state every second or so.
            DataDirectoryWritable = false,
        };
        // The recorders listen before the scene starts, so they see its first frame.
        counters = new RunCounters();
        var (builtScene, parts) = GameEntry.CreateGame(services, catalogue);
        scene = builtScene;
        scene.FailFast = true;
        screens = new GameScreens(parts, design);
        upgrades = new UpgradeWatch(screens.Stats);
        milestones = new MilestoneRecorder(design, counters, upgrades);
        timeline = new TimelineRecorder(design, counters);
        guard = new StateGuard(design);
    }

    /// <summary>What the player sees and presses, for a look at the running game from outside the policy.</summary>
    public GameScreens Screens => screens;

    /// <summary>Seconds of play so far.</summary>
    public double Seconds => frame / (double)FramesPerSecond;

    /// <summary>
    /// Plays <paramref name="seconds"/> of game time; <paramref name="everyMinute"/> is called after each simulated minute.
    /// A value of the state that becomes NaN or infinite ends the run early, and the record says why.
    /// </summary>
    public RunRecord Run(double seconds, Action<double>? everyMinute = null)
    {
        var frames = (long)Math.Round(seconds * FramesPerSecond);
        var watch = Stopwatch.StartNew();
        string? stopped = null;
        try
        {
            while (frame < frames)
            {
                StepFrame();
                if (frame % FramesPerMinute != 0) continue;
                timeline.Sample((int)(frame / FramesPerMinute));
                // A full collection once an hour, so the figure is what the run holds rather than what the collector left.
                if (frame % (FramesPerMinute * 60) == 0) managedMegabytesByHour.Add(GC.GetTotalMemory(forceFullCollection: true) / 1e6);
                everyMinute?.Invoke(Seconds);
            }
        }
        catch (NonFiniteStateException exception)
        {
            stopped = exception.Message;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Hooks fail fast: a fault of the game ends the run, and what was recorded up to it is kept.
            stopped = $"the game failed after {Output.TimeText.Clock(Seconds)} of play: {exception}";
        }
        return new RunRecord(policy.Name, seed, Seconds, timeline, milestones.Milestones(Seconds), counters, videos.Watched,
            log.Errors, log.FirstError, watch.Elapsed.TotalSeconds, managedMegabytesByHour, stopped);
    }

    public void Dispose()
    {
        scene.Dispose();
        upgrades.Dispose();
        counters.Dispose();
        services.Dispose();
        dataDirectory.Delete(recursive: true);
    }

    private void StepFrame()
    {
        frame++;
        clock.Advance(FrameSpan);
        taps.Apply(scene.Input, FrameSeconds);
        var wonBefore = counters.ChallengesWon;
        scene.Step(FrameSeconds);
        counters.AfterFrame();
        var seconds = Seconds;
        StateGuard.CheckFrame(seconds);
        milestones.AfterFrame(seconds, counters.ChallengesWon != wonBefore);
        if (frame % FramesPerLook == 0) policy.Act(screens);
        if (frame % FramesPerSecond == 0) guard.CheckState(seconds);
    }
}
