/*
 * Builds the global map screen in a bare engine and checks its mission list. SetupScreen has to
 * supply the services before UpdateMissions fills the list, and the cells are then read from the
 * node tree.
 */
using Hearthmarch.Engine.Text;
using Hearthmarch.Legacy.Missions;
using Hearthmarch.Legacy.Screens.GlobalMap;
using Hearthmarch.Legacy.Services;
using Hearthmarch.Legacy.Services.Sequencer;
using Hearthmarch.Tests.Core;

namespace Hearthmarch.Tests.Legacy;

public sealed class MissionListTests : IDisposable
{
    private readonly BareRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_list_is_built_once_with_one_cell_a_quest_and_the_counters_as_written()
    {
        var screen = new GlobalMapScreen();
        Runtime.Current.Root.AddChild(screen.Build());
        screen.SetupScreen(new ObjectPoolService(), new ActionSequencerService());

        // Roof appears twice but gets one cell. The second update comes after the list was built,
        // so Bridge is not added.
        screen.UpdateMissions([Progress("Roof", true), Progress("Roof", false), Progress("Well", false)], [], []);
        screen.UpdateMissions([Progress("Bridge", true)], [], []);

        var cells = screen.Node.GetAllInChildren<MissionItemPrefab>();
        Assert.Equal(["Roof", "Well"], cells.Select(cell => cell.missionId));
        Assert.Equal("Planks 2/5", cells[0].Node.GetAllInChildren<Label>()[^1].Text);
    }

    /// <summary>
    /// The constructor takes "5" before "2", while the cell shows them as 2/5.
    /// </summary>
    private static QuestProgressData Progress(string id, bool isStory) => new(
        new QuestData { questID = id, isStoryQuest = isStory, questDisplayNameLocalizableId = id, questCompletionCounterTextLocalizableId = "Planks" },
        "5",
        "2");
}
