using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Hud.Opening;
using Hearthmarch.Battle.Units;
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Tutorial.Lessons.Battle;

/// <summary>A lesson that plays during a battle, and points at its board.</summary>
public abstract class ABattleScenario(params TutorialTextData[] texts) : ABaseTutorialScenraio(texts)
{
    /// <summary>The wait of a lesson that starts with its battle, and would otherwise play behind the opening banner.</summary>
    protected const float AfterStartAnimation = BattleStartAnimationComponent.AnimationTime + 0.6f;

    /// <summary>The height at which a text leaves the whole board free.</summary>
    protected const float AboveBoard = 0.905f;

    private const float PointerScale = 1;

    public override bool IsBattleTutorial => true;

    protected static BattleManager Manager => ManagersProvider.GetManager<BattleManager>();

    protected static ASimpleFighter? CurrentFighter => Manager.CurrentPlayer as ASimpleFighter;

    protected static Vector2 OnScreen(AGridObject unit) => Camera.Main?.WorldToScreen(unit.Node.Position) ?? default;

    protected void PointAtCell(GridPoint cell) =>
        ShowTutorialPointerClick(Manager.EffectsRoot, Manager.BoardManager.GetCellWorldPosition(cell), PointerScale);

    /// <summary>Gives the lesson up if the turn passes during this step, since its hand would then mislead the next hero.</summary>
    protected void EndWithTurn() => StartRoutine(GiveUpAfterTurnOf(Manager.CurrentPlayer));

    /// <summary>Points at the enemy that the acting hero has picked for the lesson.</summary>
    protected void PointAtPickedTarget()
    {
        if (CurrentFighter?.PickedTargetForTutorial is { Creature.IsDestroyed: false, Route: [.., var last] })
        {
            PointAtCell(last.Position);
        }
    }

    private IEnumerable<Wait> GiveUpAfterTurnOf(AGridObject? unit)
    {
        yield return Wait.Until(() => Manager.CurrentPlayer != unit);
        ForceCompleteTutorial();
    }
}
