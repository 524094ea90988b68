using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Saving;

/// <summary>The file operations of the save services. A write that fails is logged and answers false.</summary>
public static class FileSystemHelper
{
    public static bool CheckFilePath(string path) => Device.Files.Exists(path);

    public static string LoadTextFromFile(string path)
    {
        if (CheckFilePath(path))
        {
            return Device.Files.ReadText(path);
        }

        Log.Error($"File at path: {path} don't exists!");
        return "";
    }

    /// <summary>Creates the folder when it is missing.</summary>
    public static bool CheckDirectory(string folder) => Try(() => Device.Files.CreateFolder(folder));

    /// <summary>Replaces the file whole or not at all.</summary>
    public static bool SaveTextFile(string path, string text) => Try(() => Device.Files.WriteText(path, text));

    /// <summary>Replaces the file whole or not at all, with a text given as UTF-8.</summary>
    public static bool SaveTextFile(string path, ReadOnlySpan<byte> utf8)
    {
        try
        {
            Device.Files.WriteBytes(path, utf8);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error(exception.Message);
            return false;
        }
    }

    /// <summary>Creates an empty file when there is none.</summary>
    public static bool CreateSaveFile(string path) => CheckFilePath(path) || SaveTextFile(path, "");

    public static bool DeleteFile(string path) => Try(() => Device.Files.Delete(path));

    public static bool DeleteDirectory(string folder) => Try(() => Device.Files.DeleteFolder(folder));

    /// <summary>The lines of a file that comes with the game.</summary>
    public static List<string> LoadTextsListFromStreamingAssetsFile(string fileName)
    {
        var path = Path.Combine(ContentFolders.Data, fileName);
        if (File.Exists(path))
        {
            return [.. File.ReadLines(path)];
        }

        Log.Error($"File not found: {path}");
        return [];
    }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error(exception.Message);
            return false;
        }
    }
}
