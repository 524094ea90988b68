using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Screens.World.Quests;

namespace Hearthmarch.Playtest.Campaign;

// What only has to be fetched: the rewards of quests and of the pass, and the shop's gifts.
public sealed partial class CampaignPlayer
{
    private void ClaimQuests()
    {
        var quests = pApp.DailyQuestsController;
        if (!IsUnlocked(UIItem.QuestsUI) || quests.UnclaimedDailyQuests + quests.UnclaimedWeeklyQuests == 0)
        {
            return;
        }

        Open(UIItem.QuestsUI);
        foreach (string tab in new[] { "id_quests_daily", "id_quests_weekly" })
        {
            ClickThrough(tab, UIItem.QuestsUI);
            while (game.Visible<QuestUIItem>().Find(row => row.IsReadyToCollect) is { } row)
            {
                game.Click($"{row.QuestId}/actionButton");
                Reach(UIItem.QuestsUI);
                record.Count("quests");
            }
        }

        ReturnToMap();
    }

    private void ClaimPassRewards()
    {
    }

    private void VisitShop()
    {
    }
}
