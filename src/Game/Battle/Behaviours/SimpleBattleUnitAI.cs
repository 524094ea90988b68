/*
 * Does no sorting of its own: the first opponent from FindFor that ProcessTarget accepts gets the
 * turn.
 */
using Hearthmarch.Battle.Units;

namespace Hearthmarch.Battle.Behaviours;

/// <summary>Attacks the nearest opponent.</summary>
public class SimpleBattleUnitAI : BaseBattleUnitAI
{
    protected override bool TryAct(Action callback, ASimpleFighter fighter) =>
        AttackFirstOf(BattleTarget.FindFor(fighter, allies: false), callback, fighter);
}
