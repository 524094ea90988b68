/*
 * Exercises pSaveService against real files, the device's preferences and the run's log. The sole
 * savable is Purse, whose single number lets SaveOf spell out the exact text a save should hold. A
 * test seeds the main file, the backup preference or both, calls Load, then may change Coins and
 * ask for a save. It then compares the file, the backup, the load outcome and the logged lines.
 * Load comes before any save request in these tests.
 */
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Core;

public sealed class SaveServiceTests : IDisposable
{
    private const string BackupKey = "save_backup";
    private const string Success = "[pSave Service] Save success";

    private readonly BareRun run = new();
    private readonly Purse purse = new();
    private readonly pSaveService saves;
    /// <summary>
    /// The service gets a lambda over this field, not its value, so a test can flip the marker
    /// after construction.
    /// </summary>
    private bool isMarkerReached = true;

    public SaveServiceTests()
    {
        saves = new pSaveService(() => isMarkerReached);
        saves.AddSavable(purse);
        // Tests write their own save text before the service has saved anything, and
        // File.WriteAllText fails if the folder is missing.
        Directory.CreateDirectory(PathConstants.SaveFolderPath);
    }

    private static string SavePath => PathConstants.GetPSaveFilePath();

    public void Dispose() => run.Dispose();

    [Fact]
    public void PlainRequestsMergeIntoOneWriteOfFileAndBackup()
    {
        saves.Load();
        // Requests are made at 1 and 2 coins, and the loop then leaves Coins at 3 with no further
        // request. The file must still say 3, because the data is gathered when the merged write
        // happens, not when it is asked for.
        for (purse.Coins = 1; purse.Coins < 3; purse.Coins++)
        {
            saves.Save(isForced: false);
            run.Wait(0.1f, saves.OnUpdate);
        }

        Assert.True(saves.IsFirstStart);
        run.Wait(1, saves.OnUpdate);

        Assert.Single(run.Lines, Success);
        Assert.Equal(SaveOf(3), File.ReadAllText(SavePath));
        Assert.Equal(SaveOf(3), Device.Preferences.GetString(BackupKey));
    }

    [Fact]
    public void NothingIsWrittenBeforeTheMarkerOrWithoutFocusExceptOnClosing()
    {
        saves.Load();
        isMarkerReached = false;
        saves.Save(isForced: true);
        saves.SaveOnClosing();
        isMarkerReached = true;
        Runtime.Current.SetFocus(false);
        saves.Save(isForced: true);
        // ReadAllText throws on a missing file, so "nothing written" here means a file that exists
        // and is empty.
        Assert.Empty(File.ReadAllText(SavePath));

        saves.SaveOnClosing();
        Assert.Equal(SaveOf(0), File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The cases are text cut short, text that is not JSON, a JSON null, one id used twice, and a
    /// well-formed cell whose value will not convert to the int that Purse.Load asks for.
    /// </summary>
    [Theory]
    [InlineData("""[{"savableId":"Purse","saveVers""")]
    [InlineData("garbage")]
    [InlineData("null")]
    [InlineData("""[{"savableId":"Purse"},{"savableId":"Purse"}]""")]
    [InlineData("""[{"savableId":"Purse","savableData":["many"]}]""")]
    public void ADamagedFileIsKeptAsideAndTheBackupLoads(string damaged)
    {
        File.WriteAllText(SavePath, damaged);
        // Number 1 is already taken, so the new damaged file has to become number 2 and leave the
        // earlier one as it was.
        File.WriteAllText(Path.ChangeExtension(SavePath, "damaged1.json"), "earlier");
        Device.Preferences.SetString(BackupKey, SaveOf(7));

        saves.Load();

        Assert.Equal((7, SaveLoadOutcome.DamagedSetAside, "pSave.damaged2.json"), (purse.Coins, saves.LoadOutcome, saves.KeptDamagedFile));
        // Ordinal order puts pSave.damaged1.json and pSave.damaged2.json before pSave.json. The
        // third text is therefore the main file, which holds the backup's content again after the
        // load.
        var kept = Directory.GetFiles(PathConstants.SaveFolderPath).Order(StringComparer.Ordinal).Select(File.ReadAllText);
        Assert.Equal(["earlier", damaged, SaveOf(7)], kept);
    }

    /// <summary>
    /// An empty or missing file counts as absent, not damaged: the backup's 7 loads with a plain
    /// Loaded outcome and no error. Readable text in the file wins with its 3.
    /// </summary>
    [Theory]
    [InlineData("", 7)]
    [InlineData(null, 7)]
    [InlineData("""[{"savableId":"Purse","saveVersion":"p1.0","savableData":[3]}]""", 3)]
    public void AnEmptyOrMissingFileUsesTheBackupAndAFileFromBeforeTheMarkWins(string? text, int coins)
    {
        Device.Preferences.SetString(BackupKey, SaveOf(7));
        if (text is not null)
        {
            File.WriteAllText(SavePath, text);
        }

        saves.Load();

        Assert.True(saves.IsLoaded);
        Assert.Equal((coins, SaveLoadOutcome.Loaded), (purse.Coins, saves.LoadOutcome));
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// A missing backup has nothing to fail on, so the last case starts a new game without the
    /// "failed completely" line.
    /// </summary>
    [Theory]
    [InlineData("garbage", "more garbage", true)]
    [InlineData("", "more garbage", true)]
    [InlineData("garbage", null, false)]
    public void WhenEveryCopyIsDamagedANewGameBeginsAndOnlyAFailedBackupFailsTheLoadCompletely(
        string file, string? backup, bool isCompleteFailure)
    {
        File.WriteAllText(SavePath, file);
        if (backup is not null)
        {
            Device.Preferences.SetString(BackupKey, backup);
        }

        // Starting from 5 shows that the load resets the purse; a 0 left over from construction
        // would prove nothing.
        purse.Coins = 5;
        saves.Load();

        Assert.Equal((true, 0, SaveLoadOutcome.NewGameAfterDamage), (saves.IsLoaded, purse.Coins, saves.LoadOutcome));
        const string failed = "Save file loading failed: ";
        // Cuts the prefix and the final character from the last failure line, leaving the bare
        // reason that the "failed completely" line must repeat.
        string lastFailure = run.Errors.Last(error => error.StartsWith(failed))[failed.Length..^1];
        string[] expected = isCompleteFailure ? [$"Loading failed completely: {lastFailure}"] : [];
        Assert.Equal(expected, run.Errors.Where(error => error.StartsWith("Loading failed completely")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveThatFindsTheDiskFullClearsTheCacheAndTriesOnceMore(bool isRoomMade)
    {
        var cache = Path.Combine(run.Folder, "Cache");
        Directory.CreateDirectory(Path.Combine(cache, "pictures"));
        File.WriteAllText(Path.Combine(cache, "pictures", "map.pixels"), "pixels");
        File.WriteAllText(Path.Combine(cache, "tone.pcm"), "samples");
        Device.Cache = new FolderCache(cache);
        File.WriteAllText(SavePath, SaveOf(7));
        saves.Load();
        var files = new RefusingFiles(Device.Files);
        // A null answer lets the write through. With two files in the cache the first try is
        // refused; once the cache is empty a new try passes if isRoomMade is true, and is refused
        // again if not.
        files.Refuse(SavePath, path => isRoomMade && Directory.GetFiles(cache, "*", SearchOption.AllDirectories).Length == 0
            ? null
            : RefusingFiles.DiskFull(path));
        Device.Files = files;
        var outcomes = new List<string>();
        // The list must end with a single entry, so a first refusal that is followed by a good
        // write must not be reported as a failure.
        saves.WriteSucceeded += () => outcomes.Add("written");
        saves.WriteFailed += failure => outcomes.Add($"{failure}");

        purse.Coins = 8;
        saves.Save(isForced: true);

        Assert.Equal([isRoomMade ? "written" : nameof(SaveWriteFailure.DiskFull)], outcomes);
        Assert.Equal(isRoomMade ? SaveOf(8) : SaveOf(7), File.ReadAllText(SavePath));
        Assert.Empty(Directory.GetFiles(cache, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void AFileThatCannotBeSetAsideIsLeftAloneForGood()
    {
        File.WriteAllText(SavePath, "garbage");
        // A folder under this name makes setting the file aside fail, unlike an ordinary file
        // there, which just moves the number on. Later saves must then leave both copies
        // untouched, even the one on closing.
        Directory.CreateDirectory(Path.ChangeExtension(SavePath, "damaged1.json"));
        Device.Preferences.SetString(BackupKey, SaveOf(7));

        saves.Load();
        saves.Save(isForced: true);
        saves.SaveOnClosing();

        Assert.Contains(run.Errors, error => error.StartsWith("Loading failed completely: "));
        Assert.Equal("garbage", File.ReadAllText(SavePath));
        Assert.Equal(SaveOf(7), Device.Preferences.GetString(BackupKey));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileStoresTheBackupAndClaimsNoSuccess()
    {
        File.WriteAllText(SavePath, SaveOf(7));
        saves.Load();
        // A folder at the temporary file's name makes the write fail before the save file itself
        // is touched, so the old 7 survives while the backup takes the 8.
        Directory.CreateDirectory(SavePath + ".tmp");

        purse.Coins = 8;
        saves.Save(isForced: true);

        Assert.Single(run.Errors);
        Assert.DoesNotContain(Success, run.Lines);
        Assert.Equal(SaveOf(7), File.ReadAllText(SavePath));
        Assert.Equal(SaveOf(8), Device.Preferences.GetString(BackupKey));
    }

    /// <summary>
    /// With two dollar signs, single braces are literal and {{coins}} is the hole: SaveOf(3) ends
    /// in "savableData":[3]}].
    /// </summary>
    private static string SaveOf(int coins) => $$"""[{"savableId":"Purse","saveVersion":"p1.0","savableData":[{{coins}}]}]""";

    private sealed class Purse : pISavable
    {
        public int Coins { get; set; }
        public string SavableId => nameof(Purse);

        public List<object?> Save() => [Coins];

        /// <summary>
        /// A null list passes null to Convert, and a new game is expected to end with 0 coins. An
        /// empty list would throw at index 0.
        /// </summary>
        public void Load(List<object?>? savedData) => Coins = Json.Convert<int>(savedData?[0]);
    }
}
