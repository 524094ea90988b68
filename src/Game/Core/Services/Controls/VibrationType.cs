/*
 * Names the haptic effects that pHapticsService looks up in its table of engine presets.
 */
namespace Hearthmarch.Core.Services.Controls;

/// <summary>The kinds of haptic feedback.</summary>
public enum VibrationType
{
    ActionSuccess = 0,
    ActionFailed = 1,
    LightImpact = 2,
    MediumImpact = 3,
    HeavyImpact = 4,
    RigidImpact = 5,
    SoftImpact = 6,
    Selection = 7,
}
