using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Heroes.Definitions;

/// <summary>The few numbers from which every table by level is unfolded: experience, equipment, level-up prices and enemy growth.</summary>
public class Progression
{
    /// <summary>Equipment moves up to a new rarity over several levels, this many spots at a time.</summary>
    private const int SpotsMovingUpTogether = 2;

    /// <summary>The size of each level's bar.</summary>
    public LevelCurve experience = new();

    /// <summary>The coins that filling one slot costs.</summary>
    public LevelCurve slotPrice = new();
    public List<EquipmentStage> equipmentStages = [];
    public List<AscensionStage> ascensionStages = [];
    public List<EnemyStage> enemyStages = [];

    /// <summary>Nothing leads to level 0, and the highest level has no bar: both ends are 0.</summary>
    public List<int> BuildExperience(int levels) => [0, .. Enumerable.Range(0, levels - 1).Select(experience.At), 0];

    public List<CharacterItemsSchema> BuildHeroLevels(HeroGrowth growth, int levels) =>
    [
        .. Enumerable.Range(0, levels).Select(level => new CharacterItemsSchema
        {
            itemsToUpgrade = [.. growth.equipment.Select(worn => BuildSlot(worn.Key, worn.Value, level))],
            statsToUpgradeByLevelUp = growth.levelUp.ConvertAll(bonus => bonus.Copy()),
        }),
    ];

    public List<LevelUpSchemaData> BuildLevelUps(int levels) => [.. Enumerable.Range(0, levels).Select(BuildLevelUp)];

    /// <summary>An enemy may be one level above the highest hero, so the last range ends beyond that.</summary>
    public List<EnemyLevelUpgradeData> BuildEnemyRanges(List<CharacteristicValue> baseStats, int levels) =>
    [
        .. enemyStages.Select((stage, index) => new EnemyLevelUpgradeData
        {
            levelScopeStart = stage.fromLevel,
            levelScopeEnd = enemyStages.ElementAtOrDefault(index + 1)?.fromLevel ?? levels + 1,
            enemyStatsUpgradeValue = baseStats.FindAll(entry => Scales(entry.stat))
                .ConvertAll(entry => new CharacteristicValue(entry.stat, entry.statValue * stage.shareOfBase)),
        }),
    ];

    /// <summary>Chances and the stats that pace a turn would break the battle if they were multiplied.</summary>
    private static bool Scales(CharacterStatsEnum stat) =>
        stat is CharacterStatsEnum.HP or CharacterStatsEnum.Armour or CharacterStatsEnum.Damage or CharacterStatsEnum.CritDamage;

    private ItemSpotData BuildSlot(ItemSpotEnum spot, EquipmentHabit habit, int level)
    {
        int laggingLevel = Math.Max(0, level - ((int)spot / SpotsMovingUpTogether));
        var stage = equipmentStages.Last(candidate => candidate.fromLevel <= laggingLevel);
        return new ItemSpotData
        {
            spotType = spot,
            spotItemId = new ItemIdData(habit.item, ItemSet.NoSet, stage.rarity),
            statToUpgrade = new(habit.stat, Scales(habit.stat) ? Math.Round(habit.bonus * stage.bonusFactor) : habit.bonus),
            upgradePrice = [new SKUItem(SKU.Coins, slotPrice.At(level))],
        };
    }

    private LevelUpSchemaData BuildLevelUp(int level)
    {
        var stage = ascensionStages.Last(candidate => candidate.fromLevel <= level);
        SKU resource = RarityResources.Ascension(stage.rarity);
        int levelsIn = level - stage.fromLevel;
        int usual = stage.levelCosts[Math.Min(levelsIn, stage.levelCosts.Count - 1)];
        bool isAscension = levelsIn == 0 && stage.ascensionCost > 0;
        return new LevelUpSchemaData
        {
            nextLevelRarity = stage.rarity,
            shardsCost = isAscension ? stage.shardsCost : 0,
            normalAscensionResourceCost = new SKUItem(resource, isAscension ? stage.ascensionCost : usual),
            alreadyHigherRarityAscensionResourceCost = new SKUItem(resource, usual),
        };
    }
}
