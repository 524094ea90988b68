namespace Hearthmarch.Heroes.Items;

/// <summary>The kinds of equipment, two for each spot. Saves store these names and numbers: only ever append.</summary>
public enum ItemsEnum
{
    Sword,
    Staff,
    Shield,
    Dagger,
    Amulet,
    Ring,
    Helmet,
    Hood,
    Cuirass,
    Robe,
    Greaves,
    Boots,
}
