namespace Hearthmarch.Engine.Platform;

/// <summary>Files that the game makes again whenever they are missing, which give way when the player's own files need the room.</summary>
public interface ICache
{
    /// <summary>Removes every file that it can, and says whether any went.</summary>
    bool Clear();
}

/// <summary>A run without a host keeps nothing that it could remove.</summary>
public sealed class NoCache : ICache
{
    public bool Clear() => false;
}

/// <summary>A folder, with folders inside, of files that are made again when missing.</summary>
public sealed class FolderCache(string folder) : ICache
{
    public bool Clear()
    {
        int removed = Directory.Exists(folder) ? Clear(new DirectoryInfo(folder)) : 0;
        Log.Info($"The cache gave up {removed} files to make room");
        return removed > 0;
    }

    // A link is removed as a file is, so nothing outside the folder is touched.
    private static int Clear(DirectoryInfo directory)
    {
        int removed = 0;
        foreach (var entry in directory.GetFileSystemInfos())
        {
            try
            {
                if (entry is DirectoryInfo inner && inner.LinkTarget is null)
                {
                    removed += Clear(inner);
                }
                else
                {
                    entry.Delete();
                    removed++;
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A file that a worker is writing at this moment goes at the next clearing.
                Log.Warning($"A cached file stays: {error.Message}");
            }
        }

        return removed;
    }
}
