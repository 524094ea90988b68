using Hearthmarch.Battle.Loot;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.BattleModes.Dungeons;

/// <summary>Something that can lie on the board of a bonus battle.</summary>
public class BonusBattleLootItemConfig
{
    public BattleLootType lootRewardType;
    public string lootboxRewardId = "";
    public SKUItemRandom randomSKURewardData = new();

    /// <summary>Placed exactly once instead of being drawn.</summary>
    public bool isOneGeneration;
}

/// <summary>The loot drawn for one bonus battle.</summary>
public class BonusBattleData
{
    public Template? lootboxLootPrefab;
    public Template? skuPilePrefab;
    public List<string> lootboxes = [];
    public List<SKUItemRandom> randomSKURewards = [];
}
