/*
 * Pairs each SKU with an amount and lists lootboxes beside them; both lists start empty.
 */
using Hearthmarch.Heroes;

namespace Hearthmarch.Legacy.Missions;

/// <summary>What a mission pays.</summary>
public class RewardDataSO : DataAsset
{
    public List<SKUItem> rewardItems = [];
    public List<LootboxItem> lootboxes = [];
}

public class SKUItem
{
    public SKU type;
    public int amount;
}

public class LootboxItem;
