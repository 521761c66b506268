using Tidepull.Engine.Platform;

namespace Tidepull.Desktop.Services;

/// <summary>The debug log on standard error. Info lines appear only when verbose; warnings and errors always.</summary>
internal sealed class ConsoleLog(bool verbose) : ILog
{
    public bool Verbose { get; } = verbose;

    public void Info(string message)
    {
        if (Verbose) Console.Error.WriteLine("info: " + message);
    }

    public void Warning(string message) => Console.Error.WriteLine("warning: " + message);

    public void Error(string message) => Console.Error.WriteLine("error: " + message);
}
