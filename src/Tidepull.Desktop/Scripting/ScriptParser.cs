/*
 * Turns script text into ScriptCommand values, or into a list of messages when a line is bad. Load
 * reads the file and hands its text to Parse, which cuts comments, splits a line into words and
 * passes them to ParseLine. That finds the Grammar row by name, checks the value count, then runs
 * the row's Build delegate, which reads values by position through Values. A BadLineException
 * raised anywhere below ParseLine is caught in Parse's loop, so reading goes on with the next
 * line.
 */
using System.Globalization;
using System.Numerics;
using Tidepull.Engine.Input;

namespace Tidepull.Desktop.Scripting;

/// <summary>
/// Reads an input script: one command a line, its values separated by spaces; <c>#</c> starts a comment and blank
/// lines are skipped. Each command is one row of <see cref="Grammar"/>. Every bad line is reported, not only the first.
/// </summary>
internal static class ScriptParser
{
    private delegate ScriptCommand Build(Values values, int line);

    private sealed record Form(string Name, string[] ValueNames, Build Build);

    /// <summary>
    /// A row's value names set how many values ParseLine demands, so the positions its delegate
    /// reads must stay inside that count: an index past the end would raise an exception Parse does
    /// not catch.
    /// </summary>
    private static readonly Form[] Grammar =
    [
        new("wait", ["N"], (v, line) => new(ScriptCommandKind.Wait, line, Frames: v.Frames(0, minimum: 0))),
        new("click", ["X", "Y"], (v, line) => new(ScriptCommandKind.Click, line, From: v.Point(0))),
        new("hold", ["X", "Y", "N"], (v, line) => new(ScriptCommandKind.Hold, line, From: v.Point(0), Frames: v.Frames(2, minimum: 1))),
        new("drag", ["X1", "Y1", "X2", "Y2", "N"], (v, line) => new(ScriptCommandKind.Drag, line, From: v.Point(0), To: v.Point(2), Frames: v.Frames(4, minimum: 1))),
        new("wheel", ["X", "Y", "DELTA"], (v, line) => new(ScriptCommandKind.Wheel, line, From: v.Point(0), WheelNotches: v.Number(2))),
        new("key", ["NAME"], (v, line) => new(ScriptCommandKind.Key, line, Key: v.KeyNamed(0))),
        new("screenshot", ["FILE"], (v, line) => new(ScriptCommandKind.Screenshot, line, Path: v.Text(0))),
        new("dump-ui", ["FILE"], (v, line) => new(ScriptCommandKind.DumpUi, line, Path: v.Text(0))),
        new("quit", [], (_, line) => new(ScriptCommandKind.Quit, line)),
    ];

    /// <summary>Reads the script at <paramref name="path"/>; a file that cannot be read is one error naming it.</summary>
    public static ScriptParseResult Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return new ScriptParseResult(null, [$"{path}: the script cannot be read: {exception.Message}"]);
        }
        return Parse(path, text);
    }

    /// <param name="fileName">Names the script in error messages.</param>
    public static ScriptParseResult Parse(string fileName, string text)
    {
        var commands = new List<ScriptCommand>();
        var errors = new List<string>();
        // Line endings are unified first so that a CRLF counts as one break and reported line
        // numbers match the file.
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var content = lines[i];
            var comment = content.IndexOf('#', StringComparison.Ordinal);
            // The cut comes before the split and knows no quoting, so a # inside a file name ends
            // the line there too.
            if (comment >= 0) content = content[..comment];
            var words = content.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            try
            {
                commands.Add(ParseLine(words, i + 1));
            }
            catch (BadLineException bad)
            {
                errors.Add($"{fileName}:{i + 1}: {bad.Message}");
            }
        }
        // One bad line withholds all commands, while a script with only comments gives an empty
        // array, not null; Program exits with 2 on null.
        return errors.Count == 0 ? new ScriptParseResult([.. commands], []) : new ScriptParseResult(null, errors);
    }

    private static ScriptCommand ParseLine(string[] words, int line)
    {
        // Command names match case exactly, unlike key names: "Wait" is unknown.
        var form = Array.Find(Grammar, f => f.Name == words[0]) ?? throw new BadLineException($"unknown command '{words[0]}'");
        if (words.Length - 1 != form.ValueNames.Length)
        {
            var takes = form.ValueNames.Length == 0 ? "takes no values" : $"takes {string.Join(' ', form.ValueNames)}";
            throw new BadLineException($"{form.Name} {takes}, not {words.Length - 1} value(s)");
        }
        // For "drag 10 20 30 40 5", Point(0) gives (10, 20), Point(2) gives (30, 40) and Frames(4)
        // gives 5.
        return form.Build(new Values(form, words), line);
    }

    /// <summary>The values of one line, read by position with the name the grammar gives them.</summary>
    private readonly struct Values(Form form, string[] words)
    {
        /// <summary>
        /// No exponent or thousands separator is allowed, so "1e3" is refused; names such as "NaN"
        /// still parse, hence the finite check in Number.
        /// </summary>
        private const NumberStyles Decimal = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;

        public int Frames(int index, int minimum)
        {
            // Word 0 is the command's name, so value 0 is word 1.
            var word = words[index + 1];
            if (!int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var frames))
                throw new BadLineException($"{form.Name}: {Name(index)} '{word}' is not a whole number of frames");
            // Tested before the minimum to give a clearer message: "hold 5 5 -1" cannot be
            // negative, "hold 5 5 0" must be at least 1.
            if (frames < 0) throw new BadLineException($"{form.Name}: {Name(index)} cannot be negative ({word})");
            if (frames < minimum) throw new BadLineException($"{form.Name}: {Name(index)} must be at least {minimum}");
            return frames;
        }

        public float Number(int index)
        {
            var word = words[index + 1];
            if (!float.TryParse(word, Decimal, CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
                throw new BadLineException($"{form.Name}: {Name(index)} '{word}' is not a number");
            return number;
        }

        public Vector2 Point(int index) => new(Number(index), Number(index + 1));

        public Key KeyNamed(int index)
        {
            var word = words[index + 1];
            var key = ScriptKeys.Find(word);
            return key != Key.None ? key : throw new BadLineException($"{form.Name}: '{word}' is not a key the game reads");
        }

        /// <summary>
        /// A path holding a space never gets here, since it splits into two words and fails the
        /// count.
        /// </summary>
        public string Text(int index) => words[index + 1];

        private string Name(int index) => form.ValueNames[index];
    }

    private sealed class BadLineException(string message) : Exception(message);
}
