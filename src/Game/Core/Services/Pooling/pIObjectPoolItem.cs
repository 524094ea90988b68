namespace Hearthmarch.Core.Services.Pooling;

/// <summary>A component whose node is reused through <see cref="pObjectPoolService"/>. It shows and hides itself.</summary>
public interface pIObjectPoolItem
{
    /// <summary>The queue that the item goes back to.</summary>
    string PoolItemType { get; }

    void GetFromPool();

    void ReturnToPool();
}
