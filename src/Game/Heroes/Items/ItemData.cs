/*
 * Defines an item: its identity, its icon, where it can come from and what crafting it takes. The
 * public fields hold the values and the properties read them, with the display name translated on
 * the way. ItemId is derived from rarity, type and set, and also serves as the item's remote
 * configuration type. DescribeRemote lists the fields that remote configuration can override.
 */
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Inventory;

namespace Hearthmarch.Heroes.Items;

/// <summary>The definition of one item.</summary>
public class ItemData : ARemoteConfig
{
    [Term]
    public string itemDisplayNameLocId = "";
    public ItemsEnum type;
    public Rarity rarity;
    public ItemSet itemSet;
    public Picture icon = null!;
    public bool availableFromLootbox = true;
    public bool availableFromRandomLoot = true;
    public float weightedRandomChance = 1;
    public bool availableForCraft = true;
    public CraftPriceData? craftData;
    public ItemCategoryEnum itemCategory;
    public ItemsClassEnum ItemClass;

    /// <summary>
    /// Null until ItemId is first read; later changes to the fields do not reach it.
    /// </summary>
    private string? itemId;

    public ItemsEnum Type => type;
    public Rarity Rarity => rarity;
    public Picture Icon => icon;
    public ItemSet ItemSet => itemSet;
    public bool AvailableFromLootbox => availableFromLootbox;
    public bool AvailableFromRandomLoot => availableFromRandomLoot;
    public bool AvailableForCraft => availableForCraft;
    public CraftPriceData? CraftData => craftData;
    public float WeightedRandomChance => weightedRandomChance;
    public ItemCategoryEnum ItemCategory => itemCategory;
    public string ItemDisplayNameLocId => Localization.Translate(itemDisplayNameLocId);
    /// <summary>
    /// A new object at each read, built from the current field values.
    /// </summary>
    public ItemIdData GetItemIdData => new(type, itemSet, rarity);

    /// <summary>Fixed at its first use, so that an override of the type or rarity does not orphan what players hold.</summary>
    public string ItemId => itemId ??= pInventoryController.GetItemId(this);

    public override string GetRemoteConfigType => ItemId;

    /// <summary>
    /// Fields go by ref so that they can be overwritten. Those not listed, such as itemSet and
    /// icon, keep their values.
    /// </summary>
    protected override void DescribeRemote(RemoteFields remote)
    {
        remote.Field(ref type, "typeR");
        remote.Field(ref rarity);
        remote.Field(ref availableFromLootbox);
        remote.Field(ref availableFromRandomLoot);
        remote.Field(ref weightedRandomChance);
        remote.Field(ref availableForCraft);
        remote.Field(ref craftData);
        remote.Field(ref itemCategory);
    }
}
