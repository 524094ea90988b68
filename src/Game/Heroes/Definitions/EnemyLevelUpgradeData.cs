namespace Hearthmarch.Heroes.Definitions;

/// <summary>What each level of a range adds to an enemy's stats. The range excludes its end.</summary>
public class EnemyLevelUpgradeData
{
    public int levelScopeStart;
    public int levelScopeEnd;
    public List<CharacteristicValue> enemyStatsUpgradeValue = [];

    public bool Covers(int level) => levelScopeStart <= level && level < levelScopeEnd;
}
