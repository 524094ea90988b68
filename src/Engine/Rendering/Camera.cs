namespace Hearthmarch.Engine.Rendering;

/// <summary>An orthographic view straight down on the x-z plane.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> Running = new(() => []);

    /// <summary>The camera whose picture is shown: of those that are on and not overlays, the one switched on last.</summary>
    public static Camera? Main => Running.Value.FindLast(static camera => !camera.IsOverlay);

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>An overlay draws only as part of another camera's <see cref="Stack"/>.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Overlay cameras that draw over this one's picture, in order.</summary>
    public List<Camera> Stack { get; } = [];

    /// <summary>The node layers that it shows; all of them when null.</summary>
    public HashSet<string>? Layers { get; set; }

    public static float Aspect => VirtualScreen.Width / (float)VirtualScreen.Height;

    /// <summary>From the world's plane to the virtual screen.</summary>
    public Matrix3x2 ViewMatrix =>
        Matrix3x2.CreateTranslation(-Node.PlanePosition) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(VirtualScreen.Size / 2);

    private float Zoom => VirtualScreen.Height / (2 * OrthographicSize);

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(new Vector2(point.X, point.Z), ViewMatrix);

    /// <summary>The point of the ground (y = 0) that is seen there.</summary>
    public Vector3 ScreenToWorld(Vector2 point)
    {
        var ground = Node.PlanePosition + ((point - (VirtualScreen.Size / 2)) / Zoom);
        return new Vector3(ground.X, 0, ground.Y);
    }

    public Vector2 WorldToViewport(Vector3 point) => WorldToScreen(point) / VirtualScreen.Size;

    public Vector3 ViewportToWorld(Vector2 point) => ScreenToWorld(point * VirtualScreen.Size);

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled() => Running.Value.Remove(this);
}
