/*
 * Places a mission panel at the top left and forwards all mission data to the MissionUIComponent
 * inside it. Layout creates that component, so the screen must be built before SetupScreen or
 * UpdateMissions is called; until then missionUI is null. The screen itself keeps no quests.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Legacy.Missions;
using Hearthmarch.Legacy.Services;
using Hearthmarch.Legacy.Services.Sequencer;
using static Hearthmarch.Core.Ui.Kit.Kit;
using static Hearthmarch.Legacy.Screens.OlderKit;

namespace Hearthmarch.Legacy.Screens.GlobalMap;

/// <summary>The list of missions over the map.</summary>
public sealed class GlobalMapScreen : ABaseScreen
{
    private MissionUIComponent missionUI = null!;

    public void SetupScreen(IObjectPoolService objectPoolService, ISequencerService sequencerService) =>
        missionUI.SetupMissionsUI(objectPoolService, sequencerService);

    public void UpdateMissions(List<QuestProgressData> current, List<QuestData> completed, List<QuestData> failed) =>
        missionUI.SetupMissions(current, completed, failed);

    protected override UiNode Layout() =>
        Overlay(
            Panel(
                    Localized("missions", Style.Title),
                    Column().With(missionUI = new MissionUIComponent()))
                .Wide(640).At(Anchor.TopLeft, 30, -30));
}
