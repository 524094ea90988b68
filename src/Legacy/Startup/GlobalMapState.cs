/*
 * Entering this state brings the missions up to date, hands them to the map screen and then shows
 * that screen. If no such screen is found, the set-up is skipped but the request to show it still
 * goes out.
 */
using Hearthmarch.Legacy.Framework.States;
using Hearthmarch.Legacy.Missions;
using Hearthmarch.Legacy.Screens;
using Hearthmarch.Legacy.Screens.GlobalMap;
using Hearthmarch.Legacy.Services;
using Hearthmarch.Legacy.Services.Sequencer;

namespace Hearthmarch.Legacy.Startup;

/// <summary>Shows the map's screen with the available missions.</summary>
public sealed class GlobalMapState(
    IGUIController guiController, IObjectPoolService objectPoolService, IMissionsSystem missionsSystem, ISequencerService sequencerService)
    : BaseState
{
    public override void Init()
    {
        if (guiController.TryGetScreen(out GlobalMapScreen? globalMapScreen))
        {
            SetupMissions(globalMapScreen);
        }

        guiController.ShowScreen<GlobalMapScreen>();
    }

    // This path has no way to gather gold.
    private static List<ConditionValue> GatherConditions() => [new(ConditionType.GoldGathered, "0")];

    private void SetupMissions(GlobalMapScreen screen)
    {
        // The missions are updated before the three lists are read below, so the screen is filled
        // from the conditions given here.
        missionsSystem.ActualizeMissions(GatherConditions());
        screen.SetupScreen(objectPoolService, sequencerService);
        screen.UpdateMissions(
            missionsSystem.GetAvailableQuests(), missionsSystem.GetCompletedQuests(clean: true), missionsSystem.GetFailedQuests(clean: true));
    }
}
