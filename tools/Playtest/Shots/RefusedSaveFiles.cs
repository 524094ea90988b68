/*
 * Wraps another IFiles and hands its calls on, but puts Check in front of the two write methods,
 * which can then fail for the player's save file. DiskFull and Locked have the signature that
 * Failure takes, so either can be assigned to it as it is.
 */
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Playtest.Shots;

/// <summary>The player's files, where the save can be made to fail as on a full disk or a locked file.</summary>
internal sealed class RefusedSaveFiles(IFiles files) : IFiles
{
    /// <summary>
    /// Null lets writes through. Otherwise it is called with the path being written, and the
    /// exception it returns is thrown before the wrapped files are touched, so the existing save
    /// keeps its content.
    /// </summary>
    public Func<string, Exception>? Failure { get; set; }

    public string DataFolder => files.DataFolder;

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

    public void Copy(string path, string target) => files.Copy(path, target);

    public void Delete(string path) => files.Delete(path);

    public void CreateFolder(string path) => files.CreateFolder(path);

    public void DeleteFolder(string path) => files.DeleteFolder(path);

    public static Exception DiskFull(string path) => new IOException($"No space left on device : '{path}'", 28);

    public static Exception Locked(string path) => new UnauthorizedAccessException($"Access to the path '{path}' is denied.");

    private void Check(string path)
    {
        // Both paths are made absolute first, so a relative path to the save is recognised too,
        // while writes to other files still succeed.
        if (Failure is { } failure && Path.GetFullPath(path) == Path.GetFullPath(PathConstants.GetPSaveFilePath()))
        {
            throw failure(path);
        }
    }
}
