/*
 * Holds a condition on the target's class or race and the chance it is worth; BuffEffect copies it
 * with its own effectivity.
 */
using Hearthmarch.Battle.Units;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Effects;

/// <summary>Extra critical chance against one class or race.</summary>
public class SituationCritChanceBonus
{
    public bool isClassBonus;
    public CharacterClassEnum pickedClass;
    public bool isRaceBonus;
    public CharacterRaceEnum pickedRace;

    /// <summary>In percentage points.</summary>
    public float additionalCritChance;

    public SituationCritChanceBonus()
    {
    }

    public SituationCritChanceBonus(SituationCritChanceBonus other, float effectivity)
    {
        isClassBonus = other.isClassBonus;
        pickedClass = other.pickedClass;
        isRaceBonus = other.isRaceBonus;
        pickedRace = other.pickedRace;
        additionalCritChance = effectivity;
    }

    /// <summary>
    /// The flags decide which pick counts, as an unset enum still has a value that could match.
    /// With both set, one match is enough.
    /// </summary>
    public bool Matches(ACreature target) =>
        (isClassBonus && pickedClass == target.CharacterClass) || (isRaceBonus && pickedRace == target.CharacterRace);
}
