namespace Hearthmarch.Engine.Ui;

/// <summary>The nine places of a rectangle.</summary>
public enum Anchor
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}

public static class AnchorExtensions
{
    /// <summary>The place as fractions of the rectangle, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 ToPoint(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
