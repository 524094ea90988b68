/*
 * Builds the tables by level from the progression curves and tests the finished data. Expand has
 * to run before Check, because CheckLevelTables and CheckHeroLevels count the entries that it
 * writes. Check goes from distinct ids over display records and shared tables to each hero, each
 * enemy and the starting roster, and reports to the DataCheck it is given; hero slots are also
 * compared with the InventoryConfigSO found through it.
 */
using Hearthmarch.Heroes.Inventory;

namespace Hearthmarch.Heroes.Definitions;

// Unfolding the tables by level, and what the heroes' data must respect.
public partial class CharacterControlConfigSO : IExpands, IChecked
{
    public void Expand()
    {
        // Without curves the tables count as written out and stay as they are.
        if (progression is null)
        {
            return;
        }

        // With curves, these two tables are replaced even if they hold entries, whereas a hero
        // without growth and an enemy with ranges of its own are left alone below.
        charactersLevelXpList = progression.BuildExperience(maxCharacterLevel);
        playerCharactersLevelUpSchema = progression.BuildLevelUps(maxCharacterLevel);
        foreach (var hero in characterConfigsList)
        {
            if (hero.growth is not null)
            {
                hero.levelUpgradesSchema = progression.BuildHeroLevels(hero.growth, maxCharacterLevel);
            }
        }

        foreach (var enemy in enemiesConfigsList.Where(enemy => enemy.enemyUpgradesConfig.Count == 0))
        {
            enemy.enemyUpgradesConfig = progression.BuildEnemyRanges(enemy.baseCharacterStats, maxCharacterLevel);
        }
    }

    public void Check(DataCheck check)
    {
        check.RequireDistinct(characterConfigsList.Select(hero => hero.GetCharacterId), "hero");
        check.RequireDistinct(enemiesConfigsList.Select(enemy => enemy.GetCharacterId), "enemy");
        check.RequireDistinct(npcList.Select(npc => npc.npcId.GetCharacterId), "speaker");
        CheckDisplayRecords(check);
        CheckLevelTables(check);
        characterConfigsList.ForEach(hero => CheckHeroLevels(check, hero));
        foreach (var enemy in enemiesConfigsList)
        {
            // The range includes maxCharacterLevel itself: a maximum of 30 tests levels 0 to 30.
            // Ranges may overlap, but a gap fails.
            check.Require(
                Enumerable.Range(0, maxCharacterLevel + 1).All(level => enemy.enemyUpgradesConfig.Exists(range => range.Covers(level))),
                $"the ranges of {enemy.GetCharacterId} must cover every level up to {maxCharacterLevel}");
        }

        // A price of 0 is filtered out first, so a rarity listed with 0 counts as missing.
        check.RequireEach(
            openByShardsConfig.Where(entry => entry.shardsToOpen > 0).Select(entry => entry.characterInitialRarity), "shard price");
        var starters = initialRoster.ConvertAll(entry => entry.characterId.GetCharacterId);
        check.Require(starters.Count > 0, "a new game needs a hero");
        check.RequireDistinct(starters, "starting hero");
        starters.ForEach(id => check.Require(characterConfigsList.Exists(hero => hero.GetCharacterId == id), $"there is no hero {id}"));
    }

    private void CheckDisplayRecords(DataCheck check)
    {
        check.RequireEach(characterClassIconDataList.Select(entry => entry.classType), "class icon");
        check.RequireEach(characterRaceIconDataList.Select(entry => entry.raceType), "race icon");
        check.RequireEach(characterStatVisualDataList.Select(entry => entry.stat), "display record");
        check.RequireEach(damageVisualDataList.Select(entry => entry.damage), "display record");
        // NotDefined is added by hand, since RequireEach would otherwise ask for a record of it,
        // and TryGetAdditionalStatVisualData never returns one.
        check.RequireEach(
            additionalTextIconVisualDataList.Select(entry => entry.additionalStatType).Append(AdditionalStatType.NotDefined),
            "display record");
        check.RequireEach(characterPowerConfig.Select(entry => entry.statType), "power weight");
    }

    private void CheckLevelTables(DataCheck check)
    {
        // With a maximum of 3 the table has indices 0 to 3, and entry 3 is 0. The count is
        // compared first, so an empty list fails before its last entry is read.
        check.Require(
            charactersLevelXpList.Count == maxCharacterLevel + 1 && charactersLevelXpList[^1] == 0,
            "the experience table needs an entry for every level, and a last one of 0");
        check.Require(playerCharactersLevelUpSchema.Count == maxCharacterLevel, "every level needs a level-up price");

        // The roster's badge prices by a hero's current rarity and the hero screen by its starting one.
        foreach (var repeat in playerCharactersLevelUpSchema.GroupBy(entry => entry.nextLevelRarity).SelectMany(same => same.Skip(1)))
        {
            // Skip(1) passes over the first entry of each rarity, where the two costs may differ.
            // For next rarities A, A, B, B, the second and fourth entries are tested.
            var (normal, higher) = (repeat.normalAscensionResourceCost, repeat.alreadyHigherRarityAscensionResourceCost);
            check.Require(
                normal.sku == higher.sku && normal.value == higher.value,
                $"a level-up that stays at {repeat.nextLevelRarity} needs two equal resource costs");
        }
    }

    private void CheckHeroLevels(DataCheck check, CharacterDataSO hero)
    {
        string id = hero.GetCharacterId;
        var inventory = check.Find<InventoryConfigSO>();
        check.Require(hero.levelUpgradesSchema.Count == maxCharacterLevel, $"{id} needs {maxCharacterLevel} levels");
        foreach (var slots in hero.levelUpgradesSchema.Select(level => level.itemsToUpgrade))
        {
            // Together with the line below, demands exactly one slot of each type per level.
            check.RequireEach(slots.Select(slot => slot.spotType), $"slot of {id}");
            check.RequireDistinct(slots.Select(slot => slot.spotType), $"{id} slot");
            check.RequireDistinct(slots.Select(slot => slot.spotItemId.ItemId), $"{id} item");
            foreach (var slot in slots)
            {
                // Comparing with false lets a missing inventory config pass. The two tests below
                // also pass for an undefined item, so it is reported once, not three times.
                check.Require(inventory?.Defines(slot.spotItemId) != false, $"{id} needs the undefined item {slot.spotItemId.ItemId}");
                check.Require(
                    inventory?.Defines(slot.spotItemId) != true || inventory.Obtains(slot.spotItemId),
                    $"{id} needs {slot.spotItemId.ItemId}, which no lootbox, shop or recipe gives");
                check.Require(
                    inventory?.Defines(slot.spotItemId) != true || inventory.HasRecipe(slot.spotItemId),
                    $"{id} needs {slot.spotItemId.ItemId}, which has no recipe, so its empty spot opens nothing");
                check.Require(slot.upgradePrice.All(price => price.value > 0), $"a slot of {id} has a price of 0");
                check.RequireDistinct(slot.upgradePrice.Select(price => price.sku), $"{id} slot currency");
            }
        }
    }
}
