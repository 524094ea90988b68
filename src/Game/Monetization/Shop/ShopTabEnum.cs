using Hearthmarch.Heroes;

namespace Hearthmarch.Monetization.Shop;

public enum ShopTabEnum
{
    NotDefined = -1,
    Gold = 0,
    Gems = 1,
    Resources = 2,
    ItemsShop = 3,
    Featured = 4,
}

public static class ShopTabs
{
    /// <summary>The tab that sells a currency, for a screen that finds the player short of it.</summary>
    public static ShopTabEnum Selling(SKU sku) => sku switch
    {
        SKU.Coins => ShopTabEnum.Gold,
        SKU.Gems => ShopTabEnum.Gems,
        SKU.Wood or SKU.IronOre or SKU.Food => ShopTabEnum.Resources,
        _ => ShopTabEnum.NotDefined,
    };
}
