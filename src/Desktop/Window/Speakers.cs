using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hearthmarch.Engine.Audio;
using Raylib_cs;

namespace Hearthmarch.Desktop.Window;

/// <summary>Plays the mixer on the audio device, from the device's own thread, so that a slow frame leaves no gap in the sound.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;

    // The device's callback carries no argument of ours.
    private static Mixer? mixer;

    private readonly AudioStream stream;

    private Speakers()
    {
        mixer = Mixer.Current;
        mixer.HasOutput = true;
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when there is no audio device; then no sound is made at all.</summary>
    public static Speakers? Open(string cacheFolder)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no audio device, so the game plays silently.");
            return null;
        }

        foreach (IEnumerable<AudioClip> clips in AudioClip.All.GroupBy(clip => clip.Recipe.Loop))
        {
            Task.Run(() => Log.Guard(() => clips.ToList().ForEach(clip => clip.Prepare(cacheFolder))));
        }

        return new Speakers();
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => mixer?.Mix(new Span<float>(buffer, (int)frames * Channels));
}
