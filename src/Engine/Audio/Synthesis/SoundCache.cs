using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Engine.Audio.Synthesis;

/// <summary>Keeps rendered sounds on disk under a hash of everything that went into them.</summary>
public static class SoundCache
{
    public static short[] GetOrRender(SoundRecipe recipe, string folder)
    {
        string source = Json.Write(new object[] { Synthesizer.Version, recipe, recipe.Layers.Select(layer => layer.Sound).ToList() });
        string path = Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source)))[..24] + ".pcm");
        short[]? samples = null;
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length == recipe.Frames * 2L * sizeof(short))
            {
                return MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path)).ToArray();
            }

            samples = Synthesizer.Render(recipe);
            Directory.CreateDirectory(folder);
            DiskFiles.WriteAtomically(path, MemoryMarshal.AsBytes(samples.AsSpan()));
            return samples;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The cache only saves time; the sound is the same without it.
            return samples ?? Synthesizer.Render(recipe);
        }
    }
}
