namespace Hearthmarch.Engine.Rendering;

/// <summary>Draws an emitter's particles to a node, which each reaches at the end of its life.</summary>
public sealed class ParticleAttractor(Node target)
{
    /// <summary>Raised for each particle that arrives.</summary>
    public event Action Arrived = delegate { };

    public Node Target { get; set; } = target;

    /// <summary>The share of its life that a particle flies freely first.</summary>
    public float FreeShare { get; set; } = 0.3f;

    public Ease Ease { get; set; } = Ease.InQuad;

    internal float Pull(float life) => Ease.Evaluate((life - FreeShare) / (1 - FreeShare));

    internal void RaiseArrived() => Log.Guard(Arrived);
}
