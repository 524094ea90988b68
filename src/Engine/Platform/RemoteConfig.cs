using System.Text.Json;

namespace Hearthmarch.Engine.Platform;

/// <summary>Values by key that may override the game's configuration. They are empty until a fetch has completed.</summary>
public interface IRemoteConfig
{
    bool IsSignedIn { get; }

    /// <summary>Starts the service and signs in anonymously; the callback says whether that worked.</summary>
    void SignIn(Action<bool> done);

    /// <summary>The callback may run before the call returns.</summary>
    void Fetch(Action done);

    int GetInt(string key, int fallback);

    bool GetBool(string key, bool fallback);

    string? GetString(string key);

    string? GetJson(string key);
}

/// <summary>Takes the values from remote-config.json in the data folder, when there is one.</summary>
public sealed class FileRemoteConfig(IFiles files) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, object?> values = [];

    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<bool> done)
    {
        IsSignedIn = true;
        done(true);
    }

    public void Fetch(Action done)
    {
        string path = Path.Combine(files.DataFolder, FileName);
        try
        {
            values = (files.Exists(path) ? Json.Read<Dictionary<string, object?>>(files.ReadText(path)) : null) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName} is ignored: {error.Message}");
        }

        done();
    }

    public int GetInt(string key, int fallback) => int.TryParse(GetString(key), out int value) ? value : fallback;

    public bool GetBool(string key, bool fallback) => bool.TryParse(GetString(key), out bool value) ? value : fallback;

    public string? GetString(string key) => values.GetValueOrDefault(key)?.ToString();

    // An object may stand in the file as it is or inside a string; its text is the same either way.
    public string? GetJson(string key) => GetString(key);
}
