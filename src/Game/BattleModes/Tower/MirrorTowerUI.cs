/*
 * Runs the tower popup: opening it, answering its clicks and starting a battle. Show brings up the
 * saved stage at once, while the up and down buttons go through MoveTo to an animated change. The
 * start button hands the stage's battle to the embark popup and closes this one. Progress itself
 * stays in the sub-controller, which is asked afresh whenever wins or battles matter.
 */
using Hearthmarch.BattleModes.Lobby;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Heroes;
using Hearthmarch.Tutorial;

namespace Hearthmarch.BattleModes.Tower;

/// <summary>The mirror tower, one stage at a time: who waits there, what it pays, and the way up and down.</summary>
public sealed partial class MirrorTowerUI : AUIPopup
{
    private readonly TapLock clicks = new();
    private Rarity currentStage;

    // The stage is fully shown and no change is running.
    private bool isSet;

    private static MirrorTowerSubController Tower => pApp.BattlesController.MirrorTowerController;

    public override void Show(List<object>? inData)
    {
        // A stage change left running would go on altering the screen after the saved stage has
        // been set.
        StopAllRoutines();
        base.Show(inData);
        Tower.GetMirrorTowerVisual(out _, out _, out _, out var savedStage);
        SetCurrentStage(savedStage, isAnimated: false);
        clicks.Reset();
        tickets.Refresh(adHoc: false);
        // Needed here because Refresh updates the balance without raising BalanceChangedEvent.
        SetPlayButtonStatus();
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.MirrorTowerButtonClicked);
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.MirrorTowerScreenOpened);
    }

    protected override void OnCreated()
    {
        startButton.OnClick(OnStartButtonClickedHandler);
        nextLevelButton.OnClick(OnUpButtonClicked);
        prevLevelButton.OnClick(OnDownButtonClicked);
        tickets.BalanceChangedEvent += SetPlayButtonStatus;
    }

    /// <summary>
    /// Changes the look alone; the click handler checks for a ticket itself.
    /// </summary>
    private void SetPlayButtonStatus() => startButton.SetKind(tickets.HasTicket ? ButtonKind.Confirm : ButtonKind.Plain);

    /// <summary>Whether the stage above is still closed, and how many more wins on this one open it.</summary>
    private bool IsStageBlocked(out int winsNeeded)
    {
        Tower.GetMirrorTowerVisual(out var records, out _, out int winsToUnlock, out _);
        // With 5 wins required, 3 wins leave 2, no record leaves 5, and 7 wins leave 0 rather than
        // -2.
        winsNeeded = Math.Max(0, winsToUnlock - (records.GetValueOrDefault(currentStage)?.battlesWon ?? 0));
        return winsNeeded > 0;
    }

    private void OnStartButtonClickedHandler()
    {
        // The battle is asked for last, since that may draw and save a new one; a click refused
        // earlier has no such effect.
        if (!isSet || !tickets.HasTicket || !clicks.TryPass() || !Tower.TryGetCurrentBattleForRarity(currentStage, out var battle))
        {
            return;
        }

        pApp.UIController.ShowUI(UIItem.EmbarkUI, [battle]);
        Close();
        BattleLobbyUI.HideIfOpen();
        pApp.AnalyticsService.LogEvent(
            AnalyticsEventNames.MirrorTowerBattleEmbarkClicked,
            (AnalyticsParamNames.BattleId, battle.BattleId),
            (AnalyticsParamNames.Rarity, currentStage.ToString()));
    }

    private void OnUpButtonClicked()
    {
        // The block is checked again because a closed stage's signpost stays visible, with a lock,
        // and can still be clicked.
        if (isSet && !IsStageBlocked(out _) && Tower.TryGetNextStage(currentStage, out var next) && clicks.TryPass())
        {
            MoveTo(next);
        }
    }

    private void OnDownButtonClicked()
    {
        if (isSet && Tower.TryGetPrevStage(currentStage, out var previous) && clicks.TryPass())
        {
            MoveTo(previous);
        }
    }

    private void MoveTo(Rarity stage)
    {
        SetCurrentStage(stage, isAnimated: true);
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.MirrorTowerStageChanged, (AnalyticsParamNames.Rarity, stage.ToString()));
    }
}
