using System.Buffers;
using System.Text;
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

    /// <summary>Sets a text given as UTF-8, which is kept as it is until somebody reads it.</summary>
    void SetUtf8(string key, ReadOnlySpan<byte> value);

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

    // Large texts that are set often, such as the save's backup, stay in bytes and reuse their buffers.
    private readonly Dictionary<string, ArrayBufferWriter<byte>> utf8Values = [];
    private bool isChanged;

    public FilePreferences(IFiles files)
    {
        this.files = files;
        path = Path.Combine(files.DataFolder, "preferences.json");
        values = files.Exists(path) ? Read() : [];
    }

    public bool HasKey(string key) => values.ContainsKey(key) || utf8Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out int value) ? value : fallback;

    public string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) ?? (utf8Values.TryGetValue(key, out var utf8) ? Encoding.UTF8.GetString(utf8.WrittenSpan) : fallback);

    public void SetInt(string key, int value) => SetString(key, value.ToString());

    public void SetString(string key, string value)
    {
        isChanged |= utf8Values.Remove(key) | (values.GetValueOrDefault(key) != value);
        values[key] = value;
    }

    public void SetUtf8(string key, ReadOnlySpan<byte> value)
    {
        isChanged |= values.Remove(key);
        if (!utf8Values.TryGetValue(key, out var utf8))
        {
            utf8Values[key] = utf8 = new ArrayBufferWriter<byte>(value.Length);
        }
        else if (utf8.WrittenSpan.SequenceEqual(value))
        {
            return;
        }

        isChanged = true;
        utf8.ResetWrittenCount();
        utf8.Write(value);
    }

    public void DeleteKey(string key) => isChanged |= values.Remove(key) | utf8Values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        utf8Values.Clear();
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
            Json.WriteUtf8(this, static (writer, preferences) => preferences.WriteValues(writer), static (json, preferences) =>
            {
                preferences.files.WriteBytes(preferences.path, json);
                return json.Length;
            });
            isChanged = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {error.Message}");
        }
    }

    private void WriteValues(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WriteString(key, value);
        }

        foreach (var (key, utf8) in utf8Values)
        {
            writer.WriteString(key, utf8.WrittenSpan);
        }

        writer.WriteEndObject();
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
