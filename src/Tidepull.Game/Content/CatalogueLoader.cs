/*
 * Builds one linked object graph from a folder of JSON files, in two passes over them. The first
 * parses each file and registers an empty record under its path; the second fills the records'
 * fields, when any reference can be looked up among the registered entries. The root is read after
 * that, then guids and the rules across records are checked. These steps share one problem list
 * and carry on after bad content, so a single run reports many mistakes. Load decides only at the
 * end, by whether that list is empty, if the catalogue is handed out.
 */
using System.Text;
using System.Text.Json;
using Tidepull.Game.Data;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Content;

/// <summary>
/// Loads the design catalogue from its folder of JSON records: GameDesign.json at the top, and one folder per kind
/// of record (Currencies/, Objects/, ...). Records refer to each other by their path without the extension
/// ("Currencies/Gold"). Every problem is reported with its file and field path; the catalogue is given only when
/// there is none.
/// </summary>
public static class CatalogueLoader
{
    /// <summary>The file of the catalogue root.</summary>
    public const string RootFile = "GameDesign.json";

    /// <summary>
    /// JsonDocument can skip or reject comments but not keep them, so Skip is what lets a file
    /// contain them.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The catalogue that travels next to the binaries: content/MyResources.</summary>
    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "content", "MyResources");

    /// <summary>Reads every record file under <paramref name="directory"/> and builds the catalogue from them.</summary>
    public static CatalogueLoadResult Load(string directory)
    {
        var problems = new List<CatalogueProblem>();
        if (!Directory.Exists(directory))
        {
            problems.Add(new CatalogueProblem(directory, "", "no such folder"));
            return new CatalogueLoadResult(null, [], problems, 0);
        }

        // Holds only files that gave a record. Their documents stay open until the finally block,
        // because the second pass reads elements that are unusable once their document is
        // disposed.
        var documents = new List<(CatalogueEntry Entry, JsonDocument Document)>();
        var entries = new Dictionary<string, CatalogueEntry>(StringComparer.Ordinal);
        JsonDocument? root = null;
        // Tells a root that was found but failed to parse, and is already reported, from one that
        // is absent, so the first is not also called missing.
        var rootUnreadable = false;
        try
        {
            foreach (var file in RecordFiles(directory))
            {
                var document = Parse(directory, file, problems);
                if (file == RootFile)
                {
                    root = document;
                    rootUnreadable = document is null;
                    continue;
                }
                // Runs even when parsing failed, so a broken file in a wrong folder gets both
                // problems.
                var kind = KindOf(file, problems);
                var record = kind is null || document is null ? null : Create(kind, file, document.RootElement, problems);
                if (kind is not null)
                {
                    // Registered even with a null record, so a reference to a broken file still
                    // finds its entry. "Currencies/Gold.json" becomes "Currencies/Gold".
                    var entry = new CatalogueEntry(file[..^".json".Length], file, kind, record);
                    entries.Add(entry.Reference, entry);
                    if (record is not null) documents.Add((entry, document!));
                }
                // Without a record the document never enters the list that the finally block
                // disposes, so it is released here.
                if (record is null) document?.Dispose();
            }

            // Must wait until the first loop has ended: a record may refer to a file later in path
            // order, or two may refer to each other.
            foreach (var (entry, document) in documents)
            {
                var reader = new JsonValueReader(entry.File, entries, problems);
                RecordReader.Read(entry.Record!, entry.Kind.HasClasses, reader.Fields(document.RootElement, ""));
            }

            GameDesignSO? design = null;
            if (root is not null)
                design = GameDesignReader.Read(new JsonValueReader(RootFile, entries, problems).Fields(root.RootElement, ""));
            else if (!rootUnreadable)
                problems.Add(new CatalogueProblem(RootFile, "", "missing: the catalogue root is not in the folder"));

            var savables = documents.Select(d => d.Entry).Where(e => e.Record is SavableDesignObject).ToList();
            // Guids are fields, so they can be compared only after the second pass has filled the
            // records.
            CheckGuids(savables, problems);
            if (design is not null)
            {
                CatalogueRules.Check(design, entries.Values, problems);
                // Runs after CatalogueRules because its growth check passes over objects whose
                // file already has a problem in the list.
                CataloguePlayRules.Check(design, entries.Values, problems);
            }

            // Counts broken files in a known folder, but neither misplaced files nor a root that
            // failed to parse.
            var recordCount = entries.Count + (root is null ? 0 : 1);
            // The sort is stable, so problems of one file keep the order they were found in.
            if (problems.Count > 0)
                return new CatalogueLoadResult(null, [], [.. problems.OrderBy(p => p.File, StringComparer.Ordinal)], recordCount);
            return new CatalogueLoadResult(design, [.. savables.Select(e => (SavableDesignObject)e.Record!)], [], recordCount);
        }
        finally
        {
            foreach (var (_, document) in documents) document.Dispose();
            root?.Dispose();
        }
    }

    /// <summary>The JSON files under the folder, relative, with forward slashes, in ordinal order.</summary>
    private static IEnumerable<string> RecordFiles(string directory) =>
        Directory.EnumerateFiles(directory, "*.json", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(directory, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// Gives null only after a failure; otherwise the caller owns the document and must dispose it.
    /// </summary>
    private static JsonDocument? Parse(string directory, string file, List<CatalogueProblem> problems)
    {
        try
        {
            var bytes = WithoutByteOrderMark(File.ReadAllBytes(Path.Combine(directory, file)));
            var document = JsonDocument.Parse(bytes, Options);
            if (TextEncodingCheck.Check(file, bytes.Span, document.RootElement, problems)) return document;
            document.Dispose();
            return null;
        }
        catch (JsonException e)
        {
            var line = (e.LineNumber ?? 0) + 1;
            var column = (e.BytePositionInLine ?? 0) + 1;
            var reason = e.Message;
            // Cuts the position the exception appends to its message, which counts from 0 and
            // would contradict the numbers shown here.
            var cut = reason.IndexOf(" LineNumber:", StringComparison.Ordinal);
            if (cut > 0) reason = reason[..cut];
            problems.Add(new CatalogueProblem(file, $"line {line}", $"not valid JSON at column {column}: {reason}"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problems.Add(new CatalogueProblem(file, "", $"cannot be read: {e.Message}"));
        }
        return null;
    }

    /// <summary>The file's bytes after the UTF-8 mark some editors put in front, which the JSON reader does not take.</summary>
    private static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsMemory(Encoding.UTF8.Preamble.Length) : bytes;

    /// <summary>
    /// Only the first path segment counts: "Objects/Sea/Eel.json" is looked up as "Objects", while
    /// a file at the top other than the root has no slash and is reported.
    /// </summary>
    private static RecordKind? KindOf(string file, List<CatalogueProblem> problems)
    {
        var slash = file.IndexOf('/', StringComparison.Ordinal);
        var kind = slash < 0 ? null : RecordKind.ForFolder(file[..slash]);
        if (kind is null)
        {
            problems.Add(new CatalogueProblem(file, "", "not in a record folder; records go in "
                + string.Join(", ", RecordKind.All.Select(k => k.Folder + "/")) + " and the root is " + RootFile));
        }
        return kind;
    }

    /// <summary>A new record of the file's kind, of the class its "class" field names where the folder needs one.</summary>
    private static object? Create(RecordKind kind, string file, JsonElement element, List<CatalogueProblem> problems)
    {
        // Comes first because TryGetProperty throws on anything but an object.
        if (element.ValueKind != JsonValueKind.Object)
        {
            problems.Add(new CatalogueProblem(file, "", $"expected an object {{...}}, found {JsonValueReader.Describe(element)}"));
            return null;
        }
        if (!kind.HasClasses) return kind.Create(null);
        var classes = string.Join(", ", kind.ClassNames);
        if (!element.TryGetProperty("class", out var name))
        {
            problems.Add(new CatalogueProblem(file, "class", $"missing (one of {classes})"));
            return null;
        }
        // GetString throws on a number or an object, so only a string reaches Create; both a wrong
        // type and a null result end in the same message.
        var record = name.ValueKind == JsonValueKind.String ? kind.Create(name.GetString()) : null;
        if (record is null)
            problems.Add(new CatalogueProblem(file, "class", $"expected one of {classes}, found {JsonValueReader.Describe(name)}"));
        return record;
    }

    /// <summary>
    /// The first file in path order owns a guid and later ones are reported against it: if A, B and
    /// C share one, B and C both name A. Empty guids are passed over.
    /// </summary>
    private static void CheckGuids(IEnumerable<CatalogueEntry> savables, List<CatalogueProblem> problems)
    {
        var owners = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in savables)
        {
            var guid = ((SavableDesignObject)entry.Record!).guid;
            if (string.IsNullOrEmpty(guid)) continue;
            if (owners.TryGetValue(guid, out var owner))
                problems.Add(new CatalogueProblem(entry.File, "guid", $"\"{guid}\" is already the guid of {owner}"));
            else
                owners.Add(guid, entry.File);
        }
    }
}
