using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Saving;

/// <summary>The file operations of the save services. A write that fails is logged and answers false.</summary>
public static class FileSystemHelper
{
    // No room left on the device: the error number on Unix, and the two system error codes on Windows.
    private const int DiskFullErrno = 28;
    private const int DiskFullWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullWindows = unchecked((int)0x80070027);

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
    public static bool CheckDirectory(string folder) => TryCreateDirectory(folder) is null;

    /// <summary>Creates the folder when it is missing: null when it stands, else the logged failure.</summary>
    public static Exception? TryCreateDirectory(string folder) => Try(() => Device.Files.CreateFolder(folder));

    /// <summary>Replaces the file whole or not at all.</summary>
    public static bool SaveTextFile(string path, string text) => Try(() => Device.Files.WriteText(path, text)) is null;

    /// <summary>Replaces the file whole or not at all, with a text given as UTF-8: null when written, else the logged failure.</summary>
    public static Exception? TrySaveTextFile(string path, ReadOnlySpan<byte> utf8)
    {
        try
        {
            Device.Files.WriteBytes(path, utf8);
            return null;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error(exception.Message);
            return exception;
        }
    }

    /// <summary>Whether a failed write wanted room on the disk or the right to write.</summary>
    public static SaveWriteFailure Classify(Exception failure) =>
        failure is IOException { HResult: DiskFullErrno or DiskFullWindows or HandleDiskFullWindows }
            ? SaveWriteFailure.DiskFull
            : SaveWriteFailure.NotWritable;

    /// <summary>Creates an empty file when there is none.</summary>
    public static bool CreateSaveFile(string path) => CheckFilePath(path) || SaveTextFile(path, "");

    public static bool DeleteFile(string path) => Try(() => Device.Files.Delete(path)) is null;

    public static bool DeleteDirectory(string folder) => Try(() => Device.Files.DeleteFolder(folder)) is null;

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

    private static Exception? Try(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error(exception.Message);
            return exception;
        }
    }
}
