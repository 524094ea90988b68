using System.Buffers;
using System.Text;

namespace Hearthmarch.Engine.Platform;

/// <summary>The player's files, by full path. Failures are thrown, as the standard library throws them.</summary>
public interface IFiles
{
    /// <summary>The folder that outlives the run.</summary>
    string DataFolder { get; }

    bool Exists(string path);

    string ReadText(string path);

    /// <summary>Replaces the file whole or not at all. Its folder must exist.</summary>
    void WriteText(string path, string text);

    /// <summary>Replaces the file whole or not at all. Its folder must exist.</summary>
    void WriteBytes(string path, ReadOnlySpan<byte> content);

    /// <summary>Fails when the target exists.</summary>
    void Copy(string path, string target);

    void Delete(string path);

    void CreateFolder(string path);

    void DeleteFolder(string path);
}

/// <summary>Files on the local disk.</summary>
public sealed class DiskFiles(string dataFolder) : IFiles
{
    public string DataFolder => dataFolder;

    /// <summary>Temporary file, flush to disk, rename: a cut at any moment leaves either the old content or the new.</summary>
    /// <remarks>A failure at any step takes the temporary file away again.</remarks>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + ".tmp";
        try
        {
            // Whatever stands at the name, a leftover or a planted link, goes, so that nothing is ever written through it.
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            throw;
        }
    }

    public bool Exists(string path) => File.Exists(path);

    public string ReadText(string path) => File.ReadAllText(path);

    public void WriteText(string path, string text)
    {
        byte[] bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        try
        {
            WriteAtomically(path, bytes.AsSpan(0, Encoding.UTF8.GetBytes(text, bytes)));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    public void WriteBytes(string path, ReadOnlySpan<byte> content) => WriteAtomically(path, content);

    public void Copy(string path, string target)
    {
        if (File.Exists(target))
        {
            throw new IOException($"{target} already exists.");
        }

        WriteAtomically(target, File.ReadAllBytes(path));
    }

    public void Delete(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next write deletes it before it begins.
            Log.Warning($"The temporary file {path} stays for now: {error.Message}");
        }
    }
}
