/*
 * Keeps values that belong to no slot directly in the device preferences, under the caller's key
 * without a prefix. The slot records live in the same preferences, so a caller's key must differ
 * from theirs, such as "Cell_0".
 */
using Hearthmarch.Engine.Platform;
using Hearthmarch.Legacy.Texts;

namespace Hearthmarch.Legacy.Saves;

public sealed partial class SaveService
{
    /// <summary>Global values are plain preferences, so there is nothing to wait for.</summary>
    public bool IsGlobalDataLoaded => true;

    /// <summary>Deletes this path's own preferences and spares the main game's.</summary>
    public void DeleteGlobalSave()
    {
        // The keys are named one by one, Cell_0 to Cell_2 and the language, so a further
        // preference has to be added here to be deleted too.
        foreach (string key in Enumerable.Range(0, CELLS_COUNT).Select(KeyOf).Append(LocalizationService.SAVED_LANGUAGE))
        {
            Device.Preferences.DeleteKey(key);
        }
    }

    public void StoreGlobalUserDataString(string key, string value) => Device.Preferences.SetString(key, value);

    public void StoreGlobalUserDataInt(string key, int value) => Device.Preferences.SetInt(key, value);

    public void StoreGlobalUserDataFloat(string key, float value) => Device.Preferences.SetString(key, $"{value}");

    public bool TryGetGlobalUserDataString(string key, out string? value) =>
        (value = Device.Preferences.HasKey(key) ? Device.Preferences.GetString(key) : null) is not null;

    public bool TryGetGlobalUserDataInt(string key, out int value)
    {
        // The -1 only fills the out value when the key is missing. HasKey decides the result, so a
        // stored -1 still returns true.
        value = Device.Preferences.GetInt(key, -1);
        return Device.Preferences.HasKey(key);
    }

    public bool TryGetGlobalUserDataFloat(string key, out float value)
    {
        value = float.TryParse(Device.Preferences.GetString(key), out float stored) ? stored : -1;
        return Device.Preferences.HasKey(key);
    }
}
