namespace Hearthmarch.Desktop.Hosting;

/// <summary>The claim of one running game on a folder of saves. The system drops it when the process ends, however that happens.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    private DataFolder(string path, FileStream claim)
    {
        Root = path;
        this.claim = claim;
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Hearthmarch");

    public string Root { get; }

    /// <summary>Holds what can be made again, and may be deleted at any time.</summary>
    public string CachePath => Path.Combine(Root, "Cache");

    /// <exception cref="LaunchException">The folder cannot be written, or another game has it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, Lock(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder '{path}' cannot be written; choose another with --data-dir.");
        }
    }

    public void Dispose() => claim.Dispose();

    private static FileStream Lock(string path)
    {
        try
        {
            return new FileStream(Path.Combine(path, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Hearthmarch is already running with the data folder '{path}'.");
        }
    }
}
