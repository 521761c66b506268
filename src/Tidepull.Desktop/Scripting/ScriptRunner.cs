using System.Numerics;
using Tidepull.Engine.Input;

namespace Tidepull.Desktop.Scripting;

/// <summary>
/// Plays a parsed script frame by frame: <see cref="BeginFrame"/> gives the frame's pointer and keys, and
/// <see cref="EndFrame"/>, once the frame is drawn, moves on and carries out the screenshots, dumps and quit that
/// follow. Between gestures the pointer rests, up, where the last one left it. Nothing here allocates.
/// </summary>
internal sealed class ScriptRunner(ScriptCommand[] commands, Vector2 screenSize)
{
    private int index;
    private int frameInCommand;
    private Vector2 resting;

    /// <summary>True until the last command is done (or quit ran); meanwhile the script's pointer replaces the mouse.</summary>
    public bool IsRunning => index < commands.Length;

    /// <summary>True once a quit command ran.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The frame's input; the rest pointer when the script is done or only acts after drawing.</summary>
    public ScriptInput BeginFrame()
    {
        // An empty wait takes no frame: the next command starts in this one.
        while (IsRunning && commands[index] is { Kind: ScriptCommandKind.Wait, Frames: 0 }) index++;
        if (!IsRunning || commands[index].FrameSpan == 0) return Idle();
        var command = commands[index];
        var frame = frameInCommand;
        return command.Kind switch
        {
            ScriptCommandKind.Click => Pointer(command.From, held: frame == 0),
            ScriptCommandKind.Hold => Pointer(command.From, held: frame < command.Frames),
            ScriptCommandKind.Drag => Pointer(Vector2.Lerp(command.From, command.To, Math.Min(frame, command.Frames) / (float)command.Frames), held: frame <= command.Frames),
            ScriptCommandKind.Wheel => Pointer(command.From, held: false, command.WheelNotches),
            ScriptCommandKind.Key => Idle() with { PressedKey = frame == 0 ? command.Key : Key.None, ReleasedKey = frame == 0 ? Key.None : command.Key },
            _ => Idle(),
        };
    }

    /// <summary>Counts the frame just drawn, then carries out every command that acts on it.</summary>
    public void EndFrame(IScriptActions actions)
    {
        if (IsRunning && commands[index].FrameSpan > 0 && ++frameInCommand >= commands[index].FrameSpan)
        {
            index++;
            frameInCommand = 0;
        }
        while (IsRunning && commands[index].FrameSpan == 0)
        {
            var command = commands[index++];
            switch (command.Kind)
            {
                case ScriptCommandKind.Screenshot: actions.Screenshot(command.Path!); break;
                case ScriptCommandKind.DumpUi: actions.DumpInterface(command.Path!); break;
                case ScriptCommandKind.Quit:
                    QuitRequested = true;
                    index = commands.Length;
                    break;
            }
        }
    }

    private ScriptInput Pointer(Vector2 topLeft, bool held, float wheelNotches = 0f)
    {
        resting = topLeft;
        return new ScriptInput(TopLeftCoordinates.ToScreen(topLeft, screenSize), held, wheelNotches, Key.None, Key.None);
    }

    private ScriptInput Idle() => new(TopLeftCoordinates.ToScreen(resting, screenSize), false, 0f, Key.None, Key.None);
}
