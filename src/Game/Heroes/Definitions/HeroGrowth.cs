using Hearthmarch.Heroes.Items;

namespace Hearthmarch.Heroes.Definitions;

/// <summary>How a hero grows: the six kinds of item that it wears at every level, and what a level-up adds.</summary>
public class HeroGrowth
{
    public OrderedDictionary<ItemSpotEnum, EquipmentHabit> equipment = [];
    public List<CharacteristicValue> levelUp = [];
}

/// <summary>The kind of item that a hero wears on a spot, and the bonus of a common one.</summary>
public class EquipmentHabit
{
    public ItemsEnum item;
    public CharacterStatsEnum stat;
    public double bonus;
}
