namespace Tidepull.Engine.Platform.Fakes;

/// <summary>Keeps every log line, so tests can assert on diagnostics.</summary>
public sealed class FakeLog : ILog
{
    public List<string> Infos { get; } = [];
    public List<string> Warnings { get; } = [];
    public List<string> Errors { get; } = [];

    public void Info(string message) => Infos.Add(message);
    public void Warning(string message) => Warnings.Add(message);
    public void Error(string message) => Errors.Add(message);
}
