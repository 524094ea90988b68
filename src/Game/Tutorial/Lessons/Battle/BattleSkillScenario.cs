using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Units;

namespace Hearthmarch.Tutorial.Lessons.Battle;

/// <summary>A skill that strikes all round, and is dropped on its own hero.</summary>
public sealed class BattleSkillScenario() : ASkillScenario(new TutorialTextData("id_tutorial_skill", AboveBoard))
{
    public override TutorialType TutorialScenarioType => TutorialType.BattleSkill;

    protected override SkillsEnum Skill => SkillsEnum.CircleStrike;

    protected override AGridObject? TargetOf(ASimpleFighter hero) => hero;
}
