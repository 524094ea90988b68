/*
 * Handles an upgrade's price from display to payment. CreatePriceCells makes the cells, and
 * RefreshBuildingCosts writes held and needed amounts into them, at first and on each recount.
 * Checking and paying don't use the cells: TabOfFirstShortage and TryPayAndStart work from the
 * cost lists in buildingUpgradeData and the inventory. The button's handler calls the first before
 * the second, so that payment is tried only when nothing is short.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Screens.Heroes.Crafting;
using Hearthmarch.World.Town;

namespace Hearthmarch.Screens.World.Town.Upgrade;

// The price: its cells, what the player is short of, and paying it.
public sealed partial class BuildingUpgradeUI
{
    private readonly List<CraftItemComponent> currentPriceItemsList = [];

    /// <summary>
    /// Each cell is matched to its cost by currency or item id. With 3 held and 5 needed it gets
    /// the text for those two numbers and is marked as not enough; a cell with no matching cost is
    /// left unchanged.
    /// </summary>
    public void RefreshBuildingCosts(BuildingLevelUpCost upgrade)
    {
        foreach (var cell in currentPriceItemsList)
        {
            long held = cell.IsSKU ? Inventory.AmountOfSKU(cell.SKU) : Inventory.AmountOfItem(cell.ItemId ?? "");
            long? needed = cell.IsSKU
                ? upgrade.skuCost.Find(cost => cost.sku == cell.SKU)?.value
                : upgrade.itemsCost.Find(cost => cost.itemData.ItemId == cell.ItemId)?.count;
            if (needed is not null)
            {
                cell.RefreshSKU(CraftItemComponent.CountOf(held, needed.Value), held >= needed);
            }
        }
    }

    private void CreatePriceCells()
    {
        foreach (var item in buildingUpgradeData.itemsCost.Select(cost => cost.itemData))
        {
            if (Inventory.TryGetItemIconSprite(item.ItemId, out var icon)
                && Inventory.TryGetRarityVisualConfig(item.itemRarity, out var look))
            {
                var cell = AddPriceCell();
                cell.Init(item.ItemId, false, true, "", icon, false, look, SKU.CommonCraftResource);
                cell.ItemButtonClickedEvent += OnPriceCellClicked;
            }
        }

        foreach (var sku in buildingUpgradeData.skuCost.Select(cost => cost.sku))
        {
            if (Inventory.TryGetSKUSprite(sku, out var icon))
            {
                AddPriceCell().Init($"{sku}", true, true, "", icon, false, null, sku);
            }
        }

        // The cells were created with empty amounts, which this fills in.
        RefreshBuildingCosts(buildingUpgradeData);
    }

    private CraftItemComponent AddPriceCell()
    {
        priceRoot.AddChild(CraftItemComponent.Build(out var cell));
        currentPriceItemsList.Add(cell);
        return cell;
    }

    private void OnPriceCellClicked(CraftItemComponent cell)
    {
        // Opens crafting only for an item that is short and has a recipe. Passing this dialog
        // along gives the craft screen the ICompletion whose OnComplete recounts the price.
        if (tapLock.TryPass()
            && cell is { IsEnough: false, ItemId: { } itemId }
            && Inventory.TryGetItemConfig(itemId, out var item)
            && item.craftData is { } recipe)
        {
            string purpose = Localization.Format("id_town_craft_purpose", cachedBuildingStateData.buildingNameTextStr);
            pApp.UIController.ShowUI(UIItem.CraftUI, [recipe, itemId, purpose, this]);
        }
    }

    /// <summary>Where the shop sells the first thing that is short; null when everything is held.</summary>
    private ShopTabEnum? TabOfFirstShortage()
    {
        // Items come before currencies, so when both are short the items tab is chosen.
        if (buildingUpgradeData.itemsCost.Exists(cost => !Inventory.IsEnoughItem(cost.itemData.ItemId, cost.count)))
        {
            return ShopTabEnum.ItemsShop;
        }

        if (buildingUpgradeData.skuCost.Find(cost => !Inventory.IsEnoughSKU(cost)) is not { } shortage)
        {
            return null;
        }

        var tab = ShopTabs.Selling(shortage.sku);
        // A currency sold on another tab is logged below and sent to resources.
        if (tab is ShopTabEnum.Gold or ShopTabEnum.Resources)
        {
            return tab;
        }

        Log.Error($"No handle strategy for sku {shortage.sku}");
        return ShopTabEnum.Resources;
    }

    /// <summary>All or nothing: unless the work starts, whatever was taken is given back.</summary>
    private bool TryPayAndStart()
    {
        // FindAll runs the taking call on every cost and keeps those that succeeded, so the list
        // is exactly what may have to be given back. It doesn't stop at a failure: if one of three
        // items can't be taken, two are kept, 2 < 3 fails the payment and both are returned.
        var takenItems = buildingUpgradeData.itemsCost.FindAll(Inventory.TryUseItem);
        var takenCurrencies = buildingUpgradeData.skuCost.FindAll(Inventory.TryConsumeSKU);
        if (takenItems.Count < buildingUpgradeData.itemsCost.Count || takenCurrencies.Count < buildingUpgradeData.skuCost.Count)
        {
            Log.Error("Some problems with building cost consumption! User lost resources! "
                + "Try to manage problem with is enough calculations");
        }
        else if (Town.TryStartBuild(BuildingId, buildingUpgradeData.levelUpTime))
        {
            return true;
        }

        // Reached both when a cost couldn't be taken and when the town refused to start.
        takenItems.ForEach(Inventory.RewardPLayerWithItem);
        // Ignoring the cap lets the full amount come back even if the balance stands at its limit.
        takenCurrencies.ForEach(cost => Inventory.RewardPLayerWithSKU(cost, ignoreCap: true));
        return false;
    }
}
