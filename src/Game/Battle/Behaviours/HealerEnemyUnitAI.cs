using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Units;

namespace Hearthmarch.Battle.Behaviours;

/// <summary>Heals the weakest wounded ally in reach, itself included, and otherwise attacks the nearest opponent.</summary>
public class HealerEnemyUnitAI : BaseBattleUnitAI
{
    /// <summary>The fraction of health at or below which an ally is worth healing.</summary>
    public float healPriorityValue = 0.5f;

    protected override bool TryAct(Action callback, ASimpleFighter fighter) =>
        TryHeal(callback, fighter) || AttackFirstOf(BattleTarget.FindFor(fighter, allies: false), callback, fighter);

    private bool TryHeal(Action callback, ASimpleFighter fighter) =>
        fighter.Skills.FindLast(entry => entry is { Cooldown: 0, Skill: HealingSkillSO })?.Skill is HealingSkillSO heal
        && BattleTarget.FindFor(fighter, allies: true)
            .Where(ally => ally.Creature is AFighter wounded && wounded.GetHPStatus() <= healPriorityValue)
            .Where(ally => fighter.ActionPoints + heal.range >= ally.Steps)
            .OrderBy(ally => ally.Creature.CurrentHealth)
            .Any(ally => ProcessHealTarget(ally, callback, fighter, heal));
}
