using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Screens.Heroes.Cells;

namespace Hearthmarch.BattleModes.Arena.Screens;

/// <summary>Lists what one of the arena's rewards holds.</summary>
public sealed partial class ArenaRewardInfoUI : AUIPopup
{
    /// <param name="asker">The row or panel that was clicked, which the log names when it has no reward.</param>
    public static void Open(string header, RewardData? reward, Node asker)
    {
        if (reward == null)
        {
            Log.Error($"Leaderboard record {asker.Name} not inited but trying to check reward info!");
            return;
        }

        pApp.UIController.ShowUI(UIItem.ArenaRewardInfo, [header, reward]);
    }

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        rewardsRoot.DestroyChildren();
        if (inData is not [string header, RewardData reward])
        {
            CloseWithError("In data missmatch! Can't process ArenaRewardInfoUI");
            return;
        }

        headerText.Text = header;
        pApp.InventoryController.TryGetRewardVisualDetails(reward, out var details);
        foreach (var detail in details)
        {
            rewardsRoot.AddChild(UniversalRewardItem.Build(out var cell));
            cell.Init(detail);
        }
    }
}
