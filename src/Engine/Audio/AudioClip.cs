using System.Collections.Concurrent;
using Hearthmarch.Engine.Audio.Synthesis;

namespace Hearthmarch.Engine.Audio;

/// <summary>A sound or a piece of music, made from the recipe assets/&lt;address&gt;.json.</summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> Clips = new();
    private static readonly string[] Folders = ["sounds", "music"];

    private readonly Lazy<SoundRecipe> recipe;
    private volatile short[]? samples;

    private AudioClip(string address)
    {
        Address = address;
        recipe = new Lazy<SoundRecipe>(() => Json.ReadFile<SoundRecipe>(FilePath));
    }

    /// <summary>Every clip that comes with the game, the short ones first.</summary>
    public static IEnumerable<AudioClip> All => Folders.SelectMany(folder => Directory
        .EnumerateFiles(Path.Combine(ContentFolders.Assets, folder), "*.json")
        .Order()
        .Select(file => At($"{folder}/{Path.GetFileNameWithoutExtension(file)}")));

    public string Address { get; }

    public bool Exists => File.Exists(FilePath);

    /// <summary>In seconds. The recipe states it, so it is known without making the sound.</summary>
    public float Length => recipe.IsValueCreated || Exists ? Recipe.Seconds : 0;

    /// <exception cref="DataException">The recipe is missing or broken.</exception>
    public SoundRecipe Recipe => recipe.Value;

    internal short[]? ReadySamples => samples;

    /// <summary>The first thing wrong with the recipe, or null when it reads.</summary>
    internal DataProblem? Problem
    {
        get
        {
            try
            {
                _ = Recipe;
                return null;
            }
            catch (DataException error)
            {
                return error.Problems[0];
            }
        }
    }

    private string FilePath => Path.Combine(ContentFolders.Assets, Address + ".json");

    public static AudioClip At(string address) => Clips.GetOrAdd(address, key => new AudioClip(key));

    /// <summary>Makes the samples, or fetches them from the cache. It takes a while, so it belongs on a worker thread.</summary>
    public void Prepare(string? cacheFolder = null) =>
        samples ??= cacheFolder is null ? Synthesizer.Render(Recipe) : SoundCache.GetOrRender(Recipe, cacheFolder);

    public override string ToString() => Address;
}
