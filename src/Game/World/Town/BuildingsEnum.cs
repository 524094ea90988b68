/*
 * Names the kinds of building by which configs, saves and requirements refer to them, and tells
 * which have a shop.
 */
namespace Hearthmarch.World.Town;

public enum BuildingsEnum
{
    TownHall,
    Treasury,
    Stables,
    Blacksmith,
    Alchemist,
    Market,
    Farms,
    Sawmill,
    OreMine,
}

public static class BuildingTypes
{
    public static bool HasShop(this BuildingsEnum type) =>
        type is BuildingsEnum.Blacksmith or BuildingsEnum.Alchemist or BuildingsEnum.Market;
}
