using Hearthmarch.Heroes.Inventory;

namespace Hearthmarch.World.Town;

/// <summary>A building as the town screens show it, with its texts translated.</summary>
public class BuildingStateData
{
    public string uniqueBuildingId = "";
    public BuildingsEnum buildingType;
    public int buildingLevel;
    public Picture? buildingIcon;

    /// <summary>The look of the next level's rarity.</summary>
    public RarityVisualData? rarityConfig;
    public string buildingNameTextStr = "";
    public string buildingShortDescriptionTextStr = "";
    public bool isFunctionButtonActive;
    public bool isUpgradeActive;
    public string upgradeButtonStatusText = "";
    public bool isUnderConstruction;

    /// <summary>A translated text, not a term.</summary>
    public string functionButtonTextId = "";
    public float timeLeft;
    public string currentLevelDescription = "";
}

/// <summary>A builder, or the offer of the next one, as the town screen shows it.</summary>
public class WorkerStateData
{
    public int workerId;
    public bool isPurchased;
    public bool isBusy;
    public string? uniqueBuildingIdUnderConstruction;
    public float timeLeft;

    /// <summary>Left for the screen to fill.</summary>
    public Picture? buildingIcon;
}
