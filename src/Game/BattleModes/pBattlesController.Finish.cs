/*
 * Takes a finished battle's result and records it in the mode that owns the battle's id.
 * BattleFinishedCallback sets the order: the mode's own records first, then tutorials, the save,
 * and last the listeners and the raid controller. OnBattleFinished picks the mode by testing the
 * id against raids, the tower, the arena, plot battles and onboarding battles in turn, and treats
 * what is left as a dungeon. The lists of plot battles, wins and dungeon progress, and the
 * onboarding index, are state shared with the rest of the class.
 */
using Hearthmarch.BattleModes.Dungeons;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Monetization.BattlePass;
using Hearthmarch.Tutorial;

namespace Hearthmarch.BattleModes;

// Recording a battle's result in the mode that it belongs to.
public partial class pBattlesController
{
    /// <summary>The last battle was lost. The map's screen then starts a lost onboarding battle again.</summary>
    public bool IsDefeatTriggered { get; set; }

    /// <summary>Called once for each battle, when the player is back on the map.</summary>
    public void BattleFinishedCallback(string battleId, bool isPlayerWon)
    {
        // Comes first so that the save below includes the new records and the listeners of
        // BattleFinishedEvent find them in place.
        OnBattleFinished(battleId, isPlayerWon);
        LogBattleEvent(isPlayerWon ? AnalyticsEventNames.BattleWon : AnalyticsEventNames.BattleLost, battleId);
        if (isPlayerWon)
        {
            CloseOnboardingBattle();
        }
        else
        {
            TriggerDefeatLesson();
        }

        IsDefeatTriggered = !isPlayerWon;
        pApp.SaveService.Save(false);
        BattleFinishedEvent(battleId, isPlayerWon);
        // Told of the result whatever the mode was; the raid branch in OnBattleFinished does no
        // more than log a win.
        RaidSubController.OnBattleFinished(isPlayerWon);
    }

    private void OnBattleFinished(string battleId, bool isBattleWon)
    {
        // Looked up ahead of the chain because the tower branch needs the stage; a raid match
        // still takes precedence.
        bool isTowerBattle = battleControllerConfig.IsMirrorTowerBattle(battleId, out _, out var stage);
        if (battleControllerConfig.IsRaidbattle(battleId, out _))
        {
            if (isBattleWon)
            {
                LogBattleEvent(AnalyticsEventNames.RaidBattleFinished, battleId);
            }
        }
        else if (isTowerBattle)
        {
            // Recorded before the screen reopens, so that it shows the new count of wins.
            MirrorTowerController.MirrorTowerBattleEnd(battleId, isBattleWon);
            pApp.AnalyticsService.LogEvent(
                AnalyticsEventNames.MirrorTowerBattleFinished,
                (AnalyticsParamNames.BattleId, battleId),
                (AnalyticsParamNames.Rarity, stage.ToString()));
            Reopen(UIItem.MirrorTowerUI);
            AwardPassPoints(isBattleWon, BattlePassPointSource.MirrorTowerBattleWon);
        }
        else if (ArenaController.IsArenaBattle(battleId))
        {
            ArenaController.OnBattleFinished(isBattleWon);
            LogBattleEvent(AnalyticsEventNames.ArenaBattleFinished, battleId);
            Reopen(UIItem.ArenaUI);
            AwardPassPoints(isBattleWon, BattlePassPointSource.ArenaBattleWon);
        }
        else if (activePlotBattles.Find(battle => battle.BattleId == battleId) is { } plotBattle)
        {
            // A lost plot battle stays in the active list and a won one moves to battlesWon.
            if (isBattleWon)
            {
                activePlotBattles.Remove(plotBattle);
                battlesWon.Add(battleId);
            }
        }
        else if (battleControllerConfig.OnboardingBattlesData.Exists(entry => entry.battleConfig.BattleId == battleId))
        {
            battlesWon.Add(battleId);
            LogBattleEvent(AnalyticsEventNames.OnboardingBattleFinished, battleId);
        }
        else
        {
            // An id that no mode claims also ends up here, where the dungeon lookup fails and logs
            // it.
            OnDungeonBattleFinished(battleId, isBattleWon);
        }

        // Runs after whichever branch was taken, since the active battles may have changed.
        SetActiveBattlesOnMap();
    }

    private void OnDungeonBattleFinished(string dungeonName, bool isBattleWon)
    {
        if (DungeonNamed(dungeonName) is not { } dungeon)
        {
            Log.Error(
                $"[pBattlesManager] Finished repeatable battle with point id {dungeonName} not present in active repeatable battles list!");
            return;
        }

        // Recorded before the event, so its listeners see the new counts, and before the offer, so
        // the next battle is already chosen.
        RecordDungeonBattle(dungeon, isBattleWon);
        PrepeatableBattleFinishedEvent(dungeonName, isBattleWon);
        // While quest results are queued, the embark popup for the next battle is not opened from
        // here.
        if (!pApp.PlotController.IsQuestResultsQueueActive())
        {
            OfferNextBattle(dungeon);
        }

        AwardPassPoints(isBattleWon, BattlePassPointSource.DungeonBattleWon);
    }

    /// <summary>Opens the embark popup for a dungeon's next battle; false when the dungeon has no point.</summary>
    public bool OfferNextBattle(RepeatableBattleSO dungeon)
    {
        if (string.IsNullOrEmpty(dungeon.BattleMapPoint))
        {
            Log.Error($"Point id not found in config for battle {dungeon.BattlePointType}");
            return false;
        }

        OnActionInPointClicked(dungeon.BattleMapPoint, true);
        return true;
    }

    private void RecordDungeonBattle(RepeatableBattleSO dungeon, bool isBattleWon)
    {
        var progress = ProgressOf(dungeon);
        bool isFirstRecord = progress == null;
        // A dungeon's first finished battle has no progress yet, so an entry is made and joins the
        // saved list.
        if (progress == null)
        {
            progress = new RepeatableBattleSaveData { repeatableBattlePoint = dungeon.BattlePointType };
            repeatableBattlesSaveData.Add(progress);
        }

        // Wins and losses both count as finished: after 4 finished and 3 won, a loss gives 5 and
        // 3.
        progress.battlesFinished++;
        progress.battlesWon += isBattleWon ? 1 : 0;
        progress.lastBattleId = dungeon.DungeonName;
        // Must follow the lines above, because the choice is made from the raised count and the
        // new last id.
        progress.currentBattleId = dungeon.GetNextBattle(progress.battlesFinished, progress.lastBattleId);
        // The battle that creates the entry sends no event, so for a new entry the first count
        // reported is 2.
        if (!isFirstRecord)
        {
            pApp.AnalyticsService.LogEvent(
                AnalyticsEventNames.RepeatableBattleFinished,
                (AnalyticsParamNames.BattleId, dungeon.DungeonName),
                (AnalyticsParamNames.RepetableBattlesCount, $"{progress.battlesFinished}"));
        }
    }

    private void CloseOnboardingBattle()
    {
        // Reached after a win in whichever mode. A negative index matches no case, so no tutorial
        // is triggered.
        switch (onboardingBattleIndex)
        {
            case 0:
                pApp.ComplexTutorialController.TriggerTutorial(TutorialTrigger.IntroFirstBattleTrigger, false);
                break;
            case 1:
                pApp.ComplexTutorialController.TriggerTutorial(TutorialTrigger.IntroSecondBattleTrigger, false);
                break;
            case > 1:
                Log.Error($"Onboarding battle index can't be processed: {onboardingBattleIndex}");
                break;
        }

        // Reset whichever case ran, even after the error. A defeat does not come through here and
        // leaves the index as it was.
        onboardingBattleIndex = NoOnboardingBattle;
    }

    private static void TriggerDefeatLesson()
    {
        var tutorials = pApp.ComplexTutorialController;
        // The lesson waits until the second intro battle's tutorial is finished, does not
        // interrupt a running tutorial, and is not given again once finished.
        if (!tutorials.IsTutorialActive
            && !tutorials.IsTutorialFinished(TutorialType.Defeat)
            && tutorials.IsTutorialFinished(TutorialType.IntroSecondBattle))
        {
            tutorials.TriggerTutorial(TutorialTrigger.DefeatTrigger, false);
        }
    }

    private static void Reopen(UIItem screen)
    {
        // A screen that is already open is left as it is, not shown a second time.
        if (!pApp.UIController.IsUIOpened(screen))
        {
            pApp.UIController.ShowUI(screen, null);
        }
    }

    private static void AwardPassPoints(bool isBattleWon, BattlePassPointSource source)
    {
        var pass = pApp.MonetizationService.BattlePassSubservice;
        // A loss earns no points, nor does a win while the battle pass is switched off.
        if (isBattleWon && pass.IsFeatureEnabled)
        {
            pass.AddPointsByActivity(source);
        }
    }
}
