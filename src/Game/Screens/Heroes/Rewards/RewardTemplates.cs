using Hearthmarch.Core.Ui;
using Hearthmarch.Screens.World.Resources;

namespace Hearthmarch.Screens.Heroes.Rewards;

/// <summary>The reward screen, and the bar that its currencies fly to.</summary>
public static class RewardTemplates
{
    public static void Register()
    {
        ScreenTemplates.Register<GeneralRewardUI>(UIItem.GeneralRewardUI);
        ScreenTemplates.Register<ResourcesHUD>(UIItem.ResourceUI);
    }
}
