using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Units;

namespace Hearthmarch.Battle.Skills;

/// <summary>A damaging skill that heals the attacker by a part of its roll.</summary>
public class DrainSkillSO : DamagingSkillSO
{
    public float healMultiplier = 1.5f;

    /// <summary>The fraction of health at or below which a behaviour wants the skill.</summary>
    public float hpLeftToSuitableUseByAI = 0.5f;

    public override bool ApplyToGridObject(AGridObject? targetObject, AGridObject? atackerObject)
    {
        int damage = ApplyDamageInternal(targetObject, atackerObject, out bool isApplied, 1);
        if (isApplied && atackerObject is AFighter attacker)
        {
            attacker.Heal((int)(healMultiplier * damage));
        }

        return isApplied;
    }

    public override float GetSuitability()
    {
        if (ActiveBattle.Unit is not AFighter owner)
        {
            return 0;
        }

        float score = base.GetSuitability() + (healMultiplier * GetGeneralDamageValue());
        return owner.GetHPStatus() <= hpLeftToSuitableUseByAI ? score : -score;
    }
}
