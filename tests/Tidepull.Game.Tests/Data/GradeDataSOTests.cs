/*
 * Checks that a grade's multiplier is the product of one factor, 4.5 + 0.1 x level, for each level
 * from 1 up: level 2 gives 4.6 x 4.7 = 21.62, and levels below 1 give 1.
 */
using Tidepull.Game.Data.Grades;

namespace Tidepull.Game.Tests.Data;

public class GradeDataSOTests
{
    [Theory]
    [InlineData(-1, 1.0)]
    [InlineData(0, 1.0)]
    [InlineData(1, 4.599999904632568)] // single-precision factors: 4.5 + 0.1 x 1 in float, widened
    [InlineData(2, 21.61999867439272)]
    [InlineData(3, 103.77599776077254)]
    public void The_multiplier_is_the_product_of_the_grade_factors(int gradeLevel, double expected)
    {
        var grade = new GradeDataSO { gradeLevel = gradeLevel };

        Assert.Equal(expected, (double)grade.SetStatMultiplier());
    }
}
