using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Heroes.Definitions;

/// <summary>The price of the level-up out of one level, and the rarity that a hero has at least after it.</summary>
public class LevelUpSchemaData
{
    public Rarity nextLevelRarity;
    public SKUItem normalAscensionResourceCost = new();
    public SKUItem alreadyHigherRarityAscensionResourceCost = new();
    public int shardsCost;

    /// <summary>Set by each look-up for the hero it was made for, so read the price before the next one.</summary>
    public int specialShardsCost;

    public SKUItem GetLvlUpCost(Rarity rarity) =>
        rarity < nextLevelRarity ? normalAscensionResourceCost : alreadyHigherRarityAscensionResourceCost;

    public int GetShardsCost(Rarity rarity)
    {
        if (specialShardsCost != 0)
        {
            return specialShardsCost;
        }

        return rarity < nextLevelRarity ? shardsCost : 0;
    }

    public void InitSpecialCost(bool isInited, int specialShardsCost) => this.specialShardsCost = isInited ? specialShardsCost : 0;
}
