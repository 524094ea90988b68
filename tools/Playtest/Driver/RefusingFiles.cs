using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Playtest.Driver;

/// <summary>The player's files, where chosen paths refuse to be written or deleted, as a locked or read-only file or a full disk does.</summary>
public sealed class RefusingFiles(IFiles files) : IFiles
{
    private readonly Dictionary<string, Func<string, Exception?>> refused = [];

    public string DataFolder => files.DataFolder;

    /// <summary>As the system says a file that is read-only or locked by another program cannot be written.</summary>
    public static Exception Locked(string path) => new UnauthorizedAccessException($"Access to the path '{path}' is denied.");

    /// <summary>As the system says there is no room left on the disk.</summary>
    public static Exception DiskFull(string path) => new IOException($"No space left on device : '{path}'", 28);

    /// <summary>Refuses writes and deletions of the file at this path, by default as a locked file does.</summary>
    /// <param name="failure">What the system says, or null at a moment when it lets the write through.</param>
    public void Refuse(string path, Func<string, Exception?>? failure = null) => refused[Path.GetFullPath(path)] = failure ?? Locked;

    public void Allow(string path) => refused.Remove(Path.GetFullPath(path));

    public bool Exists(string path) => files.Exists(path);

    public string ReadText(string path) => files.ReadText(path);

    public void WriteText(string path, string text)
    {
        Check(path);
        files.WriteText(path, text);
    }

    public void WriteBytes(string path, ReadOnlySpan<byte> content)
    {
        Check(path);
        files.WriteBytes(path, content);
    }

    public void Copy(string path, string target)
    {
        Check(target);
        files.Copy(path, target);
    }

    public void Delete(string path)
    {
        Check(path);
        files.Delete(path);
    }

    public void CreateFolder(string path) => files.CreateFolder(path);

    public void DeleteFolder(string path) => files.DeleteFolder(path);

    private void Check(string path)
    {
        if (refused.GetValueOrDefault(Path.GetFullPath(path))?.Invoke(path) is { } failure)
        {
            throw failure;
        }
    }
}
