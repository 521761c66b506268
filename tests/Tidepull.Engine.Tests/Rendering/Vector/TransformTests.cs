/*
 * Draws black shapes through 3x2 matrices onto small images and checks which pixels they cover.
 * The rectangle cases take their matrix and expected bounds from one table, while the group cases
 * nest transforms to check their order and scope. The stroke and ellipse cases read alpha values
 * instead, as their edges need not fall on whole pixels.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Engine.Tests.Rendering.Vector;

public class TransformTests
{
    private static readonly Paint Ink = Color.Black;

    /// <summary>
    /// The left factor of a matrix product applies first. In the second entry x 2..6 halves to 1..3
    /// and shifts to 2..4, while y 3..9 doubles to 6..18 and shifts to 8..20. Right and bottom are
    /// exclusive.
    /// </summary>
    private static readonly Dictionary<string, (Matrix3x2 Transform, (int Left, int Top, int Right, int Bottom) Covered)> Transforms = new()
    {
        ["translation"] = (Matrix3x2.CreateTranslation(10, 6), (12, 9, 16, 15)),
        ["scale then translation"] = (Matrix3x2.CreateScale(0.5f, 2) * Matrix3x2.CreateTranslation(1, 2), (2, 8, 4, 20)),
        ["quarter turn about a point"] = (Matrix3x2.CreateRotation(MathF.PI / 2, new(16, 16)), (23, 2, 29, 6)),
        ["mirror about x = 16"] = (Matrix3x2.CreateScale(-1, 1, new(16, 0)), (26, 3, 30, 9)),
    };

    public static TheoryData<string> TransformCases => [.. Transforms.Keys];

    /// <summary>A 4 x 6 rectangle at (2, 3) in its own pixels, moved by each transform onto whole pixels.</summary>
    [Theory]
    [MemberData(nameof(TransformCases))]
    public void TransformedShapeLandsWhereTheTransformPutsIt(string transform)
    {
        var (matrix, (left, top, right, bottom)) = Transforms[transform];

        var image = Raster.Draw(32, 32, d => d.Rect(2, 3, 4, 6, Ink, matrix));

        image.AssertCoversExactly(left, top, right, bottom);
    }

    [Fact]
    public void GroupTransformAppliesAfterTheShapeOwnAndInsideOuterGroups()
    {
        var image = Raster.Draw(40, 40, d => d
            .Group(Matrix3x2.CreateTranslation(0, 20), outer => outer
                .Group(Matrix3x2.CreateTranslation(10, 0), inner => inner
                    .Rect(0, 0, 4, 4, Ink, Matrix3x2.CreateScale(2)))));

        // Scaled first (0..8), then moved right (10..18), then down (20..28).
        image.AssertCoversExactly(10, 20, 18, 28);
    }

    [Fact]
    public void ShapesAfterAGroupAreNotTransformed()
    {
        // The offset of 100 puts the group's square off the 16 x 16 image, so a transform leaking
        // out of the group would leave the image blank.
        var image = Raster.Draw(16, 16, d => d
            .Group(Matrix3x2.CreateTranslation(100, 100), g => g.Rect(0, 0, 4, 4, Ink))
            .Rect(2, 2, 4, 4, Ink));

        image.AssertCoversExactly(2, 2, 6, 6);
    }

    [Theory]
    [InlineData(3f, 3f, 6f)]
    [InlineData(1f, 3f, 6f)] // stretched across the line: thicker
    [InlineData(3f, 1f, 2f)] // stretched along it: as thin as before
    public void TransformScalesTheStrokeWithTheShape(float scaleX, float scaleY, float expectedWidth)
    {
        // The line is horizontal, so its thickness follows scaleY: 2 x 3 = 6 and 2 x 1 = 2. Column
        // 10 lies within it at either x scale, 1..20 or 3..60.
        var image = Raster.Draw(64, 64, d => d.Line(new(1, 10.1f), new(20, 10.1f), new Stroke(Color.Black, 2), Matrix3x2.CreateScale(scaleX, scaleY)));

        Assert.Equal(expectedWidth, image.ColumnAlpha(10), 0.03);
    }

    [Fact]
    public void RotatedEllipseTurnsItsLongAxis()
    {
        var center = new Vector2(32, 32);

        var image = Raster.Draw(64, 64, d => d.Ellipse(center, 25, 6, Ink, Matrix3x2.CreateRotation(MathF.PI / 2, center)));

        // Both points are 20 from the centre, inside the radius of 25 and beyond that of 6, so an
        // unturned ellipse would swap the two results.
        Assert.Equal(1f, image.Alpha(32, 52), Raster.ByteStep);
        Assert.Equal(0f, image.Alpha(52, 32), Raster.ByteStep);
    }
}
