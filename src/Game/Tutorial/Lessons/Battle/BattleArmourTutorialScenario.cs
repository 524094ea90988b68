/*
 * Explains armour in three texts, one after the other, once the opening banner is over. The first
 * two quote percentages read from the damage data when they are shown, so they follow the game's
 * balance.
 */
using Hearthmarch.Battle.Skills.Damage;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Tutorial.Lessons.Battle;

/// <summary>Explains how physical and magical damage wear armour down.</summary>
public sealed class BattleArmourTutorialScenario() : ABattleScenario(
    new TutorialTextData("id_tutorial_armour_physical", AboveBoard),
    new TutorialTextData("id_tutorial_armour_magical", AboveBoard),
    new TutorialTextData("id_tutorial_armour_advice", AboveBoard))
{
    private const string PhysicalDamageType = "battle/damage#Physical";
    private const string MagicalDamageType = "battle/damage#Magical";

    public override TutorialType TutorialScenarioType => TutorialType.BattleArmour;

    protected override IEnumerable<TutorialAction> Steps()
    {
        yield return WaitAndNextStep(AfterStartAnimation);
        yield return Explain(WithPercentage(0, PhysicalDamageType));
        yield return Explain(WithPercentage(1, MagicalDamageType));
        yield return Explain(2);

        EndExplanation();
    }

    private TutorialTextData WithPercentage(int index, string damageType)
    {
        string term = TutorialTextsList[index].locTextId;
        // The cast cuts off any fraction, so a multiplier of 0.5 reads "50%" and 0.125 reads
        // "12%".
        int percent = (int)(GameData.Load<ADamageType>(damageType).DamageMultiplierArmour * 100);
        // A new entry is built, so the one in the list keeps its plain term. The height comes from
        // the first text, and all three share it.
        return new TutorialTextData(term, TutorialTextsList[0].YPos) { textId = Localization.Format(term, $"{percent}%") };
    }
}
