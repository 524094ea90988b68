/*
 * Turns the saved town and its configs into plain objects that the screens can draw. For each
 * saved building, GetBuildingsState joins the save, the config and the builder at work on it, and
 * StateOf settles the texts and which buttons are active. GetWorkersState does the same for the
 * builders and may add one unpurchased entry as an offer. The results are built anew at each call,
 * so a screen must ask again after UpdateCityViewEvent.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes;

namespace Hearthmarch.World.Town;

// The buildings and the builders as the town screens show them.
public partial class CityBuilderController
{
    /// <summary>
    /// When the config is missing, the name is empty and the lookup has already logged the error.
    /// </summary>
    public bool TryGetBuildingName(string uniqueId, out string name)
    {
        var isFound = cityBuilderConfig.TryGetBuildingConfig(uniqueId, out var config);
        name = config?.BuildingNameTextId ?? "";
        return isFound;
    }

    public List<BuildingStateData> GetBuildingsState()
    {
        // Read once for the whole list. A town without a town hall counts as level 0 here, with no
        // error logged.
        var townHallLevel = cityBuilderMainSaveData.FindBuilding(BuildingsEnum.TownHall)?.buildingLevel ?? 0;
        List<BuildingStateData> states = [];
        foreach (var building in cityBuilderMainSaveData.buildingsDict.Values)
        {
            // A saved building whose config is gone is left out of the list but stays in the save.
            if (cityBuilderConfig.TryGetBuildingConfig(building.uniqueBuildingId, out var config))
            {
                states.Add(StateOf(building, config, townHallLevel));
            }
        }

        return states;
    }

    /// <summary>The builders, followed by the offer of one more while any is for sale.</summary>
    public List<WorkerStateData> GetWorkersState()
    {
        var states = Workers.ConvertAll(worker => new WorkerStateData
        {
            workerId = worker.workerId,
            isPurchased = true,
            isBusy = worker.isBusy,
            uniqueBuildingIdUnderConstruction = worker.uniqueBuildingIdUnderConstruction,
            timeLeft = worker.timeLeft,
        });
        var priceCount = pApp.MonetizationService.GetWorkersPurchaseConfig().Count;
        // Builder 0 has no price, so three prices allow four builders: with three hired the offer
        // is id 3, and with four it ends.
        if (Workers.Count > priceCount)
        {
            return states;
        }

        // Without builders the sequence is empty, and DefaultIfEmpty makes the next id 0.
        var nextId = Workers.Select(worker => worker.workerId + 1).DefaultIfEmpty().Max();
        // Reached when ids have gaps: builders 0 and 5 give 6, which is beyond three prices
        // although only two are hired.
        if (nextId > priceCount)
        {
            Log.Error($"Missing worker with id {nextId} config for purchase!");
            return states;
        }

        return [.. states, new WorkerStateData { workerId = nextId }];
    }

    private BuildingStateData StateOf(BuildingSaveData building, BuildingConfigSO config, int townHallLevel)
    {
        var worker = cityBuilderMainSaveData.FindWorkerOn(building.uniqueBuildingId);
        var upgrade = config.UpgradeFrom(building.buildingLevel);
        var isUnlocked = config.IsBuildingUnlocked(townHallLevel, out var neededLevel);
        // The order decides which text wins: a lock hides a countdown, and a countdown hides the
        // upgrade offer. Levels are shown from 1, so a stored need of 2 reads as 3.
        var status = !isUnlocked ? string.Format(cityBuilderConfig.NotAvailableByTownhallLevelText, neededLevel + 1)
            : worker != null ? TimeSpan.FromSeconds(worker.timeLeft).ToString(@"hh\:mm\:ss")
            : upgrade != null ? cityBuilderConfig.UpgradeNormalText
            : cityBuilderConfig.MaximumLevelText;
        config.TryGetDescriptionForLevel(building.buildingLevel, out var levelDescription);
        // The last level has no upgrade to take a rarity from, so it gets the look of Common.
        pApp.InventoryController.TryGetRarityVisualConfig(upgrade?.levelRarity ?? Rarity.Common, out var rarityLook);
        // A building under construction keeps its function button while its upgrade button is off.
        // A locked one has both off, and both carry the lock text.
        return new BuildingStateData
        {
            uniqueBuildingId = building.uniqueBuildingId,
            buildingType = config.BuildingType,
            buildingLevel = building.buildingLevel,
            buildingIcon = config.BuildingIcon,
            rarityConfig = rarityLook,
            buildingNameTextStr = config.BuildingNameTextId,
            buildingShortDescriptionTextStr = config.BuildingDescriptionTextId,
            currentLevelDescription = levelDescription,
            isFunctionButtonActive = isUnlocked,
            functionButtonTextId = isUnlocked ? config.FunctionButtonText : status,
            isUpgradeActive = isUnlocked && worker == null && upgrade != null,
            upgradeButtonStatusText = status,
            isUnderConstruction = worker != null,
            timeLeft = worker?.timeLeft ?? 0,
        };
    }
}
