namespace Tidepull.Desktop.CommandLine;

/// <summary>The outcome of reading the command line: options to run with, or the reason they could not be read.</summary>
public sealed record ParseResult(HostOptions? Options, string? Error)
{
    public static ParseResult Success(HostOptions options) => new(options, null);
    public static ParseResult Failure(string error) => new(null, error);
}
