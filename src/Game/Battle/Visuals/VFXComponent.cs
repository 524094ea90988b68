using Hearthmarch.Core.Services.Pooling;

namespace Hearthmarch.Battle.Visuals;

/// <summary>A pooled effect on a unit: the particle layers on and under its node, played and stopped together.</summary>
public class VFXComponent : Component, pIObjectPoolItem
{
    public bool isParticle = true;
    public bool isLooped;

    /// <summary>A looped effect without a positive length runs until it is stopped.</summary>
    public float loopedDuration = -1;

    /// <summary>The length of an effect without particles.</summary>
    public float tempVFXTTL = 3;

    /// <summary>The effect outlives the unit's other effects, as a lasting status must.</summary>
    public bool needForceStop;

    public event Action<VFXComponent> VFXFinishedEvent = delegate { };

    public EffectsList EffectType { get; private set; }

    public VFXElement? EffectData { get; set; }

    public string PoolItemType { get; private set; } = "";

    private List<Particles> Layers => field ??= Node.GetAllInChildren<Particles>(includeInactive: true);

    public void SilentInit(string poolObjectId)
    {
        PoolItemType = poolObjectId;
        Node.SetActive(false);
    }

    public void PlayEffect(EffectsList type, Vector3 startingPos, string poolObjectId, float delay)
    {
        Node.SetActive(true);
        Node.Position = startingPos;
        PoolItemType = poolObjectId;
        EffectType = type;
        Run(Play(delay));
    }

    /// <summary>Stops emitting. Unless forced, the end is reported when the last particles have lived out.</summary>
    public void StopEffect(bool isForced, Action? callback = null)
    {
        if (IsDestroyed)
        {
            return;
        }

        ReturnToPool();
        if (!isForced && IsActiveAndEnabled)
        {
            Run(Finish());
        }
        else if (!isForced)
        {
            VFXFinishedEvent(this);
        }

        callback?.Invoke();
    }

    public void SetSorting(int order) => Layers.ForEach(layer => layer.SortingOrder = order);

    public float GetVFXDuration() =>
        isLooped && loopedDuration > 0 ? loopedDuration : isParticle ? Layers.Max(layer => layer.Effect.Lifetime.Max) : tempVFXTTL;

    public void GetFromPool() => Node.SetActive(true);

    public void ReturnToPool()
    {
        StopAllRoutines();
        Layers.ForEach(layer => layer.Stop());
    }

    private void Run(IEnumerable<Wait> steps)
    {
        if (IsActiveAndEnabled)
        {
            StartRoutine(steps);
        }
    }

    private IEnumerable<Wait> Play(float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        Layers.ForEach(layer => layer.Play());
        if (!isLooped || loopedDuration > 0)
        {
            Run(Finish());
        }
    }

    private IEnumerable<Wait> Finish()
    {
        yield return Wait.Seconds(GetVFXDuration());
        VFXFinishedEvent(this);
    }
}
