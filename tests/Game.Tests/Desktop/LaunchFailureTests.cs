/*
 * Starts the desktop program as a separate process and checks how it refuses bad input. The
 * constructor lays out a program folder and a data folder with a save in it; a case then spoils
 * one thing, and Run returns the exit code and the error output. Each refusal must be a single
 * line, and the save must keep its exact text. Both folders are temporary and belong to one case,
 * so the spoiling does not carry over.
 */
using System.Diagnostics;
using Hearthmarch.Desktop.Hosting;

namespace Hearthmarch.Tests.Desktop;

/// <summary>The real executable, started as a published game beside a copy of its data, on input that it must refuse.</summary>
public sealed class LaunchFailureTests : IDisposable
{
    /// <summary>
    /// Compared as a whole at the end, so even a harmless rewrite of the save by the program would
    /// be noticed.
    /// </summary>
    private const string SaveText = """[{"savableId":"MapControl","saveVersion":"p1.0","savableData":[]}]""";

    private readonly string layout = Directory.CreateTempSubdirectory("hearthmarch-layout-").FullName;
    private readonly string folder = Directory.CreateTempSubdirectory("hearthmarch-data-").FullName;

    public LaunchFailureTests()
    {
        // Only the program's own files are copied, so that the content beside it, and not the checkout's, is the game's.
        foreach (string entry in Directory.GetFileSystemEntries(AppContext.BaseDirectory))
        {
            string target = Path.Combine(layout, Path.GetFileName(entry));
            if (Path.GetFileName(entry).StartsWith("Hearthmarch.Desktop.", StringComparison.Ordinal))
            {
                File.Copy(entry, target);
            }
            else
            {
                // Everything else is linked, which spares copying the libraries for each case.
                File.CreateSymbolicLink(target, entry);
            }
        }

        // The data is a real copy because one case writes into it. The assets are linked, so a
        // write beneath that path would reach the real ones.
        Copy(ContentFolders.Data, Path.Combine(layout, "data"));
        Directory.CreateSymbolicLink(Path.Combine(layout, "assets"), ContentFolders.Assets);
        Directory.CreateDirectory(Path.Combine(folder, "SaveData"));
        File.WriteAllText(SavePath, SaveText);
    }

    private string SavePath => Path.Combine(folder, "SaveData", "pSave.json");

    /// <summary>
    /// A recursive delete removes links without following them, so the linked libraries and assets
    /// survive.
    /// </summary>
    public void Dispose()
    {
        Directory.Delete(layout, recursive: true);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The first value is the key for the switch in the test and must match a label there; an
    /// unknown key would start the program with nothing spoiled. Exit code 2 stands for a bad
    /// command line and 1 for a launch that was refused.
    /// </summary>
    public static TheoryData<string, int, string> Cases
    {
        get
        {
            TheoryData<string, int, string> cases = new()
            {
                { "unknown option", 2, "Unrecognized command or argument '--fullscreen'" },
                { "folder under a file", 1, "cannot be written" },
                { "second game", 1, "is already running with the data folder" },
                { "broken data", 1, "data/core/Features.json: line 2 is not valid JSON." },
                { "broken picture", 1, "assets/identity/Icon.svg: line 1 is not valid SVG." },
            };

            // Elsewhere a window opens without the variable.
            if (OperatingSystem.IsLinux())
            {
                cases.Add("no display", 1, "No window could be opened");
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void BadInputGetsOneSentenceAndAnExitCodeAndTheSaveIsLeftAlone(string input, int exitCode, string sentence)
    {
        List<string> args = ["--data-dir", folder];
        DataFolder? otherGame = null;
        switch (input)
        {
            case "unknown option":
                args.Add("--fullscreen");
                break;
            case "folder under a file":
                // Index 1 is the value of --data-dir. The save is a file, so no folder can be
                // created inside it.
                args[1] = Path.Combine(SavePath, "inside");
                break;
            case "second game":
                // The test process itself holds the claim, and the using below keeps it until the
                // program has exited. In the other cases otherGame is null, which using accepts.
                otherGame = DataFolder.Claim(folder);
                break;
            case "broken data":
                File.WriteAllText(Path.Combine(layout, "data", "core", "Features.json"), "{\n");
                break;
            case "broken picture":
                // The link is removed first, without touching its target, and replaced by a real
                // copy that can be spoiled.
                Directory.Delete(Path.Combine(layout, "assets"));
                Copy(ContentFolders.Assets, Path.Combine(layout, "assets"));
                File.WriteAllText(Path.Combine(layout, "assets", "identity", "Icon.svg"), "<svg><g></svg>");
                break;
        }

        using (otherGame)
        {
            (int code, string error) = Run(args);
            Assert.Equal(exitCode, code);
            // Assert.Single demands exactly one line, so a stack trace or a second message fails
            // the test.
            Assert.Contains(sentence, Assert.Single(error.TrimEnd().Split('\n')));
        }

        Assert.Equal(SaveText, File.ReadAllText(SavePath));
    }

    /// <summary>
    /// Folders are created as their files need them, so empty ones are not copied. An existing
    /// target makes File.Copy throw.
    /// </summary>
    private static void Copy(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    private (int Code, string Error) Run(IEnumerable<string> args)
    {
        // Starts the same host that runs the tests, with the program's dll as its first argument.
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Path.Combine(layout, "Hearthmarch.Desktop.dll"));
        args.ToList().ForEach(start.ArgumentList.Add);
        // Without these variables no window can open on Linux, as the last case needs. The other
        // cases expect their own message, so the program must find those faults before it opens a
        // window.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        // Both outputs are drained at once. If one were left unread, its pipe could fill up and
        // block the program.
        Task<string> error = game.StandardError.ReadToEndAsync();
        game.StandardOutput.ReadToEnd();
        if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            game.Kill();
            Assert.Fail("The game went on running.");
        }

        return (game.ExitCode, error.Result);
    }
}
