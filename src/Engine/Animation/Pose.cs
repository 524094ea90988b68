namespace Hearthmarch.Engine.Animation;

/// <summary>How one part differs from its drawing, in the picture's terms: y points down and rotation is clockwise, in degrees.</summary>
public readonly record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha)
{
    public static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One, 1);

    /// <summary>Turns the short way round, since a swing over the head ends a full turn from where it began.</summary>
    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        Vector2.Lerp(from.Offset, to.Offset, t),
        from.Rotation + (float.Ieee754Remainder(to.Rotation - from.Rotation, 360) * t),
        Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Alpha, to.Alpha, t));

    public Matrix3x2 MatrixAbout(Vector2 pivot) => Matrix3x2.CreateScale(Scale, pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot)
        * Matrix3x2.CreateTranslation(Offset);
}
