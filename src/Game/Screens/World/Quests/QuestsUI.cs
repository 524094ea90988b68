/*
 * Fills the quests page each time it opens and switches between its tabs. Show clears the old
 * rows, builds new ones from the plot and the daily quests controllers, and starts on the daily
 * tab. A click on a daily or weekly row goes to Claim, while a story row closes the page and sends
 * the player to the map. The flag isControlActive blocks rows while a claim or a closing is under
 * way.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Monetization.BattlePass;
using Hearthmarch.World.Quests;

namespace Hearthmarch.Screens.World.Quests;

/// <summary>The daily quests with the day's goal, the weekly quests and the story's open tasks, each on a tab.</summary>
public sealed partial class QuestsUI : AUIPopup, ICompletion
{
    /// <summary>Seconds from closing the screen until the map shows a story task.</summary>
    private const float MapPointClickedHideTime = 0.5f;

    /// <summary>
    /// Null matches no tab, so after Clear the next SelectTab does its work even for the tab that
    /// was open last.
    /// </summary>
    private QuestTab? shownTab;
    private bool isControlActive;

    private enum QuestTab
    {
        Daily,
        Weekly,
        Story,
    }

    private static DailyQuestsController Quests => pApp.DailyQuestsController;

    private static BattlePassSubservice BattlePass => pApp.MonetizationService.BattlePassSubservice;

    public override void Show(List<object>? inData)
    {
        // Comes first, since the rows below are added to whatever the tabs still hold.
        Clear();
        AddStoryRows();
        AddQuestRows(dailyQuestsContainer, Quests.GetDailyQuestsData(out var goal), isDaily: true);
        AddQuestRows(weeklyQuestsContainer, Quests.GetWeeklyQuestsData(), isDaily: false);
        currentDailyQuestsProgressBar.Init(goal.isCollectedMainReward, goal.maxValue, goal.currentValue, goal.bigPrizeReward);
        UpdateNotifiers();
        SelectTab(QuestTab.Daily);

        base.Show(inData);
        isControlActive = true;
        Quests.SetDailyQuestsViewed();
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.QuestsUIOpened);

        // The game may have been quit between the claim that reached the goal and its reward.
        TryGiveDayReward();
    }

    public void Clear()
    {
        shownTab = null;
        isGoalBarBehind = false;
        dailyQuestsContainer.Clear();
        weeklyQuestsContainer.Clear();
        storyQuestsContainer.Clear();
    }

    protected override void OnCreated() => tabBar.SelectedEvent += index => SelectTab((QuestTab)index);

    /// <summary>
    /// Special quests count as the plain kind: MediumSpecial on the weekly tab gives
    /// MediumWeeklyQuestCompleted. A type without a case, such as Story, is logged and treated as
    /// an easy daily quest.
    /// </summary>
    private static BattlePassPointSource PointSourceOf(DailyQuestComplexity type, bool isDaily)
    {
        switch (type)
        {
            case DailyQuestComplexity.Easy or DailyQuestComplexity.EasySpecial:
                return isDaily ? BattlePassPointSource.EasyDailyQuestCompleted : BattlePassPointSource.EasyWeeklyQuestCompleted;
            case DailyQuestComplexity.Medium or DailyQuestComplexity.MediumSpecial:
                return isDaily ? BattlePassPointSource.MediumDailyQuestCompleted : BattlePassPointSource.MediumWeeklyQuestCompleted;
            case DailyQuestComplexity.Hard:
                return isDaily ? BattlePassPointSource.HardDailyQuestCompleted : BattlePassPointSource.HardWeeklyQuestCompleted;
            default:
                Log.Error($"Wrong quest battle pass point source! Can't handle {type}");
                return BattlePassPointSource.EasyDailyQuestCompleted;
        }
    }

    private void AddStoryRows()
    {
        var story = pApp.PlotController;
        foreach (var line in story.GetCurrentQuests())
        {
            foreach (var task in line.plotLineTasks)
            {
                // Neither readiness nor progress is set, since a story task isn't claimed from
                // here. Its type alone makes the row show the map button.
                var quest = new DailyQuestVisualData
                {
                    questId = task.taskId,
                    questType = DailyQuestComplexity.Story,
                    questHeader = Localization.Translate(task.taskHeader),
                    questGoal = story.GetGoalText(task.taskId, task.taskGoal),
                };
                var row = storyQuestsContainer.AddRow();
                row.Init(quest, story.TryGetQuestIcon(line.plotLineName, task.taskId, out var icon) ? icon : null);
                row.OnItemClickedEvent += OnStoryRowClicked;
            }
        }
    }

    private void AddQuestRows(QuestTabComponent tab, List<DailyQuestVisualData> quests, bool isDaily)
    {
        foreach (var quest in quests)
        {
            var row = tab.AddRow();
            row.Init(quest, Picture.At($"icons/quests/{quest.goalType}"));
            // Each pass of the loop has its own row, so the handler claims the quest it was added
            // for. It also keeps isDaily, which decides whether the claim adds to the day's goal.
            row.OnItemClickedEvent += _ => Claim(row, isDaily);
            // Without a running season or a sprite the row keeps its points at 0, and Claim then
            // adds none to the pass.
            if (BattlePass is { IsFeatureEnabled: true, IsSeasonEnabled: true } && BattlePass.TryGetBattlePassPointsSprite(out var sprite))
            {
                var source = PointSourceOf(quest.questType, isDaily);
                row.SetupBattlePassElements(true, sprite, BattlePass.GetActivityPointsReward(source), source);
            }
        }
    }

    private void UpdateNotifiers()
    {
        dailyQuestsNotifier.Count = Quests.UnclaimedDailyQuests;
        weeklyQuestsNotifier.Count = Quests.UnclaimedWeeklyQuests;
    }

    private void SelectTab(QuestTab tab)
    {
        if (tab == shownTab)
        {
            return;
        }

        // Stored before the tab bar is changed, so that a SelectedEvent raised by that change
        // would stop at the check above.
        shownTab = tab;
        tabBar.Selected = (int)tab;
        dailyQuestsContainer.Node.SetActive(tab == QuestTab.Daily);
        weeklyQuestsContainer.Node.SetActive(tab == QuestTab.Weekly);
        storyQuestsContainer.Node.SetActive(tab == QuestTab.Story);
        resetTimer.Node.SetActive(tab != QuestTab.Story);
        resetTimer.Init(isDaily: tab == QuestTab.Daily);
        // The weekly quests count as viewed only once their tab is opened, whereas Show marks the
        // daily ones straight away.
        if (tab == QuestTab.Weekly)
        {
            Quests.SetWeeklyQuestsViewed();
        }

        string name = tab switch { QuestTab.Daily => "daily_quests", QuestTab.Weekly => "weekly_quests", _ => "story" };
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.QuestUITabChanged, (AnalyticsParamNames.TabType, name));
    }

    private void OnStoryRowClicked(QuestUIItem row)
    {
        if (!isControlActive)
        {
            return;
        }

        // Blocks further clicks, so that a second tap can't start another map animation while the
        // page closes.
        isControlActive = false;
        // The map waits 0.5 seconds so that the page has time to close first. The row's id is read
        // when the delay ends, from the row object that the callback keeps.
        CoroutinesUtil.CallAfter(MapPointClickedHideTime, () => pApp.MapController.StartActiveQuestAnimation(row.QuestId));
        Close();
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.PlotQuestsClick);
    }
}
