/*
 * Does rectangle arithmetic by value; negative sizes pass through uncorrected, so IsEmpty is the
 * test for a usable result.
 */
namespace Hearthmarch.Engine.Rendering;

/// <summary>An upright rectangle from its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2);

    public float Right => X + Width;

    public float Top => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    /// <summary>
    /// All four edges count as inside, whereas Overlaps leaves them out, so rectangles that merely
    /// touch do not overlap.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    /// <summary>
    /// Disjoint rectangles give a negative size: x spans 0 to 2 and 5 to 6 yield X 5 and Width -3.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + (2 * margin), Height + (2 * margin));

    /// <summary>The smallest upright rectangle around this one after the transformation.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Adds the absolute extents of both turned sides: a quarter turn makes 4 by 2 into 2 by 4.
        var size = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Width) + (Vector2.Abs(new(matrix.M21, matrix.M22)) * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
