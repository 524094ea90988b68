/*
 * Builds the project window: a glowing picture beside the description, the cost and the two
 * payment buttons. The fields are filled by the out arguments while Layout runs, and the other
 * half of the class then writes the project's own data into them.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Projects;

public sealed partial class MapProjectUI
{
    private Label projectNameText = null!;
    private Image projectIconImage = null!;
    private UiNode costItemsRoot = null!;
    private Button applyButton = null!;
    private Button gemsApplyButton = null!;
    private Label gemsApplyButtonText = null!;

    /// <summary>
    /// The cost row starts empty, because PriceItemOf adds an entry for each currency when it is
    /// first needed. The build button's caption is only a starting value that
    /// RefreshResourcesStatus replaces.
    /// </summary>
    protected override UiNode Layout() =>
        Dialog(out projectNameText, out closeButton,
            Row(Space.Wide,
                Stack(Glow(Theme.Gold.WithAlpha(0.5f), 560), Icon(out projectIconImage, 380)),
                Column(24,
                        Parchment(Text("id_project_text", Style.Ink)),
                        Inset(Text("id_project_cost", Style.Caption), Row().Out(out costItemsRoot)),
                        Row(Space.Wide,
                            Button(out gemsApplyButton, ButtonKind.Price,
                                    Text("id_project_pay_gems", Style.Heading),
                                    Text(out gemsApplyButtonText, Style.Heading))
                                .Named(nameof(gemsApplyButton)),
                            Button(ActiveApplyButtonText, out applyButton)))
                    .Wide(780)));
}
