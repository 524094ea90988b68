using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Units;

namespace Hearthmarch.Battle.Behaviours;

/// <summary>Attacks the weakest opponent that it can reach this turn, or else heads for the weakest of all.</summary>
public class SeekerEnemyUnitAI : BaseBattleUnitAI
{
    protected override bool TryAct(Action callback, ASimpleFighter fighter)
    {
        int reach = fighter.Skills
            .Where((entry, index) => index == 0 || entry is { Cooldown: 0, Skill: DamagingSkillSO })
            .Max(entry => (int?)entry.Skill.range) ?? 0;
        List<BattleTarget> targets = [.. BattleTarget.FindFor(fighter, allies: false).OrderBy(target => target.Creature.CurrentHealth)];
        List<BattleTarget> reachable = targets.FindAll(target => reach + fighter.ActionPoints >= target.Steps);
        return AttackFirstOf(reachable.Count > 0 ? reachable : targets, callback, fighter);
    }
}
