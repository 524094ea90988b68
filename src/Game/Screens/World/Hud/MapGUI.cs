/*
 * Keeps the map's HUD in step with the game. OnCreated wires clicks and the page-closed event
 * once, while Show draws the current state and then subscribes to the inventory, store, city,
 * quest, hero and game-state events. Nearly all of those lead to Refresh, which redraws the
 * counters, the instant income, the map blocker and the player panel from current data, so a
 * handler needs no details of what changed. The blocker also has a part in the onboarding: coming
 * back to the map while it is up may restart a lost battle. OnDestroyed takes off both groups of
 * subscriptions.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Screens.World.Hud;

/// <summary>The map's HUD: the navigation bar with its counters, the side menu, the player panel, the story tasks and the badges.</summary>
public sealed partial class MapGUI : AUIItem
{
    private const float BlockerFadeTime = 0.5f;
    private const float DefeatRelaunchDelay = 1;

    /// <summary>
    /// Show can run again on the same HUD, so it unsubscribes before subscribing. Removing a
    /// handler that was never added does nothing, and without that step a second Show would make
    /// one balance change run Refresh twice.
    /// </summary>
    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        Refresh();
        Unsubscribe();
        Subscribe();
        pApp.BattlesController.RaidSubController.RegisterMapGUI(this);
        RefreshOffersOnStart();
    }

    /// <summary>Brings every counter up to date. A hidden HUD catches up when it is switched on again.</summary>
    public void Refresh()
    {
        // Events keep arriving while the HUD is switched off, since the subscriptions last until
        // it is destroyed. Such calls are dropped here, and OnEnabled makes up for them with one
        // full Refresh.
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            return;
        }

        RefreshCounters();
        CheckInstantIncome();
        RefreshMapBlocker();
        playerPanelComponent.Refresh();
    }

    protected override void OnCreated()
    {
        // Starts the side menu closed without a slide: a menu 400 wide is put at x = -400, just
        // past the left edge.
        burgerRT.AnchoredPosition = ClosedBurgerPosition;
        burgerCaller.OnClick(ShowBurger);
        burgerKiller.OnClick(HideBurger);
        settingsButton.OnClick(OnSettingsButtonClicked);
        navigationButtons.ForEach(button => button.NavigationButtonClickedEvent += OpenUI);
        pApp.UIController.UIClosedEvent += OnUIHidHandler;
    }

    // The buttons first, since a counter is only counted while its button is unlocked.
    protected override void OnEnabled()
    {
        navigationButtons.ForEach(button => button.RefreshStatus());
        Refresh();
    }

    protected override void OnDestroyed()
    {
        Unsubscribe();
        pApp.UIController.UIClosedEvent -= OnUIHidHandler;
    }

    /// <summary>
    /// Keep this list and the one in Unsubscribe matched line for line. A handler added only here
    /// would gain one more call with each Show and would outlive the HUD.
    /// </summary>
    private void Subscribe()
    {
        pApp.InventoryController.OnItemsBalanceChangedEvent += Refresh;
        pApp.InventoryController.OnSKUBalanceChangedEvent += Refresh;
        pApp.MonetizationService.OnStoreStateUpdated += Refresh;
        pApp.MonetizationService.OnBuildingStoreStateUpdated += Refresh;
        pApp.MonetizationService.BattlePassSubservice.BattlePassSaveModelChangedEvent += Refresh;
        pApp.MonetizationService.OfferActivatedEvent += OnOfferActivated;
        pApp.MonetizationService.OfferCompletedEvent += OnOfferCompleted;
        pApp.CityBuilderController.UpdateCityViewEvent += Refresh;
        pApp.DailyQuestsController.DailyQuestsUpdatedEvent += Refresh;
        pApp.CharactersController.ItemSetOnCharacterEvent += OnItemSet;
        pApp.CharactersController.CharacterLevelUpEvent += OnHeroChanged;
        pApp.CharactersController.NewCharacterAddEvent += OnHeroChanged;
        pApp.GameStateManager.StateChangedEvent += OnGameStateChangedHandler;
    }

    private void Unsubscribe()
    {
        pApp.InventoryController.OnItemsBalanceChangedEvent -= Refresh;
        pApp.InventoryController.OnSKUBalanceChangedEvent -= Refresh;
        pApp.MonetizationService.OnStoreStateUpdated -= Refresh;
        pApp.MonetizationService.OnBuildingStoreStateUpdated -= Refresh;
        pApp.MonetizationService.BattlePassSubservice.BattlePassSaveModelChangedEvent -= Refresh;
        pApp.MonetizationService.OfferActivatedEvent -= OnOfferActivated;
        pApp.MonetizationService.OfferCompletedEvent -= OnOfferCompleted;
        pApp.CityBuilderController.UpdateCityViewEvent -= Refresh;
        pApp.DailyQuestsController.DailyQuestsUpdatedEvent -= Refresh;
        pApp.CharactersController.ItemSetOnCharacterEvent -= OnItemSet;
        pApp.CharactersController.CharacterLevelUpEvent -= OnHeroChanged;
        pApp.CharactersController.NewCharacterAddEvent -= OnHeroChanged;
        pApp.GameStateManager.StateChangedEvent -= OnGameStateChangedHandler;
    }

    /// <summary>
    /// The event passes ids that Refresh has no parameters for. A named method, unlike a lambda
    /// written twice, can be removed again in Unsubscribe.
    /// </summary>
    private void OnItemSet(string characterId, string itemId) => Refresh();

    private void OnHeroChanged(string characterId) => Refresh();

    private static void OnSettingsButtonClicked()
    {
        if (!pApp.UIController.IsUIOpened(UIItem.SettingsUI))
        {
            pApp.UIController.ShowUI(UIItem.SettingsUI, null);
        }
    }

    /// <summary>The map stays covered until the onboarding battles are over.</summary>
    private void RefreshMapBlocker()
    {
        var tutorial = pApp.ComplexTutorialController;
        // Either finished condition is enough to uncover the map; the blocker goes up only while
        // both are unmet.
        if (!tutorial.IsOnboardingBattlesFinished && !tutorial.IsTutorialFinished(TutorialType.MapMovement))
        {
            mapBlocker.Node.SetActive(true);
            mapBlocker.BlocksPointer = true;
        }
        else if (mapBlocker.Node.ActiveSelf && mapBlocker.BlocksPointer)
        {
            // Pointer blocking is dropped before the fade, so the map can be used at once. It also
            // marks the fade as begun: a Refresh during the 0.5 seconds finds the node active but
            // no longer blocking, and starts no second fade.
            mapBlocker.BlocksPointer = false;
            mapBlocker.TweenAlpha(0, BlockerFadeTime).OnComplete(() => mapBlocker.Node.SetActive(false));
        }
    }

    private void OnGameStateChangedHandler(GameStateEnum state)
    {
        // An active blocker is only a first sign that the onboarding is still going on, as it is
        // also active during its fade. The routine tests the real conditions itself.
        if (state == GameStateEnum.Map && mapBlocker.Node.ActiveInHierarchy)
        {
            StartRoutine(RelaunchLostOnboardingBattle());
        }
    }

    private static IEnumerable<Wait> RelaunchLostOnboardingBattle()
    {
        yield return Wait.Seconds(DefeatRelaunchDelay);
        // The conditions are read after the wait, so they reflect the state one second after the
        // return to the map. With the first battle unfinished, battle 0 starts; with only the
        // second unfinished, battle 1; with both finished, none.
        var tutorial = pApp.ComplexTutorialController;
        if (!pApp.BattlesController.IsDefeatTriggered || tutorial.IsTutorialFinished(TutorialType.MapMovement))
        {
            yield break;
        }

        if (!tutorial.IsTutorialFinished(TutorialType.IntroFirstBattle))
        {
            pApp.BattlesController.StartOnboardingBattle(0);
        }
        else if (!tutorial.IsTutorialFinished(TutorialType.IntroSecondBattle))
        {
            pApp.BattlesController.StartOnboardingBattle(1);
        }
    }
}
