/*
 * Links story, battle and map events to the battles controller, so that the open battles follow
 * the game's progress. Constructing the object subscribes its static handlers, which reach the
 * controllers through pApp and keep no state. A handler that needs both steps rebuilds the battles
 * before it refreshes the map controls, so the controls see the new lists.
 */
using Hearthmarch.Core;
using Hearthmarch.World.Story;

namespace Hearthmarch.BattleModes;

/// <summary>Has the available battles worked out again whenever the story or the map moves on.</summary>
public class pBattlesControllerEventListener
{
    public pBattlesControllerEventListener()
    {
        // Removing a handler that is not there does nothing, and static handlers compare equal
        // across instances, so a second listener replaces the subscriptions and does not double
        // them.
        UnsubscribeListeners();
        pApp.PlotController.TaskCompletedEvent += OnTaskChanged;
        pApp.PlotController.NewTaskSetupEvent += OnTaskChanged;
        pApp.BattlesController.BattleFinishedEvent += OnBattleFinished;
        pApp.MapController.PointStatusChangedEvent += OnPointStatusChanged;
    }

    public void UnsubscribeListeners()
    {
        pApp.PlotController.TaskCompletedEvent -= OnTaskChanged;
        pApp.PlotController.NewTaskSetupEvent -= OnTaskChanged;
        pApp.BattlesController.BattleFinishedEvent -= OnBattleFinished;
        pApp.MapController.PointStatusChangedEvent -= OnPointStatusChanged;
    }

    private static void OnTaskChanged(PlotTaskData task, PlotLine line)
    {
        pApp.BattlesController.CheckBattlesConditionsState();
        // The next battle may wait on the very point where the army stands.
        pApp.MapController.CheckMapControlsStatus();
    }

    private static void OnBattleFinished(string battleId, bool isWon)
    {
        // A loss adds no won battle, so the lists are left alone, but the map controls are
        // refreshed either way.
        if (isWon)
        {
            pApp.BattlesController.CheckBattlesConditionsState();
        }

        pApp.MapController.CheckMapControlsStatus();
    }

    private static void OnPointStatusChanged(string pointId, bool isActive)
    {
        // Only a newly active point triggers a rebuild; deactivation leaves the lists as they are
        // until the next check.
        if (isActive)
        {
            pApp.BattlesController.CheckBattlesConditionsState();
        }
    }
}
