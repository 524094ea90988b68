/*
 * Tests what the game keeps on disk: plain files through DiskFiles, and the preferences and remote
 * settings built on it. Each test works in its own temporary folder and often prepares a mishap
 * there, such as a leftover, a link, a folder in the way or a text cut short. A write goes through
 * a neighbour named with ".tmp" before it takes the real name, which is why many of the mishaps
 * sit at that name.
 */
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Engine.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    /// <summary>
    /// A new object at each use, so nothing passes between two uses except through the folder.
    /// </summary>
    private DiskFiles Files => new(folder.Root);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFailedWriteLeavesTheOldContentAndALeftoverDoesNoHarm()
    {
        string path = folder.PathOf("save.json");
        folder.Write("save.json.tmp", "what a killed game left behind");
        Files.WriteText(path, "año");
        Assert.Equal([path], Directory.GetFiles(folder.Root));

        // A folder at the temporary name makes the write fail before the real file is touched.
        Directory.CreateDirectory(path + ".tmp");
        Assert.NotNull(Record.Exception(() => Files.WriteText(path, "lost")));

        Assert.Equal("año", Files.ReadText(path));
        Files.Copy(path, path + ".kept");
        // Copy refuses to overwrite, so a kept copy cannot be lost to a later one.
        Assert.Throws<IOException>(() => Files.Copy(path, path + ".kept"));
        Assert.Equal("año", Files.ReadText(path + ".kept"));
    }

    [Fact]
    public void AWriteFollowsNoLinkAtItsTemporaryNameAndAFailedOneLeavesNothingBehind()
    {
        string path = folder.PathOf("save.json");
        string elsewhere = folder.PathOf("elsewhere.txt");
        folder.Write("elsewhere.txt", "not the game's");
        // Writing through this link would change the other file, and moving it into place would
        // turn the save into a link.
        File.CreateSymbolicLink(path + ".tmp", elsewhere);

        Files.WriteText(path, "año");

        Assert.Equal(("año", "not the game's"), (File.ReadAllText(path), File.ReadAllText(elsewhere)));
        Assert.Null(new FileInfo(path).LinkTarget);
        folder.Write("taken.json/inside.json", "a folder stands at the name");
        Assert.NotNull(Record.Exception(() => Files.WriteText(folder.PathOf("taken.json"), "lost")));
        folder.Write("preferences.json/inside.json", "and here");
        var preferences = new FilePreferences(Files);
        preferences.SetInt("music", 0);
        // A commit that cannot write does not throw, unlike WriteText above.
        preferences.Commit();
        // GetFiles leaves folders out, so the two names show that neither failed write left a
        // temporary file.
        Assert.Equal([elsewhere, path], Directory.GetFiles(folder.Root).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void OnlyCommittedPreferencesOutliveTheRun()
    {
        var before = new FilePreferences(Files);
        before.SetInt("music", 0);
        before.Commit();
        before.SetString("name", "Maren");

        var after = new FilePreferences(Files);

        // The fallback differs from the stored 0, so a lost value would show.
        Assert.Equal(0, after.GetInt("music", fallback: 1));
        Assert.False(after.HasKey("name"));
    }

    [Fact]
    public void AUtf8TextReadsBackAsTheSameStringAndReplacesOrIsReplacedByAPlainOne()
    {
        // Quotes, backslashes and a letter beyond ASCII, so that any slip in escaping or encoding
        // changes the text.
        const string save = """[{"savableId":"Purse","savableData":["año \"7\""]}]""";
        var before = new FilePreferences(Files);
        before.SetString("save_backup", "older");
        before.SetUtf8("save_backup", System.Text.Encoding.UTF8.GetBytes(save));
        // The two setters share one set of keys and the last call wins, tried here in both orders.
        before.SetUtf8("name", "Maren"u8);
        before.SetString("name", "Brakka");
        before.Commit();

        var after = new FilePreferences(Files);

        Assert.Equal((save, "Brakka"), (after.GetString("save_backup"), after.GetString("name")));
        Assert.Equal(save, before.GetString("save_backup"));
    }

    [Fact]
    public void BrokenPreferencesAreSetAsideBeforeTheyAreReplaced()
    {
        folder.Write("preferences.json", "{\"save_backup\":\"cut sho");

        // Nothing was set, so the commit writes an empty object, while the unreadable text
        // survives under a name with ".broken-".
        new FilePreferences(Files).Commit();

        Assert.EndsWith("cut sho", File.ReadAllText(Directory.GetFiles(folder.Root, "*.broken-*").Single()));
        Assert.Equal("{}", File.ReadAllText(folder.PathOf("preferences.json")));
    }

    /// <summary>
    /// Values may come as JSON or as strings holding it, with the same result. An unreadable file
    /// gives the fallbacks, and the callback still runs, before Fetch returns.
    /// </summary>
    [Theory]
    [InlineData("""{"version":3,"on":true,"Shop":{"price":"5"}}""", 3, true, """{"price":"5"}""")]
    [InlineData("""{"version":"3","on":"true","Shop":"{\"price\":\"5\"}"}""", 3, true, """{"price":"5"}""")]
    [InlineData("nonsense", -1, false, null)]
    public void TheRemoteFileAlwaysCompletesItsFetch(string text, int version, bool isOn, string? shop)
    {
        folder.Write(FileRemoteConfig.FileName, text);
        var remote = new FileRemoteConfig(Files);
        bool isFetched = false;

        remote.Fetch(() => isFetched = true);

        Assert.True(isFetched);
        Assert.Equal((version, isOn, shop), (remote.GetInt("version", -1), remote.GetBool("on", false), remote.GetJson("Shop")));
    }
}
