namespace Hearthmarch.Heroes.Rewards;

/// <summary>An amount of one currency or resource: the unit of every price and currency reward.</summary>
public class SKUItem
{
    public SKU sku;
    public long value;

    public SKUItem()
    {
    }

    public SKUItem(SKU sku, long value)
    {
        this.sku = sku;
        this.value = value;
    }
}
