/*
 * Checks how daily and weekly quests are drawn, how they progress and are claimed, and when they
 * are replaced. The tests act through the controller and read its state from the model that it
 * hands out for saving.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.World.Quests;

namespace Hearthmarch.Tests.World;

public class QuestTests : WorldTest
{
    private static DailyQuestsController Quests => pApp.DailyQuestsController;

    /// <summary>
    /// Fetched anew at each use, so it also works after a relaunch or a rollover.
    /// </summary>
    private static DailyQuestsSaveModel Model => (DailyQuestsSaveModel)Quests.Save()[0]!;

    [Fact]
    public void EverySetIsFullAndRepeatsNoTypeAndHoldsNoLockedMode()
    {
        var config = ConfigOf<DailyQuestsConfig>();
        // The sets are drawn anew fifty times, since a single draw could meet the rules by luck.
        for (var draw = 0; draw < 50; draw++)
        {
            Quests.TestNewDailyQuests();
            // The complexities must match the configured list in number and order.
            Assert.Equal(config.QuestsToGenerateList, Model.dailyQuestsSaveData.Select(quest => quest.complexity));
            Assert.Equal(config.WeeklyQuestsToGenerateList, Model.weeklyQuestsSaveData.Select(quest => quest.complexity));
            foreach (var set in new[] { Model.dailyQuestsSaveData, Model.weeklyQuestsSaveData })
            {
                Assert.Distinct(set.Select(quest => quest.questData.dailyQuestType));
                Assert.All(set, quest =>
                    Assert.True(quest is { reward: not null, achieveValue: > 0, questData.questToOpen: "" }, quest.questId));
            }
        }
    }

    [Fact]
    public void ProgressCountsOnlyWhatTheQuestNamesAndUnclaimedQuestsSurviveARestart()
    {
        var orks = Model.dailyQuestsSaveData.Single(quest => quest.questData.dailyQuestType == DailyQuestType.DefeatEnemyOfRace);
        // Progress for another race must count for nothing.
        Quests.DailyQuestTrigger(DailyQuestType.DefeatEnemyOfRace, 5, CharacterRaceEnum.Human);
        Assert.Equal(0, orks.currentProgress);
        Quests.DailyQuestTrigger(DailyQuestType.DefeatEnemyOfRace, orks.achieveValue, CharacterRaceEnum.Ork);

        SaveAndRelaunch();
        Assert.Equal(1, Quests.UnclaimedDailyQuests);

        Assert.True(Quests.TrySetQuestCollectedState(orks.questId));
        // A reward can be claimed only once.
        Assert.False(Quests.TrySetQuestCollectedState(orks.questId));
        Assert.Equal(0, Quests.UnclaimedDailyQuests);
    }

    [Fact]
    public void TheDayAndTheWeekRollOverOnTheirOwn()
    {
        var weekly = Model.weeklyQuestsSaveData;
        Assert.Equal(DayOfWeek.Monday, Model.weeklyQuestsResetTime.DayOfWeek);
        Assert.Equal("04d 23:59", Quests.GetWeeklyQuestsResetTimeFormatted());
        Quests.AddPointsToDailyQuestGoal(500, out var isReached, out _, out _);
        Quests.SetMainRewardCollected();
        // Once the main reward is collected, further points are ignored: the total stays at 500
        // and the goal is not reported again.
        Quests.AddPointsToDailyQuestGoal(10, out var isReachedAgain, out var points, out _);
        Assert.Equal((true, false, 500), (isReached, isReachedAgain, points));

        // A clock set back must not begin a new day.
        Pass(TimeSpan.FromDays(-1));
        Assert.True(Model.isMainRewardCollected);

        Pass(TimeSpan.FromDays(2));
        Assert.Equal((false, 0), (Model.isMainRewardCollected, Model.currentProgress));
        Assert.Same(weekly, Model.weeklyQuestsSaveData);

        // The moves add up to -1 + 2 + 4 = 5 days, just past the 4 days and 23:59 shown at the
        // start, so the week has turned.
        Pass(TimeSpan.FromDays(4));
        Assert.NotSame(weekly, Model.weeklyQuestsSaveData);
        Assert.StartsWith("06d", Quests.GetWeeklyQuestsResetTimeFormatted());
    }

    private void Pass(TimeSpan time)
    {
        game.MoveClock(time);
        // Gives the running game time to notice the new hour.
        game.Wait(1.5f);
    }
}
