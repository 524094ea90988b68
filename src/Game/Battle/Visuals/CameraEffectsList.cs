namespace Hearthmarch.Battle.Visuals;

/// <summary>The effects of the battle camera.</summary>
public enum CameraEffectsList
{
    CritShake,
}
