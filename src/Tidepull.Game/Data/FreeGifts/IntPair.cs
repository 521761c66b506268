namespace Tidepull.Game.Data.FreeGifts;

/// <summary>Two whole numbers, written {"x": 5, "y": 10}.</summary>
public struct IntPair
{
    public int x;

    public int y;

    public IntPair(int x, int y)
    {
        this.x = x;
        this.y = y;
    }
}
