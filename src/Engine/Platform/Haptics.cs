namespace Hearthmarch.Engine.Platform;

/// <summary>The patterns that a device can vibrate in.</summary>
public enum HapticPreset
{
    Selection,
    Success,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}

/// <summary>Short vibrations.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);
}

/// <summary>A desktop has nothing to shake, so the pattern goes to the log.</summary>
public sealed class LoggedHaptics : IHaptics
{
    public void Play(HapticPreset preset) => Log.Info($"[Haptics] {preset}");
}
