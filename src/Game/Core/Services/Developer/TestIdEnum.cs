/*
 * Identifies the cheats: TestsConfigSO binds each value to a key, and
 * TestsController.TestsLogicProcessor holds the action for it.
 */
namespace Hearthmarch.Core.Services.Developer;

/// <summary>The developer cheats.</summary>
public enum TestIdEnum
{
    SoundTest = 0,
    LevelUpResourcesTest = 1,
    AdditionalResourcesTest = 2,
    BattleTest = 3,
    NewCharacterPodium = 4,
    Tavern = 5,
    WinBattle = 6,
    ExpBoosters = 7,
    DailyReward = 8,
    NewDailyQuests = 9,
    CompleteDailyQuests = 10,
    RefreshStoreItems = 11,
    AddCharacter = 12,
}
