/*
 * Checks a save slot together with its missions: what is written, what is left alone and what is
 * deleted. The class is its own IConfigService and hands out a story of two quests. The
 * constructor gives the missions to the SaveService, initialises both and selects cell 1, on which
 * the tests work. Gather then reports gold to the missions, and SaveCell and LoadCell carry their
 * progress to the file and back.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Legacy.Missions;
using Hearthmarch.Legacy.Saves;
using Hearthmarch.Legacy.Services;
using Hearthmarch.Tests.Core;

namespace Hearthmarch.Tests.Legacy;

public sealed class SlotTests : IDisposable, IConfigService
{
    private readonly BareRun run = new();
    private readonly MissionsSystem missions;
    private readonly SaveService saves;
    /// <summary>
    /// Second starts once one story quest is finished, so finishing First opens it. Its goal of 99
    /// lies beyond the 10 gold that the tests report, so it stays open.
    /// </summary>
    private readonly StoryStructureSO story = new()
    {
        campaignQuests =
        [
            Quest("First", start: [], goal: Reaching(ConditionType.GoldGathered, "10")),
            Quest("Second", Reaching(ConditionType.StoryQuestFinished, "1"), Reaching(ConditionType.GoldGathered, "99")),
        ],
    };

    public SlotTests()
    {
        missions = new MissionsSystem(this);
        saves = new SaveService([missions], new TimeService(), missions);
        new InitService([saves, missions]).Init();
        saves.SetCell(1);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The cast gives null, and so false, for a config type that the story is not.
    /// </summary>
    public bool TryGetScriptableConfig<T>([NotNullWhen(true)] out T? result) where T : class => (result = story as T) is not null;

    public bool TryGetJsonConfig(string configType, out string json) => (json = "") is not "";

    [Fact]
    public void A_mission_finished_in_a_new_game_is_saved_and_opens_the_next()
    {
        saves.SaveCell(isForced: true);
        // Text that is no number must neither finish the mission nor log an error, however often
        // it is reported.
        Gather("lots");
        Gather("lots");
        Assert.Empty(missions.GetCompletedQuests(clean: false));
        Gather("10");
        // No save is asked for after the mission is finished, so finishing it has to update the
        // slot by itself.
        Assert.Equal(1, saves.SaveCellsDataList[1].missionFinished);

        // Loading null empties the missions in memory, so whatever is found below came from the
        // file.
        missions.Load(null);
        saves.LoadCell();
        Gather("10");

        var available = Assert.Single(missions.GetAvailableQuests());
        Assert.Equal(("Second", "10", "99"), (available.questData.questID, available.currentConditionValue, available.completeConditionValue));
        Assert.Equal("icons/sku/Coins", Assert.Single(missions.GetCompletedQuests(clean: true)).questIcon?.Address);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_failed_write_is_no_success()
    {
        // A directory that bears the save file's name makes the write fail.
        Directory.CreateDirectory(PathConstants.GetSaveFilePath(1));
        saves.SaveCell(isForced: true);

        Assert.False(saves.SaveCellsDataList[1].isFilled);
        Assert.DoesNotContain("Save success", run.Lines);
        Assert.NotEmpty(run.Errors);
    }

    /// <summary>
    /// One row is an empty file, the other is JSON cut off in the middle. After the failed load an
    /// unforced save must leave the text as it is, so that the damaged progress is not replaced by
    /// a blank one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[{\"saveDataId\":")]
    public void A_damaged_file_is_not_overwritten_by_plain_saves(string text)
    {
        Directory.CreateDirectory(PathConstants.SaveFolderPath);
        File.WriteAllText(PathConstants.GetSaveFilePath(1), text);
        saves.LoadCell();
        saves.SaveCell(isForced: false);
        Assert.Equal(text, File.ReadAllText(PathConstants.GetSaveFilePath(1)));
    }

    [Fact]
    public void Deleting_the_global_save_spares_the_main_games_backup()
    {
        saves.SaveCell(isForced: true);
        saves.StoreGlobalUserDataString("save_backup", "kept");
        // Stored as 0, so that the -1 given for a missing value cannot be mistaken for what was
        // stored.
        saves.StoreGlobalUserDataInt("SavedLang", 0);
        saves.StoreGlobalUserDataFloat("zoom", 0.25f);
        saves.DeleteGlobalSave();
        Assert.Equal((false, true), (Device.Preferences.HasKey("Cell_1"), Device.Preferences.HasKey("save_backup")));
        Assert.Equal((false, -1), (saves.TryGetGlobalUserDataInt("SavedLang", out int language), language));
        // The delete takes the slot's record and the language, but this value stays, as the backup
        // does.
        Assert.Equal((true, 0.25f), (saves.TryGetGlobalUserDataFloat("zoom", out float zoom), zoom));
    }

    /// <summary>
    /// The target is the left side of the comparison: with 10 gold, 10 &lt;= 10 finishes First,
    /// while 99 &lt;= 10 is false and keeps Second open.
    /// </summary>
    private static List<ConditionData> Reaching(ConditionType type, string target) =>
        [new() { conditionValue = new(type, target), conditionOperation = ConditionOperation.LessOrEquals }];

    /// <summary>
    /// The fail condition waits for a day count, which Gather does not report, so gold alone cannot
    /// fail a quest.
    /// </summary>
    private static QuestSO Quest(string id, List<ConditionData> start, List<ConditionData> goal) => new()
    {
        questData = new() { questID = id, questIcon = Picture.At("icons/sku/Coins") },
        missionStartCondition = start,
        missionCompleteCondition = goal,
        missionFailCondition = Reaching(ConditionType.InGameDay, "1"),
    };

    private void Gather(string gold) => missions.ActualizeMissions([new(ConditionType.GoldGathered, gold)]);
}
