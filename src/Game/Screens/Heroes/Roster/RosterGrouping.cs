/*
 * Sorts the roster by power, strongest first, then splits it by the chosen mode. LINQ's GroupBy
 * keeps the order in which keys and members first appear, so the sort before it decides the order
 * of the groups.
 */
using Hearthmarch.Heroes.Roster;

namespace Hearthmarch.Screens.Heroes.Roster;

/// <summary>The order of the roster's groups, and of the heroes in them.</summary>
public static class RosterGrouping
{
    public static List<List<CharacterVisualData>> Group(List<CharacterVisualData> roster, RosterMode mode)
    {
        // Race and Class rely on this sort: OrderBy is stable, so heroes stay strongest first
        // within their group.
        var heroes = ByPower(roster);
        return mode switch
        {
            RosterMode.Race => [.. heroes.OrderBy(hero => hero.race).GroupBy(hero => hero.race, (_, group) => group.ToList())],
            RosterMode.Class =>
                [.. heroes.OrderBy(hero => hero.characterClass).GroupBy(hero => hero.characterClass, (_, group) => group.ToList())],
            RosterMode.Rarity => [.. ByRarity(heroes).GroupBy(hero => hero.rarity, (_, group) => ByPower(group))],
            _ => [ByPower(heroes.Where(hero => hero.isOpened)), ByRarity(heroes.Where(hero => !hero.isOpened))],
        };
    }

    /// <summary>
    /// Power is text and is parsed so that "100" ranks above "20"; text that is not a whole number
    /// throws.
    /// </summary>
    private static List<CharacterVisualData> ByPower(IEnumerable<CharacterVisualData> heroes) =>
        [.. heroes.OrderBy(hero => long.Parse(hero.power)).Reverse()];

    private static List<CharacterVisualData> ByRarity(IEnumerable<CharacterVisualData> heroes) =>
        [.. heroes.OrderBy(hero => hero.rarity).Reverse()];
}
