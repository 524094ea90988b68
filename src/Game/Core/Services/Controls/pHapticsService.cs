/*
 * Translates a VibrationType into an engine preset through a fixed table and plays it on the
 * device.
 */
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Controls;

/// <summary>Plays short vibrations, while the player's vibration switch is on.</summary>
public sealed class pHapticsService
{
    private static readonly Dictionary<VibrationType, HapticPreset> Presets = new()
    {
        [VibrationType.ActionSuccess] = HapticPreset.Success,
        [VibrationType.ActionFailed] = HapticPreset.Failure,
        [VibrationType.LightImpact] = HapticPreset.LightImpact,
        [VibrationType.MediumImpact] = HapticPreset.MediumImpact,
        [VibrationType.HeavyImpact] = HapticPreset.HeavyImpact,
        [VibrationType.RigidImpact] = HapticPreset.RigidImpact,
        [VibrationType.SoftImpact] = HapticPreset.SoftImpact,
        [VibrationType.Selection] = HapticPreset.Selection,
    };

    public void PlayVibration(VibrationType type)
    {
        // The switch is read on each call, so a change takes effect with the next vibration. A
        // type without a row in the table is skipped silently, so a new VibrationType value needs
        // a row there too.
        if (pApp.PlayerStatsControler.IsVibrationsOn && Presets.TryGetValue(type, out var preset))
        {
            Device.Haptics.Play(preset);
        }
    }
}
