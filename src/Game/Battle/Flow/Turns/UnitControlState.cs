/*
 * Clears the board's view and then lets the current unit act. A unit driven by its behaviour gets
 * Exit as its callback and so moves on to target feedback. For a player's unit, Execute sets up
 * the board and the skills panel and returns; the turn then waits until a skill that ends it is
 * aimed or the player ends it.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Units;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Controls;
using static Hearthmarch.Battle.Flow.Turns.QueueSystem;

namespace Hearthmarch.Battle.Flow.Turns;

/// <summary>Hands the unit to the player or to its behaviour, and waits for them.</summary>
public sealed class UnitControlState(BattleManager battle) : AQueueState(battle)
{
    public override QueueState StateType => QueueState.ProcessPlayerControlls;

    protected override QueueState Next => QueueState.ProcessTargetFeedback;

    public override void Execute()
    {
        BoardManager board = BM.BoardManager;
        board.ResetMovementAreaView();
        board.ClearCastAreas();
        board.UpdateCells();

        // EffectorApplicationState lets only living fighters through, but the watchdog of
        // StartTurnState comes here without that check.
        if (CurrentPlayer is not AFighter { IsAlive: true } fighter)
        {
            // Nothing will be cast, so there is no feedback to wait for.
            BM.OnControlComplete();
        }
        else if (fighter.IsControllable)
        {
            GiveToPlayer(fighter);
        }
        else
        {
            fighter.MakeAMove(Exit);
        }
    }

    private void GiveToPlayer(AFighter fighter)
    {
        BM.BoardManager.SetWalker(fighter);
        BM.PreparePlayerForMovement();
        BM.BoardManager.NewPlayerTurnStarted();
        foreach (BattleSkillData skill in fighter.Skills)
        {
            BM.Hud.SkillsPanelController.AddSkillObject(
                skill.Skill, fighter.SkillCastProcessor, fighter.SkillReleaseProcessor, fighter, skill.Cooldown);
        }

        BM.UpdateSkillsAvailability();
        pApp.HapticsService.PlayVibration(VibrationType.Selection);
    }
}
