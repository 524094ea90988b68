/*
 * Claims daily and weekly quests on the quest screen and follows their points to the reward of the
 * day and the battle pass. The constructor completes the daily quests, so each test starts with
 * claims waiting. The static properties read the controllers anew at each use, which keeps them
 * valid after a claim or a relaunch. Two helpers deal with the reward screen, one by collecting
 * from it and one by quitting there.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.World.Quests;

namespace Hearthmarch.Tests.Screens.World;

public class QuestsScreenTests : FreePlayTest
{
    /// <summary>
    /// Runs after the base class has launched the game, because base fields are initialized before
    /// this body. xUnit creates a new instance for each test, so the quests are completed each
    /// time.
    /// </summary>
    public QuestsScreenTests() => Quests.TestCompleteDailyQuests();

    private static DailyQuestsController Quests => pApp.DailyQuestsController;

    private static int PassPoints => pApp.MonetizationService.BattlePassSubservice.BattlePassSaveData!.totalPointsAccumulated;

    private static DailyQuestsBigRewardVisualData Goal
    {
        get
        {
            Quests.GetDailyQuestsData(out var goal);
            return goal;
        }
    }

    private static ShardsItem DayPrize => Goal.bigPrizeReward!.shardsReward[0];

    /// <summary>
    /// A hero without a shard balance counts as 0, so the tests can compare amounts before the
    /// first shards arrive.
    /// </summary>
    private static int DayShards =>
        pApp.CharactersController.TryGetCharacterShardsBalance(DayPrize.characterIdData!.GetCharacterId, out int shards) ? shards : 0;

    /// <summary>
    /// One claim brings two reward screens in a row, first the quest's and then the day's. A later
    /// claim must leave the points where they are and not pay the day's reward again.
    /// </summary>
    [Fact]
    public void TheClaimThatReachesTheGoalBringsTheDaysRewardAndItsMarkStays()
    {
        StandOnePointShort();
        game.Navigate(UIItem.QuestsUI);
        int waiting = Quests.UnclaimedDailyQuests;

        game.Click("actionButton");
        CollectRewardTitled("Quest reward");
        Assert.Equal($"{waiting - 1}", game.TextOf("dailyQuestsNotifier"));
        CollectRewardTitled("Reward of the day");
        Assert.Equal(DayPrize.shardsCount, DayShards);

        int points = Goal.currentValue;
        game.Click("actionButton");
        game.CollectReward();
        game.Wait(1);
        Assert.True(game.IsVisible("rewardCollectedGO"));
        Assert.Equal((points, 1), (Goal.currentValue, TimesLogged("daily_quest_day_reward_claim")));
        game.Click("QuestsUI/Close");
        game.WaitUntilClosed(UIItem.QuestsUI);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Quitting at the quest's reward keeps the points but pays no shards yet. The next visit
    /// brings up the day's reward without a click, and quitting there still pays it, so the third
    /// visit must offer nothing.
    /// </summary>
    [Fact]
    public void QuittingAtEitherRewardLosesNoPointsAndPaysTheDaysRewardOnce()
    {
        StandOnePointShort();
        game.Navigate(UIItem.QuestsUI);
        game.Click("actionButton");
        QuitAtTheReward();
        Assert.True(Goal.currentValue >= Goal.maxValue);
        Assert.Equal(0, DayShards);

        game.Navigate(UIItem.QuestsUI);
        QuitAtTheReward();
        game.Navigate(UIItem.QuestsUI);

        Assert.False(game.IsOpen(UIItem.GeneralRewardUI));
        Assert.Equal(DayPrize.shardsCount, DayShards);
    }

    [Fact]
    public void AWeeklyClaimEarnsPassPointsButNoneForTheDay()
    {
        int before = PassPoints;
        game.Navigate(UIItem.QuestsUI);
        // Both tabs are clicked so that two tab changes are logged, which the last check counts.
        game.Click("id_quests_daily");
        game.Click("id_quests_weekly");
        // The first pass points shown belong to the quest that the action button below claims, so
        // the number on screen can be compared with the gain.
        int shown = int.Parse(game.TextOf(game.FindAll("PassPoints")[0]));

        game.Click("actionButton");
        game.CollectReward();

        Assert.Equal((0, before + shown), (Goal.currentValue, PassPoints));
        Assert.Equal($"{Quests.GetWeeklyQuestsData().Count - 1}", game.TextOf("weeklyQuestsNotifier"));
        Assert.Equal(2, TimesLogged("quests_ui_tab_change"));
    }

    [Fact]
    public void AClaimedQuestShowsItsPassPointsAgainWhenTheScreenIsReopened()
    {
        // The id is kept from before the claim, so the same quest can be found by path afterwards,
        // wherever it stands in the list.
        string claimed = Quests.GetWeeklyQuestsData()[0].questId;
        game.Navigate(UIItem.QuestsUI);
        game.Click("id_quests_weekly");
        game.Click($"QuestsUI/{claimed}/actionButton");
        game.CollectReward();
        game.Wait(1);
        Assert.False(game.IsVisible($"QuestsUI/{claimed}/PassPoints"));

        game.Click("QuestsUI/Close");
        game.WaitUntilClosed(UIItem.QuestsUI);
        game.Navigate(UIItem.QuestsUI);
        game.Click("id_quests_weekly");

        Assert.True(game.IsVisible($"QuestsUI/{claimed}/Collected"));
        Assert.True(game.IsVisible($"QuestsUI/{claimed}/PassPoints"));
    }

    [Fact]
    public void OnlyTheDailyCountdownIsWorded()
    {
        game.Navigate(UIItem.QuestsUI);
        Assert.True(game.Shows("New quests in"));

        game.Click("id_quests_weekly");

        Assert.False(game.Shows("New quests in"));
        Assert.Equal(Quests.GetWeeklyQuestsResetTimeFormatted(), game.TextOf("timerText"));
    }

    /// <summary>
    /// Removes the reward from the first daily quest in the model that Save returns, and relies on
    /// the game using that same model. The claim must still earn points, and the next quest opens a
    /// reward screen as usual.
    /// </summary>
    [Fact]
    public void AQuestWithoutARewardIsClaimedWithoutAScreen()
    {
        ((DailyQuestsSaveModel)Quests.Save()[0]!).dailyQuestsSaveData[0].reward = null;
        game.Navigate(UIItem.QuestsUI);

        game.Click("actionButton");
        game.Wait(1);

        Assert.False(game.IsOpen(UIItem.GeneralRewardUI));
        Assert.True(Goal.currentValue > 0);
        game.ClickThrough("actionButton", UIItem.GeneralRewardUI);
    }

    [Fact]
    public void AStoryTaskShowsItsCountAndLeadsToTheMap()
    {
        // The active task is rewritten before the screen opens, so the text has to be built from
        // this goal and the progress of 3.
        var task = StorySteps.ActiveTask;
        (task.taskGoal, task.taskHaveProgressValue, task.progressValue) = ("id_town_level", true, 3);
        game.Navigate(UIItem.QuestsUI);
        game.Click("id_quests_story");
        Assert.Matches(@"^Level .*3", game.TextOf($"QuestsUI/{task.taskId}/goalText"));

        game.Click("actionButton");
        game.Wait(1);

        Assert.False(game.IsOpen(UIItem.QuestsUI));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Adds all but one of the points the day needs. It expects a goal still at 0, and the next
    /// daily claim then reaches it.
    /// </summary>
    private static void StandOnePointShort() => Quests.AddPointsToDailyQuestGoal(Goal.maxValue - 1, out _, out _, out _);

    private void CollectRewardTitled(string title)
    {
        game.WaitForScreen(UIItem.GeneralRewardUI);
        Assert.True(game.Shows(title));
        game.CollectReward();
    }

    /// <summary>
    /// Leaves the reward uncollected and kills the game, so that what is there after the relaunch
    /// comes from the save alone.
    /// </summary>
    private void QuitAtTheReward()
    {
        game.WaitForScreen(UIItem.GeneralRewardUI);
        game.Wait(0.5f);
        game.Kill();
        game.RelaunchToMap();
    }
}
