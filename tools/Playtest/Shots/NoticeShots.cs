using Hearthmarch.Core;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Shots;

/// <summary>The notice that a save could not be written, over the map and in a battle, and the one about a damaged save.</summary>
internal sealed class NoticeShots : ShotList
{
    private RefusingFiles files = null!;

    public override GameDriver Launch(PlaytestOptions options) =>
        GameDriver.LaunchToMap(options with { BeforeBoot = () => Device.Files = files = new RefusingFiles(Device.Files) });

    public override void Take(GameDriver game, ShotAlbum album)
    {
        game.DismissPopups();
        FailToSave(game, RefusingFiles.DiskFull);
        album.Add("SaveNotice-diskFull");
        game.Wait(8);

        files.Allow(PathConstants.GetPSaveFilePath());
        pApp.SaveService.Save(true);
        new Skirmish().Start();
        game.WaitForScreen(UIItem.BattleHUD);
        game.Wait(4);
        FailToSave(game, RefusingFiles.Locked);
        album.Add("SaveNotice-battle");

        // A good backup from this run, and a file that is garbage by the next.
        files.Allow(PathConstants.GetPSaveFilePath());
        game.Quit();
        File.WriteAllText(Path.Combine(game.DataFolder, GameDriver.SaveFile), "garbage");
        game.Relaunch();
        game.WaitForScreen(UIItem.MainMenu);
        album.Add("SaveNotice-damaged");
        ClearExpectedErrors(game, "Save file loading failed: ");
    }

    private void FailToSave(GameDriver game, Func<string, Exception> failure)
    {
        files.Refuse(PathConstants.GetPSaveFilePath(), failure);
        pApp.SaveService.Save(true);
        ClearExpectedErrors(game, "No space left on device", "Access to the path");
        game.Wait(0.8f);
    }

    // The failures are logged on purpose; only they are cleared from the log, and any other error stops the pictures.
    private static void ClearExpectedErrors(GameDriver game, params string[] expected)
    {
        if (game.Errors.FirstOrDefault(error => !expected.Any(error.Contains)) is { } other)
        {
            throw game.Failure($"An error was logged beside the save's failure: {other}");
        }

        game.ClearLog();
    }
}
