/*
 * Supplies the shared drag lesson with the sniper shot and the creature that the hero has picked
 * as its target.
 */
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Units;

namespace Hearthmarch.Tutorial.Lessons.Battle;

/// <summary>A skill that is dropped on one enemy.</summary>
public sealed class BattlePreciseSkillScenario() : ASkillScenario(new TutorialTextData("id_tutorial_precise_skill", AboveBoard))
{
    public override TutorialType TutorialScenarioType => TutorialType.BattlePreciseSkill;

    protected override SkillsEnum Skill => SkillsEnum.SniperShot;

    /// <summary>
    /// Null when nothing is picked, in which case the base class shows no hand.
    /// </summary>
    protected override AGridObject? TargetOf(ASimpleFighter hero) => hero.PickedTargetForTutorial?.Creature;
}
