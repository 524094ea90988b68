using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.World.Town;

namespace Hearthmarch.Playtest.Driver;

/// <summary>Steps through the town, for tests and screenshots.</summary>
public static class TownSteps
{
    /// <summary>Opens a screen by its button on the map's navigation bar.</summary>
    public static void Navigate(this GameDriver game, UIItem screen) => game.ClickThrough($"Navigation/{screen}", screen);

    /// <summary>Clicks a control and waits for the screen that it opens, and for the control's guard against double clicks.</summary>
    public static void ClickThrough(this GameDriver game, string control, UIItem screen)
    {
        game.Click(control);
        game.WaitForScreen(screen);
        game.Wait(0.5f);
    }

    /// <summary>Gives the player exactly what a building's next level costs.</summary>
    public static BuildingLevelUpCost AffordUpgrade(BuildingsEnum building)
    {
        var town = pApp.CityBuilderController;
        if (!town.TryGetCurrentBuildingUpgrade($"{building}", town.GetBuildingLevel(building), out var upgrade))
        {
            throw new PlaytestException($"{building} cannot be upgraded.");
        }

        upgrade.skuCost.ForEach(cost => ModeSteps.SetBalance(cost.sku, cost.value));
        upgrade.itemsCost.ForEach(pApp.InventoryController.RewardPLayerWithItem);
        return upgrade;
    }

    /// <summary>Raises buildings by one level each, for free.</summary>
    public static void Raise(this GameDriver game, params BuildingsEnum[] buildings)
    {
        foreach (var building in buildings)
        {
            pApp.CityBuilderController.TryStartBuild($"{building}", 0);
            game.WaitUntil(pApp.CityBuilderController.IsHaveFreeWorkers);
        }
    }
}
