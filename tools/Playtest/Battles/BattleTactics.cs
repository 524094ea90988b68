using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Loot;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Skills.Targeting;
using Hearthmarch.Battle.Units;

namespace Hearthmarch.Playtest.Battles;

/// <summary>Chooses the next move of the hero whose turn it is, about as well as an attentive player would.</summary>
/// <param name="battle">The battle that is running.</param>
/// <param name="hero">The hero under the player's control.</param>
/// <param name="mayUseSkills">False while the game still hides the skill cards.</param>
public sealed class BattleTactics(BattleManager battle, ASimpleFighter hero, bool mayUseSkills)
{
    // Worths are measured in plain hits of this hero.
    private const float KillWorth = 1.5f;
    private const float LootWorth = 3f;
    private const float EffectWorth = 0.4f;
    private const float SummonWorth = 2.5f;
    private const float WoundedBelow = 0.65f;

    private BoardManager Board => battle.BoardManager;

    private IEnumerable<SkillSO> ReadySkills =>
        from entry in hero.Skills.Skip(1)
        where mayUseSkills && entry.Cooldown == 0 && entry.Skill.isActiveSkill && entry.Skill.actionPointsCost <= hero.ActionPoints
        select entry.Skill;

    public BattleMove Choose()
    {
        var casts = ReadySkills.SelectMany(CastsOf).Where(option => option.Worth > 0).OrderByDescending(option => option.Worth).ToList();
        if (casts.Find(option => !option.Move.Skill.finishTurnOnUse).Move is { } freeCast)
        {
            return freeCast;
        }

        (BattleMove.Cast? cast, float castWorth) = casts.FirstOrDefault();
        SimpleAttack? attack = Board.Cells.Select(cell => Board.CheckSimpleAttack(cell.Position)).OfType<SimpleAttack>().MaxBy(WorthOf);
        if (attack is not null)
        {
            return cast is not null && castWorth >= WorthOf(attack)
                ? cast
                : StepInForSkill(attack) ?? new BattleMove.Attack(attack.Route[^1]);
        }

        if (cast is not null && (castWorth >= 1f || hero.ActionPoints <= cast.Skill.actionPointsCost))
        {
            return cast;
        }

        return Advance() ?? (BattleMove?)cast ?? new BattleMove.EndTurn();
    }

    private static float FactorOf(SkillSO skill, int level) => (float)skill.skillLevelImprovements[level].skillDamage.damageValue;

    private float WorthOf(SimpleAttack attack) => HitWorth(hero.Skills[0].Skill, attack.Target);

    private IEnumerable<(BattleMove.Cast Move, float Worth)> CastsOf(SkillSO skill)
    {
        SkillTargetingDataSO aim = skill.TargetingData;
        bool isAimedAtSelf = aim.ObjectType
            is TargetObjectType.Self or TargetObjectType.SelfCastEnemiesTarget or TargetObjectType.SelfCastAlliesTarget;
        return
            from cell in Board.Cells
            where (!isAimedAtSelf || cell.HasGridObject(hero)) && Board.IsCastable(aim, skill.TargetingRange, cell)
            select (new BattleMove.Cast(skill, cell), CastWorth(skill, cell));
    }

    private float CastWorth(SkillSO skill, Cell aimed)
    {
        TargetObjectType kind = skill.TargetingData.ObjectType;
        if (kind == TargetObjectType.Empty)
        {
            return SummonWorth + (1f / Board.TryGetDistanceFromNearestEnemy(aimed, hero.Loyalty, Board.Cells.Count));
        }

        List<AGridObject> covered = [.. Board.GetAimedCells(skill.TargetingData, aimed).SelectMany(cell => cell.GridObjects)];
        float harm = skill.isFriendlyFireOn ? covered.Count(unit => unit.Loyalty == hero.Loyalty) : 0;
        return covered.Where(unit => Board.IsHitBy(unit, kind)).Sum(unit => HitWorth(skill, unit)) - harm;
    }

    private float HitWorth(SkillSO skill, AGridObject target)
    {
        if (target is not AFighter unit)
        {
            return skill is DamagingSkillSO ? LootWorth : 0f;
        }

        float amount = FactorOf(skill, hero.CharacterLevel) * hero.DamageValue;
        float effects = skill.effects.Count * EffectWorth;
        return skill switch
        {
            _ when !unit.IsAlive => 0f,
            HealingSkillSO => unit.GetHPStatus() < WoundedBelow ? (amount / hero.DamageValue) + (2 * (1 - unit.GetHPStatus())) : 0f,
            DamagingSkillSO => DamageWorth(unit, amount) + effects + (skill is ChainDamagingSkillSO or DrainSkillSO ? EffectWorth : 0f),
            _ => effects,
        };
    }

    // The weaker the target, the more a hit on it is worth, so that the party finishes one enemy before it starts on the next.
    private float DamageWorth(AFighter unit, float amount)
    {
        float share = Math.Min(1f, amount / (unit.CurrentHealth + unit.CurrentArmor));
        return (amount / hero.DamageValue) + (share * share * KillWorth);
    }

    /// <summary>A click would strike with the basic attack, so a stronger skill needs a walk of its own first.</summary>
    private BattleMove? StepInForSkill(SimpleAttack attack)
    {
        foreach (SkillSO skill in ReadySkills.Where(ready => ready is DamagingSkillSO && HitWorth(ready, attack.Target) >= WorthOf(attack)))
        {
            int reach = skill.TargetingData.ObjectType == TargetObjectType.SelfCastEnemiesTarget ? 1 : Math.Max(1, skill.TargetingRange);
            int steps = attack.Route.Count - 1 - reach;
            if (steps > 0 && steps + skill.actionPointsCost <= hero.ActionPoints)
            {
                return new BattleMove.Walk(attack.Route[steps]);
            }
        }

        return null;
    }

    /// <summary>Walks towards the nearest enemy, or where its own side blocks the way, as near to one as it can get.</summary>
    private BattleMove? Advance()
    {
        if (battle.GetTarget(hero).Route is { } route)
        {
            int steps = Math.Min(hero.ActionPoints, route.Count - 2);
            return steps > 0 ? new BattleMove.Walk(route[steps]) : null;
        }

        Cell? nearest = Board.Cells
            .Where(cell => Board.Layers.WalkerArea.GetTile(cell.Position) == Board.Tiles.Walkable)
            .MinBy(DistanceToEnemy);
        return nearest is not null && Board.TryGetCell(hero.GridPosition, out Cell? own) && DistanceToEnemy(nearest) < DistanceToEnemy(own)
            ? new BattleMove.Walk(nearest)
            : BreakThrough();
    }

    private int DistanceToEnemy(Cell cell) => Board.TryGetDistanceFromNearestEnemy(cell, hero.Loyalty, Board.Cells.Count);

    /// <summary>Loot can wall an enemy in; the way there opens by taking it.</summary>
    private BattleMove? BreakThrough()
    {
        List<Cell>? route = battle.AllObjects.OfType<BaseLootObject>()
            .Select(loot => Board.GetRoute(hero.GridPosition, loot.GridPosition, hero.Loyalty, false, false))
            .Where(found => found.Count > 2)
            .MinBy(found => found.Count);
        return route is not null && hero.ActionPoints > 0 ? new BattleMove.Walk(route[Math.Min(hero.ActionPoints, route.Count - 2)]) : null;
    }
}
