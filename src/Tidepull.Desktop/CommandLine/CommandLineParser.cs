/*
 * Turns the argument list into a ParseResult holding either a complete HostOptions or one error
 * message. The first argument picks the path: a catalogue check, a save command, or plain options.
 * Plain options and save commands share one loop, which looks each argument up in the option table
 * and lets the matching row produce the next copy of the options. The first problem ends the
 * parse, so options read before it are dropped. The usage text is built from the same table.
 * Nothing here touches the disk, so paths are checked only for their form.
 */
using System.Globalization;
using System.Text;
using Tidepull.Desktop.Services;

namespace Tidepull.Desktop.CommandLine;

/// <summary>
/// Reads the host's options. Each option is one row of <see cref="Options"/>: its name, the name of its value
/// (null for a switch), a line of help and how it sets the options; a new option is a new row.
/// </summary>
public static class CommandLineParser
{
    /// <summary>
    /// Inclusive limit for each side on its own: 16384x16384 is accepted, 16385x1 is refused.
    /// </summary>
    private const int MaxWindowSide = 16384;

    /// <summary>Sets an option from its value (null for a switch); returns null when the value is malformed.</summary>
    private delegate HostOptions? Apply(HostOptions options, string? value);

    /// <summary>
    /// ValueName does double duty: it is shown in the usage and errors, and its being non-null is
    /// what makes ParseOptions consume the next argument as the value.
    /// </summary>
    private sealed record Option(string Name, string? ValueName, string Help, Apply Apply);

    /// <summary>
    /// Row order is the order of the usage text. Names must be unique, because Find stops at the
    /// first match. Rows with a value name may write v! since ParseOptions hands them a non-null
    /// string; switches get null and ignore it. A row reports a bad value by returning null, not by
    /// throwing.
    /// </summary>
    private static readonly Option[] Options =
    [
        new("--data-dir", "DIR", "keep the save file and preferences in DIR", (o, v) => v!.Length > 0 ? o with { DataDirectory = v } : null),
        new("--frames", "N", "run N frames, then exit with code 0", (o, v) => PositiveInt(v) is { } n ? o with { Frames = n } : null),
        new("--screenshot", "FILE", "write a PNG of the last frame to FILE", (o, v) => v!.Length > 0 ? o with { ScreenshotPath = v } : null),
        new("--fixed-dt", "SECONDS", "advance the game exactly SECONDS per frame, running frames as fast as they are made", (o, v) => PositiveSeconds(v) is { } dt ? o with { FixedDeltaSeconds = dt } : null),
        new("--seed", "N", "seed the game's random numbers (0 to 2^64-1)", (o, v) => ulong.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out var seed) ? o with { Seed = seed } : null),
        new("--window", "WxH", "window size in pixels for this run only (by default the window opens as it was left)", ApplyWindow),
        new("--catalogue", "DIR", "play with the design catalogue in DIR", (o, v) => v!.Length > 0 ? o with { CatalogueDirectory = v } : null),
        new("--ads", "video|instant|decline", "rewarded videos: play the stand-in (default), count as watched at once, or decline at once", ApplyAds),
        new("--dev", null, "enable the developer keys (Space: fever mode, B: bank mode, F9: a rewarded video, F10: the rewarded-video debugger)", (o, _) => o with { DevKeys = true }),
        new("--script", "FILE", "play the pointer and key commands in FILE, then carry on (see the README)", (o, v) => v!.Length > 0 ? o with { ScriptPath = v } : null),
        new("--autoplay", null, "tap the play area four times a second", (o, _) => o with { Autoplay = true }),
        new("--verbose", null, "print diagnostic logs", (o, _) => o with { Verbose = true }),
        new("--help", null, "print this usage", (o, _) => o with { ShowHelp = true }),
    ];

    /// <summary>The command that checks the design catalogue instead of playing.</summary>
    public const string CheckCatalogueCommand = "check-catalogue";

    /// <summary>The commands that write the save to a file and make a file the save, instead of playing.</summary>
    public const string ExportSaveCommand = "export-save", ImportSaveCommand = "import-save";

    /// <summary>The options the save commands take: where the save is, and the catalogue it is checked against.</summary>
    private static readonly string[] SaveCommandOptions = ["--data-dir", "--catalogue"];

    /// <summary>
    /// Commands are recognised only as the first argument, with exact case: "--verbose
    /// check-catalogue" fails with check-catalogue as an unknown option. An empty list gives the
    /// default options.
    /// </summary>
    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        if (args.Count > 0 && args[0] == CheckCatalogueCommand) return ParseCheckCatalogue(args);
        if (args.Count > 0 && args[0] is ExportSaveCommand or ImportSaveCommand) return ParseSaveCommand(args);
        return ParseOptions(args, 0, new HostOptions(), static _ => true);
    }

    /// <summary>Reads the options from <paramref name="start"/> on into <paramref name="options"/>; an option that is not <paramref name="allowed"/> is unknown.</summary>
    private static ParseResult ParseOptions(IReadOnlyList<string> args, int start, HostOptions options, Func<Option, bool> allowed)
    {
        // Keyed by option name, so a repeat is an error even when both values are equal; the last
        // one does not win.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = start; i < args.Count; i++)
        {
            var option = Find(args[i]);
            if (option is null) return ParseResult.Failure($"unknown option '{args[i]}'");
            // Reached only for the save commands, where args[0] is the command's name; the plain
            // path allows every option.
            if (!allowed(option)) return ParseResult.Failure($"{option.Name} does not go with {args[0]}");
            if (!seen.Add(option.Name)) return ParseResult.Failure($"{option.Name} given twice");
            string? value = null;
            if (option.ValueName is not null)
            {
                if (i + 1 >= args.Count) return ParseResult.Failure($"{option.Name} needs a value {option.ValueName}");
                // Moving i past the value keeps the loop from reading it as an option. The value
                // is taken whatever it looks like, so "--frames --dev" reports '--dev' as not a
                // valid N.
                value = args[++i];
            }
            var applied = option.Apply(options, value);
            if (applied is null) return ParseResult.Failure($"{option.Name}: '{value}' is not a valid {option.ValueName}");
            // HostOptions is immutable, so each option yields a new copy and later rows build on
            // it.
            options = applied;
        }
        return ParseResult.Success(options);
    }

    /// <summary>
    /// The help column follows the longest signature. That is "--ads video|instant|decline" with 27
    /// characters, so help starts after 2 + 27 + 2 = 31; a longer new row moves the column by
    /// itself.
    /// </summary>
    public static string Usage()
    {
        var text = new StringBuilder("usage: Tidepull [options]\n")
            .Append("       Tidepull check-catalogue [DIR]   list every problem of the design catalogue in DIR\n")
            .Append("       Tidepull export-save FILE [--data-dir DIR] [--catalogue DIR]\n")
            .Append("                                        write a copy of the save to FILE, a new file\n")
            .Append("       Tidepull import-save FILE [--data-dir DIR] [--catalogue DIR]\n")
            .Append("                                        check the save in FILE and make it the save; the one it\n")
            .Append("                                        replaces is kept as a restore point\n\noptions:\n");
        var width = 0;
        foreach (var option in Options) width = Math.Max(width, Signature(option).Length);
        foreach (var option in Options) text.Append("  ").Append(Signature(option).PadRight(width + 2)).Append(option.Help).Append('\n');
        return text.ToString();
    }

    /// <summary>"check-catalogue" takes at most one folder, which is not an option.</summary>
    private static ParseResult ParseCheckCatalogue(IReadOnlyList<string> args)
    {
        if (args.Count > 2) return ParseResult.Failure($"{CheckCatalogueCommand} takes at most one folder");
        var directory = args.Count == 2 ? args[1] : null;
        // A null directory, from the command given alone, passes both tests and stays null in the
        // options. The "--" test makes "check-catalogue --verbose" an error instead of a folder
        // name.
        if (directory is { Length: 0 } || directory?.StartsWith("--", StringComparison.Ordinal) == true)
            return ParseResult.Failure($"{CheckCatalogueCommand}: '{directory}' is not a folder");
        return ParseResult.Success(new HostOptions { CheckCatalogue = true, CatalogueDirectory = directory });
    }

    /// <summary>"export-save" and "import-save" take a file, which is not an option, then the options of <see cref="SaveCommandOptions"/>.</summary>
    private static ParseResult ParseSaveCommand(IReadOnlyList<string> args)
    {
        var command = args[0];
        if (args.Count < 2 || args[1].Length == 0 || args[1].StartsWith("--", StringComparison.Ordinal))
            return ParseResult.Failure($"{command} needs a FILE");
        var options = new HostOptions { SaveCommand = new SaveCommand(command == ImportSaveCommand, args[1]) };
        // Starts at 2 to skip the command and its file. The file must therefore come directly
        // after the command, before any option.
        return ParseOptions(args, 2, options, static option => SaveCommandOptions.Contains(option.Name));
    }

    /// <summary>
    /// Exact, case-sensitive match; null tells ParseOptions the option is unknown.
    /// </summary>
    private static Option? Find(string name)
    {
        foreach (var option in Options)
            if (option.Name == name) return option;
        return null;
    }

    private static string Signature(Option option) => option.ValueName is null ? option.Name : $"{option.Name} {option.ValueName}";

    /// <summary>
    /// NumberStyles.None admits digits only, so "+5", "-5", " 5" and "1,000" give null, as do "0"
    /// and numbers past int's range such as 2147483648.
    /// </summary>
    private static int? PositiveInt(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : null;

    /// <summary>
    /// The invariant culture makes "0.016" and "1.6e-2" read the same on every machine, while
    /// "0,016" is refused. The finite test is needed because "NaN" and "Infinity" can parse as
    /// floats; a value so small that it rounds to 0 fails the last test.
    /// </summary>
    private static float? PositiveSeconds(string? text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent, CultureInfo.InvariantCulture, out var seconds)
        && float.IsFinite(seconds) && seconds > 0f ? seconds : null;

    /// <summary>
    /// Matching is case-sensitive, so "Video" falls to the last arm and is reported as malformed.
    /// </summary>
    private static HostOptions? ApplyAds(HostOptions options, string? text) => text switch
    {
        "video" => options with { Ads = AdsMode.Video },
        "instant" => options with { Ads = AdsMode.Instant },
        "decline" => options with { Ads = AdsMode.Decline },
        _ => null,
    };

    private static HostOptions? ApplyWindow(HostOptions options, string? text)
    {
        var parts = text!.Split('x');
        // "1280x720" splits into 1280 and 720. "1280X720" gives one part and "1280x720x2" three,
        // so both are refused, and "1280x" fails on its empty height.
        if (parts.Length != 2 || PositiveInt(parts[0]) is not { } width || PositiveInt(parts[1]) is not { } height) return null;
        if (width > MaxWindowSide || height > MaxWindowSide) return null;
        return options with { WindowSize = (width, height) };
    }
}
