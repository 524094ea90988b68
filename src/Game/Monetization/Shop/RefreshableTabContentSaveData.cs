namespace Hearthmarch.Monetization.Shop;

/// <summary>The drawn stock of a refreshable tab.</summary>
public class RefreshableTabContentSaveData
{
    public ShopTabEnum refreshableTabType;
    public List<StoreProductData> cachedRefreshableItems = [];
    public DateTime tabGenerationTime;

    /// <summary>0 for the day's first draw, and one more for each paid refresh.</summary>
    public int refreshCount;

    public bool IsStale(DateTime now) =>
        (now > tabGenerationTime && now.Day != tabGenerationTime.Day) || now.Month != tabGenerationTime.Month;
}
