/*
 * Runs one dialogue from Show to Hide. Show checks the in-data, starts SpeechView and brings in
 * the skip button after a delay. The dialogue then ends through DialogFinishedEvent or
 * SkipAllEvent, and either handler closes the popup. Hide stops the routines, gives battle input
 * back and notifies the completion.
 */
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Ui;

namespace Hearthmarch.Screens.World.Story;

/// <summary>Plays one dialogue, on the map or in a battle. In-data: its id, then optionally an <see cref="ICompletion"/>.</summary>
public sealed partial class SpeechPopup : AUIItem
{
    private const float skipAllShowDelay = 0.5f;

    private ICompletion? completionNotifyOnClose;
    private SpeechView speechView = null!;
    private SkipAllButtonComponent skipAllButtonComponent = null!;
    private string dialogId = "";

    public override void Show(List<object>? inData)
    {
        skipAllButtonComponent.SetState(false, isForced: true);
        AllowBattleInput(false);
        base.Show(inData);
        // A null list and an empty one both fail this pattern, so the branches below can rely on
        // first.
        if (inData is not [var first, ..])
        {
            CloseWithError("[SpeechPopup] Speech popup must have dialog in data!");
        }
        else if (first is not string { Length: > 0 } id)
        {
            CloseWithError("[SpeechPopup] Dialog id is null!");
        }
        else if (!pApp.PlotController.TryGetDialogueData(dialogId = id, out var dialog))
        {
            CloseWithError($"[SpeechPopup] Dialog config for id {id} not present!");
        }
        else
        {
            speechView.AnimateDialog(dialog.dialogData);
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.DialogStart);
            // Only a list of exactly two items is read for a completion. A second item of the
            // wrong type is logged, and the dialogue, already started, plays on.
            if (inData.Count == 2 && !inData.TryGet(1, out completionNotifyOnClose))
            {
                Log.Error("[SpeechPopup] Parsing error! Second parameter must be ICompletion!");
            }

            CoroutinesUtil.CallAfter(skipAllShowDelay, () => skipAllButtonComponent.SetState(true, isForced: false), this);
        }
    }

    public override void Hide()
    {
        StopAllRoutines();
        base.Hide();
        AllowBattleInput(true);
        // Taken out of the field before the call, so that a Hide reached from within OnComplete,
        // or a later one, does not notify it twice.
        var completion = completionNotifyOnClose;
        completionNotifyOnClose = null;
        completion?.OnComplete();
        speechView.ClearOnHide();
    }

    protected override void OnCreated()
    {
        speechView.DialogFinishedEvent += DialogFinishedHandler;
        skipAllButtonComponent.SkipAllEvent += SkipAllEventHandler;
    }

    /// <summary>
    /// Acts only when the popup was opened as BattleSpeechUI; on the map the battle's input switch
    /// stays untouched.
    /// </summary>
    private void AllowBattleInput(bool isAllowed)
    {
        if (UIItemType == UIItem.BattleSpeechUI)
        {
            BattlefieldControl.EnableBattleInput(isAllowed);
        }
    }

    private void DialogFinishedHandler()
    {
        Close();
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.DialogFinished);
    }

    private void SkipAllEventHandler()
    {
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.DialogSkipped, (AnalyticsParamNames.DialogID, dialogId));
        Close();
    }
}
