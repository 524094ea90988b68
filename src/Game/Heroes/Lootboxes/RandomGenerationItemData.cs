namespace Hearthmarch.Heroes.Lootboxes;

/// <summary>Equal rolls of a lootbox, counted together.</summary>
public class RandomGenerationItemData
{
    public Rarity itemRarity;

    /// <summary>Null for craft resources, and when no item could be rolled.</summary>
    public string? itemId;
    public int itemsCount;
}
