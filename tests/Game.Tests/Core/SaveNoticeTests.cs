/*
 * Makes the save file refuse writes, or damages it, and checks when the notice appears and when it
 * keeps quiet. The refusing files are put in place before boot, so the first save on the way to
 * the map already fails. After that the notice stays silent through further failures until one
 * write has succeeded.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Ui.Notices;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Core;

public sealed class SaveNoticeTests
{
    private const string Notice = "SaveNotice/Plate";
    private const string TriesAgain = "The game keeps your progress and will try to save it again.";

    [Theory]
    [InlineData(true, "The disk is full.")]
    [InlineData(false, "The save file cannot be written.")]
    public void ARefusedSaveIsToldOnceUntilAWriteSucceeds(bool isDiskFull, string reason)
    {
        Func<string, Exception> failure = isDiskFull ? RefusingFiles.DiskFull : RefusingFiles.Locked;
        // Filled in by BeforeBoot during the launch, so it can be used once LaunchToMap has
        // returned.
        RefusingFiles files = null!;
        using var game = GameDriver.LaunchToMap(new PlaytestOptions
        {
            BeforeBoot = () =>
            {
                files = new RefusingFiles(Device.Files);
                files.Refuse(PathConstants.GetPSaveFilePath(), failure);
                Device.Files = files;
            },
        });

        // The first write on the way to the map was refused.
        Assert.True(game.Shows("Progress not saved"));
        Assert.True(game.Shows($"{reason} {TriesAgain}"));
        game.Wait(SaveNotice.ShownSeconds + 1);
        Assert.False(game.IsVisible(Notice));

        // Still refused, but the player has been told already, so nothing may appear.
        Save(game);
        Assert.False(game.IsVisible(Notice));

        files.Allow(PathConstants.GetPSaveFilePath());
        // This write succeeds, which makes the next refusal news again. Without it the last check
        // would find no notice.
        Save(game);
        Assert.False(game.IsVisible(Notice));
        files.Refuse(PathConstants.GetPSaveFilePath(), failure);
        Save(game);
        Assert.True(game.Shows(reason));
    }

    [Fact]
    public void TheNoticeLetsAClickThroughToTheControlUnderIt()
    {
        using var game = GameDriver.LaunchToMap(new PlaytestOptions
        {
            BeforeBoot = () =>
            {
                var files = new RefusingFiles(Device.Files);
                files.Refuse(PathConstants.GetPSaveFilePath(), RefusingFiles.DiskFull);
                Device.Files = files;
            },
        });
        game.Show(UIItem.RosterUI);
        var tab = game.Find("RosterUI/id_roster_by_class").Get<TabButton>()!;
        // The click must land where the tab and the notice overlap. If a layout change parted
        // them, the check below would fail rather than let the click miss the notice.
        var covered = tab.Node.ScreenRect.Intersect(game.Find(Notice).ScreenRect);
        Assert.False(covered.IsEmpty);
        Assert.False(tab.IsSelected);

        game.ClickAt(covered.Center);

        Assert.True(tab.IsSelected);
        // The notice is still up after the click, so the tab was reached through it and not
        // because it had gone.
        Assert.True(game.IsVisible(Notice));
    }

    [Fact]
    public void ADamagedSaveSetAsideIsToldOnceNamingTheKeptFile()
    {
        using var game = GameDriver.LaunchToMap();
        Assert.False(game.IsVisible(Notice));
        // The game must quit before the file is overwritten, or its own last save would replace
        // the garbage.
        game.Quit();
        File.WriteAllText(Path.Combine(game.DataFolder, GameDriver.SaveFile), "garbage");

        // Stops at the main menu, because the notice is due as soon as the save is loaded and
        // could run out on the way to the map.
        game.Relaunch();
        game.WaitForScreen(UIItem.MainMenu);

        Assert.True(game.Shows("Saved game damaged"));
        Assert.True(game.Shows("The last good copy has been loaded. The damaged file was kept as pSave.damaged1.json."));
        game.WaitForMap();
        game.Wait(SaveNotice.ShownSeconds);
        Assert.False(game.IsVisible(Notice));

        // The damaged file has been set aside and a good one written since, so this start has
        // nothing to report.
        game.RelaunchToMap();
        Assert.False(game.IsVisible(Notice));
    }

    // What every feature does after a change: ask for a save, which is written a moment later.
    private static void Save(GameDriver game)
    {
        // The save is only asked for here; the wait gives it time to be written or refused before
        // the caller looks for the notice.
        pApp.SaveService.Save();
        game.Wait(0.5f);
    }
}
