/*
 * Builds the node tree of the sliding equip panel and the two horizontal positions between which
 * the rest of the class moves it. Build makes the component for one side, then Layout fills the
 * node fields through out arguments before it attaches the component to the finished tree.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Upgrade.Equipment;

public sealed partial class ItemEquipComponent
{
    private const float Width = 680;

    private readonly float activeXPos;
    private readonly float notActiveXPos;
    private UiNode panel = null!;
    private Label headerText = null!;
    private AssignableInventoryItemComponent itemCell = null!;
    private Label statText = null!;
    private UiNode skuPriceRoot = null!;
    private Button applyButton = null!;
    private Button closeButton = null!;
    private Button outsideButton = null!;

    /// <summary>
    /// Left gives 70 when open and -740 when away; any other anchor is handled as the right side,
    /// with -110 and 740.
    /// </summary>
    private ItemEquipComponent(Anchor side) => (activeXPos, notActiveXPos) = side == Anchor.Left ? (70, -Width - 60) : (-110, Width + 60);

    /// <param name="side">The edge of the screen that it comes from.</param>
    public static UiNode Build(out ItemEquipComponent component, Anchor side)
    {
        component = new ItemEquipComponent(side);
        return component.Layout(side);
    }

    /// <summary>
    /// The tree starts hidden, so nothing is seen until ShowItemEquip activates the node.
    /// </summary>
    private UiNode Layout(Anchor side) =>
        Overlay(
                TapArea(out outsideButton).With(new Image(Theme.Night.WithAlpha(0.5f))),
                Dialog(out headerText, out closeButton,
                        AssignableInventoryItemComponent.Build(out itemCell),
                        Text(out statText, Style.Heading),
                        Inset(Row(Space.Wide).Out(out skuPriceRoot)),
                        Button("id_equip_apply", out applyButton).AtLeast(340))
                    .AtLeast(Width)
                    .Wide(Width)
                    .At(side, 0, 10)
                    .Out(out panel))
            .Named($"Equip{side}")
            .With(this)
            .Hidden();
}
