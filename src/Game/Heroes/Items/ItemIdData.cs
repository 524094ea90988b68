using Hearthmarch.Heroes.Inventory;

namespace Hearthmarch.Heroes.Items;

/// <summary>The identity of an item. Shared between bundles, so never changed in place.</summary>
public class ItemIdData
{
    public ItemsEnum itemType;
    public ItemSet itemSet;
    public Rarity itemRarity;

    public ItemIdData()
    {
    }

    public ItemIdData(ItemsEnum itemType, ItemSet itemSet, Rarity itemRarity)
    {
        this.itemType = itemType;
        this.itemSet = itemSet;
        this.itemRarity = itemRarity;
    }

    /// <summary>The text that names the item in balances, recipes and equipment, such as Rare_Sword_NoSet.</summary>
    public string ItemId => pInventoryController.GetItemId(itemType, itemSet, itemRarity);
}
