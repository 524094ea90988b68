/*
 * Labels the states that pGameStateManager enters; the numbers don't give their order, since
 * TimeSync (11) precedes Loading (1).
 */
namespace Hearthmarch.Core.Services.Startup;

/// <summary>The top-level states of the game.</summary>
public enum GameStateEnum
{
    NotInited = 0,
    Loading = 1,
    MainMenu = 2,
    Map = 3,
    BattleLoading = 4,
    Battle = 5,
    City = 6,
    Pause = 7,
    BattleExit = 8,
    WaitConsent = 9,
    WaitATT = 10,
    TimeSync = 11,
}
