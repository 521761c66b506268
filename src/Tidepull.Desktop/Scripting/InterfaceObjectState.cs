using System.Drawing;

namespace Tidepull.Desktop.Scripting;

/// <summary>
/// One shown interface object as a dump lists it: its path of names from the canvas down, the type names of its
/// components, its bounds on the virtual screen (pixels, origin top-left, as a script's points), whether the player
/// can see it, whether a click at its centre reaches it, and its text.
/// </summary>
internal sealed record InterfaceObjectState(string Path, IReadOnlyList<string> Components, RectangleF Rect, bool Visible, bool Clickable, string? Text);
