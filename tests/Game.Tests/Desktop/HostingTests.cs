/*
 * Covers what the desktop program needs around the game: intact content, invariant culture, a
 * claim on the data folder and the log file. Each test works in a temporary folder of its own,
 * which Dispose deletes with its contents. The log tests close the FileLog before they read the
 * folder, because closing it also writes the counts of folded messages.
 */
using System.Text.Json;
using Hearthmarch.Desktop.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Hearthmarch.Tests.Desktop;

public sealed class HostingTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("hearthmarch-test-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheShippedFilesAreIntact() => ContentCheck.RequireIntactFiles();

    // Saves and data hold numbers as text, so they must not follow the player's country.
    [Theory]
    [InlineData("Hearthmarch.Desktop")]
    [InlineData("Hearthmarch.Playtest")]
    public void TheExecutablesRunInTheInvariantCulture(string executable)
    {
        // The setting is read from the runtimeconfig.json that the build puts beside the tests, so
        // neither program has to be started.
        using var config = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, executable + ".runtimeconfig.json")));
        JsonElement properties = config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");
        Assert.True(properties.GetProperty("System.Globalization.Invariant").GetBoolean());
    }

    [Fact]
    public void AFolderServesOneGameAtATime()
    {
        using (DataFolder.Claim(folder))
        {
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => DataFolder.Claim(folder)).Message);
        }

        // Claiming again succeeds once the first claim is disposed. The lock file stays behind,
        // and the next check relies on it: no folder can be created beneath a file.
        DataFolder.Claim(folder).Dispose();
        string underAFile = Path.Combine(folder, "game.lock", "saves");
        Assert.Contains("cannot be written", Assert.Throws<LaunchException>(() => DataFolder.Claim(underAFile)).Message);
    }

    [Fact]
    public void MessagesThatAlternateEveryFrameAreFolded()
    {
        // The fake clock stands still, so no time passes between the messages and the folding
        // depends on their text alone.
        using (var log = new FileLog(folder, new FakeTimeProvider()))
        {
            for (int frame = 0; frame < 100; frame++)
            {
                log.LogError("tick");
                log.LogWarning("tock");
            }
        }

        // Splitting into at most three parts drops the first two fields of the line and keeps the
        // level and message whole. Of 100 equal messages the first is written at once and the
        // other 99 are counted.
        IEnumerable<string> lines = File.ReadLines(Path.Combine(folder, "game.log")).Select(line => line.Split(' ', 3)[2]);
        Assert.Equal(["Error: tick", "Warning: tock", "Error: tick (99 more)", "Warning: tock (99 more)"], lines);
    }

    [Fact]
    public void AFailingCallbackIsWrittenWithItsStack()
    {
        using (var log = new FileLog(folder, new FakeTimeProvider()))
        using (var runtime = new Runtime(new RuntimeOptions { Logger = log }))
        {
            // The exception must not escape from Step; the runtime catches it and passes it to its
            // logger. The lambda belongs to this class, so the class name has to appear in the
            // stack.
            runtime.Post(() => throw new InvalidOperationException("the bridge is out"));
            runtime.Step();
        }

        string text = File.ReadAllText(Path.Combine(folder, "game.log"));
        Assert.Contains("Error: System.InvalidOperationException: the bridge is out", text);
        Assert.Contains($"at {typeof(HostingTests).FullName}", text);
    }

    [Fact]
    public void TheLogStaysSmallAndKeepsItsNewestLines()
    {
        using (var log = new FileLog(folder, new FakeTimeProvider(), fullSize: 1000))
        {
            for (int line = 0; line < 500; line++)
            {
                log.LogInformation("line {Number}", line);
            }
        }

        // 500 lines of at least six characters come to far more than the bound, so old lines must
        // have been dropped. The files are measured together, and 2100 leaves room for two of 1000
        // and a small overrun.
        string kept = string.Concat(Directory.GetFiles(folder).Select(File.ReadAllText));
        Assert.InRange(kept.Length, 1000, 2100);
        Assert.Contains("line 499", kept);
    }
}
