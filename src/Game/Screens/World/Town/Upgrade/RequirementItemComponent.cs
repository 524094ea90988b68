/*
 * Shows a requirement as an icon and a text: Build creates both and hands them to the component,
 * and Init then fills them, with a check and the good colour when the requirement is met, a lock
 * and the bad colour when not.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Town.Upgrade;

/// <summary>One line of what an upgrade needs of the other buildings.</summary>
public sealed class RequirementItemComponent(Image mark, Label requirementText) : UiComponent
{
    public static UiNode Build(out RequirementItemComponent line) =>
        Row(12, Icon(out var mark, 42), Text(out var requirementText, Style.Label with { Wraps = false }))
            .Named("Requirement")
            .Aligned(Anchor.Left)
            .With(line = new RequirementItemComponent(mark, requirementText));

    public void Init(string text, bool isFit)
    {
        mark.Picture = Picture.At(isFit ? "icons/misc/Check" : "icons/misc/Lock");
        requirementText.Text = text;
        requirementText.Color = isFit ? Theme.Good : Theme.Bad;
    }
}
