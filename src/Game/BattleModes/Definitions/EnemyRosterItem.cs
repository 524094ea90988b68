using Hearthmarch.Core;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.BattleModes.Definitions;

/// <summary>How an enemy's level is derived from the levels of the player's heroes.</summary>
public enum EnemyLevelDifficultyEnum
{
    Normal = 0,
    Weak = 1,
    Elite = 2,
    Boss = 3,
    Megaboss = 4,
}

/// <summary>One or more copies of an enemy in a battle.</summary>
public class EnemyRosterItem
{
    public EnemyIdData enemyId = new();
    public Rarity enemyRarity;
    public int enemyLevel;
    public int enemiesCount;
    public bool isDynamicLevel;
    public EnemyLevelDifficultyEnum enemyDifficulty;
    public int minimumRandomLevel;
    public int maximumRandomLevel = 49;

    /// <summary>The level to fight at now: the fixed one, or one that follows the player's heroes.</summary>
    public int EnemyLevel
    {
        get
        {
            if (!isDynamicLevel || !pApp.IspAppInited)
            {
                return enemyLevel;
            }

            int level = pApp.CharactersController.GetDynamicEnemyLevel(enemyDifficulty, false, 0);
            return level < minimumRandomLevel ? minimumRandomLevel : Math.Min(level, maximumRandomLevel);
        }
    }
}

/// <summary>A hero who fights on the enemy's side.</summary>
public class PlayableCharacterEnemyRosterItem : EnemyRosterItem
{
    public CharacterIdData playableEnemyId = new();
}

public static class EnemyRosters
{
    /// <summary>Each entry once for every enemy that it stands for.</summary>
    public static IEnumerable<T> EachCopy<T>(this IEnumerable<T> roster) where T : EnemyRosterItem =>
        roster.SelectMany(item => Enumerable.Repeat(item, Math.Max(0, item.enemiesCount)));
}
