using Tidepull.Balance.Recording;

namespace Tidepull.Balance.Simulation;

/// <summary>What a run leaves behind: its minutes, its milestones, the counts at its end and how the machine fared.</summary>
/// <param name="Stopped">Why the run ended early, or null when it played its whole length.</param>
/// <param name="ManagedMegabytesByHour">The managed heap after each simulated hour, in megabytes.</param>
internal sealed record RunRecord(
    string Policy,
    ulong Seed,
    double Seconds,
    TimelineRecorder Timeline,
    List<Milestone> Milestones,
    RunCounters Counters,
    int VideosWatched,
    int LogErrors,
    string? FirstLogError,
    double RealSeconds,
    List<double> ManagedMegabytesByHour,
    string? Stopped);
