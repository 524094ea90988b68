using Hearthmarch.Core;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Shots;

/// <summary>The world map with its HUD and its floating panels, early in the story and in free play.</summary>
internal sealed class MapShots : ShotList
{
    public override void Take(GameDriver game, ShotAlbum album)
    {
        game.SkipStoryThrough("Main03");
        game.Wait(2);
        album.Add("MapGUI-opening");

        game.ClickWorld(pApp.MapController.MapComponent!.GetPointPosition("Millbrook"));
        game.Wait(1);
        album.Add("MapWaypoint");
        game.Click("loreOpenButton");
        game.Wait(1);
        album.Add("MapWaypoint-lore");
        game.Click("loreCloseButton");

        game.SkipStoryThrough("Main11");
        game.Wait(8);
        album.Add("MapGUI");
        game.Click("burgerCaller");
        game.Wait(1);
        album.Add("MapGUI-menu");
    }
}
