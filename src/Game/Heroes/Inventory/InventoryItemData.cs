/*
 * Carries a copy of the values one cell needs, so a later change to the balance or the item does
 * not reach a cell that is already built.
 */
using Hearthmarch.Heroes.Items;

namespace Hearthmarch.Heroes.Inventory;

/// <summary>What one cell of the inventory screen shows.</summary>
public class InventoryItemData
{
    /// <summary>Empty for a consumable.</summary>
    public string id = "";
    public ItemsEnum itemType;
    public ItemsClassEnum itemClass;
    public Rarity itemRarity;
    public int amount;
    public bool isNew;
    public Picture? itemSprite;

    public InventoryItemData()
    {
    }

    /// <summary>
    /// Leaves id empty, isNew false and itemType at its default; the constructor for items fills
    /// these in afterwards.
    /// </summary>
    public InventoryItemData(int amount, Rarity rarity, ItemsClassEnum itemClass, Picture? sprite)
    {
        this.amount = amount;
        this.itemClass = itemClass;
        itemRarity = rarity;
        itemSprite = sprite;
    }

    /// <summary>
    /// The amount and the new mark come from the player's balance, the rest from the item's
    /// definition, so both must describe the same item; this is not checked.
    /// </summary>
    public InventoryItemData(ItemBalanceData balance, ItemData item)
        : this(balance.count, item.rarity, item.ItemClass, item.icon)
    {
        id = balance.itemId;
        isNew = balance.isNew;
        itemType = item.type;
    }
}
