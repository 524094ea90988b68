namespace Hearthmarch.Heroes.Definitions;

/// <summary>One level of a hero: the slots to fill, and the bonus of the level-up out of it.</summary>
public class CharacterItemsSchema
{
    public List<ItemSpotData> itemsToUpgrade = [];
    public List<CharacteristicValue> statsToUpgradeByLevelUp = [];

    /// <summary>Everything that a hero has gained from this level once it is left.</summary>
    public IEnumerable<CharacteristicValue> AllBonuses => itemsToUpgrade.Select(slot => slot.statToUpgrade).Concat(statsToUpgradeByLevelUp);
}
