/*
 * Converts between a rarity and its craft, ascension or booster currency by arithmetic on enum
 * numbers. This relies on each family's SKU members being consecutive and in the order of Rarity:
 * Craft(Rarity.Rare) is CommonCraftResource + 2, and RarityOf subtracts the same base to get Rare
 * back. A member inserted in the middle of either enum would shift the results.
 */
namespace Hearthmarch.Heroes;

/// <summary>The three families of resources that come in one kind for each rarity.</summary>
public static class RarityResources
{
    private static readonly Rarity[] Rarities = Enum.GetValues<Rarity>();

    public static IEnumerable<SKU> AllCraft => Rarities.Select(Craft);
    public static IEnumerable<SKU> AllAscension => Rarities.Select(Ascension);
    public static IEnumerable<SKU> AllBoosters => Rarities.Select(Booster);

    public static SKU Craft(Rarity rarity) => SKU.CommonCraftResource + (int)rarity;

    public static SKU Ascension(Rarity rarity) => SKU.CommonAscensionResource + (int)rarity;

    public static SKU Booster(Rarity rarity) => SKU.CommonExperienceBooster + (int)rarity;

    /// <summary>Null for a currency that has no rarity.</summary>
    public static Rarity? RarityOf(SKU sku) => sku switch
    {
        >= SKU.CommonCraftResource and <= SKU.LegendaryCraftResource => (Rarity)(sku - SKU.CommonCraftResource),
        >= SKU.CommonAscensionResource and <= SKU.LegendaryAscensionResource => (Rarity)(sku - SKU.CommonAscensionResource),
        >= SKU.CommonExperienceBooster and <= SKU.LegendaryExperienceBooster => (Rarity)(sku - SKU.CommonExperienceBooster),
        _ => null,
    };
}
