namespace Tidepull.Desktop.Scripting;

/// <summary>A script read in full (<see cref="Commands"/>), or every reason it could not be, each as "FILE:LINE: message".</summary>
internal sealed record ScriptParseResult(ScriptCommand[]? Commands, IReadOnlyList<string> Errors);
