using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;

namespace Hearthmarch.Tutorial;

/// <summary>A lesson: a row of steps, each of which changes the overlay and then waits for the player or for a timer.</summary>
public abstract partial class ABaseTutorialScenraio(params TutorialTextData[] texts) : Component, ICompletion
{
    private const float FinishDelay = 0.1f;
    private const float IdleCheckInterval = 0.25f;

    private Action<ABaseTutorialScenraio>? callback;
    private IEnumerator<TutorialAction>? steps;
    private TutorialAction currentAction = TutorialAction.NotDefined;
    private TutorialAction previousAction = TutorialAction.NotDefined;

    public abstract TutorialType TutorialScenarioType { get; }

    /// <summary>Whether the lesson plays on the battle's overlay, and ends with the battle.</summary>
    public virtual bool IsBattleTutorial => false;

    public IReadOnlyList<TutorialTextData> TutorialTextsList => texts;

    /// <summary>The last step has run, and the lesson is about to be recorded as finished.</summary>
    public bool IsFinishing { get; private set; }

    /// <summary>Shows that the player knows the lesson already: it ends the lesson when it comes out of turn.</summary>
    protected virtual TutorialAction forceCompletAction => TutorialAction.NotDefined;

    public void StartTutorialScenraio(Action<ABaseTutorialScenraio> callback)
    {
        this.callback = callback;
        if (pApp.MapController.IsMoving())
        {
            OnTutorialFinished();
            Log.Warning("Moving tutorial finished because movement already started!");
            return;
        }

        pApp.UIController.ShowUI(IsBattleTutorial ? UIItem.TutorialUIBattle : UIItem.TutorialUI, [this]);
    }

    /// <summary>The overlay is up.</summary>
    public void OnComplete()
    {
        if (!IsFinishing)
        {
            OnTutorialStep();
        }
    }

    public void OnTutorialActionDone(TutorialAction actionType)
    {
        if (actionType == TutorialAction.NotDefined)
        {
            return;
        }

        if (actionType == currentAction)
        {
            OnTutorialStep();
        }
        else if (actionType == forceCompletAction)
        {
            ForceCompleteTutorial();
        }
    }

    /// <summary>Ends the lesson early and takes back all that it has put in the player's way.</summary>
    public void ForceCompleteTutorial()
    {
        StopAllRoutines();
        currentAction = TutorialAction.NotDefined;
        HidePointer();
        SetBackgroundButtonStatus(false);
        SetTurorialBackgroundBlocker(false);
        SetMapTurorialBackgroundBlocker(false);
        SetMapHUDAdditionalTopBlockerStatus(false);
        SetMapHUDAdditionalBottomBlockerStatus(false);
        SetMapCameraControl(true);
        RestoreHighlighted();
        OnTutorialFinished();
    }

    /// <summary>
    /// The lesson itself. Each <c>yield return</c> ends a step and names the action that begins the next;
    /// the lesson is finished when the method ends.
    /// </summary>
    protected abstract IEnumerable<TutorialAction> Steps();

    /// <summary>For a step that is followed by the next after a time.</summary>
    protected TutorialAction WaitAndNextStep(float seconds)
    {
        StartRoutine(WaitRoutine(seconds));
        return TutorialAction.NotDefined;
    }

    /// <summary>Like <see cref="WaitAndNextStep"/>, but the action that led to this step also leads on from it.</summary>
    protected TutorialAction WaitOrRepeat(float seconds)
    {
        WaitAndNextStep(seconds);
        return previousAction;
    }

    /// <summary>For a step that is followed by the next once no reward is on show.</summary>
    protected TutorialAction WaitUntilIdle()
    {
        StartRoutine(WaitIdleRoutine());
        return TutorialAction.NotDefined;
    }

    protected static bool IsRewardOnShow() => IsOpen(UIItem.GeneralRewardUI) || IsOpen(UIItem.NewCharacterPodium);

    protected static bool IsOpen(UIItem screen) => pApp.UIController.IsUIOpened(screen);

    private void OnTutorialStep()
    {
        // Whichever of a step's timer and its action comes first, the other must not advance the lesson again.
        StopAllRoutines();
        (previousAction, currentAction) = (currentAction, TutorialAction.NotDefined);
        steps ??= Steps().GetEnumerator();
        if (!steps.MoveNext())
        {
            OnTutorialFinished();
        }
        else if (!IsFinishing)
        {
            currentAction = steps.Current;
        }
    }

    private void OnTutorialFinished()
    {
        IsFinishing = true;
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.TutorialScenarioFinished + TutorialScenarioType.ToString().ToLowerInvariant());
        StartRoutine(FinishRoutine());
    }

    private IEnumerable<Wait> FinishRoutine()
    {
        yield return Wait.Seconds(FinishDelay);
        callback?.Invoke(this);
        HideTurorialElements();
        Node.Destroy();
    }

    private IEnumerable<Wait> WaitRoutine(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        OnTutorialStep();
    }

    private IEnumerable<Wait> WaitIdleRoutine()
    {
        bool isIdle;
        do
        {
            isIdle = !IsRewardOnShow();
            yield return Wait.Seconds(IdleCheckInterval);
        }
        while (!isIdle);

        OnTutorialStep();
    }
}
