/*
 * Lays out the upgrade dialog: picture, next level's text, a price box, a requirements box and the
 * upgrade button. Both boxes are built here, and Show activates one of them depending on whether
 * the requirements are met. The ticker calls OnComplete, the same recount that follows crafting,
 * so the price cells also pick up goods gained in other ways.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Town.Upgrade;

public sealed partial class BuildingUpgradeUI
{
    private Label headerText = null!;
    private BuildingPicture picture = null!;
    private Label nextLevelText = null!;
    private Label upgradeDescriptionText = null!;
    private UiNode priceContainerGO = null!;
    private UiNode priceRoot = null!;
    private UiNode requirementsContainerGO = null!;
    private UiNode requirementsRoot = null!;
    private Button upgradeButton = null!;

    protected override UiNode Layout() =>
        Dialog(out headerText, out closeButton,
                Row(Space.Wide,
                    BuildingPicture.Build(out picture, 300),
                    Parchment(Text(out nextLevelText, Style.InkHeading), Divider(), Text(out upgradeDescriptionText, Style.Ink))
                        .Aligned(Anchor.Center)
                        .Wide(640)),
                Inset(Text("id_town_upgrade_cost", Style.Caption), Row(Space.Wide).Padded(new Edges(0, 0, 0, 24)).Out(out priceRoot))
                    .Out(out priceContainerGO),
                Inset(Text("id_town_upgrade_needs", Style.Caption), Row(Space.Huge).Out(out requirementsRoot))
                    .Out(out requirementsContainerGO),
                Button("Upgrade", out upgradeButton).AtLeast(340).Taught(TutorialComponentType.BuidingStartUpgradeButton))
            .With(new Ticker(UpdateTimer, OnComplete));

    /// <summary>
    /// CreateRequirements adds one of these for each group of up to four requirements.
    /// </summary>
    private static UiNode RequirementColumn() => Column(Space.Tight).Named("Requirements");
}
