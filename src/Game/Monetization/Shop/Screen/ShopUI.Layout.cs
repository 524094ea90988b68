/*
 * Lays out the fixed frame of the shop and keeps the nodes that the rest of the class works on.
 * The roots for tab buttons and pages start empty; CreateStore fills them from the store model and
 * Clear empties them again.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Monetization.Shop.Screen;

public sealed partial class ShopUI
{
    private UiNode storeTabButtonsRoot = null!;
    private UiNode storeContentRoot = null!;
    /// <summary>
    /// Hidden until a purchase starts from a buy button.
    /// </summary>
    private UiNode actionBlocked = null!;
    private RefreshPanelComponent refreshTabPanel = null!;

    protected override UiNode Layout() =>
        Page("id_nav_shop", out closeButton, "backdrops/Shop",
                Row(
                        Row(Space.Tight).Named("Tabs").Out(out storeTabButtonsRoot),
                        Spacer(),
                        RefreshPanelComponent.Build(out refreshTabPanel))
                    .Tall(76),
                Box().Named("Pages").Grow().Out(out storeContentRoot),
                Chip(Text(FreeStore.NoticeTerm, Style.Caption with { Wraps = false })))
            .Containing(Overlay().Named("Blocker").Blocking().Hidden().Out(out actionBlocked));
}
