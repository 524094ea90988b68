/*
 * Creates fighters and loot from templates and enters them in the battle's object list. Heroes
 * take the player points in order, while enemies, chests and piles draw theirs at random, each
 * point at most once. A summon goes to the cell picked on the board instead. Fighters pass through
 * SpawnFighter and loot through SpawnLoot, and both return null after logging an error, so callers
 * must skip the setup that follows. BattlefieldBuilder fills the point lists when it creates the
 * manager.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Flow.Turns;
using Hearthmarch.Battle.Loot;
using Hearthmarch.Battle.Units;
using Hearthmarch.BattleModes.Dungeons;
using Hearthmarch.Core;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Heroes.Roster;

namespace Hearthmarch.Battle.Flow;

// Puts the rosters, the summons and the loot on the battlefield.
public sealed partial class BattleManager
{
    public List<SpawnPointData> playerSpawnPointsList = [];
    public List<SpawnPointData> enemySpawnPointsList = [];
    public List<SpawnPointData> lootChestPointsList = [];
    public List<SpawnPointData> lootPilePointsList = [];

    /// <summary>
    /// Index of the next hero's point. It moves on even when a spawn fails, so a failed hero leaves
    /// the point empty.
    /// </summary>
    private int allySpawnPointId;
    /// <summary>
    /// Null until the first enemy spawns, then a copy of the enemy points that shrinks with each
    /// enemy.
    /// </summary>
    private List<SpawnPointData>? emptyEnemySpawnPoints;

    /// <summary>Adds a fixed part of the battlefield, such as an obstacle.</summary>
    public void AddScenery(AGridObject gridObject) => allObjects.Add(gridObject);

    public void SetupAmbush(bool isAmbush)
    {
        // Also clears the bonus flag, so SetupBonusBattleItems has to run after this for the
        // battle to count as a bonus battle.
        this.isAmbush = isAmbush;
        isBonusBattle = false;
    }

    public void AddEnemy(EnemyDataSO enemyToAdd, int enemyLevel)
    {
        // Without a free point or a proper fighter no stats are set, and the battle carries on
        // without this enemy.
        SpawnEnemy(enemyToAdd.characterPrefab)?.SetFighterStats(
            enemyToAdd.GetCharacterId, enemyLevel, enemyToAdd.GetEnemyCharacteristicsForLevel(enemyLevel), enemyToAdd.characterSkills);
    }

    /// <summary>Adds a hero who fights for the enemy.</summary>
    public void AddPlayableEnemy(CharacterDataSO playableEnemyToAdd, int enemyLevel)
    {
        if (SpawnEnemy(playableEnemyToAdd.characterPrefab) is not { } fighter)
        {
            return;
        }

        // The stats are calculated from the hero's definition and the given level, where AddAlly
        // takes them ready from the save data.
        var stats = pApp.CharactersController.CalculateCharacterStatsForLevel(playableEnemyToAdd, enemyLevel);
        fighter.SetupPlayableEnemy();
        fighter.SetFighterStats(playableEnemyToAdd.GetCharacterId, enemyLevel, stats, playableEnemyToAdd.characterSkills);
    }

    public void AddAlly(CharacterDataSO characterToAddConfig, CharacterSaveData characterStats)
    {
        // The first hero gets index 0. With four points, the fifth hero gets index 4 and is
        // refused.
        int pointId = allySpawnPointId++;
        if (pointId >= playerSpawnPointsList.Count)
        {
            Log.Error($"Battlefield don't setup to contain {pointId} player characters!");
            return;
        }

        SpawnPointData point = playerSpawnPointsList[pointId];
        if (SpawnFighter(characterToAddConfig.characterPrefab, point.spawnTransform.Position, "Ally") is not { } hero)
        {
            return;
        }

        // Only Right leads to a turn here; for any other direction the hero keeps the facing of
        // the prefab.
        if (point.spawnDirection == SpawnPointStartDirection.Right)
        {
            hero.RotateCharacter(SpawnPointStartDirection.Right);
        }

        hero.SetFighterStats(
            characterStats.characterId, characterStats.characterLevel, characterStats.characterStats, characterToAddConfig.characterSkills);
    }

    /// <summary>Calls a unit onto the cell that the caster picked. It takes turns, but counts for neither side's defeat.</summary>
    public void AddSummonOnField(EnemyDataSO summonToAdd, int enemyLevel, ObjectLoyalty summonLoyalty)
    {
        // The cell comes from the board's last selection, so it must be picked before this call.
        // Without one nothing is spawned.
        if (BoardManager.LastSelectedEmptyCell is not { } cell)
        {
            Log.Error("No cell was picked for the summon");
            return;
        }

        if (SpawnFighter(summonToAdd.characterPrefab, BoardManager.GetCellWorldPosition(cell), "Enemy") is not { } summon)
        {
            return;
        }

        summon.RotateCharacter(summonLoyalty == ObjectLoyalty.Ally ? SpawnPointStartDirection.Right : SpawnPointStartDirection.Left);
        summon.SetupSummonLoyalty(summonLoyalty);
        summon.SetFighterStats(
            summonToAdd.GetCharacterId, enemyLevel, summonToAdd.GetEnemyCharacteristicsForLevel(enemyLevel), summonToAdd.characterSkills);
        // AddEnemy and AddAlly stop after the stats, but a summon is also started, set on its
        // cell, watched and queued here. Without WatchForDeath its death would never reach
        // RemoveCreatureCheck, and without AddSummon it would get no turn.
        summon.Init();
        BoardManager.SnapGridObjectToBoard(summon);
        summon.PlaySummon();
        WatchForDeath(summon);
        QueueCharacterManager.Instance.AddSummon(summon, summonToAdd.characterIcon);
    }

    public void SetupBonusBattleItems(BonusBattleData bonusBattleData)
    {
        isBonusBattle = true;

        // Drawn from a copy, so the battlefield's own list stays whole. With one chest point and
        // three lootboxes, one box is placed and the other two are each logged and dropped.
        List<SpawnPointData> chestPoints = [.. lootChestPointsList];
        foreach (string lootboxId in bonusBattleData.lootboxes)
        {
            if (chestPoints.Count == 0)
            {
                Log.Error("Lootbox spawn points already used! Can't spawn one more lootbox!");
                continue;
            }

            SpawnLoot(bonusBattleData.lootboxLootPrefab, TakeRandom(chestPoints), "Loot object")?.Init(lootboxId);
        }

        List<SpawnPointData> pilePoints = [.. lootPilePointsList];
        foreach (SKUItemRandom reward in bonusBattleData.randomSKURewards)
        {
            if (pilePoints.Count == 0)
            {
                Log.Error("SKU pile spawn points already used! Can't spawn one more SKU pile!");
                continue;
            }

            SpawnLoot(bonusBattleData.skuPilePrefab, TakeRandom(pilePoints), "SKU pile object")?.Init(reward);
        }
    }

    private static SpawnPointData TakeRandom(List<SpawnPointData> points)
    {
        // The list must not be empty, which the callers check first. Removing the drawn point
        // keeps two objects from sharing it.
        int index = Chance.Range(0, points.Count);
        SpawnPointData point = points[index];
        points.RemoveAt(index);
        return point;
    }

    private ASimpleFighter? SpawnEnemy(Template template)
    {
        // Copied once, at the first enemy, so points added to enemySpawnPointsList later are not
        // used.
        emptyEnemySpawnPoints ??= [.. enemySpawnPointsList];
        if (emptyEnemySpawnPoints.Count == 0)
        {
            Log.Error($"Battlefield don't setup to contain {enemySpawnPointsList.Count} enemy characters!");
            return null;
        }

        SpawnPointData point = TakeRandom(emptyEnemySpawnPoints);
        ASimpleFighter? enemy = SpawnFighter(template, point.spawnTransform.Position, "Enemy");
        enemy?.RotateCharacter(point.spawnDirection);
        return enemy;
    }

    private ASimpleFighter? SpawnFighter(Template template, Vector3 position, string role)
    {
        Node node = Spawn(template, position);
        if (node.Get<AGridObject>() is not { } gridObject)
        {
            Log.Error($"{role} {node.Name} setup incorrect! Must contain AGridObject inheritor script on root!");
            return null;
        }

        allObjects.Add(gridObject);
        if (gridObject is not ASimpleFighter fighter)
        {
            Log.Error($"{role} {node.Name} setup incorrect! Must contain ASimpleFighter inheritor script on root!");
            return null;
        }

        return fighter;
    }

    private BaseLootObject? SpawnLoot(Template? template, SpawnPointData point, string kind)
    {
        // A missing template and a node without a loot script end in the same error. In the second
        // case the node already exists and is destroyed, so that nothing stays on the field
        // outside the lists.
        Node? node = template is null ? null : Spawn(template, point.spawnTransform.Position);
        if (node?.Get<BaseLootObject>() is not { } loot)
        {
            Log.Error($"{kind} mus have BaseLootObject script on it! Object deleted {node?.Name}");
            node?.Destroy();
            return null;
        }

        // Loot is entered in both lists, since targeting and route queries go through allObjects.
        LootObjects.Add(loot);
        allObjects.Add(loot);
        return loot;
    }

    private Node Spawn(Template template, Vector3 position)
    {
        Node node = template.Instantiate(CharactersRoot);
        node.Position = position;
        return node;
    }
}
