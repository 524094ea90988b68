/*
 * Launches the game with its legacy switch on and follows the menu into a new game in the first
 * slot, up to the map. It then relaunches and opens the slot list again, so that the last picture
 * is taken after a game has been started there.
 */
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Shots;

/// <summary>The three screens of the older start-up path.</summary>
internal sealed class LegacyShots : ShotList
{
    public override GameDriver Launch(PlaytestOptions options) => GameDriver.Launch(options with { Game = new() { IsLegacy = true } });

    public override void Take(GameDriver game, ShotAlbum album)
    {
        game.Wait(1);
        album.Add("Legacy-menu");
        game.Click("play");
        game.Click("Slot1/new_game");
        game.Wait(0.5f);
        album.Add("Legacy-loading");
        game.WaitUntil(() => game.IsVisible("GlobalMapScreen"));
        album.Add("Legacy-map");
        game.Relaunch();
        game.Click("play");
        album.Add("Legacy-slots");
    }
}
