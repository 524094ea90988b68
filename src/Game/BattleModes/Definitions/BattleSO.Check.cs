/*
 * Holds one battle's data to the rules that the battle scene relies on: valid limits, known heroes
 * and enemies, enough spawn points and, for a bonus battle, loot that can be drawn. Check runs
 * them with the battle's own battlefield. CheckFits is also called by RepeatableBattleSO.Check for
 * each battlefield that a dungeon may draw. The arena and the tower are exempt from the rules that
 * their modes don't use.
 */
using Hearthmarch.Battle.Fields;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.World.Map;

namespace Hearthmarch.BattleModes.Definitions;

// The rules that every battle's data must keep, whatever its mode.
public partial class BattleSO : IChecked
{
    /// <summary>How many of the dungeon, raid, tower and arena flags are set. The flag decides which ticket is charged.</summary>
    internal int ModeFlagCount => new[] { isRepeatableBattle, isRaidBattle, isMirrorTowerBattle, isArenaBattle }.Count(flag => flag);

    /// <summary>
    /// Adds up copies, not entries, over both rosters: an entry of 2 and one of 3 need five spawn
    /// points.
    /// </summary>
    private int EnemyCount => enemyRoster.Concat(playableEnemiesRoster).Sum(item => item.enemiesCount);

    public void Check(DataCheck check)
    {
        check.Require(battleId.Length > 0 && battleNameId.Length > 0, "a battle needs an id and a name");
        // No flag at all is valid and marks a story battle.
        check.Require(ModeFlagCount <= 1, "a battle belongs to one mode");
        check.Require(
            minimumCharactersToDeploy >= 1 && maximumCharactersToDeploy >= minimumCharactersToDeploy,
            "a battle needs a hero minimum of at least 1 and a maximum of at least the minimum");
        // An arena battle gets its opponents through SetArenaRoster, so its data may name none,
        // and it may lack a named reward.
        if (!isArenaBattle)
        {
            check.Require(EnemyCount > 0, "a battle needs an enemy");
            check.Require(!string.IsNullOrEmpty(winReward.rewardName), "a reward without a name is never paid");
        }

        // The map is asked only when its asset is found, and an empty point passes here. Modes
        // that need a point, such as the story, demand it in their own checks.
        if (!isArenaBattle && !isMirrorTowerBattle && check.Find<MapControlDataSO>() is { } map)
        {
            check.Require(battleMapPoint.Length == 0 || map.HasPoint(battleMapPoint), $"there is no map point \"{battleMapPoint}\"");
        }

        CheckEnemiesExist(check, enemyRoster.Select(item => item.enemyId));
        CheckHeroesExist(check, playableEnemiesRoster.Select(item => item.playableEnemyId));
        CheckFits(check, battlefieldData);
        if (isBonusBattle)
        {
            CheckLoot(check);
        }
    }

    /// <summary>Whoever finds no spawn point is left out of the battle.</summary>
    internal void CheckFits(DataCheck check, BattlefieldSO battlefield)
    {
        check.Require(battlefield.BattlefieldPrefab != null, $"{battleId} needs a battlefield");
        // Spawn points can be counted only on a mapped battlefield; for other kinds the template
        // is the whole test. The largest possible numbers are compared, because the player may
        // send the maximum of heroes and the draw may reach skuPileCountMax. With a maximum of 5
        // piles, four pile points are too few even if the minimum is 3.
        if (battlefield is MappedBattlefieldSO field)
        {
            check.Require(
                maximumCharactersToDeploy <= field.Marked(MappedBattlefieldSO.HeroPoints).Count
                && EnemyCount <= field.Marked(MappedBattlefieldSO.EnemyPoint).Count
                && (!isBonusBattle || skuPileCountMax <= field.Marked(MappedBattlefieldSO.PilePoint).Count),
                $"{field.AssetName} has too few spawn points for {battleId}");
        }
    }

    /// <summary>
    /// An empty list of enemies means that there is nothing to compare with, so every id passes.
    /// Once one enemy is found, each named id must be among them.
    /// </summary>
    internal static void CheckEnemiesExist(DataCheck check, IEnumerable<EnemyIdData> named)
    {
        var enemies = check.FindAll<EnemyDataSO>().Select(enemy => enemy.GetCharacterId).ToList();
        foreach (string id in named.Select(enemy => enemy.GetEnemyId))
        {
            check.Require(enemies.Count == 0 || enemies.Contains(id), $"there is no enemy {id}");
        }
    }

    /// <summary>
    /// Follows the rule of CheckEnemiesExist: without any hero data, no id is reported.
    /// </summary>
    internal static void CheckHeroesExist(DataCheck check, IEnumerable<CharacterIdData> named)
    {
        var heroes = check.FindAll<CharacterDataSO>().Select(hero => hero.GetCharacterId).ToList();
        foreach (string id in named.Select(hero => hero.GetCharacterId))
        {
            check.Require(heroes.Count == 0 || heroes.Contains(id), $"there is no hero {id}");
        }
    }

    private void CheckLoot(DataCheck check)
    {
        // TryGetBonusBattleConfig picks one entry of lootboxRewardConfigs for each lootbox, so
        // that list must not be empty. A lootbox in winReward would be the second one.
        check.Require(
            lootboxesCount == 1 && lootboxRewardConfigs.Count > 0 && string.IsNullOrEmpty(winReward.lootboxReward),
            "a bonus battle has one lootbox, on the board; a second one would be lost");
        // Entries with isOneGeneration don't count as a pool, since the draw fills the remaining
        // piles from the others only.
        check.Require(
            skuPileCountMin >= 1 && skuPileCountMax >= skuPileCountMin && bonusBattleSKUItemsList.Exists(item => !item.isOneGeneration),
            "a bonus battle needs at least one pile, and a pool to draw piles from");
        // Wraps each id in a reward of its own, so that RewardData's check judges it like any
        // other lootbox reward.
        lootboxRewardConfigs.ForEach(item => new RewardData { lootboxReward = item.lootboxRewardId }.Check(check));
        check.Require(lootboxItemPrefab != null && skuPilePrefab != null, "a bonus battle needs the templates of its loot");
    }
}
