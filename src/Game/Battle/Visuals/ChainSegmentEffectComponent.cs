/*
 * Stretches a particle effect between two points and hands itself back to the pool when its
 * lifetime is over. Setup is needed on every use: it resets the clock, without which a reused
 * segment would go back on its first update.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Pooling;

namespace Hearthmarch.Battle.Visuals;

/// <summary>One pooled leap of chain lightning.</summary>
public class ChainSegmentEffectComponent(Particles mainPS, string objectPoolItemId) : Component, pIObjectPoolItem
{
    private const float ChestHeight = 0.95f;

    public float lifetime = 0.8f;

    private float currentLifetime;

    public string PoolItemType => objectPoolItemId;

    /// <summary>Spans the gap between two units that stand at these points.</summary>
    public void Setup(Vector3 from, Vector3 to)
    {
        Vector3 gap = to - from;
        Node.Position = ((from + to) / 2) + (Vector3.UnitZ * ChestHeight);
        // The angle is taken in the X-Z plane: a gap of 2 along both axes gives 45 degrees.
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(gap.Z, gap.X));
        mainPS.Node.Scale = new Vector2(gap.Length(), 1.5f);
        currentLifetime = 0;
        mainPS.Play();
    }

    public void GetFromPool() => Node.SetActive(true);

    public void ReturnToPool() => Node.SetActive(false);

    protected override void OnUpdate()
    {
        if (currentLifetime >= lifetime)
        {
            pApp.ObjectPoolService.ReturnToPool(this);
        }
        else
        {
            currentLifetime += GameTime.Delta;
        }
    }
}
