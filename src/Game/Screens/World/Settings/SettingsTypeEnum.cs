/*
 * Tells the listener of a settings row which setting was switched.
 */
namespace Hearthmarch.Screens.World.Settings;

public enum SettingsTypeEnum
{
    Music = 0,
    SFX = 1,
    Vibrations = 2,
    PushNotifications = 3,
    Language = 4,
    TermOfServiceAndPrivacyPolicyButtons = 5,
}
