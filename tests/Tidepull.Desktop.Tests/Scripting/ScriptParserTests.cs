/*
 * Checks the parser that turns a script, one command a line, into a list of commands. Parse works
 * on text already in memory and uses the file name it is given only to label errors, while Load
 * reads the file first. A result holds either the commands or the errors: one bad line makes the
 * commands null, and every bad line adds its own message. An empty script is valid and gives an
 * empty list.
 */
using System.Numerics;
using Tidepull.Desktop.Scripting;
using Tidepull.Engine.Input;

namespace Tidepull.Desktop.Tests.Scripting;

public sealed class ScriptParserTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidepull-script-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Spaces and tabs may surround and separate the values, and a # after a command starts a
    /// comment. Coordinates may be fractional or negative. The 1 in each command is its line
    /// number.
    /// </summary>
    public static TheoryData<string, ScriptCommand> ValidLines => new()
    {
        { "wait 0", new(ScriptCommandKind.Wait, 1, Frames: 0) },
        { "wait 120", new(ScriptCommandKind.Wait, 1, Frames: 120) },
        { "  click   540 1200  ", new(ScriptCommandKind.Click, 1, From: new Vector2(540f, 1200f)) },
        { "\tclick\t10.5 -3", new(ScriptCommandKind.Click, 1, From: new Vector2(10.5f, -3f)) },
        { "hold 1 2 3", new(ScriptCommandKind.Hold, 1, From: new Vector2(1f, 2f), Frames: 3) },
        { "drag 1 2 3 4 5", new(ScriptCommandKind.Drag, 1, From: new Vector2(1f, 2f), To: new Vector2(3f, 4f), Frames: 5) },
        { "wheel 5 6 -1.5", new(ScriptCommandKind.Wheel, 1, From: new Vector2(5f, 6f), WheelNotches: -1.5f) },
        { "key SPACE", new(ScriptCommandKind.Key, 1, Key: Key.Space) },
        { "key escape", new(ScriptCommandKind.Key, 1, Key: Key.Escape) },
        { "screenshot out/a.png", new(ScriptCommandKind.Screenshot, 1, Path: "out/a.png") },
        { "dump-ui ui.json # after the frame", new(ScriptCommandKind.DumpUi, 1, Path: "ui.json") },
        { "quit", new(ScriptCommandKind.Quit, 1) },
    };

    [Theory]
    [MemberData(nameof(ValidLines))]
    public void Reads_each_command(string line, ScriptCommand expected)
    {
        var result = ScriptParser.Parse("s.txt", line);

        Assert.Empty(result.Errors);
        // Compares whole commands, so a field the command does not use must keep its default.
        Assert.Equal([expected], result.Commands!);
    }

    [Fact]
    public void Skips_comments_and_blank_lines_and_keeps_the_line_numbers_of_the_file()
    {
        var result = ScriptParser.Parse("s.txt", "# warm up\r\n\r\nwait 1\r\n   # indented comment\n\t\nquit");

        Assert.Empty(result.Errors);
        Assert.Equal([new ScriptCommand(ScriptCommandKind.Wait, 3, Frames: 1), new ScriptCommand(ScriptCommandKind.Quit, 6)], result.Commands!);
    }

    [Theory]
    [InlineData("")]
    [InlineData("# nothing but a comment\n\n")]
    public void A_script_without_commands_is_empty_not_wrong(string text)
    {
        var result = ScriptParser.Parse("s.txt", text);

        Assert.Empty(result.Errors);
        Assert.Empty(result.Commands!);
    }

    /// <summary>
    /// Command names must be in lower case, unlike key names. Zero frames are fine for "wait" but
    /// not for "hold" or "drag". A count too large for an integer is reported as not a whole
    /// number. NaN and Infinity are refused although .NET can parse them as floats, and a decimal
    /// comma is refused whatever the system's language.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown command 'jump'")]
    [InlineData("Click 1 2", "unknown command 'Click'")]
    [InlineData("click 10", "click takes X Y, not 1 value(s)")]
    [InlineData("click 10 20 30", "click takes X Y, not 3 value(s)")]
    [InlineData("drag 1 2 3 4", "drag takes X1 Y1 X2 Y2 N, not 4 value(s)")]
    [InlineData("wait", "wait takes N, not 0 value(s)")]
    [InlineData("quit now", "quit takes no values, not 1 value(s)")]
    [InlineData("screenshot", "screenshot takes FILE")]
    [InlineData("dump-ui a.json b.json", "dump-ui takes FILE")]
    [InlineData("wait ten", "wait: N 'ten' is not a whole number of frames")]
    [InlineData("wait 1.5", "wait: N '1.5' is not a whole number of frames")]
    [InlineData("wait 99999999999", "is not a whole number of frames")]
    [InlineData("wait -3", "wait: N cannot be negative (-3)")]
    [InlineData("hold 1 2 -1", "hold: N cannot be negative (-1)")]
    [InlineData("hold 1 2 0", "hold: N must be at least 1")]
    [InlineData("drag 0 0 10 10 0", "drag: N must be at least 1")]
    [InlineData("click x 20", "click: X 'x' is not a number")]
    [InlineData("click 10 1,5", "click: Y '1,5' is not a number")]
    [InlineData("click NaN 20", "click: X 'NaN' is not a number")]
    [InlineData("drag 0 0 Infinity 10 3", "drag: X2 'Infinity' is not a number")]
    [InlineData("wheel 1 2 up", "wheel: DELTA 'up' is not a number")]
    [InlineData("key LEFTSHIFT", "key: 'LEFTSHIFT' is not a key the game reads")]
    [InlineData("key DIGIT1", "key: 'DIGIT1' is not a key the game reads")]
    public void A_bad_line_is_reported_with_the_file_and_its_line_number(string line, string message)
    {
        var result = ScriptParser.Parse("play/s.txt", $"# setup\n\n{line}\nwait 1\n");

        Assert.Null(result.Commands);
        // One bad line gives one message, so a count of -1 is reported as negative and not also as
        // below 1.
        var error = Assert.Single(result.Errors);
        Assert.StartsWith("play/s.txt:3: ", error, StringComparison.Ordinal);
        Assert.Contains(message, error, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_bad_line_is_reported_not_only_the_first()
    {
        // The good line between the two bad ones shows that parsing goes on after an error and
        // keeps the numbering.
        var result = ScriptParser.Parse("s.txt", "wait x\nclick 1 2\njump\n");

        Assert.Null(result.Commands);
        Assert.Equal(["s.txt:1: wait: N 'x' is not a whole number of frames", "s.txt:3: unknown command 'jump'"], result.Errors);
    }

    [Fact]
    public void Loads_a_script_file()
    {
        var path = Path.Combine(folder.FullName, "s.txt");
        File.WriteAllText(path, "click 540 1200\nquit\n");

        // Reads the file from disk and gives the same commands and line numbers as parsing its
        // text would.
        var result = ScriptParser.Load(path);

        Assert.Equal([new ScriptCommand(ScriptCommandKind.Click, 1, From: new Vector2(540f, 1200f)), new ScriptCommand(ScriptCommandKind.Quit, 2)], result.Commands!);
    }

    [Theory]
    [InlineData("missing.txt")]
    [InlineData("")]
    public void A_script_that_cannot_be_read_is_one_error_naming_it(string name)
    {
        // An empty name stands for the folder itself, which is no file.
        var path = name.Length == 0 ? folder.FullName : Path.Combine(folder.FullName, name);

        // Must return the failure as a result; an exception from reading the file would fail the
        // test.
        var result = ScriptParser.Load(path);

        Assert.Null(result.Commands);
        var error = Assert.Single(result.Errors);
        // Only the start is compared, because the reason after it differs between the two cases.
        // There is no line number, as no line was read.
        Assert.StartsWith($"{path}: the script cannot be read: ", error, StringComparison.Ordinal);
    }
}
