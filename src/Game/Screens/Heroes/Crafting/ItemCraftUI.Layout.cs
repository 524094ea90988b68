/*
 * Builds the crafting dialog's node tree and fills the fields that the rest of the class works
 * through. Nothing here depends on a recipe: OnCreated wires the back and craft buttons, and
 * SetupCraftData puts in the texts and price cells each time a recipe is shown.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Crafting;

public sealed partial class ItemCraftUI
{
    private Label headerText = null!;
    /// <summary>
    /// Covers the column from the target item down to the craft button. The header and the back
    /// button lie outside it, so they stay visible while one recipe fades into the next.
    /// </summary>
    private FadeGroup contentCG = null!;
    /// <summary>
    /// Built once and given a new Init for each recipe, unlike the price cells, which are made
    /// anew.
    /// </summary>
    private CraftItemComponent craftTargetItem = null!;
    private Label leftText = null!;
    private Label rightText = null!;
    /// <summary>
    /// Starts empty; AddCell puts the cells in, and SetupCraftData destroys them before the next
    /// recipe.
    /// </summary>
    private UiNode priceRoot = null!;
    private UiNode ingredientHint = null!;
    private Button backButton = null!;
    private Button craftButton = null!;
    private Label craftButtonPriceText = null!;

    protected override UiNode Layout() =>
        Dialog(out headerText, out closeButton,
            Column(
                    Row(24,
                        Text(out leftText).Aligned(Anchor.Right).Wide(300),
                        Stack(
                            Rays(Theme.Gold.WithAlpha(0.3f), 380),
                            CraftItemComponent.Build(out craftTargetItem, 200, isCraftTarget: true)),
                        Text(out rightText).Aligned(Anchor.Left).Wide(300)),
                    Icon(Glyphs.Up, 44),
                    Inset(
                            Row(Space.Huge).Named("Price").Out(out priceRoot),
                            Text("id_craft_ingredient_hint", Style.Caption).Out(out ingredientHint))
                        .Spaced(Space.Wide)
                        .Aligned(Anchor.Center)
                        .Tall(250),
                    Button(out craftButton, ButtonKind.Confirm,
                            Text("id_craft", Style.Heading), Text(out craftButtonPriceText, Style.Number))
                        .Named(nameof(craftButton))
                        .AtLeast(380))
                .Fading(out contentCG),
            IconButton(Glyphs.Back, out backButton, size: 76).CenteredAt(Anchor.TopLeft, 26, -26));
}
