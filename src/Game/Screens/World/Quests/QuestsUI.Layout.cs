/*
 * Builds the quests page: a row of tabs with the renewal timer, and below it one container for
 * each tab. The containers are all created here, and SelectTab shows one at a time.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Quests;

public sealed partial class QuestsUI
{
    private TabBar tabBar = null!;
    private Counter dailyQuestsNotifier = null!;
    private Counter weeklyQuestsNotifier = null!;
    private DailyQuestsTimerComponent resetTimer = null!;
    private DailyQuestsProgressBarComponent currentDailyQuestsProgressBar = null!;
    private QuestTabComponent dailyQuestsContainer = null!;
    private QuestTabComponent weeklyQuestsContainer = null!;
    private QuestTabComponent storyQuestsContainer = null!;

    protected override UiNode Layout()
    {
        // The captions must stand in the order of QuestTab, because the enum's values serve as
        // indexes into the tabs here and in SelectTab.
        UiNode tabs = Tabs(out tabBar, "id_quests_daily", "id_quests_weekly", "id_quests_story");
        tabBar.Tabs[(int)QuestTab.Daily].Node.Containing(Badge(out dailyQuestsNotifier));
        tabBar.Tabs[(int)QuestTab.Weekly].Node.Containing(Badge(out weeklyQuestsNotifier));
        return Page("id_quests_title", out closeButton, "backdrops/Hall",
            Row(tabs.Spaced(Space.Normal), Spacer(), DailyQuestsTimerComponent.Build(out resetTimer)).Padded(Space.Normal, 0),
            QuestTabComponent.Build(out dailyQuestsContainer, DailyQuestsProgressBarComponent.Build(out currentDailyQuestsProgressBar)),
            QuestTabComponent.Build(out weeklyQuestsContainer),
            QuestTabComponent.Build(out storyQuestsContainer));
    }
}
