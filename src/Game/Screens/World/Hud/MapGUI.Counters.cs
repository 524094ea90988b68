/*
 * Works out the counts and marks on the navigation buttons from the game's controllers.
 * RefreshCounters goes through the pages and mostly skips those whose button isn't available,
 * leaving their marks untouched; summon cards and the battle pass are set to zero instead. Nothing
 * here updates by itself, so it has to be called again after a change.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.World.Town;

namespace Hearthmarch.Screens.World.Hud;

// The marks on the navigation buttons that say something is waiting on a page.
public sealed partial class MapGUI
{
    /// <summary>
    /// Filtered once, when the type is first used, since the set of enum values can't change at run
    /// time.
    /// </summary>
    private static readonly BuildingsEnum[] ShopBuildings = Array.FindAll(Enum.GetValues<BuildingsEnum>(), type => type.HasShop());
    private static readonly SKU[] Tickets = [SKU.DungeonTicket, SKU.ArenaTickets, SKU.MirrorTowerTickets];

    private void RefreshCounters()
    {
        if (IsNavButtonAvailable(UIItem.RosterUI))
        {
            upgradeCounter.Count = pApp.CharactersController.GetTotalRosterPossibleUpgrades(out var craftable);
            // Upgrades take precedence over crafting: 3 upgrades and 2 craftable items show 3 and
            // 0, while no upgrades and 2 craftable items show 0 and 2.
            craftCounter.Count = upgradeCounter.Count > 0 ? 0 : craftable;
        }

        if (IsNavButtonAvailable(UIItem.ShopUI))
        {
            storeNotifier.SetActive(pApp.MonetizationService.IsStoreHaveUnclaimedFreePacks());
        }

        if (IsNavButtonAvailable(UIItem.CityUI))
        {
            // Adds two kinds of things to one number: 2 free items in the shops and 1 affordable
            // building upgrade give 3.
            cityCounter.Count = ShopBuildings.Sum(pApp.MonetizationService.GetBuildingFreeItemsCount)
                + pApp.CityBuilderController.GetBuildingsState().Count(IsUpgradeAffordable);
        }

        summonCardsCounter.Count = IsNavButtonAvailable(UIItem.TavernUI) ? (int)pApp.InventoryController.AmountOfSKU(SKU.SummonCard) : 0;
        if (IsNavButtonAvailable(UIItem.QuestsUI))
        {
            var quests = pApp.DailyQuestsController;
            newQuestsNotifier.SetActive(quests.IsDailyQuestsNotViewedByPlayer());
            // The mark for unseen quests replaces the number. It reads the state set on the line
            // above, so the order of the two must stay.
            questsCounter.Count = newQuestsNotifier.ActiveSelf ? 0 : quests.UnclaimedDailyQuests + quests.UnclaimedWeeklyQuests;
        }

        RefreshBattlePass();
        if (IsNavButtonAvailable(UIItem.BattlesLobby))
        {
            // One ticket of any of the three kinds is enough.
            battlesNotifier.SetActive(Tickets.Any(ticket => pApp.InventoryController.AmountOfSKU(ticket) > 0));
        }
    }

    private void RefreshBattlePass()
    {
        if (!IsNavButtonAvailable(UIItem.BattlePassUI))
        {
            battlePassCounter.Count = 0;
            return;
        }

        var pass = pApp.MonetizationService.BattlePassSubservice;
        battlePassCounter.Count = pass.ReadyToGatherRewardsCount;
        // Sets null when there is no sprite, so a picture from earlier doesn't stay.
        seasonPointsImage.Picture = pass.TryGetBattlePassPointsSprite(out var sprite) ? sprite : null;
    }

    /// <summary>
    /// The conditions run from left to right, and the lookup must come before those that read
    /// upgrade. An upgrade with no item cost is not counted, while an empty currency cost passes,
    /// because TrueForAll is true for an empty list.
    /// </summary>
    private static bool IsUpgradeAffordable(BuildingStateData building)
    {
        var town = pApp.CityBuilderController;
        var inventory = pApp.InventoryController;
        return building is { isUnderConstruction: false, isUpgradeActive: true }
            && town.TryGetCurrentBuildingUpgrade(building.uniqueBuildingId, building.buildingLevel, out var upgrade)
            && town.IsLevelUpRequirementsFilled(upgrade)
            && upgrade.itemsCost.Count > 0
            && upgrade.itemsCost.TrueForAll(item => inventory.IsEnoughItem(item.itemData.ItemId, item.count))
            && upgrade.skuCost.TrueForAll(inventory.IsEnoughSKU);
    }
}
