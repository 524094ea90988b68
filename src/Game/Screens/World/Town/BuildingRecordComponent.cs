/*
 * Builds and refreshes one building's card on the town screen. Create lays the card out and relays
 * its two button clicks as events carrying the building's id and type. Init copies a
 * BuildingStateData into the labels and buttons and keeps it, so it must run before those ids mean
 * anything. Between calls to Init, UpdateTimers counts the construction time down on the card
 * alone, without asking the town again.
 */
using Hearthmarch.Core;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Ui;
using Hearthmarch.World.Town;

namespace Hearthmarch.Screens.World.Town;

/// <summary>One building's card on the town screen.</summary>
public sealed partial class BuildingRecordComponent : UiComponent
{
    private const string DefaultUpgradeButtontext = "Upgrade";

    private BuildingStateData cachedBuildingState = new();
    private float timerValue;

    private BuildingRecordComponent()
    {
    }

    public event Action<string, BuildingsEnum> OnFunctionClickedEvent = delegate { };

    public event Action<string, BuildingsEnum> OnUpgradeClickedEvent = delegate { };

    public BuildingsEnum BuildingType => cachedBuildingState.buildingType;

    public string UniqueBuildingId => cachedBuildingState.uniqueBuildingId;

    public static BuildingRecordComponent Create(Node parent, string name)
    {
        var card = new BuildingRecordComponent();
        parent.AddChild(card.Layout().Named(name).With(card));
        // The id and type are read at the moment of the click, so they come from the latest Init
        // although the handlers are attached before it.
        card.functionButton.OnBuildingButtonClickedEvent += () => card.OnFunctionClickedEvent(card.UniqueBuildingId, card.BuildingType);
        card.upgradeButton.OnBuildingButtonClickedEvent += () => card.OnUpgradeClickedEvent(card.UniqueBuildingId, card.BuildingType);
        return card;
    }

    public void Init(BuildingStateData building)
    {
        cachedBuildingState = building;
        timerValue = building.timeLeft;
        headerText.Text = TownTexts.NameAndLevel(building);
        descriptionText.Text = building.buildingShortDescriptionTextStr;
        picture.Show(building);

        functionButton.Init(building.isFunctionButtonActive, false, building.functionButtonTextId, true);
        freeItemsCounter.Count = building.isFunctionButtonActive && BuildingType.HasShop()
            ? pApp.MonetizationService.GetBuildingFreeItemsCount(BuildingType)
            : 0;

        var town = pApp.CityBuilderController;
        // When the lookup fails, the requirements are not checked and isFit is false, which also
        // keeps the notifier off.
        bool isFit = town.TryGetCurrentBuildingUpgrade(UniqueBuildingId, building.buildingLevel, out var upgrade)
            && town.IsLevelUpRequirementsFilled(upgrade);
        bool isIdle = building is { isUpgradeActive: true, isUnderConstruction: false };
        upgradeNotifierGO.SetActive(isFit && isIdle && CanPay(upgrade));
        string text = isIdle ? Localization.Translate(DefaultUpgradeButtontext) : building.upgradeButtonStatusText;
        upgradeButton.Init(building.isUpgradeActive, building.isUnderConstruction, text, isFit);
    }

    public void UpdateTimers(float elapsed)
    {
        // Without this check the countdown would overwrite the button's wording on a card with no
        // work under way.
        if (cachedBuildingState.isUnderConstruction)
        {
            // With 0.3 seconds left and 0.5 elapsed this gives 0 rather than -0.2.
            timerValue = MathF.Max(0, timerValue - elapsed);
            UpdateUpgradeButtonText(TownTexts.Countdown(timerValue));
        }
    }

    public void UpdateUpgradeButtonText(string text) => upgradeButton.UpdateButtonText(text);

    public UiNode GetUpgradeButtonRT() => upgradeButton.Node;

    /// <summary>
    /// The item list must hold at least one entry, so an upgrade priced in currency alone gives
    /// false; an empty currency list passes.
    /// </summary>
    private static bool CanPay(BuildingLevelUpCost? upgrade) =>
        upgrade is { itemsCost.Count: > 0 }
        && upgrade.itemsCost.TrueForAll(item => pApp.InventoryController.IsEnoughItem(item.itemData.ItemId, item.count))
        && upgrade.skuCost.TrueForAll(pApp.InventoryController.IsEnoughSKU);
}
