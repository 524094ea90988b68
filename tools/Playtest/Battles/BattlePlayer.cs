using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Skills.Targeting;
using Hearthmarch.Battle.Units;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Playtest.Driver;
using static Hearthmarch.Battle.Flow.Turns.QueueSystem;

namespace Hearthmarch.Playtest.Battles;

/// <summary>Plays the player's side of the running battle with the mouse: reads dialogues, walks, attacks and drags skills.</summary>
public sealed class BattlePlayer(GameDriver game)
{
    public const string EndTurnButton = "BattleHUD/EndTurn";
    public const string StartButton = "BattleHUD/StartBattle";

    private const string NextLine = "BattleSpeechUI/skipForwardButton";
    private const int MoveLimit = 3000;
    private const int ThinkingSteps = 30;
    private const float PanelFoldTime = 0.3f;
    private const float LongestWait = 180;

    // Where a cell is tried when its centre lies under a card, a button or a figure, in world units.
    private static readonly Vector3[] CellOffsets = [Vector3.Zero, new(0f, 0f, 0.4f), new(-0.55f, 0f, 0.2f), new(0.55f, 0f, 0.2f)];

    public BattleManager Battle => ManagersProvider.GetManager<BattleManager>();

    public BoardManager Board => Battle.BoardManager;

    /// <summary>The hero whose turn it is.</summary>
    public ASimpleFighter Hero => Battle.CurrentPlayer as ASimpleFighter ?? throw game.Failure("It is nobody's turn.");

    /// <summary>Runs on every step that the player waits through: the place to follow a lesson or to audit the board.</summary>
    public Action? WhileWaiting { get; init; }

    /// <summary>The skills that were dragged onto the board.</summary>
    public HashSet<SkillsEnum> SkillsCast { get; } = [];

    public bool IsMyTurn =>
        Battle.QueueSystem.CurrentStateType == QueueState.ProcessPlayerControlls && Board is { HasWalker: true, IsControlActive: true };

    /// <summary>Plays from wherever the battle stands until its result is shown, and tells whether it was won.</summary>
    public bool PlayToResult()
    {
        Begin();
        for (int moves = 0; WaitForTurn(); moves++)
        {
            if (moves == MoveLimit)
            {
                throw game.Failure($"The battle is still going after {MoveLimit} moves.");
            }

            Play(ChooseMove());
        }

        bool isWon = Battle.WinConditions.TrueForAll(condition => condition.IsDone(Battle));
        Await(() => game.IsOpen(UIItem.BattleResultUI), "the result");
        return isWon;
    }

    /// <summary>Waits until the battle is set up, and accepts the heroes' places if it asks.</summary>
    public void Begin()
    {
        WaitForBattle();
        if (Board.IsRepositionMode)
        {
            Await(() => game.CanClick(StartButton), "the start button");
            game.Click(StartButton);
        }
    }

    public void WaitForBattle() => Await(() => ManagersProvider.TryGetManager(out BattleManager? battle) && battle.IsInited, "a battle");

    /// <summary>Waits for a hero's turn; false when the battle is decided first.</summary>
    public bool WaitForTurn()
    {
        // A dialogue or a lesson may follow on the heels of the turn's start.
        int calmSteps = 0;
        Await(() => Battle.IsDecided || (calmSteps = IsFreeToAct() ? calmSteps + 1 : 0) > ThinkingSteps, "a hero's turn");
        return !Battle.IsDecided;

        bool IsFreeToAct() => IsMyTurn && pApp.BattleInputManager.IsActiveInput && !game.IsOpen(UIItem.BattleSpeechUI);
    }

    public BattleMove ChooseMove() => new BattleTactics(Battle, Hero, Battle.Hud.SkillsPanelController.Node.ActiveInHierarchy).Choose();

    public void Play(BattleMove move)
    {
        (ASimpleFighter hero, int points, int reloading) = (Hero, Hero.ActionPoints, Hero.Skills.Sum(skill => skill.Cooldown));
        switch (move)
        {
            case BattleMove.Walk walk:
                Uncover(walk.To);
                game.ClickAt(PointOf(walk.To));
                break;
            case BattleMove.Attack attack:
                Uncover(attack.Target);
                game.ClickAt(PointOf(attack.Target));
                break;
            case BattleMove.Cast cast:
                Aim(cast.Skill.SkillType, cast.Aim);
                game.Release();
                SkillsCast.Add(cast.Skill.SkillType);
                break;
            default:
                EndTurn();
                return;
        }

        bool isUnchanged = Hero == hero && hero.ActionPoints == points && hero.Skills.Sum(skill => skill.Cooldown) == reloading;
        if (isUnchanged && IsMyTurn && !Battle.IsDecided && HasTargetStill(move))
        {
            throw game.Failure($"{hero.ObjectName} on {hero.GridPosition} ignored the move {move}.");
        }
    }

    /// <summary>Drags a skill's card onto a cell and keeps holding it.</summary>
    public void Aim(SkillsEnum skill, Cell cell)
    {
        Vector2 card = game.PointOf(CardOf(skill));
        game.PressAt(card);
        game.MoveTo(Vector2.Lerp(card, VirtualScreen.Size / 2, 0.5f));
        game.Wait(PanelFoldTime);
        game.MoveTo(PointOf(cell));
        game.Step();
    }

    /// <summary>Ends the turn, with the second click that a hero with action points left needs.</summary>
    public void EndTurn()
    {
        game.Click(EndTurnButton);
        if (Battle.Hud.EndTurnButton.IsPressedState)
        {
            game.Click(EndTurnButton);
        }
    }

    public UiNode CardOf(SkillsEnum skill) =>
        Battle.Hud.SkillsPanelController.GetSkillComponentRT(skill) ?? throw game.Failure($"There is no card for {skill}.");

    /// <summary>A point of the screen on a cell, clear of the interface and of the figures in front of it.</summary>
    public Vector2 PointOf(Cell cell)
    {
        List<Vector2> points = [.. CellOffsets.Select(offset => game.PointOf(Board.GetCellWorldPosition(cell) + offset))];
        return points.FirstOrDefault(IsClear, points[0]);

        bool IsClear(Vector2 point) => UiRaycast.TopOfInterface(point) is null && Board.GetPointedPosition(point) == cell.Position;
    }

    // The victim of an earlier hit may fall while the hand is on its way.
    private static bool HasTargetStill(BattleMove move) => move switch
    {
        BattleMove.Attack attack => attack.Target.HasObjectOf(ObjectLoyalty.Enemy),
        BattleMove.Cast cast => cast.Skill.TargetingData.TargetType != TargetType.Object || !cast.Aim.IsPassable,
        _ => true,
    };

    /// <summary>Pulls the board back up by the scenery when it has been dragged so far that a cell lies under the skill cards.</summary>
    private void Uncover(Cell cell)
    {
        if (UiRaycast.TopOfInterface(PointOf(cell)) is not null)
        {
            game.Drag(new Vector2(1500, 900), new Vector2(1500, 1060));
            game.Wait(0.5f);
        }
    }

    private void ReadDialogue()
    {
        if (game.IsOpen(UIItem.BattleSpeechUI) && game.CanClick(NextLine))
        {
            game.ClickAt(game.Find(NextLine).ScreenRect.Center);
        }
    }

    private void Await(Func<bool> condition, string what) => game.WaitUntil(
        () =>
        {
            WhileWaiting?.Invoke();
            ReadDialogue();
            return condition();
        },
        LongestWait,
        what);
}
