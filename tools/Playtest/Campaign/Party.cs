/*
 * Answers questions about the player's heroes by asking the running game afresh on each call, so
 * nothing here goes stale after a level-up. Most answers go through Hero, which throws for a hero
 * that is not owned. The stored characterLevel is one below the level on show, which is why
 * Describe adds one.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Roster;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Campaign;

/// <summary>What the player knows of the heroes from their cards.</summary>
internal static class Party
{
    private const int Size = 4;

    /// <summary>The whole roster, the strongest first.</summary>
    public static List<string> Ranked => [.. pApp.CharactersController.GetAllAvailableCharactersRoster().OrderByDescending(PowerOf)];

    /// <summary>
    /// Holds fewer than four heroes while the roster is smaller than that.
    /// </summary>
    public static List<string> Best => [.. Ranked.Take(Size)];

    public static CharacterSaveData Hero(string id) =>
        pApp.CharactersController.TryGetCharacterRuntimeData(id, out var hero) ? hero : throw new PlaytestException($"{id} is not owned.");

    public static int PowerOf(string id) => pApp.CharactersController.CalculateCharacterPower(id, true, Hero(id).characterLevel, false);

    /// <summary>
    /// The hero's current level picks the entry of the schema; a hero without a schema has no
    /// spots.
    /// </summary>
    public static List<ItemSpotData> Spots(string id) =>
        pApp.CharactersController.TryGetCharacterUpgradeSchema(id, out var levels) ? levels[Hero(id).characterLevel].itemsToUpgrade : [];

    public static IEnumerable<ItemSpotData> EmptySpots(string id) =>
        Spots(id).Where(spot => !Hero(id).equippedItemsDict.ContainsKey(spot.spotType));

    /// <summary>
    /// With a bar of 500 and 420 points the answer is 80; it goes negative once the points pass the
    /// bar, and is 0 when there is no next level.
    /// </summary>
    public static int MissingExperience(string id) =>
        pApp.CharactersController.TryGetCharacterNextLevelXP(Hero(id).characterLevel + 1, out int bar) ? bar - Hero(id).currentXP : 0;

    /// <summary>
    /// Shards are priced by the hero's current rarity, the other costs by its reward rarity.
    /// Experience is not checked here; MissingExperience tells that.
    /// </summary>
    public static bool CanPayLevelUp(string id)
    {
        var heroes = pApp.CharactersController;
        return heroes.TryGetPlayerCharacterLvlUpSchema(id, Hero(id).characterLevel, out var price)
            && heroes.TryGetCharacterRewardRarity(id, out Rarity firstRarity)
            && heroes.TryGetCharacterShardsBalance(id, out int shards)
            && shards >= price.GetShardsCost(Hero(id).currentRarity)
            && pApp.InventoryController.IsEnoughSKU(price.GetLvlUpCost(firstRarity));
    }

    /// <summary>The heroes' names with their levels as the screens show them.</summary>
    public static string Describe(IEnumerable<string> ids) => string.Join(", ", ids.Select(id =>
        pApp.CharactersController.TryGetCharacterData(id, out var hero)
            ? $"{hero.CharacterDisplayName.Split(' ')[0]} {Hero(id).characterLevel + 1}"
            : id));
}
