using Tidepull.Engine.Rendering;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.Grades;

/// <summary>The grade of an item: its name, frame colour, stat multiplier and how random boxes draw it.</summary>
public sealed class GradeDataSO
{
    /// <summary>Display name, shown on every cell of an item of this grade.</summary>
    public string gradeName = "";

    /// <summary>Rank of the grade, 0 for the lowest; the only input of <see cref="multiplier"/>.</summary>
    public int gradeLevel;

    /// <summary>Frame colour of every cell that shows an owned item of this grade.</summary>
    public Color gradeFrameColor;

    /// <summary>Relative weight with which a random box draws each item of this grade.</summary>
    public float chanceToUnlock;

    /// <summary>Random boxes draw items of this grade only from this player level on.</summary>
    public int minPlayerLevelToUnlock;

    /// <summary>Stat multiplier of the grade; set from <see cref="gradeLevel"/> when the catalogue is loaded.</summary>
    public BigNumber multiplier = 1;

    /// <summary>
    /// The multiplier that <see cref="gradeLevel"/> gives: the product of 4.5 + 0.1 × i (in single precision) for
    /// i = 1 to the level, so about 4.6, 21.62 and 103.776 for levels 1 to 3; 1 for level 0 or below.
    /// </summary>
    public BigNumber SetStatMultiplier()
    {
        BigNumber result = 1;
        for (var i = 1; i <= gradeLevel; i++)
            result *= (double)(4.5f + 0.1f * i);
        return result;
    }
}
