/*
 * Holds one building's data: its texts, the upgrades between its levels, a description for each
 * level and the town-hall level that unlocks it. The town controller finds it by unique id, then
 * asks for the upgrade out of the current level, that level's description and whether the building
 * is open. Levels count from 0 and index both lists directly, so the order of entries is the order
 * of levels. Check tests these rules on the data, and DescribeRemote lists the fields that remote
 * configuration covers.
 */
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Generators;

namespace Hearthmarch.World.Town;

/// <summary>One building of the town, with its level-ups and its texts.</summary>
public class BuildingConfigSO : ARemoteConfig, IChecked
{
    /// <summary>As many as the upgrade panel has lines for.</summary>
    private const int MaxRequirements = 8;

    public BuildingsEnum buildingType;
    public string uniqueBuildingId = "";
    [Term] public string buildingNameTextId = "";
    [Term] public string buildingDescriptionTextId = "";
    public Picture? buildingIcon;

    /// <summary>Entry L raises level L to L + 1.</summary>
    public List<BuildingLevelUpCost> buildingUpgradesList = [];
    public int townHallLevelToUnlock;
    [Term] public string functionButtonText = "";

    /// <summary>What the building does at each level.</summary>
    public List<UpgradeDescriptionModeratedText> levelModeratedDescriptionsList = [];

    /// <summary>The resource generator whose level follows this building's; empty for none.</summary>
    public string associatedGeneratorId = "";

    public override string GetRemoteConfigType => uniqueBuildingId;

    public BuildingsEnum BuildingType => buildingType;

    public string UniqueBuildingId => uniqueBuildingId;

    public string BuildingNameTextId => Localization.Translate(buildingNameTextId);

    public string BuildingDescriptionTextId => Localization.Translate(buildingDescriptionTextId);

    public string FunctionButtonText => Localization.Translate(functionButtonText);

    public Picture? BuildingIcon => buildingIcon;

    public List<BuildingLevelUpCost> BuildingUpgradesList => buildingUpgradesList;

    public int TownHallLevelToUnlock => townHallLevelToUnlock;

    public string AssociatedGeneratorId => associatedGeneratorId;

    /// <summary>
    /// With three upgrades the levels run from 0 to 3: entry 2 leads to level 3, and UpgradeFrom(3)
    /// finds no entry.
    /// </summary>
    public int MaxLevel => buildingUpgradesList.Count;

    /// <summary>The level-up out of a level; null at the last level.</summary>
    public BuildingLevelUpCost? UpgradeFrom(int level) => buildingUpgradesList.ElementAtOrDefault(level);

    /// <summary>
    /// Both levels count from 0, and neededLevel is set even when the building is unlocked, so
    /// callers can show it either way.
    /// </summary>
    public bool IsBuildingUnlocked(int townHallLevel, out int neededLevel)
    {
        neededLevel = townHallLevelToUnlock;
        return townHallLevel >= neededLevel;
    }

    public bool TryGetDescriptionForLevel(int level, out string text)
    {
        // A level outside the list gives null, which ends as a logged error, an empty text and
        // false.
        var description = levelModeratedDescriptionsList.ElementAtOrDefault(level);
        if (description == null)
        {
            Log.Error($"Can't found current level description for building {uniqueBuildingId} on level {level}");
        }

        text = description?.Text ?? "";
        return description != null;
    }

    public void Check(DataCheck check)
    {
        // Level 0 needs a text as well, so three upgrades call for four descriptions.
        check.Require(levelModeratedDescriptionsList.Count == MaxLevel + 1, "every level needs a description");
        // Comparing with false lets the rule pass when no generator config is found; a config that
        // lacks the id fails it.
        check.Require(associatedGeneratorId == "" || check.Find<ResourceGenerationConfig>()?.HasGenerator(associatedGeneratorId) != false,
            $"there is no generator {associatedGeneratorId}");
        var upgradeTexts = buildingUpgradesList.Select(upgrade => upgrade.descriptionModeratedText);
        foreach (var text in levelModeratedDescriptionsList.Concat(upgradeTexts))
        {
            // Beyond this limit the Text property returns the format without filling it in.
            check.Require(text.parametersList.Count <= UpgradeDescriptionModeratedText.MaxParameters, $"{text.textId} has too many values");
            check.RequireTerm(text.textId, text.parametersList.Count);
        }

        foreach (var (level, upgrade) in buildingUpgradesList.Index())
        {
            var costs = upgrade.skuCost;
            // The countdown shows hours, minutes and seconds but no days, so 90000 seconds would
            // read 01:00:00.
            check.Require(upgrade.levelUpTime is > 0 and < TimeSpan.SecondsPerDay,
                $"upgrade {level} must take under a day, as its countdown does");
            check.Require(upgrade.itemsCost.Count > 0, $"upgrade {level} needs an item cost, or no marker shows it");
            check.Require(upgrade.buildingRequirements.Count <= MaxRequirements, $"upgrade {level} has too many requirements");
            // Two entries for one currency leave one distinct currency against a count of two, and
            // fail. An empty currency list passes.
            check.Require(costs.TrueForAll(cost => cost.sku != SKU.Gems && cost.value > 0)
                && costs.DistinctBy(cost => cost.sku).Count() == costs.Count,
                $"upgrade {level} must list each currency once, and neither Gems nor 0");
        }
    }

    protected override void DescribeRemote(RemoteFields remote)
    {
        // The texts, the icon and the generator id are not listed. A changed number of upgrades
        // moves MaxLevel, so the descriptions must still outnumber the upgrades by one.
        remote.Field(ref buildingUpgradesList);
        remote.Field(ref townHallLevelToUnlock);
    }
}
