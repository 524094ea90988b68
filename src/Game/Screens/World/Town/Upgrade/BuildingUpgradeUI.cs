/*
 * Runs the dialog for raising a building by one level. Show validates the in-data, looks up the
 * upgrade and shows either its price or its requirements. A tap on the button goes to
 * OnUpgradeButtonClicked, which looks for missing goods, then for a free worker, and only then
 * pays, starts the work, saves and closes. The building and upgrade kept by Show serve all later
 * steps, so they must be set before cells are made or events logged.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Tutorial;
using Hearthmarch.World.Town;

namespace Hearthmarch.Screens.World.Town.Upgrade;

/// <summary>Shows what a building's next level takes, and starts the work. In-data: its <see cref="BuildingStateData"/>.</summary>
public sealed partial class BuildingUpgradeUI : AUIPopup, ICompletion
{
    /// <summary>Seconds between recounts of what the player holds.</summary>
    private const float UpdateTimer = 1;

    private const int RequirementsPerColumn = 4;

    private readonly TapLock tapLock = new(0.5f);
    private BuildingStateData cachedBuildingStateData = new();
    /// <summary>
    /// Starts empty rather than null, so OnComplete can run before a Show has found an upgrade;
    /// with no price cells it changes nothing.
    /// </summary>
    private BuildingLevelUpCost buildingUpgradeData = new();

    private static CityBuilderController Town => pApp.CityBuilderController;

    private static pInventoryController Inventory => pApp.InventoryController;

    private string BuildingId => cachedBuildingStateData.uniqueBuildingId;

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        Clear();
        // Stays off on the error paths below; only met requirements turn it on.
        upgradeButton.Interactable = false;
        if (!inData.TryGet(0, out BuildingStateData? building))
        {
            Log.Error(inData is [var entry, ..] ? TownTexts.NotABuilding(entry) : "In data is missing!");
            CloseWithError(TownTexts.CannotProceed);
            return;
        }

        cachedBuildingStateData = building;
        LogEvent(AnalyticsEventNames.BuildingUpgradeUIOpened);
        if (!Town.TryGetCurrentBuildingUpgrade(BuildingId, building.buildingLevel, out var upgrade))
        {
            CloseWithError(TownTexts.CannotProceed);
            return;
        }

        buildingUpgradeData = upgrade;
        picture.Show(building);
        headerText.Text = TownTexts.NameAndLevel(building);
        // Levels count from 0: a building at level 0 is displayed as 1, so its next level is
        // displayed as 2.
        nextLevelText.SetTerm("id_town_next_level", building.buildingLevel + 2);
        upgradeDescriptionText.Text = upgrade.upgradeDescription;

        bool isFit = Town.IsLevelUpRequirementsFilled(upgrade);
        // Covers the requirements only. A player short of goods can still tap, and is then led to
        // the shop.
        upgradeButton.Interactable = isFit;
        upgradeButton.OnClick(OnUpgradeButtonClicked);
        priceContainerGO.SetActive(isFit);
        requirementsContainerGO.SetActive(!isFit);
        if (isFit)
        {
            CreatePriceCells();
        }
        else
        {
            CreateRequirements(upgrade.buildingRequirements);
        }

        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.CityBuildingUpgradeButtonClicked);
    }

    public void Clear()
    {
        priceRoot.DestroyChildren();
        requirementsRoot.DestroyChildren();
        currentPriceItemsList.Clear();
    }

    /// <summary>The craft screen has made something.</summary>
    public void OnComplete() => RefreshBuildingCosts(buildingUpgradeData);

    // Clearing any earlier would shrink the dialog while it fades.
    protected override void HideComplete()
    {
        Clear();
        base.HideComplete();
    }

    private void CreateRequirements(List<BuildingRequirement> requirements)
    {
        // The excess is only logged, not cut: 9 requirements still give columns of 4, 4 and 1.
        if (requirements.Count > 2 * RequirementsPerColumn)
        {
            Log.Error($"Too much requirements ({requirements.Count}) for building {BuildingId}. Visual can contain only 8");
        }

        foreach (var chunk in requirements.Chunk(RequirementsPerColumn))
        {
            var column = requirementsRoot.AddChild(RequirementColumn());
            foreach (var requirement in chunk)
            {
                bool isFit = Town.IsBuildingRequirementFilled(requirement, out int level, out string id);
                // A requirement whose building name can't be found gets no line.
                if (Town.TryGetBuildingName(id, out string name))
                {
                    column.AddChild(RequirementItemComponent.Build(out var line));
                    line.Init(Localization.Format("id_town_requirement", name, level + 1, requirement.buildingLevel + 1), isFit);
                }
            }
        }
    }

    private void OnUpgradeButtonClicked()
    {
        if (!tapLock.TryPass())
        {
            return;
        }

        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.CityBuildingUpgradeStarted);
        // Goods and workers are both checked before anything is taken, so a player without a free
        // worker pays nothing.
        if (TabOfFirstShortage() is { } tab)
        {
            // A shop that is already open is left as it is, and no failure is logged for that tap.
            if (!pApp.UIController.IsUIOpened(UIItem.ShopUI))
            {
                pApp.UIController.ShowUI(UIItem.ShopUI, [tab]);
                LogEvent(AnalyticsEventNames.BuildingUpgradeFail);
            }
        }
        else if (!Town.IsHaveFreeWorkers())
        {
            pApp.UIController.ShowUI(UIItem.WorkerPurchase, [Town.NextWorkerToPurchaseId]);
        }
        else if (TryPayAndStart())
        {
            // Stores the payment and the started work together, before the dialog closes.
            pApp.SaveService.Save();
            Close();
            // The building id is still at hand, because Clear removes the cells but not the cached
            // state.
            LogEvent(AnalyticsEventNames.BuildingUpgradeStarted);
        }
    }

    private void LogEvent(string name) => pApp.AnalyticsService.LogEvent(name, (AnalyticsParamNames.BuildingId, BuildingId));
}
