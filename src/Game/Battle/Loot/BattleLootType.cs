namespace Hearthmarch.Battle.Loot;

/// <summary>What lies on the board: a pile of currency or a chest.</summary>
public enum BattleLootType
{
    RandomSKU,
    Lootbox,
}
