/*
 * Defines one lootbox: its id, name and art, the rolls for items and for craft resources, and how
 * many rolled items are swapped for needed ones. Properties give read access to the public fields,
 * Check tests the weights, and DescribeRemote hands only the rolls and swaps to the remote
 * configuration, leaving id, name and art out.
 */
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Heroes.Lootboxes;

/// <summary>The definition of one lootbox.</summary>
public class LootboxReward : ARemoteConfig, IChecked
{
    public string lootboxId = "";
    [Term]
    public string lootboxDisplayNameLocId = "";
    public Picture lootboxSprite = null!;
    public Template lootboxPrefab = null!;

    /// <summary>The range of how many rolled items are swapped for ones that the heroes need.</summary>
    public IntPair neededItemsCount;
    public List<LootboxNeededItemRewardData> neededItemConfig = [];
    public LootboxContentConfig itemsConfig = new();
    public LootboxContentConfig craftResourcesConfig = new();

    public string LootboxId => lootboxId;
    public string LootboxDisplayNameLocId => Localization.Translate(lootboxDisplayNameLocId);
    public Picture LootboxSprite => lootboxSprite;
    public Template LootboxPrefab => lootboxPrefab;
    public IntPair NeededItemsCount => neededItemsCount;
    public List<LootboxNeededItemRewardData> NeededItemConfig => neededItemConfig;
    public LootboxContentConfig ItemsConfig => itemsConfig;
    public LootboxContentConfig CraftResourcesConfig => craftResourcesConfig;

    public override string GetRemoteConfigType => lootboxId;

    public void Check(DataCheck check)
    {
        check.Require(craftResourcesConfig.rarityChances.Count > 0, "the craft resources need rarity chances");
        // The tolerance absorbs float rounding, so 33.3 + 33.3 + 33.4 passes and 99 does not. An
        // empty list sums to 0 and is refused too.
        check.Require(Math.Abs(itemsConfig.rarityChances.Sum(entry => entry.chance) - 100) < 0.01f, "the item chances must sum to 100");
        // A range of 0 to 0 needs no weights, but 0 to 1 does, since one swap may then be rolled.
        check.Require(neededItemsCount.y < 1 || neededItemConfig.Count > 0, "swaps for needed items need rarity chances");
    }

    protected override void DescribeRemote(RemoteFields remote)
    {
        remote.Field(ref itemsConfig);
        remote.Field(ref craftResourcesConfig);
        remote.Field(ref neededItemsCount);
        remote.Field(ref neededItemConfig);
    }
}
