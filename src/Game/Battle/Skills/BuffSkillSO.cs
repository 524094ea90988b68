/*
 * Narrows the targets of a buff to the side named by the skill's target type, then leaves the
 * effects to the base class. Only the filtered list is notified and passed on.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Skills.Targeting;
using Hearthmarch.Battle.Units;
using Hearthmarch.World.Quests;

namespace Hearthmarch.Battle.Skills;

/// <summary>A skill that only leaves its effects, on the side at which it is aimed.</summary>
public class BuffSkillSO : SkillSO
{
    public override void Apply(List<AGridObject> objects)
    {
        if (isUltimateSkill)
        {
            ReportToQuests(DailyQuestType.CastUltimate);
        }

        // Sides are relative to the acting unit. Without one, side is null and equals no loyalty,
        // so skills for allies keep no target and skills for enemies keep them all.
        ObjectLoyalty? side = ActiveBattle.Unit?.Loyalty;
        List<AGridObject> kept = objects.FindAll(target => targetingData.ObjectType switch
        {
            TargetObjectType.Allies or TargetObjectType.MyTeam or TargetObjectType.AlliesExceptSelf
                or TargetObjectType.SelfCastAlliesTarget =>
                target.Loyalty == side,
            TargetObjectType.Enemies or TargetObjectType.SelfCastEnemiesTarget => target.Loyalty != side,
            _ => true,
        });
        if (finishTurnOnUse)
        {
            kept.ForEach(target => target.OnBuffReceived());
        }

        base.Apply(kept);
    }
}
