namespace Tidepull.Desktop.Scripting;

/// <summary>What one line of an input script does.</summary>
public enum ScriptCommandKind
{
    /// <summary>Lets frames pass with the pointer up.</summary>
    Wait,
    /// <summary>Presses at a point and releases there the next frame.</summary>
    Click,
    /// <summary>Presses at a point, keeps it down for some frames, then releases.</summary>
    Hold,
    /// <summary>Presses at one point, moves to another over some frames, then releases there.</summary>
    Drag,
    /// <summary>Turns the wheel at a point for one frame.</summary>
    Wheel,
    /// <summary>Presses a key and releases it the next frame.</summary>
    Key,
    /// <summary>Writes a PNG of the frame just drawn.</summary>
    Screenshot,
    /// <summary>Writes the interface objects of the frame just drawn as JSON.</summary>
    DumpUi,
    /// <summary>Closes the game as the player would.</summary>
    Quit,
}
