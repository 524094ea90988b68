/*
 * Checks the rules of the hero roster: levelling, shards, battle experience, saved state, enemy
 * levels and the podium that displays a hero. The tests act on the shared Roster, mostly through
 * the heroes Maren and Thurdag, and read the results back from the hero, the inventory or a saved
 * copy. Tests that need a known set of heroes first call Roster.Load(null) and then add their own.
 * Expected numbers come from the loaded definitions where possible, so that a change of balance
 * does not break them.
 */
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.BattleModes.Result;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Stage;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Podium;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Tests.Heroes;

public class RosterTests : HeroesTest
{
    [Fact]
    public void AHeroLevelsUpWithAFullBarAndFullSlotsAndCarriesItsSurplus()
    {
        // The bar is capped, so the 50 points above firstBar are lost. The surplus has to be given
        // through AddExcessiveExperienceToCharacter: of secondBar + 7 points, the level-up moves
        // secondBar into the new bar and leaves 7, not 57.
        Roster.TryGetCharacterNextLevelXP(1, out int firstBar);
        Roster.TryGetCharacterNextLevelXP(2, out int secondBar);
        Roster.AddXpToCharacter(Maren, firstBar + 50);
        Assert.Equal(firstBar, Hero(Maren).currentXPTotal);
        Assert.False(Roster.IsCharacterReadyForLevelUp(Maren));

        SlotsOf(Maren).ForEach(Equip);
        Assert.True(Roster.IsCharacterReadyForLevelUp(Maren));
        Roster.AddExcessiveExperienceToCharacter(Maren, secondBar + 7);
        Roster.CharacterLevelUp(Maren, true);

        var hero = Hero(Maren);
        Assert.Equal((1, secondBar, 7), (hero.characterLevel, hero.currentXP, hero.excessiveExperience));
        Assert.Empty(hero.equippedItemsDict);
        Assert.All(hero.skillsStats, skill => Assert.Equal(1, skill.level));
        Assert.Equal(Values(Roster.CalculateCharacterStatsForLevel(Definition(Maren), 1)), Values(hero.characterStats));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void FillingAFilledSlotOrAddingAnOwnedHeroChangesNothing()
    {
        // The first call fills the slot, so the snapshot already contains the item. The two
        // refused calls then log one error each and must leave the saved form identical.
        Equip(SlotsOf(Maren)[0]);
        string before = Json.Write(Roster.Save());

        Equip(SlotsOf(Maren)[0]);
        Roster.AddNewCharacterToRoster(Maren, 3);

        Assert.Equal(before, Json.Write(Roster.Save()));
        Assert.Equal(2, game.Errors.Count);
    }

    [Fact]
    public void EveryHeroReachesTheHighestLevelAboutFiveTimesAsStrong()
    {
        // An empty roster lets each hero be added afresh, since adding an owned one logs an error.
        // The level int.MaxValue is cut to the highest level.
        Roster.Load(null);
        foreach (var definition in Roster.GetAllCharactersList())
        {
            string id = definition.GetCharacterId;
            Roster.AddNewCharacterToRoster(id, int.MaxValue);

            Assert.True(Roster.IsCharacterReachedMaxLevel(id));
            foreach (var stat in definition.BaseStats.Where(entry => entry.stat is CharacterStatsEnum.HP or CharacterStatsEnum.Damage))
            {
                Hero(id).TryGetStat(stat.stat, out double value);
                Assert.InRange(value / stat.statValue, 4, 6.5);
            }
        }

        // With the whole roster at the top, even the Megaboss gets no level beyond
        // MaxCharacterLevel.
        Assert.Equal(Roster.MaxCharacterLevel, Roster.GetDynamicEnemyLevel(EnemyLevelDifficultyEnum.Megaboss, false, 0));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void EnoughShardsOpenAHeroOnceAndTheRestIsKept()
    {
        Roster.TryGetShardsCountToOpenCharacter(Thurdag, out int toOpen);
        // One shard short must not open the hero. The next 3 bring the balance to toOpen + 2;
        // opening spends toOpen and leaves 2, and the hero given again as shards adds toOpen,
        // which makes the final toOpen + 2. The queue holds the hero once because the later shards
        // do not open it again.
        Roster.AddCharacterShards(Thurdag, toOpen - 1);
        Assert.False(Roster.IsPlayerHaveCharacterInRoster(Thurdag));

        Roster.AddCharacterShards(Thurdag, 3);
        Roster.AddCharacterAsShards(Thurdag);

        Roster.TryGetCharacterShardsBalance(Thurdag, out int left);
        Assert.Equal(toOpen + 2, left);
        Assert.Equal([Thurdag], Roster.NewCharacterQueue);
    }

    [Fact]
    public void OnlyAHeroBelowTheNewRarityPaysShardsAndASpecialPriceIsOneHerosAlone()
    {
        // Both heroes are asked for the same level, so the difference in price comes from the hero
        // alone. The Rare query costs 0 because a hero already at that rarity pays no shards.
        var special = ConfigOf<CharacterControlConfigSO>().specialLvlUpData;
        Assert.True(Roster.TryGetPlayerCharacterLvlUpSchema(Maren, special.level, out var price));
        Assert.Equal(special.shardsCost, price.GetShardsCost(Rarity.Common));

        Assert.True(Roster.TryGetPlayerCharacterLvlUpSchema(Thurdag, special.level, out price));
        Assert.Equal((price.shardsCost, 0), (price.GetShardsCost(Rarity.Common), price.GetShardsCost(Rarity.Rare)));
    }

    [Fact]
    public void BattleExperienceIsCutByDeathAndEasyFoesAndCappedByTheBar()
    {
        // A fresh config makes the numbers below independent of the loaded balance values.
        ConfigOf<CharacterControlConfigSO>().experienceConfig = new ExperienceConfig();
        var record = new BattleStatisticData("unit", Maren, true, CharacterRaceEnum.Human, 5)
        {
            armourDamage = 10,
            hpDamage = 25,
            cellsMoved = 3,
            armourDamageAbsorbed = 4,
            hpDamageAbsorbed = 6,
        };
        // The full award is the plain sum of the record: 10 + 25 + 3 + 4 + 6 = 48. With the hero
        // dead and the second argument lowered from 4 to 3, an eighth of it remains, 6. Once the
        // bar has room for only 2 points, those 6 are cut to 2 and isCapped is set.
        Assert.Equal(48, Roster.CalcualteExperience(record, 4, out _, out _, out int bar));

        record.isAlive = false;
        Assert.Equal(6, Roster.CalcualteExperience(record, 3, out _, out _, out _));

        Roster.AddXpToCharacter(Maren, bar - 2);
        Assert.Equal(2, Roster.CalcualteExperience(record, 3, out bool isCapped, out _, out _));
        Assert.True(isCapped);
    }

    [Fact]
    public void ASavedHeroIsRebuiltOnlyWhenItsDefinitionHasChanged()
    {
        Roster.RolloutCharacterUpdate(Hero(Maren), 2);
        Equip(SlotsOf(Maren)[0]);
        var expected = Values(Hero(Maren).characterStats);
        var cell = Stored(Roster);

        Roster.Load(cell[..2]);
        Assert.False(Roster.IsNeedSaveAfterRecalculation);

        // The definition changes after the hero was stored, so the stored stats are out of date at
        // the next load. The rebuild must keep the level and the equipped item, which is why the
        // first stat grows by exactly the 100 added to its base.
        Definition(Maren).baseCharacterStats[0].statValue += 100;
        expected[0] += 100;
        Roster.Load(cell);

        Assert.True(Roster.IsNeedSaveAfterRecalculation);
        Assert.Equal(expected, Values(Hero(Maren).characterStats));
    }

    [Fact]
    public void EnemyLevelsFollowTheLeadingHeroes()
    {
        Roster.Load(null);
        // Zip stops at the shorter sequence, so just four heroes are added, led by one of level
        // 10. The expected levels are listed in the order of the enum's values; a new or
        // renumbered difficulty changes that list.
        foreach (var (hero, level) in Roster.GetAllCharactersList().Zip([10, 4, 3, 1]))
        {
            Roster.AddNewCharacterToRoster(hero.GetCharacterId, level);
        }

        Assert.Equal(
            [7, 1, 10, 11, 13],
            Enum.GetValues<EnemyLevelDifficultyEnum>().Select(difficulty => Roster.GetDynamicEnemyLevel(difficulty, false, 0)));
    }

    [Fact]
    public void AnEnemyAboveLevelZeroGetsOneIncreaseMoreThanItsLevel()
    {
        var enemy = new EnemyDataSO
        {
            baseCharacterStats = [new(CharacterStatsEnum.HP, 100)],
            enemyUpgradesConfig = [new() { levelScopeEnd = 10, enemyStatsUpgradeValue = [new(CharacterStatsEnum.HP, 5)] }],
        };

        // Level 0 keeps the base of 100. Level 1 adds the 5 twice for 110, and level 2 adds it
        // three times for 115.
        Assert.Equal([100, 110, 115], Enumerable.Range(0, 3).Select(level => enemy.GetEnemyCharacteristicsForLevel(level)[0].statValue));
    }

    [Fact]
    public void TheFirstLessonsShieldCountsAsAnUpgradeOfOneHeroOnly()
    {
        // There is one shield, so the roster total may rise by one upgrade only, and Maren must be
        // a hero who can use it.
        Inventory.RewardPlayer(new RewardData { itemsRewards = [new(Item(ItemsEnum.Shield), 1)] });

        Assert.Equal(1, Roster.GetTotalRosterPossibleUpgrades(out _));
        Assert.True(Roster.TryGetCharacterUpgradesCount(Maren, out _, out _));
    }

    [Fact]
    public void ThePodiumShowsOneHeroAndLeavesTheScreenWhenItIsCleared()
    {
        var view = new UiNode("View");
        pApp.WorldBuilderController.SetWorldObject(WorldObjectType.CharacterUpgradePodium, true);
        // The podium is not available as soon as it is requested, so the test steps the game until
        // it appears.
        game.WaitUntil(() => Roster.AnimatedCharacterPodium is not null);
        var podium = Roster.AnimatedCharacterPodium!;
        view.SetParent(podium.Node.Parent);
        podium.ShowIn(view, default);

        // The second hero replaces the first. The lookup comes a step later and must find a single
        // component, named after Thurdag.
        podium.SetNewCharacter(Definition(Maren).characterUpgradeVisualPrefab, true);
        podium.SetNewCharacter(Definition(Thurdag).characterUpgradeVisualPrefab, true);
        game.Step();
        Assert.Equal("Thurdag", Assert.Single(view.GetAllInChildren<AnimatedCharacterUpgradeComponent>()).Node.Name);

        pApp.WorldBuilderController.SetWorldObject(WorldObjectType.CharacterUpgradePodium, false);
        game.Step(2);
        Assert.Null(Roster.AnimatedCharacterPodium);
        Assert.Empty(view.Children);
    }

    /// <summary>
    /// Builds a new list, so a test can compare stats by number and change its expected values
    /// without touching the hero.
    /// </summary>
    private static List<double> Values(List<CharacteristicValue> stats) => stats.ConvertAll(entry => entry.statValue);

    /// <summary>
    /// Depends on the hero's current level: after a level-up the same call returns the slots of the
    /// next one.
    /// </summary>
    private static List<ItemSpotData> SlotsOf(string id) => Definition(id).levelUpgradesSchema[Hero(id).characterLevel].itemsToUpgrade;

    /// <summary>
    /// Acts on Maren whatever hero the slot was read from, so pass only slots from SlotsOf(Maren).
    /// </summary>
    private static void Equip(ItemSpotData slot) => Roster.EquipItemOnCharacter(Maren, slot.spotItemId.ItemId, slot.spotType, true);
}
