using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Playtest.Story;
using Hearthmarch.World.Projects;
using Hearthmarch.World.Story;

namespace Hearthmarch.Playtest.Campaign;

/// <summary>
/// A sensible player who takes a new game to the story's end with the mouse alone, and never pays money or watches a video.
/// It decides what to do next; a <see cref="StoryPlayer"/> fights the battles and reads whatever pops up on the way.
/// </summary>
public sealed partial class CampaignPlayer(GameDriver game, CampaignRecord record, PlayStyle style)
{
    /// <summary>The heroes' screens are taught with this task; until then there is nothing to decide.</summary>
    private const string FirstChoiceTask = "Main06";
    private const int MostAttempts = 12;

    private readonly StoryPlayer story = new(game);

    private static pInventoryController Inventory => pApp.InventoryController;

    private static QuestLineMetaDataSO MainLine => GameData.Load<PlotStructureSO>("world/story").questLines[0];

    /// <summary>Plays until the task is done; without one, until the story ends.</summary>
    public void Play(string? lastTask = null)
    {
        story.PlayThrough(FirstChoiceTask);
        story.PursuesTasks = false;
        lastTask ??= MainLine.Tasks.Last().taskId;
        while (!pApp.PlotController.IsQuestCompleted(lastTask))
        {
            Finish(StoryPlayer.CurrentTask ?? throw game.Failure("The story offers no task."));
        }
    }

    private void Finish(PlotTaskData task)
    {
        for (int attempt = 0; !pApp.PlotController.IsQuestCompleted(task.taskId); attempt++)
        {
            if (attempt == MostAttempts)
            {
                throw game.Failure($"{task.taskId} is not done after {MostAttempts} attempts by {Party.Describe(Party.Best)}.");
            }

            DoChores();
            if (!pApp.PlotController.IsQuestCompleted(task.taskId) && !TryAdvance(task))
            {
                GrowStronger();
            }
        }
    }

    /// <summary>False when the party is too weak or too poor for the task.</summary>
    private bool TryAdvance(PlotTaskData task)
    {
        List<string> won = pApp.BattlesController.GetAllBattlesWon;
        PlotTaskCondition goal = task.taskCompleteConditions.First(next => !won.Contains($"{next.conditionValue}"));
        string target = $"{goal.conditionValue}";
        switch (goal.plotTaskType)
        {
            case PlotTaskType.PointReached:
                Approach(target, () => pApp.MapController.IsPlayerStayOnPoint(target));
                ReturnToMap();
                return true;
            case PlotTaskType.ProjectCompleted:
                return TryFund(target);
            case PlotTaskType.ItemSet:
                UpgradeHeroes(Party.Ranked);
                return pApp.PlotController.IsQuestCompleted(task.taskId);
            case PlotTaskType.RepeatableBattlesWon:
                WaitFor(() => HasTicket(SKU.DungeonTicket));
                return Delve(pApp.BattlesController.RepeatableBattlesList.Single(dungeon => dungeon.DungeonName == target));
            default:
                return FightStoryBattle(target);
        }
    }

    private bool FightStoryBattle(string battleId)
    {
        if (!pApp.BattlesController.TryGetBattleConfig(battleId, isRepeatableBattle: false, out var battle))
        {
            throw game.Failure($"There is no battle {battleId}.");
        }

        bool isWon = FightOn(battle.BattleMapPoint);
        if (isWon && style == PlayStyle.Thorough)
        {
            DoChores();
            TryFightSideBattle();
        }

        return isWon;
    }

    private bool TryFund(string projectId)
    {
        MapProjectDataSO project = GameData.Load<ProjectsDataSO>("world/projects").mapProjectsSO.Single(one => one.projectId == projectId);
        if (!project.projectCost.TrueForAll(Inventory.IsEnoughSKU))
        {
            return false;
        }

        Approach(project.projectPointId, () => game.IsOpen(UIItem.MapProject));
        Reach(UIItem.MapProject);
        game.Click("MapProject/applyButton");
        record.Count("projects");
        ReturnToMap();
        return true;
    }

    private void DoChores()
    {
        if (style == PlayStyle.Thorough)
        {
            ClaimQuests();
            ClaimPassRewards();
            VisitShop();
        }

        if (style != PlayStyle.Careless)
        {
            Summon();
            UpgradeHeroes(Party.Best);
        }

        if (style == PlayStyle.Thorough)
        {
            VisitTown();
        }
    }

    private void GrowStronger()
    {
        if (style != PlayStyle.Careless)
        {
            WaitFor(TryFightSideBattle);
        }
    }

    /// <summary>Sits on the map with nothing to do until something can be done.</summary>
    private void WaitFor(Func<bool> isOver)
    {
        TimeSpan glance = TimeSpan.FromSeconds(10);
        for (TimeSpan waited = glance; !isOver(); waited += glance)
        {
            game.Wait((float)glance.TotalSeconds);
            ReturnToMap();
            record.NoteWait(waited);
            if (waited > CampaignRecord.LongestFairWait)
            {
                throw game.Failure($"There has been nothing to do for {waited}.");
            }
        }
    }
}
