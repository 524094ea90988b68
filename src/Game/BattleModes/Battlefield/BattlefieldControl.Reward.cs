/*
 * Carries the reward of a won battle from the battle scene to the map. ExitFromBattle calls
 * KeepRewardForMap before it changes the game state, and OnStateChanged shows the reward on the
 * first change to Map, then unsubscribes.
 */
using Hearthmarch.Battle.Flow;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.BattleModes.Battlefield;

// A won battle's reward waits for the map, and is shown there.
public partial class BattlefieldControl
{
    private static void KeepRewardForMap()
    {
        if (HandOff.battleConfig is not { } battle || string.IsNullOrEmpty(battle.winReward.rewardName))
        {
            return;
        }

        // Looted items are added only for a bonus battle whose manager can still be found;
        // otherwise the plain reward is kept.
        HandOff.pendingReward = battle.IsBonusBattle && ManagersProvider.GetManager<BattleManager>() is { } manager
            ? battle.WinReward.CombineReward(manager.GetCurrentLootedReward())
            : battle.WinReward;
        // Removing the handler first prevents a double subscription.
        pApp.GameStateManager.StateChangedEvent -= OnStateChanged;
        pApp.GameStateManager.StateChangedEvent += OnStateChanged;
    }

    private static void OnStateChanged(GameStateEnum state)
    {
        if (state != GameStateEnum.Map || HandOff is not { pendingReward: { } reward, instance: { } bridge })
        {
            return;
        }

        pApp.GameStateManager.StateChangedEvent -= OnStateChanged;
        pApp.UIController.ShowUI(UIItem.GeneralRewardUI, [reward, bridge, Localization.Translate(BATTLE_REWARD_LOC_ID)]);
        HandOff.pendingReward = null;
    }
}
