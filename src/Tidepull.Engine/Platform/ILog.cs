namespace Tidepull.Engine.Platform;

/// <summary>The debug log: diagnostics for developers, never shown to the player.</summary>
public interface ILog
{
    void Info(string message);
    void Warning(string message);
    void Error(string message);
}
