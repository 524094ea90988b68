using Hearthmarch.Core.Ui;
using Hearthmarch.Screens.World.Hud;
using Hearthmarch.Screens.World.Waypoints;
using Hearthmarch.World.Map.View;

namespace Hearthmarch.World;

/// <summary>Registers the world map and the screens that lie over it.</summary>
public static class WorldTemplates
{
    public static void Register()
    {
        Templates.Register("world/Map", WorldMapBuilder.Build);
        ScreenTemplates.Register<MapGUI>(UIItem.MapGUI);
        ScreenTemplates.Register<WayPointUI>(UIItem.WayPointUI);
        ScreenTemplates.Register<MapProjectUI>(UIItem.MapProject);
        ScreenTemplates.Register<CityUI>(UIItem.CityUI);
        ScreenTemplates.Register<BuildingUpgradeUI>(UIItem.BuildingUpgrade);
    }
}
