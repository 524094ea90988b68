/*
 * Owns the quest save model and decides when its sets are replaced. Init supplies the config and
 * Load the saved state; until both have succeeded, CheckNewDailyQuests does nothing but log. Its
 * first run past that guard sets isQuestsSet, after which OnUpdate repeats the check each time
 * checkTimer reaches CheckFrequency. New sets come from QuestSetGenerator and overwrite the old
 * ones in the model, which the progress and display methods read and change in place.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.World.Quests;

/// <summary>Runs the daily and weekly quests: renews the sets on the game clock, counts progress and records claims.</summary>
public partial class DailyQuestsController : pIInitable, pISavable, IUpdatable
{
    /// <summary>
    /// Claims search both sets by id, so the two prefixes must differ: the same complexity and type
    /// can occur in each set.
    /// </summary>
    public const string DAILY_QUESTS_PREFIX = "daily_";
    public const string WEEKLY_QUESTS_PREFIX = "weekly_";
    private const float CheckFrequency = 1;
    private const int DaysInWeek = 7;

    private DailyQuestsConfig dailyQuestsConfig = new();

    /// <summary>Null until the first sets are generated.</summary>
    private DailyQuestsSaveModel? dailyQuestsSaveModel;
    private bool isInited;
    private bool isLoaded;

    /// <summary>The check at the first map entry has run, which lets the periodic one start.</summary>
    private bool isQuestsSet;
    private float checkTimer;

    public event Action DailyQuestsUpdatedEvent = delegate { };

    public string SavableId => "DailyQuestsController";

    public bool IsActiveAndAlive => true;

    public int UnclaimedDailyQuests => DailyQuests.Count(IsUnclaimed);

    public int UnclaimedWeeklyQuests => WeeklyQuests.Count(IsUnclaimed);

    /// <summary>
    /// Without a model this is a new empty list at each read, so anything added to it would be
    /// lost.
    /// </summary>
    private List<DailyQuestSaveData> DailyQuests => dailyQuestsSaveModel?.dailyQuestsSaveData ?? [];

    private List<DailyQuestSaveData> WeeklyQuests => dailyQuestsSaveModel?.weeklyQuestsSaveData ?? [];

    private static DateTime Now => pApp.TimeService.CurrentTime;

    public void Init()
    {
        if (pApp.ConfigService.TryGetScriptableConfig(out DailyQuestsConfig? config))
        {
            dailyQuestsConfig = config;
            isInited = true;
        }
    }

    public List<object?> Save() => [dailyQuestsSaveModel];

    public void Load(List<object?>? data)
    {
        // Save writes a null entry when there is no model. That entry, an empty list and null data
        // all lead to a null model here, and the next check then generates the first sets.
        dailyQuestsSaveModel = data is [{ } entry, ..] ? Json.Convert<DailyQuestsSaveModel>(entry) : null;
        isLoaded = true;
    }

    public void OnUpdate()
    {
        if (!isInited || !isLoaded || !isQuestsSet)
        {
            return;
        }

        checkTimer += GameTime.Delta;
        if (checkTimer >= CheckFrequency)
        {
            checkTimer = 0;
            CheckNewDailyQuests(false);
        }
    }

    public bool CheckInitedAndLoaded()
    {
        if (!isInited || !isLoaded)
        {
            Log.Error("Daily quests not inited or loaded before call!");
        }

        return isInited && isLoaded;
    }

    /// <summary>Renews the daily set when forced or on a new day, and the weekly set when its time has come.</summary>
    public void CheckNewDailyQuests(bool isForced)
    {
        if (!CheckInitedAndLoaded())
        {
            return;
        }

        isQuestsSet = true;
        // Compares calendar dates, not elapsed hours: a set made at 23:50 is replaced at the first
        // check after midnight.
        if (isForced || dailyQuestsSaveModel == null || Now.Date > dailyQuestsSaveModel.dailyQuestsSetTime.Date)
        {
            SetNewDailyQuests(dailyQuestsSaveModel ??= new());
        }

        // A new model has the default reset time, the earliest DateTime, so its weekly set is
        // drawn in this same call.
        if (Now >= dailyQuestsSaveModel.weeklyQuestsResetTime)
        {
            SetNewWeeklyQuests(dailyQuestsSaveModel);
        }
    }

    /// <summary>For developers: renews both sets.</summary>
    public void TestNewDailyQuests()
    {
        if (CheckInitedAndLoaded())
        {
            // Weekly goes first: this moves the reset time ahead, so the forced check below does
            // not draw the weekly set twice, and the event and save of the daily renewal cover
            // both sets.
            SetNewWeeklyQuests(dailyQuestsSaveModel ??= new());
            CheckNewDailyQuests(true);
        }
    }

    /// <summary>For developers: makes every quest ready to claim.</summary>
    public void TestCompleteDailyQuests()
    {
        foreach (var quest in DailyQuests.Concat(WeeklyQuests))
        {
            quest.currentProgress = quest.achieveValue;
            quest.isClaimed = false;
        }
    }

    private void SetNewDailyQuests(DailyQuestsSaveModel model)
    {
        model.dailyQuestsSetTime = Now;
        model.isNew = true;
        model.currentProgress = 0;
        // Goal and reward are taken from the config once per set, and the points logic then reads
        // them from the model.
        model.pointsToAchieveDailyQuestReward = dailyQuestsConfig.PointsToGetCompletionReward;
        model.completionReward = dailyQuestsConfig.CompletionReward;
        model.isMainRewardCollected = false;
        model.dailyQuestsSaveData = QuestSetGenerator.Daily(dailyQuestsConfig);
        DailyQuestsUpdatedEvent();
        pApp.SaveService.Save(false);
    }

    private void SetNewWeeklyQuests(DailyQuestsSaveModel model)
    {
        // Adding DaysInWeek keeps the difference from going negative before the remainder. From
        // Wednesday (3) to a Monday reset (1): (1 - 3 + 7) % 7 = 5 days.
        var days = (dailyQuestsConfig.WeekResetDay - Now.DayOfWeek + DaysInWeek) % DaysInWeek;
        // On the reset day itself the result is 0, which would make the set due again at once, so
        // a full week is used. AddDays keeps the current time of day.
        model.weeklyQuestsResetTime = Now.AddDays(days == 0 ? DaysInWeek : days);
        model.isNewWeeklyQuests = true;
        model.weeklyQuestsSaveData = QuestSetGenerator.Weekly(dailyQuestsConfig);
    }

    private static bool IsUnclaimed(DailyQuestSaveData quest) => quest.IsCompleted && !quest.isClaimed;
}
