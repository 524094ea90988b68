using Hearthmarch.Heroes;

namespace Hearthmarch.Screens.World.Resources;

public sealed partial class ResourcesHUD
{
    // The margin leaves the corner to a screen's own button.
    protected override UiNode Layout() =>
        Row(Space.Normal,
                ResoursePanel.Build(SKU.Food, out _, generator: "Food", isLimited: true),
                ResoursePanel.Build(SKU.Wood, out _, generator: "Wood", isLimited: true),
                ResoursePanel.Build(SKU.IronOre, out _, generator: "IronOre", isLimited: true),
                ResoursePanel.Build(SKU.Coins, out _, generator: "Coins"),
                ResoursePanel.Build(SKU.Gems, out _))
            .Named("Resources")
            .At(Anchor.TopRight, -124, -24);
}
