/*
 * Checks what a sprite derives from its drawing and which arguments its constructor refuses. The
 * tests build sprites on one shared 200 x 80 panel, so the expected sizes and border limits follow
 * from those two numbers.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Engine.Tests.Rendering.Vector;

public class SpriteTests
{
    private static readonly VectorDrawing Panel = VectorDrawing.Create(200, 80).RoundedRect(0, 0, 200, 80, 16, Color.White).Build();

    [Fact]
    public void SpriteTakesItsSizeFromItsDrawingAndItsWorldSizeFromPixelsPerUnit()
    {
        var sprite = new Sprite("panel", Panel, pixelsPerUnit: 40);

        Assert.Equal((200, 80), (sprite.Width, sprite.Height));
        // World size is pixels divided by pixels per unit: 200 / 40 = 5 and 80 / 40 = 2.
        Assert.Equal(new Vector2(5, 2), sprite.WorldSize);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
        // With the argument left out, the size of (2, 0.8) pins the default at 100 pixels per
        // unit.
        Assert.Equal(new Vector2(2, 0.8f), new Sprite("panel", Panel).WorldSize);
    }

    [Fact]
    public void SpritesAreEqualOnlyToThemselves()
    {
        var sprite = new Sprite("panel", Panel);

        Assert.Equal(sprite, sprite);
        // Same name and same drawing, yet unequal: sprites compare by identity, not by content.
        Assert.NotEqual(sprite, new Sprite("panel", Panel));
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(16f, 16f, 16f, 16f)]
    [InlineData(100f, 40f, 100f, 40f)] // the centre slice may shrink to nothing
    public void BorderThatFitsIsKept(float left, float bottom, float right, float top)
    {
        var border = new SpriteBorder(left, bottom, right, top);

        // Opposite sides may add up to the full size: 100 + 100 = 200 and 40 + 40 = 80 are still
        // accepted.
        Assert.Equal(border, new Sprite("panel", Panel, border: border).Border);
    }

    [Theory]
    [InlineData(-1f, 0f, 0f, 0f)]
    [InlineData(120f, 0f, 81f, 0f)] // wider than the sprite
    [InlineData(0f, 50f, 0f, 31f)] // taller than the sprite
    [InlineData(float.NaN, 0f, 0f, 0f)]
    public void BorderThatDoesNotFitIsRejected(float left, float bottom, float right, float top)
    {
        // The sum of opposite sides counts, not each alone: 120 + 81 = 201 exceeds 200, and 50 +
        // 31 = 81 exceeds 80.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Sprite("panel", Panel, border: new SpriteBorder(left, bottom, right, top)));
    }

    /// <summary>
    /// Infinity is above zero but refused too, so a plain sign check would not be enough.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-10f)]
    [InlineData(float.PositiveInfinity)]
    public void PixelsPerUnitMustBePositive(float pixelsPerUnit)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new Sprite("panel", Panel, pixelsPerUnit: pixelsPerUnit));
    }
}
