using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Skills.Panel;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Tutorial.Anchors;

/// <summary>The card of one skill in the battle's skill panel, under that skill's name.</summary>
public sealed class SkillPanelTutorialComponent(SkillsPanelController skillsPanelController, SkillsEnum skillTypeToPick)
    : BaseTutorialComponent(TutorialComponentType.SkillButton, skillTypeToPick.ToString())
{
    public override UiNode? PointerParentRT => skillsPanelController.GetSkillComponentRT(skillTypeToPick);
}
