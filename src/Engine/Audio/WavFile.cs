/*
 * Writes a 44-byte header, then the samples' bytes as they lie in memory, replacing any file at
 * the path.
 */
using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.Audio;

/// <summary>Writes the mixer's 16-bit stereo samples in a form that any player opens.</summary>
public static class WavFile
{
    private const short Uncompressed = 1;
    private const short Channels = 2;
    private const short BytesPerFrame = Channels * sizeof(short);

    public static void Write(string path, ReadOnlySpan<short> samples)
    {
        ReadOnlySpan<byte> data = MemoryMarshal.AsBytes(samples);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // chunk's header, then the samples.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        // BinaryWriter takes the field's width from the argument's type, so the cast keeps this to
        // two bytes.
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
