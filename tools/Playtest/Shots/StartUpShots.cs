/*
 * Takes a picture of the loading screen and one of the main menu while the game starts, waiting
 * for each to appear instead of for a fixed time.
 */
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Startup;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Shots;

/// <summary>What is seen on the way to the map.</summary>
internal sealed class StartUpShots : ShotList
{
    /// <summary>
    /// The base class launches through to the map, by which time both screens would be gone.
    /// </summary>
    public override GameDriver Launch(PlaytestOptions options) => GameDriver.Launch(options with { SkipsTutorials = true });

    public override void Take(GameDriver game, ShotAlbum album)
    {
        game.WaitUntil(() => game.Visible<LoadingProgressBar>().Count > 0);
        album.Add("Loading");
        game.WaitUntil(() => game.IsOpen(UIItem.MainMenu));
        game.Wait(0.3f);
        album.Add(nameof(UIItem.MainMenu));
    }
}
