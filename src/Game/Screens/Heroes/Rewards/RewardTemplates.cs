/*
 * Ties screen classes to their UIItem ids, and the three chest models to names, in the shared
 * template registries. Register has to run before one of these screens or chests is asked for by
 * its id or name.
 */
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Screens.Heroes.DailyRewards;
using Hearthmarch.Screens.Heroes.Lootboxes;
using Hearthmarch.Screens.World.Resources;

namespace Hearthmarch.Screens.Heroes.Rewards;

/// <summary>The screens that hand out rewards, and the bar that their currencies fly to.</summary>
public static class RewardTemplates
{
    public static void Register()
    {
        ScreenTemplates.Register<GeneralRewardUI>(UIItem.GeneralRewardUI);
        ScreenTemplates.Register<ResourcesHUD>(UIItem.ResourceUI);
        ScreenTemplates.Register<DailyRewardsUI>(UIItem.DailyRewardsUI);
        ScreenTemplates.Register<LootboxOpenUI>(UIItem.LootboxOpenUI);
        ScreenTemplates.Register<LootboxInfoUI>(UIItem.LootboxInfoUI);
        // A chest is registered as a function that builds it, under "lootboxes/" plus the name
        // given to ChestModel.Build.
        Templates.Register("lootboxes/Wooden", () => ChestModel.Build("Wooden", Theme.Brass));
        Templates.Register("lootboxes/Silver", () => ChestModel.Build("Silver", Theme.Link));
        Templates.Register("lootboxes/Golden", () => ChestModel.Build("Golden", Theme.Gold));
    }
}
