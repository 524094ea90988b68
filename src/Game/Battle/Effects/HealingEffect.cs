using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Units;

namespace Hearthmarch.Battle.Effects;

/// <summary>Heals its holder at the start of each of its turns.</summary>
public class HealingEffect : AEffect
{
    public int health;

    public override bool Apply(AGridObject target)
    {
        (target as ADamagableCreature)?.Heal(health);
        return base.Apply(target);
    }

    public override int GetSuitability() => duration + health;
}
