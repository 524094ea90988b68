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

    [Fact]
    public void AFolderServesOneGameAtATime()
    {
        using (DataFolder.Claim(folder))
        {
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => DataFolder.Claim(folder)).Message);
        }

        DataFolder.Claim(folder).Dispose();
        string underAFile = Path.Combine(folder, "game.lock", "saves");
        Assert.Contains("cannot be written", Assert.Throws<LaunchException>(() => DataFolder.Claim(underAFile)).Message);
    }

    [Fact]
    public void MessagesThatAlternateEveryFrameAreFolded()
    {
        using (var log = new FileLog(folder, new FakeTimeProvider()))
        {
            for (int frame = 0; frame < 100; frame++)
            {
                log.LogError("tick");
                log.LogWarning("tock");
            }
        }

        IEnumerable<string> lines = File.ReadLines(Path.Combine(folder, "game.log")).Select(line => line.Split(' ', 3)[2]);
        Assert.Equal(["Error: tick", "Warning: tock", "Error: tick (99 more)", "Warning: tock (99 more)"], lines);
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

        string kept = string.Concat(Directory.GetFiles(folder).Select(File.ReadAllText));
        Assert.InRange(kept.Length, 1000, 2100);
        Assert.Contains("line 499", kept);
    }
}
