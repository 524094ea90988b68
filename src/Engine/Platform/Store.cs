namespace Hearthmarch.Engine.Platform;

/// <summary>Purchases that have a price in money.</summary>
public interface IStore
{
    /// <summary>When false, every screen with a money price shows the term <see cref="FreeStore.NoticeTerm"/>.</summary>
    bool ChargesMoney { get; }

    /// <summary>The callback says whether the product was bought, and may run before the call returns.</summary>
    void Purchase(string productId, Action<bool> done);
}

/// <summary>A store that hands everything over and charges nothing.</summary>
public sealed class FreeStore : IStore
{
    public const string NoticeTerm = "id_store_nothing_charged";

    public bool ChargesMoney => false;

    public void Purchase(string productId, Action<bool> done)
    {
        Log.Info($"[Store] {productId} handed over free of charge");
        done(true);
    }
}
