using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization;

/// <summary>Hands goods that have been paid for or claimed to the reward screen.</summary>
internal static class RewardHandOver
{
    /// <summary>
    /// The bundle is pending from this call on, not only once its screen has opened. The price and the goods therefore go into the
    /// same save, wherever the game is quit.
    /// </summary>
    /// <param name="further">The screen's in-data after the bundle.</param>
    public static void Show(RewardData reward, params object[] further)
    {
        var bundle = new RewardData(reward);
        pApp.InventoryController.AddPendingRewardPlayer(bundle);
        pApp.UIController.ShowUI(UIItem.GeneralRewardUI, [bundle, .. further]);
    }
}
