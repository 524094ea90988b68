/*
 * Gives the battle mode tests a running game and the steps they share. The field initializer
 * launches the game before the constructor body runs, and the constructor then stops coin and food
 * income through the app that the launch set up. xUnit builds a new instance for each test case
 * and disposes it afterwards, so a case starts from its own launch. The static accessors read from
 * the current app, so they work only while a game is running.
 */
using Hearthmarch.BattleModes;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.BattleModes;

/// <summary>A game on the map with every mode open, two tickets of each kind and the starting heroes picked.</summary>
public abstract class BattleModesTest : IDisposable
{
    protected readonly GameDriver game = ModeSteps.LaunchWithEveryMode();

    protected BattleModesTest()
    {
        // Income would blur what a battle pays or a raid takes.
        pApp.ResourceGenerationController.GeneratorChangeStatus("Coins", false);
        pApp.ResourceGenerationController.GeneratorChangeStatus("Food", false);
    }

    protected static pBattlesController Battles => pApp.BattlesController;

    protected static List<string> Party => pApp.CharactersController.LastPickedCharactersList;

    protected static BattleControllerConfigSO Config
    {
        get
        {
            // The assertion makes a missing config fail the test here instead of as a null
            // reference later.
            Assert.True(pApp.ConfigService.TryGetScriptableConfig(out BattleControllerConfigSO? config));
            return config;
        }
    }

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static long Balance(SKU sku) => pApp.InventoryController.AmountOfSKU(sku);

    /// <summary>
    /// Matching the end of the line keeps an event with a longer name from being counted.
    /// </summary>
    protected int TimesLogged(string analyticsEvent) => game.LogLines.Count(line => line.EndsWith($"Analytics event log {analyticsEvent}"));

    protected void OpenFromLobby(string card)
    {
        game.Click("MapGUI/BattlesLobby");
        game.WaitForScreen(UIItem.BattlesLobby);
        game.Click(card);
    }

    protected void EmbarkOn(string pointId)
    {
        pApp.MapController.OnMapPointActionClicked(pointId);
        game.WaitForScreen(UIItem.EmbarkUI);
    }

    protected void DoubleClick(string name)
    {
        // The position is looked up once, because the first click may close or move the control.
        // The second click then lands on the same spot, as a real double click would.
        var point = game.PointOf(name);
        game.ClickAt(point);
        game.ClickAt(point);
    }
}
