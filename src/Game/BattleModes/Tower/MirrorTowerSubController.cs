/*
 * Keeps the player's climb in MirrorTowerSaveModel and answers the tower screen's questions about
 * stages and battles. Init supplies the configuration and Load the save. A stage's record is made
 * on first need by CheckStageSaveData, through which both the offer of a battle and the recording
 * of a win go. TryGetCurrentBattleForRarity draws a battle and stores it, and MirrorTowerBattleEnd
 * replaces it after a win.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Heroes;

namespace Hearthmarch.BattleModes.Tower;

/// <summary>The player's way up the mirror tower: the wins on each stage and the battle that each offers.</summary>
public class MirrorTowerSubController
{
    private MirrorTowerConfigSO mirrorTowerConfig = new();

    public MirrorTowerSaveData MirrorTowerSaveModel { get; private set; } = new();

    public bool IsMirrorTowerActive => pApp.FeatureAvailabilityService.IsFeatureEnabled(FeaturesList.MirrorTower);

    private Dictionary<Rarity, MirrorTowerBattleSaveRecord> Records => MirrorTowerSaveModel.mirrorTowerStagesSaveData;

    public void Init(MirrorTowerConfigSO config) => mirrorTowerConfig = config;

    public void Load(MirrorTowerSaveData? saveData) => MirrorTowerSaveModel = saveData ?? new MirrorTowerSaveData();

    /// <summary>
    /// Hands out the live dictionary, not a copy. A stage without a record is absent from it, so
    /// callers must allow for that.
    /// </summary>
    public void GetMirrorTowerVisual(
        out Dictionary<Rarity, MirrorTowerBattleSaveRecord> records,
        out List<MirrorTowerStageData> stages,
        out int battlesWonToUnlockNextStage,
        out Rarity savedStage)
    {
        records = Records;
        stages = mirrorTowerConfig.StageDataList;
        battlesWonToUnlockNextStage = mirrorTowerConfig.BattlesWonToUnlockNextStage;
        savedStage = MirrorTowerSaveModel.savedStage;
    }

    public void OnMirrorTowerStageChanged(Rarity newStage)
    {
        MirrorTowerSaveModel.savedStage = newStage;
        pApp.SaveService.Save(false);
    }

    public bool TryGetStageData(Rarity stage, [NotNullWhen(true)] out MirrorTowerStageData? data) =>
        mirrorTowerConfig.TryGetStageData(stage, out data);

    /// <summary>
    /// Relies on the numeric order of Rarity. At the top the result is false and next is merely a
    /// filler.
    /// </summary>
    public bool TryGetNextStage(Rarity currentStage, out Rarity next)
    {
        bool exists = currentStage < Rarity.Legendary;
        next = exists ? currentStage + 1 : Rarity.Common;
        return exists;
    }

    public bool TryGetPrevStage(Rarity currentStage, out Rarity previous)
    {
        bool exists = currentStage > Rarity.Common;
        previous = exists ? currentStage - 1 : Rarity.Common;
        return exists;
    }

    /// <summary>The battle on offer, which is drawn when the stage has none yet.</summary>
    public bool TryGetCurrentBattleForRarity(Rarity stage, [NotNullWhen(true)] out BattleSO? battle)
    {
        var record = CheckStageSaveData(stage);
        // A stored id that the configuration cannot find falls through to a new draw, as does one
        // that belongs to another stage, after an error is logged.
        if (!string.IsNullOrEmpty(record.currentBattleId)
            && mirrorTowerConfig.TryGetBattleById(record.currentBattleId, out battle, out var foundStage, true))
        {
            if (foundStage == stage)
            {
                return true;
            }

            Log.Error($"Wrong stage for current battle id {record.currentBattleId}. Must be {stage}. Current {foundStage}");
        }

        if (!mirrorTowerConfig.TryGetNextBattleForStage(stage, record.lastBattleId, out battle))
        {
            return false;
        }

        // Stored so that asking again gives the same battle until a win replaces it.
        record.currentBattleId = battle.BattleId;
        pApp.SaveService.Save(false);
        return true;
    }

    /// <summary>The stage's record, which is made when it is missing.</summary>
    public MirrorTowerBattleSaveRecord CheckStageSaveData(Rarity stage)
    {
        if (!Records.TryGetValue(stage, out var record))
        {
            // The lowest stage starts open; a higher one needs enough wins below. With 3 wins
            // required, 3 below give true and 2 give false; a missing record gives null, and null
            // >= 3 is false.
            bool isUnlocked = !TryGetPrevStage(stage, out var below)
                || Records.GetValueOrDefault(below)?.battlesWon >= mirrorTowerConfig.BattlesWonToUnlockNextStage;
            record = new MirrorTowerBattleSaveRecord { stage = stage, isUnlocked = isUnlocked };
            Records.Add(stage, record);
            pApp.SaveService.Save(false);
        }

        return record;
    }

    /// <summary>A win counts and brings another battle; after a loss the same battle stays on offer.</summary>
    public void MirrorTowerBattleEnd(string battleId, bool isWin)
    {
        // A loss leaves before the lookup, and an id that the tower does not know changes nothing
        // either.
        if (!isWin || !mirrorTowerConfig.TryGetBattleById(battleId, out _, out var stage, false))
        {
            return;
        }

        var record = CheckStageSaveData(stage);
        record.lastBattleId = battleId;
        record.battlesWon++;
        // Chosen from the battle just won. Null, when there is none, makes the next request draw
        // again.
        record.currentBattleId = mirrorTowerConfig.TryGetNextBattleForStage(stage, battleId, out var next) ? next.BattleId : null;
        pApp.SaveService.Save(false);
        // Equality sends the event on the win that reaches the threshold: with 3 required, on the
        // third and not on the fourth.
        if (record.battlesWon == mirrorTowerConfig.BattlesWonToUnlockNextStage && TryGetNextStage(stage, out var above))
        {
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.MirrorTowerStageUnlocked, (AnalyticsParamNames.Rarity, above.ToString()));
        }
    }
}
