namespace Tidepull.Desktop.CommandLine;

/// <summary>A command that sends the save out to a file or brings one in, and exits without opening the window.</summary>
/// <param name="Import">True for import-save, false for export-save.</param>
/// <param name="File">The file written by an export, or read by an import.</param>
public sealed record SaveCommand(bool Import, string File);
