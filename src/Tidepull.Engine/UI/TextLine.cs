using System.Numerics;

namespace Tidepull.Engine.UI;

/// <summary>
/// One laid-out line of a <see cref="Text"/>: the characters <see cref="Start"/> to <see cref="Start"/> +
/// <see cref="Length"/> of its value, <see cref="Width"/> pixels wide, with the top-left of its line box at
/// <see cref="TopLeft"/> in the text's local space (canvas pixels, y up, relative to the pivot).
/// </summary>
public readonly record struct TextLine(int Start, int Length, float Width, Vector2 TopLeft);
