namespace Hearthmarch.Heroes;

/// <summary>The currencies and resources that the player holds. Saves store these names and numbers.</summary>
public enum SKU
{
    Coins,
    Wood,
    IronOre,
    Gems,
    Food,
    DungeonTicket,
    CommonCraftResource,
    UncommonCraftResource,
    RareCraftResource,
    EpicCraftResource,
    LegendaryCraftResource,
    CommonAscensionResource,
    UncommonAscensionResource,
    RareAscensionResource,
    EpicAscensionResource,
    LegendaryAscensionResource,
    SummonCard,
    CommonExperienceBooster,
    UncommonExperienceBooster,
    RareExperienceBooster,
    EpicExperienceBooster,
    LegendaryExperienceBooster,
    MirrorTowerTickets,
    ArenaTickets,
}
