using Hearthmarch.Core;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Core;

/// <summary>A game whose save file or preferences refuse to be written, or whose save file is lost, started again.</summary>
public sealed class NewestSaveTests : IDisposable
{
    private readonly GameDriver game;
    private RefusingFiles? files;

    public NewestSaveTests() => game = GameDriver.LaunchToMap(new PlaytestOptions { BeforeBoot = UseRefusingFiles });

    public enum Trouble
    {
        FileLocked,
        PreferencesLocked,
        FileLost,
        FileDamaged,
    }

    private static long Gems => pApp.InventoryController.AmountOfSKU(SKU.Gems);

    private string SavePath => Path.Combine(game.DataFolder, GameDriver.SaveFile);

    private string PreferencesPath => Path.Combine(game.DataFolder, "preferences.json");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Trouble.FileLocked, false)]
    [InlineData(Trouble.FileLocked, true)]
    [InlineData(Trouble.PreferencesLocked, false)]
    [InlineData(Trouble.PreferencesLocked, true)]
    [InlineData(Trouble.FileLost, false)]
    [InlineData(Trouble.FileDamaged, true)]
    public void TheProgressWrittenLastIsThereAtTheNextStart(Trouble trouble, bool isCut)
    {
        long gems = Gems;
        if (trouble is Trouble.FileLocked or Trouble.PreferencesLocked)
        {
            files!.Refuse(trouble is Trouble.FileLocked ? SavePath : PreferencesPath);
        }

        Earn(41);
        if (isCut)
        {
            game.Kill();
        }
        else
        {
            game.Quit();
        }

        files!.Allow(SavePath);
        files.Allow(PreferencesPath);
        if (trouble is Trouble.FileLost)
        {
            File.Delete(SavePath);
        }
        else if (trouble is Trouble.FileDamaged)
        {
            File.WriteAllText(SavePath, "garbage");
        }

        game.ClearLog();
        game.RelaunchToMap();

        Assert.Equal(gems + 41, Gems);
        var saves = pApp.SaveService;
        Assert.Equal(trouble is Trouble.FileDamaged ? SaveLoadOutcome.DamagedSetAside : SaveLoadOutcome.Loaded, saves.LoadOutcome);
        Assert.Equal(trouble is Trouble.FileDamaged ? ["garbage"] : [], KeptFiles());
        Assert.Equal(trouble is Trouble.FileDamaged ? 1 : 0, game.Errors.Count);
    }

    [Fact]
    public void AFileLockedThroughOneMoreWholeRunHasAllItsProgressOnceFree()
    {
        long gems = Gems;
        files!.Refuse(SavePath);
        Earn(41);
        game.RelaunchToMap();
        Assert.Equal(gems + 41, Gems);

        Earn(2);
        game.Quit();
        files.Allow(SavePath);
        game.RelaunchToMap();
        Assert.Equal(gems + 43, Gems);

        // The first write that reaches the file brings it up to date with the backup.
        game.Quit();
        game.RelaunchToMap();
        Assert.Equal(gems + 43, Gems);
        Assert.Equal(File.ReadAllText(SavePath), Device.Preferences.GetString("save_backup"));
    }

    // The same device at every launch, so that what is refused stays refused across a restart.
    private void UseRefusingFiles()
    {
        Device.Files = files ??= new RefusingFiles(Device.Files);
        Device.Preferences = new FilePreferences(files);
    }

    /// <summary>Gems from the game's own reward path, which asks for a plain save, and the time for it to be written.</summary>
    private void Earn(long amount)
    {
        pApp.InventoryController.RewardPlayer(new RewardData { rewardName = "quest", skuRewards = [new SKUItem(SKU.Gems, amount)] });
        game.Wait(1);
    }

    private string[] KeptFiles() =>
        [.. Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "pSave.damaged*.json").Order(StringComparer.Ordinal).Select(File.ReadAllText)];
}
