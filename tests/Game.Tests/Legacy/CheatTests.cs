/*
 * Checks the developer key bindings listed in TestsConfigSO, with and without the developer
 * option. Each test launches its own game, presses the bound keys through the driver and compares
 * the inventory, the roster and the open screens with their state before. The launch has to come
 * first, because Config and the amounts are read through the running pApp.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Developer;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Input;
using Hearthmarch.Heroes;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Legacy;

public sealed class CheatTests
{
    private static TestsConfigSO Config => pApp.ConfigService.TryGetScriptableConfig<TestsConfigSO>(out var config) ? config : throw new();

    [Fact]
    public void Without_the_switch_no_binding_does_anything()
    {
        using var game = GameDriver.LaunchToMap();
        var before = State();

        // A binding with a hold key is pressed as a pair, so nothing is skipped for want of its
        // modifier. The count below guards against an empty list passing unnoticed.
        foreach (var test in Config.tests)
        {
            game.PressKeys(test.holdButton == Key.None ? [test.pressButton] : [test.holdButton, test.pressButton]);
        }

        game.Wait(1);
        Assert.Equal(13, Config.tests.Count);
        Assert.Equal(before, State());
    }

    [Fact]
    public void A_developer_gets_boosters_and_the_test_hero_once_and_a_key_to_hold_counts()
    {
        using var game = GameDriver.LaunchToMap(new PlaytestOptions { Game = new GameOptions { IsDeveloper = true } });
        var hero = Config.testCharacterForPodium!.GetCharacterId;
        var (boosters, gems) = (Amount(SKU.EpicExperienceBooster), Amount(SKU.Gems));
        var heroes = pApp.CharactersController.GetAllAvailableCharactersRoster().Count;
        Assert.False(pApp.CharactersController.IsPlayerHaveCharacterInRoster(hero));
        // Changes two bindings before any key is pressed: F1 now needs Shift, so alone it must
        // give no gems, and F6 is switched off, so the tavern must stay closed.
        Config.tests.Find(test => test.pressButton == Key.F1)!.holdButton = Key.Shift;
        Config.tests.Find(test => test.pressButton == Key.F6)!.isTestActive = false;

        game.PressKeys(Key.F3);
        game.PressKeys(Key.F7);
        // The second press must not add the hero again; the roster grows by one.
        game.PressKeys(Key.F7);
        game.PressKeys(Key.F6);
        game.PressKeys(Key.F1);
        Assert.Equal(gems, Amount(SKU.Gems));
        game.PressKeys(Key.Shift, Key.F1);

        Assert.Equal((boosters + 1, gems + 1000), (Amount(SKU.EpicExperienceBooster), Amount(SKU.Gems)));
        Assert.Equal(heroes + 1, pApp.CharactersController.GetAllAvailableCharactersRoster().Count);
        Assert.False(game.IsOpen(UIItem.TavernUI));
        Assert.Empty(game.Errors);
    }

    private static long Amount(SKU sku) => pApp.InventoryController.AmountOfSKU(sku);

    /// <summary>
    /// Flattens the amounts, heroes and open screens into one string, so a single comparison
    /// catches a change in any of them.
    /// </summary>
    private static string State() => string.Join(
        ' ',
        Enum.GetValues<SKU>().Select(sku => $"{pApp.InventoryController.AmountOfSKU(sku)}")
            .Concat(pApp.CharactersController.GetAllAvailableCharactersRoster())
            .Concat(Enum.GetValues<UIItem>().Where(pApp.UIController.IsUIOpened).Select(screen => $"{screen}")));
}
