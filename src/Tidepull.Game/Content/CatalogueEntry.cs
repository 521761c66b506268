namespace Tidepull.Game.Content;

/// <summary>One record file of the catalogue and the record made from it.</summary>
/// <param name="Reference">How other records refer to it: its path without the extension ("Currencies/Gold").</param>
/// <param name="File">Its file, relative to the catalogue folder ("Currencies/Gold.json").</param>
/// <param name="Kind">The kind of record its folder holds.</param>
/// <param name="Record">The record, filled in by the second pass of the loader; none when the file could not be
/// made into a record (its problem is reported, and references to it are not reported again).</param>
internal sealed record CatalogueEntry(string Reference, string File, RecordKind Kind, object? Record);
