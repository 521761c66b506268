using Tidepull.Engine.Rendering;

namespace Tidepull.Game.Art;

/// <summary>The game's colours: one palette so every screen and sprite speaks the same language.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.FromHex("#1D2B3A");
    public static readonly Color SkyHigh = Color.FromHex("#8FD3FF");
    public static readonly Color SkyLow = Color.FromHex("#D8F3FF");
    public static readonly Color Water = Color.FromHex("#2A8FD6");
    public static readonly Color DeepWater = Color.FromHex("#0B3D6B");
    public static readonly Color Foam = Color.FromHex("#FFFFFF");
    public static readonly Color Wood = Color.FromHex("#A8693A");
    public static readonly Color DarkWood = Color.FromHex("#7A4A26");
    public static readonly Color Panel = Color.FromHex("#FFF6E5");
    public static readonly Color Primary = Color.FromHex("#35C46A");
    public static readonly Color Secondary = Color.FromHex("#FF9F1C");
    public static readonly Color Disabled = Color.FromHex("#9AA5B1");
    public static readonly Color Danger = Color.FromHex("#FF4D4F");
    public static readonly Color Gold = Color.FromHex("#FFC93C");
    public static readonly Color Experience = Color.FromHex("#8C6CFF");
    public static readonly Color Gems = Color.FromHex("#36D1C4");

    /// <summary>The face of a tab or a section button that is not chosen.</summary>
    public static readonly Color Tab = Color.FromHex("#4FA3E3");

    /// <summary>The shadow side of a colour in the two-tone shading.</summary>
    public static Color Shadow(Color color) => color.Shade(0.85f);
}
