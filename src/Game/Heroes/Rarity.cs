namespace Hearthmarch.Heroes;

/// <summary>How rare a hero, item or resource is, from the commonest up.</summary>
public enum Rarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
}
