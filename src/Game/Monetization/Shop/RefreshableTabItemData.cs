/*
 * Chooses what one shop slot offers. Draw takes the list for the first draw or for later ones,
 * finds the set for the town-hall level, picks an option by weight and lets it roll the finished
 * store item. Check guards the order of the sets, on which that search depends.
 */
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.Shop;

/// <summary>One slot of a refreshable tab, with its options for the day's first draw and for paid refreshes.</summary>
public class RefreshableTabItemData : IChecked
{
    public List<InflatableRefreshableTabItemOptionData> inflatableRefreshableTabItemOptionsListFirstGeneration = [];
    public List<InflatableRefreshableTabItemOptionData> inflatableRefreshableTabItemOptionsListNextGenerations = [];

    /// <summary>
    /// Base ids, without the draw number that GetItemId appends; an item listed in several sets
    /// appears once.
    /// </summary>
    internal IEnumerable<string> ItemIds => ItemOptions.Select(option => option.itemId).Distinct();

    private IEnumerable<RefreshableTabItemOption> ItemOptions =>
        SetsFor(0).Concat(SetsFor(1)).SelectMany(set => set.refreshableTabItemOptionsList);

    public StoreItemData? Draw(int townHallLevel, int generationCount)
    {
        // Takes the last set not above the level: sets at 0, 5 and 10 give the one at 5 for level
        // 7. TakeWhile stops at the first higher set, so the order matters.
        var options = SetsFor(generationCount).TakeWhile(set => set.townhallLevel <= townHallLevel)
            .LastOrDefault()?.refreshableTabItemOptionsList;
        if (options is not [var first, ..])
        {
            Log.Error($"Refreshable item configuration problem. Don't have inflatable options for townhall level {townHallLevel}");
            return null;
        }

        // A lone option is taken without looking at its weight.
        return (options.Count == 1 ? first : WeightedRandomUtil.Pick(options, option => option.generationWeight)).Roll(generationCount);
    }

    public void Check(DataCheck check)
    {
        check.Require(
            SetsFor(0) is [{ townhallLevel: 0 }, ..] && SetsFor(1) is [{ townhallLevel: 0 }, ..], "both lists start at town-hall level 0");
        check.Require(
            new[] { SetsFor(0), SetsFor(1) }
                .All(sets => sets.Zip(sets.Skip(1)).All(pair => pair.First.townhallLevel < pair.Second.townhallLevel)),
            "the sets are listed by rising town-hall level");
        check.Require(
            ItemOptions.All(option => option.itemContent.FitsOneCell()), "a featured card shows one part and no hero, or it shows nothing");
    }

    /// <summary>
    /// Only 0 means the first draw; 1, 2 and later refreshes share one list.
    /// </summary>
    private List<InflatableRefreshableTabItemOptionData> SetsFor(int generationCount) => generationCount == 0
        ? inflatableRefreshableTabItemOptionsListFirstGeneration
        : inflatableRefreshableTabItemOptionsListNextGenerations;
}

/// <summary>A slot's options from a town-hall level on.</summary>
public class InflatableRefreshableTabItemOptionData
{
    public int townhallLevel;
    public List<RefreshableTabItemOption> refreshableTabItemOptionsList = [];
}
