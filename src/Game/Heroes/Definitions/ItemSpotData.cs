using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Heroes.Definitions;

/// <summary>One equipment slot of a hero level: the item that fills it, the price of doing so and the bonus it gives.</summary>
public class ItemSpotData
{
    public ItemSpotEnum spotType;
    public CharacteristicValue statToUpgrade = new();
    public List<SKUItem> upgradePrice = [];
    public ItemIdData spotItemId = new();
}
