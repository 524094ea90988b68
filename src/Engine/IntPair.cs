namespace Hearthmarch.Engine;

/// <summary>Two whole numbers, most often the two ends of a range.</summary>
public record struct IntPair
{
    public int x;
    public int y;

    public IntPair(int x, int y) => (this.x, this.y) = (x, y);
}
