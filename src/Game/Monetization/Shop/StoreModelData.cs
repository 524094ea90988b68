using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.Shop;

/// <summary>The shop as its screen shows it.</summary>
public class StoreModelData
{
    public string storeId = "";
    public ShopTabEnum defaultTab;
    public List<StoreTabData> storeTabs = [];

    /// <summary>Whether the products differ from those on show, so that the cards must be built again.</summary>
    public bool IsNeedClearBeforeRefhresh(StoreModelData cachedStoreData) => cachedStoreData.storeTabs.Exists(shown =>
        storeTabs.Find(tab => tab.tabType == shown.tabType) is { } current && !current.Contents.SequenceEqual(shown.Contents));
}

public class StoreTabData
{
    public ShopTabEnum tabType;
    public bool isRefreshable;
    public string tabDisplayName = "";
    public List<StoreProductData> tabProducts = [];

    internal IEnumerable<RewardData> Contents => tabProducts.Select(product => product.productContent);
}
