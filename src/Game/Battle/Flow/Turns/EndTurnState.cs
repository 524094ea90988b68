/*
 * Ends the acting unit's turn and tidies the overlay and the board, then moves the unit to the
 * next round and enters StartTurn. The tidying also happens when the battle is decided, but then
 * the queue stays as it is and the machine rests in this state.
 */
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Core;
using Hearthmarch.Tutorial;
using static Hearthmarch.Battle.Flow.Turns.QueueSystem;

namespace Hearthmarch.Battle.Flow.Turns;

/// <summary>Closes the turn and starts the next. Once the battle is decided, the cycle stops here.</summary>
public sealed class EndTurnState(BattleManager battle) : AQueueState(battle)
{
    public override QueueState StateType => QueueState.EndTurn;

    protected override QueueState Next => QueueState.StartTurn;

    public override void Execute()
    {
        AGridObject? unit = CurrentPlayer;
        if (unit is { IsDestroyed: false })
        {
            unit.OnTurnEnds();
        }

        BM.Hud.EndTurnButton.ResetState();
        BM.Hud.EnableEndTurnButton(false);
        BM.BoardManager.ReleaseWalker();
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.BattleActionStarted);

        if (BM.IsBattleActive)
        {
            CharManager.UnitEndTurnProcessing();
            // Must come before Exit, which runs the start of the next turn inside this call and
            // changes CurrentPlayer.
            BM.Hud.QueueAnimationController.PlayQueue(unit);
            Exit();
        }
    }
}
