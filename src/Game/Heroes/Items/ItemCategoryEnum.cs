namespace Hearthmarch.Heroes.Items;

/// <summary>Which building's shop deals in an item.</summary>
public enum ItemCategoryEnum
{
    None,
    MarketItem,
    BlacksmithItem,
    AlchemistItem,
}
