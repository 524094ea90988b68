/*
 * Finds the first list entry for the requested effect and shakes the camera node with its
 * strength, length and easing. A new effect needs both an entry in the list and a branch in
 * PlayCameraEffect; lacking either, it logs an error and the camera stays still.
 */
namespace Hearthmarch.Battle.Visuals;

/// <summary>Shakes the battle camera.</summary>
public class CameraEffectsComponent(Node cameraTransform) : Component
{
    /// <summary>
    /// At this rate the default entry of 0.4 s makes about 4 shakes.
    /// </summary>
    private const float ShakesPerSecond = 10;

    public List<CameraEffectData> cameraEffectsList = [new(CameraEffectsList.CritShake, 0.4f, Ease.Linear, 0.16f)];

    public void PlayCameraEffect(CameraEffectsList type)
    {
        if (cameraEffectsList.Find(entry => entry.effectType == type) is not { } effect)
        {
            Log.Error($"Missing config of camera effect of type {type}! Can't play it!");
        }
        else if (type == CameraEffectsList.CritShake)
        {
            cameraTransform.TweenShake(effect.effectPower, effect.effectTime, ShakesPerSecond).SetEase(effect.effectEase);
        }
        else
        {
            Log.Error($"Missing strategy for effect type {type}! Can't play it!");
        }
    }
}

/// <summary>A camera effect's length in seconds and its strength in world units.</summary>
public sealed record CameraEffectData(CameraEffectsList effectType, float effectTime, Ease effectEase, float effectPower);
