using Tidepull.Engine.Platform;

namespace Tidepull.Balance.Simulation;

/// <summary>
/// The game's debug log during a run: errors are counted, not kept, so memory stays flat over hours; the first is kept
/// to report at the end. Information and warnings are dropped.
/// </summary>
internal sealed class RunLog : ILog
{
    public int Errors { get; private set; }
    public string? FirstError { get; private set; }

    public void Info(string message) { }

    public void Warning(string message) { }

    public void Error(string message)
    {
        Errors++;
        FirstError ??= message;
    }
}
