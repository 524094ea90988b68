/*
 * Runs a queue of story actions that the plot controller hands out one at a time. Show starts the
 * loop: PlayNextAction fetches an action, TryPlayAtOnce carries it out if it needs no waiting, and
 * otherwise Begin starts it and returns. OnComplete, called directly, by a timer, an event or a
 * routine, or through the ICompletion handed to a screen, reports the end and fetches the next
 * action. When the queue is empty, the controller is told and the HUD closes. The current task id
 * and plot line are kept in fields for use while an action runs.
 */
using System.Globalization;
using Hearthmarch.Battle.Hud;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Tutorial;
using Hearthmarch.World.Story;

namespace Hearthmarch.Screens.World.Story;

/// <summary>Plays the story's waiting actions one after another, each to its end, and closes when there are none left.</summary>
public sealed partial class QuestCompletedHUD : AUIItem, ICompletion
{
    private const string questCompletedStr = "Quest completed";
    private const float PollSeconds = 0.1f;
    /// <summary>
    /// Limits each wait loop of WaitForBattleStart to 100 polls of 0.1 seconds, about 10 seconds,
    /// so the two loops together last about 20 at most.
    /// </summary>
    private const int MostPolls = 100;
    private const float RegionRevealSeconds = 1;

    /// <summary>
    /// Maps the actions that only trigger a tutorial. TryPlayAtOnce finds them here, so a new one
    /// of this kind needs an entry and no case of its own.
    /// </summary>
    private static readonly Dictionary<PlotActionType, TutorialTrigger> Lessons = new()
    {
        [PlotActionType.StartMovementTutorial] = TutorialTrigger.MapMovementTrigger,
        [PlotActionType.StartEmbarkTutorial] = TutorialTrigger.EmbarkTrigger,

        // The first battle teaches the attack first, and walking when no enemy is in reach.
        [PlotActionType.StartBattleMovementTutorial] = TutorialTrigger.BattleAttackTrigger,
        [PlotActionType.StartCharacterImprovementTutorial] = TutorialTrigger.CharacterUpgradeTrigger,
        [PlotActionType.StartProjectsTutorial] = TutorialTrigger.ProjectsTrigger,
        [PlotActionType.StartRaidsTutorial] = TutorialTrigger.RaidsTutorialTrigger,
        [PlotActionType.StartRepeatableBattlesTutorial] = TutorialTrigger.RepeatableBattlesTutorial,
        [PlotActionType.StartCityBuilderTutorial] = TutorialTrigger.CityBuilderTrigger,
        [PlotActionType.StartTavernTutorial] = TutorialTrigger.TavernTrigger,
        [PlotActionType.StartBattleSkillTutorial] = TutorialTrigger.BattleSkillTrigger,
        [PlotActionType.StartOrcsRageTutorial] = TutorialTrigger.OrcsRageTrigger,
    };

    /// <summary>
    /// Set together with currentPlotLine by each TryGetNextAction call. GiveReward looks the reward
    /// up by both, and error messages name the task.
    /// </summary>
    private string currentTaskID = "";
    private PlotLine currentPlotLine;

    /// <summary>Also true for the results of a battle's start, when the game was closed in the middle of them.</summary>
    private static bool IsOnMap => pApp.GameStateManager.CurrentState == GameStateEnum.Map;

    public override void Show(List<object>? inData)
    {
        // Layout leaves the chapter title active, so it is hidden here until a ShowChapterText
        // action needs it.
        chapterTextGO.SetActive(false);
        base.Show(inData);
        PlayNextAction();
    }

    /// <summary>Ends the action being played. Every action leads to exactly one call.</summary>
    public void OnComplete()
    {
        // The controller must hear of the end before PlayNextAction asks it for the next action.
        pApp.PlotController.OnActionComplete();
        PlayNextAction();
    }

    private void PlayNextAction()
    {
        if (!pApp.PlotController.TryGetNextAction(out var action, out currentTaskID, out currentPlotLine))
        {
            pApp.PlotController.OnTaskCompletedAllActions();
            Close();
        }
        else if (TryPlayAtOnce(action.actionType, action.actionValue))
        {
            // This calls PlayNextAction again from within itself, so a run of instant actions
            // nests: three in a row go three levels deep before a waiting action or the end of the
            // queue returns.
            OnComplete();
        }
        else
        {
            Begin(action.actionType, action.actionValue);
        }
    }

    /// <summary>
    /// Returns true when the action is finished, or was already, and false when Begin must start
    /// it. The caller calls OnComplete on true, so the cases here must not do so themselves.
    /// </summary>
    private static bool TryPlayAtOnce(PlotActionType type, string value)
    {
        switch (type)
        {
            case PlotActionType.ActivatePoint or PlotActionType.DeactivatePoint:
                pApp.MapController.SetMapPointStatus(value, type == PlotActionType.ActivatePoint);
                return true;
            case PlotActionType.ActivatePath:
                // The path is saved at once and its action only after the animation, so a restart in between plays it again.
                return pApp.MapController.IsPathActive(value);
            case PlotActionType.ActivateGenerator or PlotActionType.DeactivateGenerator:
                pApp.ResourceGenerationController.GeneratorChangeStatus(value, type == PlotActionType.ActivateGenerator);
                return true;
            // Triggering a tutorial counts as the whole action; the story does not wait for the
            // player to finish it.
            case var _ when Lessons.TryGetValue(type, out var trigger):
                pApp.ComplexTutorialController.TriggerTutorial(trigger, isForced: false);
                return true;
            default:
                // The pattern "or" binds tighter than &&, so the map condition holds for both
                // types: on the map there is nothing left to wait for, and in another state Begin
                // does the waiting.
                return type is PlotActionType.ReturnToMapIdle or PlotActionType.WaitBattleStartAnimationFinished && IsOnMap;
        }
    }

    /// <summary>
    /// Starts an action that takes time. Its cases arrange for OnComplete to be called later, by
    /// passing it as a callback or handing over this HUD.
    /// </summary>
    private void Begin(PlotActionType type, string value)
    {
        switch (type)
        {
            case PlotActionType.ShowDialog or PlotActionType.ShowBattleDialog:
                // A battle dialogue that is played on the map uses the ordinary speech screen
                // instead of the battle one.
                bool isInBattle = type == PlotActionType.ShowBattleDialog && !IsOnMap;
                pApp.UIController.ShowUI(isInBattle ? UIItem.BattleSpeechUI : UIItem.SpeechUI, [value, this]);
                break;
            case PlotActionType.ActivatePath or PlotActionType.DeactivatePath:
                pApp.MapController.SetMapPathStatus(value, type == PlotActionType.ActivatePath);
                // The animation time is the controller's own, so the next action starts when the
                // path has finished changing.
                CoroutinesUtil.CallAfter(pApp.MapController.MapPathStatusAnimationTime, OnComplete);
                break;
            case PlotActionType.GiveReward:
                GiveReward();
                break;
            case PlotActionType.Wait:
                // The declared parameter type chooses how the text is parsed: float here, so "1.5"
                // is valid, and int for OpenUI below, where "1.5" is refused.
                WithNumber(value, (float seconds) => CoroutinesUtil.CallAfter(seconds, OnComplete));
                break;
            case PlotActionType.OpenUI:
                WithNumber(value, (int screen) => pApp.UIController.ShowUI((UIItem)screen, [this]));
                break;
            case PlotActionType.ReturnToMapIdle:
                // TryPlayAtOnce has already dealt with the case of being on the map, so this waits
                // for a state change that is still to come.
                pApp.GameStateManager.StateChangedEvent += CompleteOnMap;
                break;
            case PlotActionType.ActivateMapPlayerPointer or PlotActionType.DeactivateMapPlayerPointer:
                pApp.MapController.SetPlayerMapComponentStatus(type == PlotActionType.ActivateMapPlayerPointer, OnComplete);
                break;
            case PlotActionType.ShowChapterText:
                StartRoutine(ShowChapterText(value));
                break;
            case PlotActionType.OpenMapRegion:
                OpenMapRegion(value);
                break;
            case PlotActionType.WaitBattleStartAnimationFinished:
                pApp.CoroutinesExecutor.StartRoutine(WaitForBattleStart());
                break;
            default:
                Log.Error($"Don't have strategy to handle command {type}!");
                break;
        }
    }

    private void GiveReward()
    {
        if (pApp.PlotController.TryGetQuestReward(currentTaskID, currentPlotLine, out var reward))
        {
            pApp.UIController.ShowUI(UIItem.GeneralRewardUI, [reward, this, Localization.Translate(questCompletedStr)]);
        }
        else
        {
            // A missing reward is logged and the action ended, so that the story does not stop
            // here.
            Log.Error($"[QuestCompletedHUD] Failed give reward for task: {currentTaskID}");
            OnComplete();
        }
    }

    /// <summary>
    /// Parses an action's value and passes it to play, which then has to see to the end of the
    /// action. If the text is not a number, play is not called and the action ends at once.
    /// </summary>
    private void WithNumber<T>(string text, Action<T> play)
        where T : IParsable<T>
    {
        // The invariant culture reads "0.5" the same way whatever the device's language is.
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var number))
        {
            play(number);
        }
        else
        {
            Log.Error($"[QuestCompletedHUD] Parsing action value for task {currentTaskID} exception: \"{text}\" is not a number");
            OnComplete();
        }
    }

    private void OpenMapRegion(string value)
    {
        if (!int.TryParse(value, CultureInfo.InvariantCulture, out int chapter))
        {
            Log.Error("Exception when parsing chapter value");
            // An unreadable value does not stop the story: the reveal goes on with chapter 2.
            chapter = 2;
        }

        pApp.MapController.UpdateChaptersVisualState(chapter, isForced: false);
        CoroutinesUtil.CallAfter(RegionRevealSeconds, OnComplete);
    }

    private void CompleteOnMap(GameStateEnum state)
    {
        if (state == GameStateEnum.Map)
        {
            // Unsubscribing comes first, because OnComplete goes straight on to further actions,
            // and a handler left behind would end one of them on a later return to the map.
            pApp.GameStateManager.StateChangedEvent -= CompleteOnMap;
            OnComplete();
        }
    }

    /// <summary>
    /// Waits first for the battle HUD to become active and then for its start animation to end.
    /// Either wait can run out, and the action is completed all the same.
    /// </summary>
    private IEnumerable<Wait> WaitForBattleStart()
    {
        BattleHUD? battleHUD;
        // The lookup stands before the count in the condition, so the HUD is looked for once more
        // after the last wait.
        for (int polls = 0; !pApp.UIController.GetActiveUIItem(out battleHUD) && polls < MostPolls; polls++)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        if (battleHUD is null)
        {
            Log.Error("battleHUD is still null!");
        }

        // The pattern does not match null, so without a HUD this loop is skipped and the routine
        // goes straight to OnComplete.
        for (int polls = 0; battleHUD is { IsBattleStartAnimationActive: true } && polls < MostPolls; polls++)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        OnComplete();
    }
}
