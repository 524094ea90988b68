/*
 * Gives each activity a fixed number; BattlePassConfigSO.Check goes through these values, so a new
 * member needs a reward row too.
 */
namespace Hearthmarch.Monetization.BattlePass;

/// <summary>The activities that earn season points.</summary>
public enum BattlePassPointSource
{
    DungeonBattleWon = 0,
    ArenaBattleWon = 1,
    MirrorTowerBattleWon = 2,
    EasyDailyQuestCompleted = 3,
    MediumDailyQuestCompleted = 4,
    HardDailyQuestCompleted = 5,
    EasyWeeklyQuestCompleted = 6,
    MediumWeeklyQuestCompleted = 7,
    HardWeeklyQuestCompleted = 8,
}
