namespace Hearthmarch.Heroes.Items;

/// <summary>The six places where a hero wears equipment.</summary>
public enum ItemSpotEnum
{
    PrimaryWeapon,
    SecondaryWeapon,
    Talisman,
    Head,
    Body,
    Boots,
}
