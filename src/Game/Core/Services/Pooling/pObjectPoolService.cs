/*
 * Hands out waiting items by pool type and makes new ones from a template when none is left.
 * GetFromPool and Take lend an item, ReturnToPool and ReturnAll take it back, and the item's own
 * methods of the same names prepare and reset it. The queue for a return comes from the item's
 * PoolItemType, so callers must ask with that same string to get it again.
 */
namespace Hearthmarch.Core.Services.Pooling;

/// <summary>Reuses nodes that come and go often, in one queue for each pool type. Items destroyed while they wait are skipped.</summary>
public sealed class pObjectPoolService
{
    private readonly Dictionary<string, Queue<pIObjectPoolItem>> appObjectPool = [];

    public pIObjectPoolItem? GetFromPool(string objectType, Template objectToInstantiate, Node parent)
    {
        var queue = QueueOf(objectType);
        // Dead items are dropped as they are dequeued: a queue of two destroyed items and a live
        // one gives the third and is left empty.
        while (queue.TryDequeue(out var item))
        {
            if (item is Component component && component.IsAlive())
            {
                component.Node.SetParent(parent);
                component.Node.BringToFront();
                item.GetFromPool();
                return item;
            }
        }

        return CreateObject(objectToInstantiate, parent);
    }

    /// <summary>For a template that is known to make this kind of item.</summary>
    public T Take<T>(string objectType, Template objectToInstantiate, Node parent)
        where T : class, pIObjectPoolItem =>
        GetFromPool(objectType, objectToInstantiate, parent) as T
            ?? throw new InvalidOperationException($"The pool {objectType} does not hold {typeof(T).Name} items.");

    /// <summary>Returns every item, and empties the list.</summary>
    public void ReturnAll<T>(List<T> items)
        where T : pIObjectPoolItem
    {
        items.ForEach(item => ReturnToPool(item));
        items.Clear();
    }

    /// <summary>
    /// Call it once for each take: a second call would queue the item twice, and two callers could
    /// then share one node.
    /// </summary>
    public void ReturnToPool(pIObjectPoolItem item)
    {
        QueueOf(item.PoolItemType).Enqueue(item);
        item.ReturnToPool();
    }

    public pIObjectPoolItem? CreateObject(Template objectToInstantiate, Node parent)
    {
        var item = objectToInstantiate.Instantiate(parent).Get<pIObjectPoolItem>();
        if (item is null)
        {
            Log.Error("[Object Pool] created object does not contains pool interface");
        }

        item?.GetFromPool();
        return item;
    }

    private Queue<pIObjectPoolItem> QueueOf(string objectType)
    {
        if (!appObjectPool.TryGetValue(objectType, out var queue))
        {
            appObjectPool[objectType] = queue = new();
        }

        return queue;
    }
}
