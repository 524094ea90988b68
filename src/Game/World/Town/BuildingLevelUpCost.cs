using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.World.Town;

/// <summary>What it takes to raise a building by one level.</summary>
public class BuildingLevelUpCost
{
    public Rarity levelRarity;
    public List<SKUItem> skuCost = [];
    public List<ItemAmount> itemsCost = [];

    /// <summary>Seconds of building.</summary>
    public float levelUpTime;
    public List<BuildingRequirement> buildingRequirements = [];
    public UpgradeDescriptionModeratedText descriptionModeratedText = new();

    public string upgradeDescription => descriptionModeratedText.Text;
}

/// <summary>Another building that must have reached a level first.</summary>
public class BuildingRequirement
{
    public BuildingsEnum buildingType;
    public int buildingLevel;
}
