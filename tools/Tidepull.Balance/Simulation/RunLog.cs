using Tidepull.Engine.Platform;

namespace Tidepull.Balance.Simulation;

/// <summary>
/// The game's debug log during a run: diagnostics are counted, not kept, so memory stays flat over hours; the first
/// warning and error are kept to report at the end.
/// </summary>
internal sealed class RunLog : ILog
{
    public int Warnings { get; private set; }
    public int Errors { get; private set; }
    public string? FirstWarning { get; private set; }
    public string? FirstError { get; private set; }

    public void Info(string message) { }

    public void Warning(string message)
    {
        Warnings++;
        FirstWarning ??= message;
    }

    public void Error(string message)
    {
        Errors++;
        FirstError ??= message;
    }
}
