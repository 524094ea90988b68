/*
 * Shows the town's buildings and workers and routes taps on them to other dialogs. Show rebuilds
 * the cards, then UpdateViewState fills them from the controller's state, adds worker buttons as
 * needed and keeps the list that OpenFor later searches. Events from the town, the building stores
 * and the closing upgrade dialog trigger further refreshes until Hide unsubscribes. Between
 * refreshes OnUpdate gathers frame time and hands it to cards and buttons in steps of about half a
 * second, so their countdowns move without a new state.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.World.Town.Workers;
using Hearthmarch.Tutorial;
using Hearthmarch.World.Town;

namespace Hearthmarch.Screens.World.Town;

/// <summary>The town: a card for each building and a button for each worker. It only shows; its dialogs make the changes.</summary>
public sealed partial class CityUI : AUIPopup
{
    private const float UpdateFrequency = 0.5f;

    private readonly Dictionary<int, WorkerButtonComponent> workerButtonsDict = [];
    private readonly Dictionary<string, BuildingRecordComponent> buildingdsDict = [];
    /// <summary>
    /// Card taps and worker purchases go through this one lock.
    /// </summary>
    private readonly TapLock tapLock = new(0.5f);
    private List<BuildingStateData> cachedbuildingsState = [];
    private float updateTimer;

    private static CityBuilderController Town => pApp.CityBuilderController;

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        Clear();
        foreach (var building in Town.GetBuildingsState())
        {
            var card = BuildingRecordComponent.Create(buildingsList.Content, building.uniqueBuildingId);
            card.OnFunctionClickedEvent += OnFunctionClicked;
            card.OnUpgradeClickedEvent += (id, _) => OpenFor(id, UIItem.BuildingUpgrade);
            buildingdsDict[building.uniqueBuildingId] = card;
        }

        // Has to come after the loop that registers the cards; a building absent from
        // buildingdsDict is only logged, not drawn.
        UpdateViewState();
        // Dropping the handlers first keeps a second Show without a Hide from subscribing twice
        // and refreshing twice per event.
        StopListening();
        Town.UpdateCityViewEvent += UpdateViewState;
        pApp.MonetizationService.OnBuildingStoreStateUpdated += UpdateViewState;
        pApp.UIController.UIClosedEvent += OnUIClosed;
        updateTimer = 0;
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.CityBuilderButtonClicked);
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.CityUIOpened);
    }

    /// <summary>
    /// Cards and worker buttons stay in place here; the next Show clears them.
    /// </summary>
    public override void Hide()
    {
        StopListening();
        base.Hide();
    }

    public void Clear()
    {
        buildingsList.Content.DestroyChildren();
        buildingdsDict.Clear();
        workersRoot.DestroyChildren();
        workerButtonsDict.Clear();
        completeImmediatePanel.Hide(isForced: true);
    }

    /// <summary>
    /// Cards are made only in Show, so a building id that turns up later is logged as an error,
    /// while a new worker gets its button here on first sight. Existing buttons are reused, which
    /// keeps their click handler attached just once.
    /// </summary>
    public void UpdateViewState()
    {
        cachedbuildingsState = Town.GetBuildingsState();
        foreach (var building in cachedbuildingsState)
        {
            if (buildingdsDict.TryGetValue(building.uniqueBuildingId, out var card))
            {
                card.Init(building);
            }
            else
            {
                Log.Error($"Can't update building with id {building.uniqueBuildingId}, missing in view!");
            }
        }

        foreach (var worker in Town.GetWorkersState())
        {
            if (!workerButtonsDict.TryGetValue(worker.workerId, out var button))
            {
                workersRoot.AddChild(WorkerButtonComponent.Build(out button).Named($"Worker{worker.workerId}"));
                button.OnWorkerButtonClickedEvent += OnWorkerButtonClicked;
                workerButtonsDict[worker.workerId] = button;
            }

            button.Init(worker);
        }
    }

    /// <summary>
    /// Gives null while no card shows a town hall, for instance after Clear.
    /// </summary>
    public UiNode? GetTownhallUpgradeButtonRT() =>
        buildingdsDict.Values.FirstOrDefault(card => card.BuildingType == BuildingsEnum.TownHall)?.GetUpgradeButtonRT();

    protected override void OnUpdate()
    {
        if (updateTimer < UpdateFrequency)
        {
            updateTimer += GameTime.Delta;
            return;
        }

        foreach (var card in buildingdsDict.Values)
        {
            // The time really gathered is passed on, not the constant: if frames add up to 0.52,
            // the countdowns lose 0.52 seconds.
            card.UpdateTimers(updateTimer);
        }

        foreach (var button in workerButtonsDict.Values)
        {
            button.UpdateTimers(updateTimer);
        }

        updateTimer = 0;
    }

    private void StopListening()
    {
        Town.UpdateCityViewEvent -= UpdateViewState;
        pApp.MonetizationService.OnBuildingStoreStateUpdated -= UpdateViewState;
        pApp.UIController.UIClosedEvent -= OnUIClosed;
    }

    private void OnUIClosed(UIItem screen)
    {
        if (screen == UIItem.BuildingUpgrade)
        {
            UpdateViewState();
        }
    }

    private void OnFunctionClicked(string id, BuildingsEnum type)
    {
        if (Enum.IsDefined(type))
        {
            OpenFor(id, type.HasShop() ? UIItem.BuildingShopUI : UIItem.BuildingInfoUI);
        }
        else
        {
            Log.Error($"Missing strategy to handle building type {type}!");
        }
    }

    private void OpenFor(string id, UIItem screen)
    {
        if (!tapLock.TryPass())
        {
            return;
        }

        // The dialog receives the entry from the latest UpdateViewState, not the one the card was
        // created from.
        if (cachedbuildingsState.Find(building => building.uniqueBuildingId == id) is { } building)
        {
            pApp.UIController.ShowUI(screen, [building]);
        }
        else
        {
            Log.Error($"Error occured while trying to open {id} upgrade ui! Missing in list!");
        }
    }

    /// <summary>
    /// A worker not yet bought leads to the purchase dialog. A bought one offers instant completion
    /// only when it has a building with at least 1 second left, so 0.6 seconds does nothing, and
    /// only when the town allows it. The panel gets UpdateViewState as its callback.
    /// </summary>
    private void OnWorkerButtonClicked(bool isPurchased, string? buildingId, int workerId, float timeLeft)
    {
        if (!isPurchased)
        {
            if (tapLock.TryPass())
            {
                pApp.UIController.ShowUI(UIItem.WorkerPurchase, [workerId]);
            }
        }
        else if (buildingId is not null && timeLeft >= 1 && Town.IsImmediateCompletionAvailable(timeLeft, out bool hasAd, out var price))
        {
            completeImmediatePanel.Show(buildingId, price, hasAd, UpdateViewState);
        }
    }
}
