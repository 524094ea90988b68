/*
 * Places a new unit on the board as the effect of a cast, and ends the turn afterwards when the
 * skill asks for it; Check vets the asset settings that this depends on.
 */
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Skills.Targeting;
using Hearthmarch.Battle.Units;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Skills;

/// <summary>A skill that calls a unit onto the aimed empty cell, at the summoner's level and on its side.</summary>
public class SummonSkillSO : SkillSO
{
    public EnemyDataSO _npcToSummon = null!;

    public override void Apply(List<AGridObject> objects)
    {
        base.Apply(objects);
        if (ActiveBattle.Unit is AFighter summoner)
        {
            // No cell is passed, so the place depends on the aim made beforehand; hence the strict
            // test of the aim in Check.
            ActiveBattle.Manager.AddSummonOnField(_npcToSummon, summoner.CharacterLevel, summoner.Loyalty);
        }

        if (finishTurnOnUse)
        {
            ActiveBattle.Manager.QueueSystem.OnEndTurnButtonPressed();
        }
    }

    public override void Check(DataCheck check)
    {
        base.Check(check);
        bool isOneEmptyCell = targetingData
            is
        {
            TargetType: TargetType.Surface, ObjectType: TargetObjectType.Empty, SurfaceAreaType: TargetSurfaceType.Radial, AreaSize: 1,
        };
        check.Require(isOneEmptyCell, "must be aimed at one empty cell, or the summon lands on another");
        check.Require(isBuffSkill, "must be a buff skill, or a behaviour takes it for an attack");
        // A missing unit fails through the null fallback, a unit with no skills passes, and
        // passive skills are exempt from the rule.
        check.Require(
            _npcToSummon?.characterSkills.TrueForAll(own => !own.isActiveSkill || own.finishTurnOnUse) ?? false,
            "needs a unit to summon whose skills all finish the turn");
    }
}
