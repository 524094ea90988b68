namespace Hearthmarch.Engine.Scene;

// Logic keeps 3D vectors, drawing is 2D. The "plane" is what is seen, second axis up: x-z for world nodes, x-y for the interface.
public partial class Node
{
    public virtual Vector3 LocalPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees counter-clockwise, as seen on the screen.</summary>
    public float Rotation { get; set; }

    /// <summary>Swaps left and right for this node and all under it.</summary>
    public bool Mirrored { get; set; }

    public Vector3 Position
    {
        get => FromPlane(PlanePosition, Height);
        set
        {
            var local = Parent?.ToLocal(ToPlane(value)) ?? ToPlane(value);
            LocalPosition = FromPlane(local, HeightOf(value) - (Parent?.Height ?? 0));
        }
    }

    /// <summary>Where the node is seen: world (x, z), or units of the virtual screen for the interface.</summary>
    public Vector2 PlanePosition
    {
        get => Parent is null ? ToPlane(LocalPosition) : Vector2.Transform(ToPlane(LocalPosition), Parent.Matrix);
        set => Position = FromPlane(value, Height);
    }

    /// <summary>From this node's own plane to its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Rotation == 0
                ? Matrix3x2.CreateScale(Scale)
                : Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            if (Mirrored)
            {
                (matrix.M11, matrix.M21) = (-matrix.M11, -matrix.M21);
            }

            matrix.Translation = ToPlane(LocalPosition);
            return matrix;
        }
    }

    /// <summary>From this node's own plane to that of the whole tree.</summary>
    public Matrix3x2 Matrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.Matrix;

    /// <summary>True for nodes that lie on the x-y plane.</summary>
    protected virtual bool IsUpright => false;

    private float Height => HeightOf(LocalPosition) + (Parent?.Height ?? 0);

    /// <summary>A point of the tree's plane in this node's own; the origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 point) => Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(point, inverse) : default;

    public Vector2 ToPlane(Vector3 vector) => new(vector.X, IsUpright ? vector.Y : vector.Z);

    public Vector3 FromPlane(Vector2 point, float height = 0) => IsUpright ? new(point, height) : new(point.X, height, point.Y);

    private float HeightOf(Vector3 vector) => IsUpright ? vector.Z : vector.Y;
}
