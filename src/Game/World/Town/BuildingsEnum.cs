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
