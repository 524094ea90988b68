namespace Hearthmarch.Heroes.Rewards;

/// <summary>An amount that is rolled in a closed range when first needed, and then kept.</summary>
public class SKUItemRandom
{
    public SKU sku;
    public long minValue;
    public long maxValue;

    private SKUItem? cachedValue;

    public SKUItem GetValue => cachedValue ??= Roll();

    public string GetRewardText => $"{minValue}-{maxValue}";

    /// <summary>Replaces the kept amount with a new roll.</summary>
    public void GenerateValue() => cachedValue = Roll();

    private SKUItem Roll()
    {
        int min = (int)minValue;
        int max = (int)maxValue;
        return new SKUItem(sku, min > max ? min : Chance.Range(min, max + 1));
    }
}
