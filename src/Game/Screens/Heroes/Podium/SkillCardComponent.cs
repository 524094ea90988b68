/*
 * Builds and fills a card with a skill's icon, name, description and passive mark. Build makes the
 * node with its component, and Init then writes a skill into it; the locked hero's page builds
 * cards per skill, while the podium screen fills ready slots.
 */
using Hearthmarch.Battle.Skills;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Podium;

/// <summary>A skill in plain words, for a hero whom the player has only just met.</summary>
public sealed class SkillCardComponent : UiComponent
{
    private Label skillNameText = null!;
    private Label skillDescriptionText = null!;
    private Image skillIconImage = null!;
    private UiNode passiveSkillLabel = null!;

    /// <summary>
    /// Private so that a card comes only from Build, which sets the controls that Init relies on.
    /// </summary>
    private SkillCardComponent()
    {
    }

    public static UiNode Build(out SkillCardComponent card)
    {
        // Made before the layout, because the out arguments below write straight into its fields.
        card = new SkillCardComponent();
        return Card(Row(
                CellParts.SkillArt(out card.skillIconImage, 88),
                Column(2,
                        Row(
                                Text(out card.skillNameText, Style.Label with { Color = Theme.Gold, Size = 26, Wraps = false }),
                                Text("id_skill_passive", Style.Caption with { Size = 20 }).Out(out card.passiveSkillLabel))
                            .Aligned(Anchor.Left),
                        Text(out card.skillDescriptionText, Style.Body with { Size = 22, LineHeight = 1.15f }).Aligned(Anchor.Left))
                    .Aligned(Anchor.Left)
                    .Grow()))
            .Named("Skill")
            .Padded(new Edges(12, 8, 16, 14))
            .With(card);
    }

    public void Init(SkillSO skill)
    {
        skillNameText.Text = skill.SkillDisplayName;
        skillDescriptionText.Text = skill.SkillDescription;
        skillIconImage.Picture = skill.icon;
        // Set both ways, so that a card given another skill does not keep the earlier one's mark.
        passiveSkillLabel.SetActive(!skill.isActiveSkill);
    }
}
