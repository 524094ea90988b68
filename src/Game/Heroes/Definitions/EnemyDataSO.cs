/*
 * Describes one enemy and computes its stats for a level from base values and level ranges.
 * GetEnemyCharacteristicsForLevel walks the levels for each base stat and asks TryGetUpgradeValue
 * for each increase. Only stats present in the base list can grow; an increase for another stat is
 * ignored.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Core.Services.Configuration;

namespace Hearthmarch.Heroes.Definitions;

/// <summary>The definition of one enemy.</summary>
public class EnemyDataSO : ACharacterData
{
    public EnemyIdData enemyId = new();
    public List<EnemyLevelUpgradeData> enemyUpgradesConfig = [];

    public override string GetCharacterId => enemyId.GetEnemyId;
    public List<SkillSO> EnemySkills => characterSkills;
    public Picture EnemyIcon => characterIcon;
    public Template EnemyPrefab => characterPrefab;

    /// <summary>Level 0 has the base stats; any higher level has the increases of every level from 0 up to and including itself.</summary>
    public List<CharacteristicValue> GetEnemyCharacteristicsForLevel(int level)
    {
        var stats = CopyBaseStats();
        // Level 1 takes two steps, 0 and 1. With base HP 100 and 10 a step, levels 0, 1 and 2 give
        // 100, 120 and 130; a negative level counts as 0.
        int steps = level > 0 ? level + 1 : 0;
        foreach (var stat in stats)
        {
            for (int step = 0; step < steps; step++)
            {
                if (TryGetUpgradeValue(stat.stat, step, out var increase))
                {
                    stat.statValue += increase.statValue;
                }
            }
        }

        return stats;
    }

    /// <summary>What one level adds to a stat.</summary>
    public bool TryGetUpgradeValue(CharacterStatsEnum statName, int level, [NotNullWhen(true)] out CharacteristicValue? value)
    {
        // The first matching range wins, so list order decides between overlapping ranges.
        var range = enemyUpgradesConfig.Find(entry => entry.Covers(level));
        if (range is null)
        {
            Log.Error($"Config for enemy {GetCharacterId} incorrect! Missing upgrade config for level {level}. Used last");
            // The last entry in the list stands in for a missing range; with an empty list there
            // is none, and the method returns false.
            range = enemyUpgradesConfig.LastOrDefault();
        }

        value = range?.enemyStatsUpgradeValue.Find(entry => entry.stat == statName);
        return value is not null;
    }

    protected override void DescribeRemote(RemoteFields remote)
    {
        remote.Field(ref baseCharacterStats);
        remote.Nested(characterSkills);
        remote.Field(ref enemyUpgradesConfig);
    }
}
