/*
 * Base class that boots a game to the map and brings it to a known state before each test. The
 * field initialiser launches the game, and the constructor then resets the controllers and clears
 * the log. The helpers reach the controllers through pApp, hand out rewards and turn saved state
 * into what a load would see. A derived constructor runs after this one, so it can rely on the
 * reset state.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Generators;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Heroes.Roster;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Heroes;

/// <summary>A game on the map with the starting heroes, an empty bag and no generator running.</summary>
public abstract class HeroesTest : IDisposable
{
    protected const string Maren = "Human_Fighter_TestHuman";
    protected const string Thurdag = "Ork_Barbarian_Thurdag";

    protected readonly GameDriver game = GameDriver.LaunchToMap();

    protected HeroesTest()
    {
        // Loading null resets a controller to the state of a new player. The roster is left empty
        // by it, so the starting heroes are added afterwards.
        Inventory.Load(null);
        Generators.Load(null);
        Roster.Load(null);
        Roster.SetInitialCharactersRoster();
        // Cleared last, so that errors from the boot and the resets do not count against a test
        // that inspects game.Errors.
        game.ClearLog();
    }

    /// <summary>
    /// These are looked up on each use and not stored, so after a relaunch they lead to the
    /// controllers of the new game.
    /// </summary>
    protected static pInventoryController Inventory => pApp.InventoryController;
    protected static CharactersController Roster => pApp.CharactersController;
    protected static ResourceGenerationController Generators => pApp.ResourceGenerationController;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Tests change the returned configuration in place to set up their case. A missing one fails
    /// the test here.
    /// </summary>
    protected static T ConfigOf<T>()
        where T : DataAsset
    {
        Assert.True(pApp.ConfigService.TryGetScriptableConfig(out T? config));
        return config;
    }

    protected static CharacterSaveData Hero(string id)
    {
        Assert.True(Roster.TryGetCharacterRuntimeData(id, out var hero));
        return hero;
    }

    protected static CharacterDataSO Definition(string id) => Roster.GetAllCharactersList().Single(hero => hero.GetCharacterId == id);

    protected static ItemIdData Item(ItemsEnum kind, Rarity rarity = Rarity.Common) => new(kind, ItemSet.NoSet, rarity);

    protected static RewardData Bundle(SKU sku, long amount) => new() { skuRewards = [new SKUItem(sku, amount)] };

    /// <summary>
    /// Goes through the ordinary reward path, not the generators', so it can fill a balance beyond
    /// its cap.
    /// </summary>
    protected static void Give(SKU sku, long amount) => Inventory.RewardPlayer(Bundle(sku, amount));

    /// <summary>
    /// Sums the amounts, so two equal rings count as 2 although they share one entry.
    /// </summary>
    protected static long ItemsHeld() => Inventory.GetAllInventoryItems().Sum(item => item.amount);

    /// <summary>A cell as it comes back from the save file.</summary>
    protected static List<object?> Stored(pISavable savable) => Json.Read<List<object?>>(Json.Write(savable.Save()))!;

    /// <summary>
    /// The value is JSON held as text inside JSON, so overrides nest: the result of one call can be
    /// the json of another.
    /// </summary>
    protected static string Override(string key, string json) => Json.Write(new Dictionary<string, string> { [key] = json });
}
