/*
 * Links the map's template path to its build function and each UIItem value to the screen type
 * that shows it.
 */
using Hearthmarch.Core.Ui;
using Hearthmarch.Screens.World.Hud;
using Hearthmarch.Screens.World.Income;
using Hearthmarch.Screens.World.Projects;
using Hearthmarch.Screens.World.Quests;
using Hearthmarch.Screens.World.Settings;
using Hearthmarch.Screens.World.Town;
using Hearthmarch.Screens.World.Town.Shop;
using Hearthmarch.Screens.World.Town.Upgrade;
using Hearthmarch.Screens.World.Waypoints;
using Hearthmarch.World.Map.View;

namespace Hearthmarch.World;

/// <summary>Registers the world map and the screens that lie over it.</summary>
public static class WorldTemplates
{
    /// <summary>
    /// The compiler does not check that a UIItem and a screen type belong together, so each pair
    /// must be matched by hand; some differ in name, such as BuildingUpgrade and BuildingUpgradeUI.
    /// </summary>
    public static void Register()
    {
        // Hands over the Build method itself and not a finished map.
        Templates.Register("world/Map", WorldMapBuilder.Build);
        ScreenTemplates.Register<MapGUI>(UIItem.MapGUI);
        ScreenTemplates.Register<WayPointUI>(UIItem.WayPointUI);
        ScreenTemplates.Register<MapProjectUI>(UIItem.MapProject);
        ScreenTemplates.Register<CityUI>(UIItem.CityUI);
        ScreenTemplates.Register<BuildingUpgradeUI>(UIItem.BuildingUpgrade);
        ScreenTemplates.Register<BuildingInfoUI>(UIItem.BuildingInfoUI);
        ScreenTemplates.Register<BuildingShopUI>(UIItem.BuildingShopUI);
        ScreenTemplates.Register<InstantIncomeUI>(UIItem.InstantIncomeUI);
        ScreenTemplates.Register<QuestsUI>(UIItem.QuestsUI);
        ScreenTemplates.Register<SettingsUI>(UIItem.SettingsUI);
    }
}
