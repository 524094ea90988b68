/*
 * Holds the settings that the town controller works from: the building configs, the buildings a
 * town starts with, the stables' speeds, and the terms for finishing a build early. Buildings are
 * found by unique id for saved towns and by type inside Check, where the first config of a type
 * stands for it. Check compares the lists with each other, since a level or id in one must exist
 * in another. DescribeRemote passes on the remote fields, including those of the nested buildings.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.World.Town;

/// <summary>The town's buildings and the rules of building.</summary>
public class CityBuilderConfigSO : ARemoteConfig, IChecked
{
    /// <summary>Seconds between timer steps.</summary>
    public float updateFrquency = 1;
    public List<BuildingConfigSO> buildingsList = [];
    /// <summary>
    /// Loading a town also reads this list, to add buildings that a smaller save lacks.
    /// </summary>
    public List<StartingBuildingsData> startingBuildings = [];

    /// <summary>What the stables add to the army's speed at each level.</summary>
    public List<float> stablesEffectivityLevels = [];
    public int defaultBuildersCount = 1;
    /// <summary>
    /// Takes one value, the needed town-hall level, which the view raises by one because stored
    /// levels count from 0.
    /// </summary>
    [Term(1)] public string notAvailableByTownhallLevelText = "";
    [Term] public string maximumLevelText = "";
    [Term] public string upgradeNormalText = "";
    public bool isImmediateCompletionAvailable;

    /// <summary>A construction with at most this many seconds left can be finished by watching a video.</summary>
    public float timeToAdsCompleteAvailable;
    /// <summary>
    /// Multiplied by the seconds left; the resulting price is cut to a whole number and is at least
    /// 1.
    /// </summary>
    public float gemsPerSecondPrice;

    public float UpdateFrquency => updateFrquency;

    public List<BuildingConfigSO> BuildingsList => buildingsList;

    public List<StartingBuildingsData> StartingBuildings => startingBuildings;

    public List<float> StablesEffectivityLevels => stablesEffectivityLevels;

    public int DefaultBuildersCount => defaultBuildersCount;

    public string NotAvailableByTownhallLevelText => Localization.Translate(notAvailableByTownhallLevelText);

    public string MaximumLevelText => Localization.Translate(maximumLevelText);

    public string UpgradeNormalText => Localization.Translate(upgradeNormalText);

    public bool IsImmediateCompletionAvailable => isImmediateCompletionAvailable;

    public float TimeToAdsCompleteAvailable => timeToAdsCompleteAvailable;

    public float GemsPerSecondPrice => gemsPerSecondPrice;

    /// <summary>
    /// Matches the exact id and logs an error when there is none, so it suits ids that are expected
    /// to exist.
    /// </summary>
    public bool TryGetBuildingConfig(string uniqueId, [NotNullWhen(true)] out BuildingConfigSO? building)
    {
        building = buildingsList.Find(candidate => candidate.uniqueBuildingId == uniqueId);
        if (building == null)
        {
            Log.Error($"Can;t find config for building with id {uniqueId}");
        }

        return building != null;
    }

    public void Check(DataCheck check)
    {
        foreach (var type in Enum.GetValues<BuildingsEnum>())
        {
            // The id must be that of the first config of the type. A type without a config fails
            // too, because no starting id equals null.
            check.Require(
                startingBuildings.Exists(start => start.buildingType == type && start.buildingUniqueId == OfType(type)?.uniqueBuildingId),
                $"startingBuildings must list the configured {type}, because nothing else adds a building");
        }

        foreach (var building in buildingsList)
        {
            var requirements = building.buildingUpgradesList.SelectMany(upgrade => upgrade.buildingRequirements);
            // A required building without a config has a null MaxLevel, and a comparison with null
            // is false, so the rule fails. With a MaxLevel of 5, requiring level 5 passes and 6
            // fails.
            check.Require(requirements.All(required => required.buildingLevel <= OfType(required.buildingType)?.MaxLevel),
                $"{building.uniqueBuildingId} requires a level that cannot be reached");
        }

        // Levels include 0, so stables with a MaxLevel of 5 need at least six speeds.
        check.Require(stablesEffectivityLevels.Count > OfType(BuildingsEnum.Stables)?.MaxLevel, "every level of the stables needs a speed");
        // The pattern also fails when the town hall has no config or no upgrade out of level 0.
        check.Require(OfType(BuildingsEnum.TownHall)?.UpgradeFrom(0) is { buildingRequirements: [] },
            "the first town-hall upgrade is taught in a lesson, so it can have no requirements");
    }

    protected override void DescribeRemote(RemoteFields remote)
    {
        remote.Field(ref updateFrquency);
        // Each building describes its own remote fields, so a new one is added in BuildingConfigSO
        // and not here.
        remote.Nested(buildingsList);
        remote.Field(ref startingBuildings);
        remote.Field(ref stablesEffectivityLevels);
        remote.Field(ref defaultBuildersCount);
        remote.Field(ref isImmediateCompletionAvailable);
        remote.Field(ref timeToAdsCompleteAvailable);
        remote.Field(ref gemsPerSecondPrice);
    }

    private BuildingConfigSO? OfType(BuildingsEnum type) => buildingsList.Find(building => building.buildingType == type);
}

/// <summary>A building that a new town has.</summary>
public class StartingBuildingsData
{
    public string buildingUniqueId = "";
    public BuildingsEnum buildingType;
    public int buildingLevel;
}
