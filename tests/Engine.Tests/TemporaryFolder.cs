/*
 * Makes a uniquely named directory under the system's temporary path on construction, resolves
 * names against it, and deletes it with all its contents on disposal.
 */
namespace Hearthmarch.Engine.Tests;

/// <summary>An empty folder that is gone when the test ends.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("hearthmarch-test-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Write(string name, string text)
    {
        // A name may hold subfolders, which File.WriteAllText would not create itself.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
