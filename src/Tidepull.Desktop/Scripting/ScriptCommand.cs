using System.Numerics;
using Tidepull.Engine.Input;

namespace Tidepull.Desktop.Scripting;

/// <summary>
/// One parsed line of an input script. Points are pixels of the virtual screen with the origin at the top-left, as in
/// a screenshot; <see cref="Frames"/> is the count the line gave (wait, hold and drag).
/// </summary>
public readonly record struct ScriptCommand(
    ScriptCommandKind Kind,
    int Line,
    Vector2 From = default,
    Vector2 To = default,
    int Frames = 0,
    float WheelNotches = 0f,
    Key Key = Key.None,
    string? Path = null)
{
    /// <summary>
    /// The frames the command takes: a press and a release fall in separate frames, so a click takes two and a drag
    /// its press, its moves and its release. Screenshots, dumps and quitting take none: they act on the frame just drawn.
    /// </summary>
    public int FrameSpan => Kind switch
    {
        ScriptCommandKind.Wait => Frames,
        ScriptCommandKind.Click or ScriptCommandKind.Key => 2,
        ScriptCommandKind.Hold => Frames + 1,
        ScriptCommandKind.Drag => Frames + 2,
        ScriptCommandKind.Wheel => 1,
        _ => 0,
    };
}
