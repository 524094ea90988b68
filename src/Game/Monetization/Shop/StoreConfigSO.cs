/*
 * Holds the configured tabs of the shop, finds a product's icon by asking the tabs in turn, and
 * checks that the set of tabs is complete. The store id also serves as the remote config type.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Services.Configuration;

namespace Hearthmarch.Monetization.Shop;

/// <summary>The shop's tabs, in the order shown.</summary>
public class StoreConfigSO : ARemoteConfig, IChecked
{
    public string storeId = "";
    public ShopTabEnum defaultTab;
    public List<StoreTabDataSO> storeTabs = [];

    public override string GetRemoteConfigType => storeId;

    public bool TryGetStoreProductIcon(string productId, [NotNullWhen(true)] out Picture? sprite)
    {
        foreach (var tab in storeTabs)
        {
            // The first tab that knows the product ends the search, so list order decides if two
            // tabs have it.
            if (tab.TryGetProductSprite(productId, out sprite))
            {
                return true;
            }
        }

        Log.Error($"Can't fount sprite for product with id {productId}");
        sprite = null;
        return false;
    }

    public void Check(DataCheck check)
    {
        // NotDefined means no tab and is left out; for the other types both a missing and a
        // doubled tab fail the check.
        foreach (var type in Enum.GetValues<ShopTabEnum>().Where(type => type != ShopTabEnum.NotDefined))
        {
            check.Require(storeTabs.Count(tab => tab.tabType == type) == 1, $"there is one {type} tab");
        }
    }

    protected override void DescribeRemote(RemoteFields remote) => remote.Nested(storeTabs);
}
