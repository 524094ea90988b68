namespace Hearthmarch.Heroes.Lootboxes;

/// <summary>How many rolls a lootbox makes for one kind of content (both ends included), and of which rarities.</summary>
public class LootboxContentConfig
{
    public int minimumItems;
    public int maximumItems;
    public List<RarityChanceData> rarityChances = [];
}

/// <summary>The weight of a rarity in one roll.</summary>
public class RarityChanceData
{
    public Rarity rarity;
    public float chance;
}

/// <summary>The weight of a rarity when a rolled item is swapped for a needed one.</summary>
public class LootboxNeededItemRewardData
{
    public Rarity rewardRarity;
    public float chance;
}
