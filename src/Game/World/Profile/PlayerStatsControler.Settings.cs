/*
 * Mirrors the music, sound-effect and vibration switches between three properties and the device
 * preferences, as 1 for on and 0 for off. Init calls LoadSettings to fill the properties, and
 * until then they read false. The setters pass through Switch, which compares the new value with
 * the property before it writes.
 */
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.World.Profile;

// The three switches belong to the device, so they live in the preferences and not in the save.
public partial class PlayerStatsControler
{
    public const string IS_MUSIC_ON_PREF_ID = "isMusicOn";
    public const string IS_SFX_ON_PREF_ID = "isSFXOn";
    public const string IS_VIBRATIONS_ON_PREF_ID = "isVibrationsOn";

    public bool IsMusicOn { get; private set; }

    public bool IsSFXOn { get; private set; }

    public bool IsVibrationsOn { get; private set; }

    public void SetMusicNewStatus(bool isOn) => IsMusicOn = Switch(IS_MUSIC_ON_PREF_ID, IsMusicOn, isOn);

    public void SetSFXNewStatus(bool isOn) => IsSFXOn = Switch(IS_SFX_ON_PREF_ID, IsSFXOn, isOn);

    public void SetVibrationsNewStatus(bool isOn) => IsVibrationsOn = Switch(IS_VIBRATIONS_ON_PREF_ID, IsVibrationsOn, isOn);

    private void LoadSettings()
    {
        IsMusicOn = ReadSwitch(IS_MUSIC_ON_PREF_ID);
        IsSFXOn = ReadSwitch(IS_SFX_ON_PREF_ID);
        IsVibrationsOn = ReadSwitch(IS_VIBRATIONS_ON_PREF_ID);
    }

    private static bool ReadSwitch(string key)
    {
        if (!Device.Preferences.HasKey(key))
        {
            // A missing key is stored as on, so the read below finds 1 and a first launch starts
            // with the switch on.
            SetPrefs(key, true);
        }

        return Device.Preferences.GetInt(key) == 1;
    }

    private static bool Switch(string key, bool wasOn, bool isOn)
    {
        // Setting on to on leaves the preferences untouched.
        if (isOn != wasOn)
        {
            SetPrefs(key, isOn);
        }

        return isOn;
    }

    private static void SetPrefs(string key, bool isOn) => Device.Preferences.SetInt(key, isOn ? 1 : 0);
}
