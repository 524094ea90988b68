using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Heroes.Roster;

// Stats, power, and the enemy levels that follow the roster.
public partial class CharactersController
{
    public bool TryGetCharacterStatId(List<CharacteristicValue> stats, CharacterStatsEnum stat, out int index)
    {
        index = stats.FindIndex(entry => entry.stat == stat);
        if (index < 0)
        {
            Log.Error("[CharactersController] Can't find stat in character stats!");
        }

        return index >= 0;
    }

    public bool TryUpgradeCharacterStatValue(string characterId, CharacteristicValue bonus)
    {
        if (!TryGetOwned(characterId, out var hero))
        {
            return false;
        }

        if (!TryGetCharacterStatId(hero.characterStats, bonus.stat, out int index))
        {
            Log.Error($"[CharactersController] Character stats upgrade error! Can't upgrade stat {bonus.stat} for character {characterId}");
            return false;
        }

        hero.characterStats[index].statValue += bonus.statValue;
        return true;
    }

    /// <summary>The stats that a hero has on reaching a level, before any of that level's slots is filled.</summary>
    public List<CharacteristicValue> CalculateCharacterStatsForLevel(CharacterDataSO characterConfig, int characterLevel)
    {
        var stats = characterConfig.CopyBaseStats();
        var bonuses = characterConfig.levelUpgradesSchema.Take(characterLevel).SelectMany(level => level.AllBonuses);
        foreach (var bonus in bonuses)
        {
            stats.FindAll(entry => entry.stat == bonus.stat).ForEach(entry => entry.statValue += bonus.statValue);
        }

        return stats;
    }

    /// <summary>The power of an owned hero as it stands, or of an enemy (which may be a hero) at a level.</summary>
    public int CalculateCharacterPower(string characterId, bool isPlayableCharacter, int characterLevel, bool isPlayableEnemy)
    {
        if (characterControlConfig is null)
        {
            return 0;
        }

        var stats = (isPlayableCharacter, isPlayableEnemy) switch
        {
            (false, _) => TryGetEnemyData(characterId, out var enemy) ? enemy.GetEnemyCharacteristicsForLevel(characterLevel) : [],
            (true, true) => TryGetCharacterData(characterId, out var rival) ? CalculateCharacterStatsForLevel(rival, characterLevel) : [],
            (true, false) => TryGetOwned(characterId, out var hero) ? hero.characterStats : [],
        };
        return stats.Sum(stat => (int)(stat.statValue * WeightOf(stat.stat)));

        float WeightOf(CharacterStatsEnum stat) => Config.TryGetCharacterStatPowerData(stat, out var power) ? power.statMultiplier : 1;
    }

    public long GetTotalCharactersPower() => charactersSaveData.Keys.Sum(id => (long)CalculateCharacterPower(id, true, 0, false));

    /// <summary>The lowest (x) and highest (y) value that a hit or a heal of that strength may roll.</summary>
    public IntPair CalculateMinMaxDamage(int rawDamage)
    {
        float spread = Math.Max(1, Config.minMaxDamageDelta * rawDamage);
        return new IntPair((int)Math.Max(1, rawDamage - spread), (int)(rawDamage + spread));
    }

    /// <summary>The roster's typical level: the mean of those at or above the mean, so that unused heroes do not count.</summary>
    public int GetPlayerCharactersMedianLevel(out int minimumLevel, out int maximumLevel)
    {
        var levels = charactersSaveData.Values.Select(hero => hero.characterLevel).ToList();
        if (levels.Count == 0)
        {
            (minimumLevel, maximumLevel) = (-1, 0);
            return 0;
        }

        (minimumLevel, maximumLevel) = (levels.Min(), levels.Max());
        int mean = levels.Sum() / levels.Count;
        var leading = levels.FindAll(level => level >= mean);
        return leading.Sum() / leading.Count;
    }

    public int GetDynamicEnemyLevel(EnemyLevelDifficultyEnum enemyDifficulty, bool isMinimumMedianLevel, int medianDelta)
    {
        if (!Enum.IsDefined(enemyDifficulty))
        {
            Log.Error($"No strategy to handle enemy difficulty level {enemyDifficulty}. Set as normal");
        }

        int typical = GetPlayerCharactersMedianLevel(out int lowest, out int highest);
        int level = enemyDifficulty switch
        {
            EnemyLevelDifficultyEnum.Weak => isMinimumMedianLevel ? typical + medianDelta : lowest,
            EnemyLevelDifficultyEnum.Elite => highest,
            EnemyLevelDifficultyEnum.Boss => highest + 1,
            EnemyLevelDifficultyEnum.Megaboss => highest + 3,
            _ => typical,
        };
        return Math.Clamp(level, 0, MaxCharacterLevel);
    }

    /// <summary>A stat summed over the whole roster and divided by the count.</summary>
    public double GetBestPlayerCharactersAverageStat(CharacterStatsEnum stat, int bestCharactersCount) =>
        bestCharactersCount < 1
            ? 0
            : charactersSaveData.Values.Sum(hero => hero.TryGetStat(stat, out double value) ? value : 0) / bestCharactersCount;
}
