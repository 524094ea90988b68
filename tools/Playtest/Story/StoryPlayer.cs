using System.Runtime.CompilerServices;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.World.Story;

namespace Hearthmarch.Playtest.Story;

/// <summary>
/// Plays the story with the mouse. It follows whatever a lesson or a dialogue asks; when nothing does, it fights the running
/// battle, deals with the open screen, or marches to the point of the current task and does what waits there.
/// </summary>
public sealed partial class StoryPlayer(GameDriver game)
{
    private const float GlanceTime = 0.1f;

    /// <summary>How long the player waits for a lesson that shows nothing to do, before trying something else.</summary>
    private const float LessonPatience = 5;

    private readonly BattlePlayer fighter = new(game);

    public LessonFollower Follower { get; } = new(game);

    /// <summary>How long all must be quiet before the player acts unasked. A lesson may take half a second to begin.</summary>
    public float ThinkingTime { get; set; } = 0.8f;

    /// <summary>Asked in each of the player's turns: whether to end it without a blow, and so to lose the battle.</summary>
    public Func<bool> IsPassive { get; set; } = () => false;

    /// <summary>When false, the player starts nothing on the map and only closes its screens: the caller decides where to go.</summary>
    public bool PursuesTasks { get; set; } = true;

    public static PlotTaskData? CurrentTask =>
        pApp.PlotController.GetCurrentQuests().Find(line => line.plotLineName == PlotLine.Main)?.plotLineTasks.FirstOrDefault();

    /// <summary>No lesson runs, the story has played all its results, and only the map is on show.</summary>
    public static bool IsAtRest =>
        IsGameUp && pApp.GameStateManager.CurrentState == GameStateEnum.Map && !pApp.ComplexTutorialController.IsTutorialActive
        && !pApp.PlotController.IsQuestResultsQueueActive() && !pApp.UIController.IsHaveActivePopups() && !pApp.MapController.IsMoving();

    private static bool IsGameUp => pApp.IspAppInited && pApp.ComplexTutorialController.IsTutorialsLoaded;

    /// <summary>Plays until the task is done and the map is at rest.</summary>
    public void PlayThrough(string taskId, float limit = 3600) =>
        PlayUntil(() => IsAtRest && pApp.PlotController.IsQuestCompleted(taskId), limit, $"the end of {taskId}");

    /// <param name="limit">In seconds of play.</param>
    public void PlayUntil(Func<bool> condition, float limit = 3600, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        DateTime end = game.Now.AddSeconds(limit);
        DateTime quietSince = game.Now;
        while (!IsGameUp || !condition())
        {
            if (game.Now > end)
            {
                throw game.Failure($"Played {limit} s without reaching {what}; the task is {CurrentTask?.taskId}.");
            }

            double quietFor = (game.Now - quietSince).TotalSeconds;
            if (IsGameUp && (Follower.TryFollow() || IsBusy || (quietFor >= TimeToWait && TryAct())))
            {
                quietSince = game.Now;
            }
            else if (quietFor > 60)
            {
                throw game.Failure($"There is nothing that the player can do; the task is {CurrentTask?.taskId}.");
            }

            game.Wait(GlanceTime);
        }
    }

    private float TimeToWait => pApp.ComplexTutorialController.IsTutorialActive ? LessonPatience : ThinkingTime;

    private static bool IsInBattle => pApp.GameStateManager.CurrentState == GameStateEnum.Battle;

    /// <summary>The army is marching, or others are taking their turns.</summary>
    private bool IsBusy => IsInBattle
        ? ManagersProvider.TryGetManager(out BattleManager? battle) && battle is { IsInited: true, IsDecided: false }
            && !fighter.IsMyTurn && !fighter.Board.IsRepositionMode
        : pApp.MapController.IsMoving();

    private bool TryAct() => IsInBattle ? TryFight() : pApp.GameStateManager.CurrentState == GameStateEnum.Map && TryActOnMap();

    private bool TryFight()
    {
        if (!ManagersProvider.TryGetManager(out BattleManager? battle) || battle is not { IsInited: true, IsDecided: false })
        {
            return false;
        }

        if (game.IsOpen(UIItem.ConfirmationUIBattle))
        {
            return TryClick("declineButton");
        }

        if (fighter.Board.IsRepositionMode)
        {
            return TryClick(BattlePlayer.StartButton);
        }

        // A dialogue that is due would take the click.
        bool isStoryPlaying = pApp.PlotController.IsQuestResultsQueueActive();
        if (!fighter.IsMyTurn || !pApp.BattleInputManager.IsActiveInput || isStoryPlaying || game.IsVisible("Blocker"))
        {
            return false;
        }

        if (IsPassive())
        {
            fighter.EndTurn();
        }
        else
        {
            fighter.Play(fighter.ChooseMove());
        }

        return true;
    }

    public bool TryClick(string name) => game.FindAll(name).Find(game.CanClick) is { } control && TryClick(control);

    private bool TryClick(UiNode control)
    {
        // A control that is still moving may be on its way out.
        Rect before = control.ScreenRect;
        game.Step(2);
        bool isStill = control.ActiveInHierarchy && Vector2.Distance(before.Center, control.ScreenRect.Center) <= 1;
        if (!isStill || !game.CanClick(control) || GameDriver.AimAt(control) is not { } point)
        {
            return false;
        }

        game.ClickAt(point);
        return true;
    }
}
