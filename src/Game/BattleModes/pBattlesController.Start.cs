/*
 * Hands a chosen battle to the battlefield and tells the rest of the game that it has begun. Both
 * ways in end in StartBattle, which settles the id to report, starts the battlefield, raises
 * BattleStartedEvent, advances a daily quest where one fits, and logs the start. An onboarding
 * battle first makes sure that heroes are picked and enters the loading state itself.
 */
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.World.Quests;

namespace Hearthmarch.BattleModes;

// Starting a battle.
public partial class pBattlesController
{
    /// <summary>
    /// List indexes start at 0, so -1 cannot be mistaken for a real onboarding battle.
    /// </summary>
    private const int NoOnboardingBattle = -1;

    private int onboardingBattleIndex = NoOnboardingBattle;

    /// <summary>Hands a battle to the scene, which the caller has just requested by entering the BattleLoading state.</summary>
    public void StartBattle(BattleSO battle)
    {
        // A dungeon battle is reported under its dungeon's name: "crypt_2" inside the open dungeon
        // "Crypt" goes out as "Crypt". Other battles, and one that no open dungeon contains, keep
        // their own id.
        var dungeon = battle.IsRepeatableBattle
            ? activeRepeatableBattles.Find(candidate => candidate.IsRepeatableConfigContainsBattleWithId(battle.BattleId))
            : null;
        string reportedId = dungeon?.DungeonName ?? battle.BattleId;

        BattlefieldControl.StartBattle(
            reportedId,
            BattleFinishedCallback,
            battle.BattlefieldData,
            pApp.CharactersController.LastPickedCharactersList,
            battle.EnemyRoster,
            currentBattleSpeed.currentSpeed,
            battle);
        BattleStartedEvent(reportedId);
        if (DailyQuestFor(battle) is { } quest)
        {
            pApp.DailyQuestsController.DailyQuestTrigger(quest, 1, CharacterRaceEnum.Human, DamageTypeEnum.Physical);
        }

        LogBattleEvent(AnalyticsEventNames.BattleStarted, reportedId);
    }

    public void StartOnboardingBattle(int index)
    {
        // An index outside the list, negative ones included, gives null and nothing starts.
        if (battleControllerConfig.OnboardingBattlesData.ElementAtOrDefault(index) is not { } onboarding)
        {
            return;
        }

        // Heroes who are already picked are kept; the onboarding set only fills an empty
        // selection.
        if (pApp.CharactersController.LastPickedCharactersList.Count == 0)
        {
            pApp.CharactersController.PickCharactersForBattle(onboarding.startingCharacters.ConvertAll(hero => hero.GetCharacterId));
        }

        onboardingBattleIndex = index;
        // The state must change before StartBattle, which relies on the battle scene having been
        // requested.
        pApp.GameStateManager.SetState(GameStateEnum.BattleLoading);
        StartBattle(onboarding.battleConfig);
    }

    /// <summary>
    /// The first matching flag decides. A plain story battle gives null and advances no daily
    /// quest.
    /// </summary>
    private static DailyQuestType? DailyQuestFor(BattleSO battle) => battle switch
    {
        { IsRepeatableBattle: true } => DailyQuestType.FightInDungeon,
        { IsRaidBattle: true } => DailyQuestType.FightInRaid,
        { IsArenaBattle: true } => DailyQuestType.FightInArena,
        { IsMirrorTowerBattle: true } => DailyQuestType.FightInMirrorTower,
        _ => null,
    };

    private static void LogBattleEvent(string name, string battleId) =>
        pApp.AnalyticsService.LogEvent(name, (AnalyticsParamNames.BattleId, battleId));
}
