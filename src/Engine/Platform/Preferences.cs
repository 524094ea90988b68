using System.Text.Json;

namespace Hearthmarch.Engine.Platform;

/// <summary>Small values by key. Changes reach the disk with <see cref="Commit"/>, which the host also calls now and then.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    void Commit();
}

/// <summary>Preferences in one JSON file of the data folder.</summary>
public sealed class FilePreferences : IPreferences
{
    private readonly IFiles files;
    private readonly string path;
    private readonly Dictionary<string, string> values;
    private bool isChanged;

    public FilePreferences(IFiles files)
    {
        this.files = files;
        path = Path.Combine(files.DataFolder, "preferences.json");
        values = files.Exists(path) ? Read() : [];
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out int value) ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString());

    public void SetString(string key, string value)
    {
        isChanged |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void DeleteKey(string key) => isChanged |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        isChanged = true;
    }

    public void Commit()
    {
        if (!isChanged)
        {
            return;
        }

        try
        {
            Json.WriteUtf8(values, (files, path), static (json, file) =>
            {
                file.files.WriteBytes(file.path, json);
                return json.Length;
            });
            isChanged = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {error.Message}");
        }
    }

    private Dictionary<string, string> Read()
    {
        try
        {
            return Json.Read<Dictionary<string, string>>(files.ReadText(path)) ?? [];
        }
        catch (JsonException error)
        {
            // The file also holds the backup of the save, which someone may still want to dig out.
            string copy = $"{path}.broken-{Guid.NewGuid():N}";
            files.Copy(path, copy);
            isChanged = true;
            Log.Warning($"The preferences are broken and were set aside as {copy}: {error.Message}");
            return [];
        }
    }
}
