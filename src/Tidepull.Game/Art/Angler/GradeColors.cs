using Tidepull.Engine.Rendering;

namespace Tidepull.Game.Art.Angler;

/// <summary>The colour of each equipment grade, lowest first; every grade above the last one is gold.</summary>
public static class GradeColors
{
    /// <summary>The highest grade with a look of its own.</summary>
    public const int Highest = 6;

    private static readonly Color[] colors =
    [
        Color.FromHex("#B0BEC5"), Color.FromHex("#66BB6A"), Color.FromHex("#42A5F5"), Color.FromHex("#AB47BC"),
        Color.FromHex("#FFA726"), Color.FromHex("#EF5350"), Color.FromHex("#FFD54F"),
    ];

    /// <summary>The grade brought into [0, <see cref="Highest"/>]: negative grades look like 0.</summary>
    public static int Clamp(int grade) => Math.Clamp(grade, 0, Highest);

    public static Color Of(int grade) => colors[Clamp(grade)];
}
