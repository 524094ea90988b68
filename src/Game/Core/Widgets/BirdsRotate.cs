namespace Hearthmarch.Core.Widgets;

/// <summary>A flock that circles its node, each bird with its right side to the centre.</summary>
/// <param name="minMaxSpeed">The range of the birds' random speeds; null keeps the speeds that they come with.</param>
public sealed class BirdsRotate(IReadOnlyList<BirdsRotate.Bird> birds, Vector2? minMaxSpeed = null) : Component
{
    private const float SPEED_MULTIPLIER = 0.1f;

    protected override void OnCreated()
    {
        if (minMaxSpeed is { } range)
        {
            foreach (var bird in birds)
            {
                bird.Speed = Chance.Range(range.X, range.Y);
            }
        }
    }

    protected override void OnUpdate()
    {
        var centre = Node.PlanePosition;
        foreach (var bird in birds)
        {
            var clockwiseTurn = Matrix3x2.CreateRotation(-float.DegreesToRadians(bird.Speed * SPEED_MULTIPLIER), centre);
            bird.Node.PlanePosition = Vector2.Transform(bird.Node.PlanePosition, clockwiseTurn);
            var toCentre = centre - bird.Node.PlanePosition;
            bird.Node.Rotation = float.RadiansToDegrees(MathF.Atan2(toCentre.Y, toCentre.X));
        }
    }

    public sealed class Bird(Node node, float speed = 0)
    {
        public Node Node => node;
        public float Speed { get; set; } = speed;
    }
}
