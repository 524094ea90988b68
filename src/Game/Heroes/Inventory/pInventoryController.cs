/*
 * Keeps the player's balances in memory and loads, spends and lists them. Load fills the three
 * collections and sets isLoaded, which RewardPlayer and the methods for pending rewards check
 * before they change anything; Save hands the same collections back in the order that Load
 * expects. Init fetches the configuration behind the look-ups. Spending follows one pattern: check
 * the balance, lower it, ask for a save. For currencies it then raises the event and updates the
 * registered ResourcesHUD.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Screens.World.Resources;

namespace Hearthmarch.Heroes.Inventory;

/// <summary>Owns everything that the player holds and that is not a hero: currencies, items and the rewards still owed.</summary>
public partial class pInventoryController : pIInitable, pISavable
{
    /// <summary>
    /// A missing key is not the same as 0: AmountOfSKU reads both as 0, but IsEnoughSKU refuses a
    /// missing one.
    /// </summary>
    private OrderedDictionary<SKU, long> skuBalance = [];
    private List<RewardData> pendingRewardsList = [];
    /// <summary>
    /// Keyed by ItemId. The insertion order is what lets GetAllInventoryItems list items by first
    /// receipt, so a plain dictionary would not do.
    /// </summary>
    private OrderedDictionary<string, ItemBalanceData> itemsBalance = [];
    private bool isLoaded;
    private InventoryConfigSO? inventoryConfig;
    private ResourcesHUD? currentResourcesHUD;

    /// <summary>Raised after spending, and after any credit other than generator income.</summary>
    public event Action OnSKUBalanceChangedEvent = delegate { };

    /// <summary>Raised after items are credited, not after they are used.</summary>
    public event Action OnItemsBalanceChangedEvent = delegate { };

    /// <summary>From now on this bundle is paid even if the game stops before it is collected.</summary>
    public event Action<RewardData> PendingRewardAddedEvent = delegate { };

    public string SavableId => "pInventoryController";

    /// <summary>
    /// For members that can't answer without a configuration. The look-ups that may answer false
    /// test the field itself.
    /// </summary>
    private InventoryConfigSO Config => inventoryConfig ?? throw new InvalidOperationException("The inventory has no configuration.");

    /// <summary>
    /// The result is the key of the saved item balances. Changing the format, or renaming an enum
    /// member that goes into it, would cut players off from items they hold.
    /// </summary>
    public static string GetItemId(ItemsEnum type, ItemSet set, Rarity rarity) => $"{rarity}_{type}_{set}";

    public static string GetItemId(ItemData itemData) => GetItemId(itemData.type, itemData.itemSet, itemData.rarity);

    public void Init() => pApp.ConfigService.TryGetScriptableConfig(out inventoryConfig);

    /// <summary>
    /// The position is the format, as Load reads indexes 0, 1 and 2. These are the live
    /// collections, not copies.
    /// </summary>
    public List<object?> Save() => [skuBalance, pendingRewardsList, itemsBalance];

    public void Load(List<object?>? savedData)
    {
        // Emptied first, so a null or short save leaves nothing behind from an earlier load.
        skuBalance = [];
        pendingRewardsList = [];
        itemsBalance = [];
        // A save with fewer than three entries counts as no save. Beyond that, a part that
        // converts to null becomes an empty collection.
        if (savedData is { Count: > 2 })
        {
            skuBalance = Json.Convert<OrderedDictionary<SKU, long>>(savedData[0]) ?? [];
            pendingRewardsList = Json.Convert<List<RewardData>>(savedData[1]) ?? [];
            itemsBalance = Json.Convert<OrderedDictionary<string, ItemBalanceData>>(savedData[2]) ?? [];
        }

        // Set even when there was nothing to read, so that a new player can be credited.
        isLoaded = true;
    }

    /// <summary>
    /// Only logs and answers; the caller has to stop on false.
    /// </summary>
    public bool IsDataLoadedCheck()
    {
        if (!isLoaded)
        {
            Log.Error("[pInventoryController] Data not loaded, but trying to change balance");
        }

        return isLoaded;
    }

    public long AmountOfSKU(SKU sku) => skuBalance.GetValueOrDefault(sku);

    /// <summary>A currency that the player has never held is not enough even for a cost of 0.</summary>
    public bool IsEnoughSKU(SKUItem cost) => skuBalance.TryGetValue(cost.sku, out long balance) && balance >= cost.value;

    public bool TryConsumeSKU(SKUItem cost)
    {
        if (!IsEnoughSKU(cost))
        {
            return false;
        }

        // The key exists at this point, because IsEnoughSKU refuses a currency that was never
        // held.
        skuBalance[cost.sku] -= cost.value;
        RequestSave();
        OnSKUBalanceChangedEvent();
        // Reads the balance again, so the bar shows the right amount even if a listener of the
        // event has changed it.
        currentResourcesHUD?.OnResourseUpdate(cost.sku, skuBalance[cost.sku]);
        return true;
    }

    public long AmountOfItem(string itemId) => itemsBalance.GetValueOrDefault(itemId)?.count ?? 0;

    public bool IsEnoughItem(string itemId, int count) => itemsBalance.TryGetValue(itemId, out var balance) && balance.count >= count;

    public bool TryUseItem(ItemAmount itemAmount) => UseItemInternal(itemAmount.itemData.ItemId, itemAmount.count);

    public bool TryUseItem(string itemId) => UseItemInternal(itemId, 1);

    public List<(long Balance, Picture Icon)> GetAllCraftSKU() => BalancesWithIcons(RarityResources.AllCraft);

    public List<(long Balance, Picture Icon)> GetAllAscensionSKU() => BalancesWithIcons(RarityResources.AllAscension);

    public List<(long Balance, Picture Icon)> GetAllExpBoostersSKU() => BalancesWithIcons(RarityResources.AllBoosters);

    public bool IsUserHaveAnyExpBoosters() => RarityResources.AllBoosters.Any(sku => AmountOfSKU(sku) > 0);

    /// <summary>In the order in which the items were first received.</summary>
    public List<InventoryItemData> GetAllInventoryItems()
    {
        List<InventoryItemData> items = [];
        foreach (var balance in itemsBalance.Values)
        {
            // An item that the configuration does not know is left out of the list, but its
            // balance stays and is still saved.
            if (TryGetItemConfig(balance.itemId, out var item))
            {
                items.Add(new InventoryItemData(balance, item));
            }
        }

        return items;
    }

    public void MarkAllItemsAsViewed()
    {
        foreach (var balance in itemsBalance.Values)
        {
            balance.isNew = false;
        }

        RequestSave();
    }

    /// <summary>From now on the bar is told of every change of a balance.</summary>
    public void RegisterResourcesHUD(ResourcesHUD hud)
    {
        // One bar is served at a time, so registering another replaces it. The loop hands over
        // only currencies that have an entry.
        currentResourcesHUD = hud;
        foreach (var (sku, balance) in skuBalance)
        {
            hud.InitialResourseSetup(sku, balance);
        }
    }

    public void UnregisterResourcesHUD(ResourcesHUD hud) => currentResourcesHUD = null;

    private static void RequestSave() => pApp.SaveService.Save(false);

    private bool UseItemInternal(string itemId, int count)
    {
        if (!IsEnoughItem(itemId, count))
        {
            return false;
        }

        // The entry stays at a count of 0, which keeps its place in the order and its isNew flag
        // for when the item is received again.
        itemsBalance[itemId].count -= count;
        RequestSave();
        return true;
    }

    /// <summary>
    /// Follows the order of the SKUs given. One without a sprite is skipped, and one never held
    /// appears with 0.
    /// </summary>
    private List<(long Balance, Picture Icon)> BalancesWithIcons(IEnumerable<SKU> skus)
    {
        List<(long, Picture)> balances = [];
        foreach (SKU sku in skus)
        {
            if (TryGetSKUSprite(sku, out var icon))
            {
                balances.Add((AmountOfSKU(sku), icon));
            }
        }

        return balances;
    }
}
