using Hearthmarch.Core;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Heroes.Inventory;

// Storage limits and ticket caps. They hold back generator income only.
public partial class pInventoryController
{
    public int DungeonTicketsCap => Config.dungeonRaidTicketsCap;
    public int MirrorTowerTicketsCap => Config.mirrorTowerTicketsCap;
    public int ArenaTicketsCap => Config.arenaTicketsCap;

    public bool TryGetLimit(SKU sku, int mainBuildingLevel, out long limit) => Config.TryGetLimitForSKU(sku, mainBuildingLevel, out limit);

    /// <summary>Cuts every balance down to its storage limit, quietly.</summary>
    public void CheckLimitsOnStart(int mainBuildingLevel)
    {
        foreach (var (sku, balance) in skuBalance.ToList())
        {
            if (TryGetLimit(sku, mainBuildingLevel, out long limit))
            {
                skuBalance[sku] = Math.Clamp(balance, 0, limit);
            }
        }
    }

    /// <summary>Null for anything but a ticket.</summary>
    public int? TicketCapOf(SKU sku) => sku switch
    {
        SKU.DungeonTicket => DungeonTicketsCap,
        SKU.MirrorTowerTickets => MirrorTowerTicketsCap,
        SKU.ArenaTickets => ArenaTicketsCap,
        _ => null,
    };

    public bool IsCurrentValueOnCap(SKU type) => TicketCapOf(type) is { } cap && AmountOfSKU(type) >= cap;

    /// <summary>Tops the dungeon tickets up to their starting amount.</summary>
    public void SetupInitialDungeonRaidTickets()
    {
        long missing = Config.dungeonRaidTicketsDefaultValue - AmountOfSKU(SKU.DungeonTicket);
        if (missing > 0)
        {
            RewardPLayerWithSKU(new SKUItem(SKU.DungeonTicket, missing), ignoreCap: true);
        }
    }

    public void SetupInitialMirrorTowerTickets() =>
        RewardPLayerWithSKU(new SKUItem(SKU.MirrorTowerTickets, Config.mirrorTowerTicketsDefaultValue), ignoreCap: true);

    public void SetupInitialArenaTickets() =>
        RewardPLayerWithSKU(new SKUItem(SKU.ArenaTickets, Config.arenaTicketsDefaultValue), ignoreCap: true);

    /// <summary>Half a store of whichever town resource the player has least of.</summary>
    public SKUItem GetDeficitSKU()
    {
        SKU scarcest = new[] { SKU.IronOre, SKU.Food, SKU.Wood }.MinBy(AmountOfSKU);
        return new SKUItem(scarcest, TryGetLimit(scarcest, pApp.CityBuilderController.TownHallLevel, out long limit) ? limit / 2 : 0);
    }
}
