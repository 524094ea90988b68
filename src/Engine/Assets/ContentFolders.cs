namespace Hearthmarch.Engine.Assets;

/// <summary>Where the game's own files are: beside the executable when it is published, or at the root of a checkout.</summary>
public static class ContentFolders
{
    private static readonly string Root = FindRoot();

    public static string Data { get; } = Path.Combine(Root, "data");

    /// <summary>The art folder. A test of broken art points it at a folder of its own, as nothing in the game may reach outside it.</summary>
    public static string Assets { get; internal set; } = Path.Combine(Root, "assets");

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Hearthmarch.slnx")))
        {
            folder = folder.Parent;
        }

        bool isPublished = Directory.Exists(Path.Combine(AppContext.BaseDirectory, "data"));
        return isPublished || folder is null ? AppContext.BaseDirectory : folder.FullName;
    }
}
