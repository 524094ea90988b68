namespace Hearthmarch.Heroes.Inventory;

/// <summary>How a currency is shown.</summary>
public class SKUConfigData
{
    public SKU sku;
    public Picture icon = null!;

    /// <summary>The tag that shows the icon inside a text.</summary>
    public string textIcon = "";
    [Term]
    public string skuTextId = "";
}

/// <summary>How much of a resource can be stored, by town-hall level.</summary>
public class SKULimitData
{
    public SKU skuType;
    public List<long> skuLimitPerLevel = [];
}

/// <summary>How a rarity is shown.</summary>
public class RarityVisualData
{
    public Rarity rarity;
    public Picture rarityFrame = null!;
    public Color rarityFrameColor;
    public Color rarityEffectColor;
    public Color rarityBackgroundColor;
    public Picture rarityIcon = null!;
    public Picture? additionalFrameSprite;

    /// <summary>A whole opening colour tag.</summary>
    public string rarityTextColor = "";
    [Term]
    public string rarityLocId = "";
}

/// <summary>What one experience booster is worth.</summary>
public class ExperienceBoosterData
{
    public string displayName = "";
    public Rarity experienceBoosterRarity;
    public SKU associatedSKU;
    public int xpValue;
}

/// <summary>The icon of random shards whose highest possible rarity is this one.</summary>
public class RandomShardsRewardVisualData
{
    public Rarity rarity;
    public Picture sprite = null!;
}
