using Hearthmarch.Core.Widgets.Resources;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Resources;

public sealed partial class ResourcesHUD
{
    // The margin leaves the corner to a screen's own button.
    protected override UiNode Layout() =>
        Row(26,
                ResoursePanel.Build(SKU.Food, out _, isLimited: true, generatorId: "Food"),
                ResoursePanel.Build(SKU.Wood, out _, isLimited: true, generatorId: "Wood"),
                ResoursePanel.Build(SKU.IronOre, out _, isLimited: true, generatorId: "IronOre"),
                ResoursePanel.Build(SKU.Coins, out _, generatorId: "Coins"),
                ResoursePanel.Build(SKU.Gems, out _))
            .Named("Resources")
            .At(Anchor.TopRight, -124, -24);
}
