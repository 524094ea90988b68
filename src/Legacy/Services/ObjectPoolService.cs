/*
 * Keeps returned objects in a queue for each kind and hands them out again before creating new
 * ones. Returning files an item under its own PoolObjectType, so that must equal the name later
 * asked for.
 */
namespace Hearthmarch.Legacy.Services;

public interface IObjectPoolItem
{
    string PoolObjectType { get; }

    void GetFromPool();

    void ReturnToPool();
}

public interface IObjectPoolService
{
    IObjectPoolItem? GetObjectFromPool(string poolType, Template template, Node parent);

    void ReturnToPool(IObjectPoolItem item);
}

/// <summary>Reuses interface objects by the name of their kind, oldest first.</summary>
public sealed class ObjectPoolService : IObjectPoolService
{
    private readonly Dictionary<string, Queue<IObjectPoolItem>> appObjectPool = [];

    public IObjectPoolItem? GetObjectFromPool(string poolType, Template template, Node parent)
    {
        var item = TakeParked(poolType) ?? template.Instantiate(parent).Get<IObjectPoolItem>();
        if (item is null)
        {
            // The error does not stop the call: the caller gets null and has to handle it.
            Log.Error("created object does not contains pool interface");
        }

        item?.GetFromPool();
        return item;
    }

    public void ReturnToPool(IObjectPoolItem item)
    {
        appObjectPool.TryAdd(item.PoolObjectType, []);
        appObjectPool[item.PoolObjectType].Enqueue(item);
        item.ReturnToPool();
    }

    private IObjectPoolItem? TakeParked(string poolType)
    {
        // Objects destroyed while parked are dropped along the way: with two destroyed ones ahead
        // of a live one, the third is returned and the queue ends up empty.
        while (appObjectPool.TryGetValue(poolType, out var parked) && parked.TryDequeue(out var item))
        {
            if (item is Component { IsDestroyed: false })
            {
                return item;
            }
        }

        return null;
    }
}
