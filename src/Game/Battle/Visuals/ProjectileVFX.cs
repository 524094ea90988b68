using Hearthmarch.Core;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Services.Pooling;

namespace Hearthmarch.Battle.Visuals;

/// <summary>A pooled projectile. After its movement has ended it lets its trail die away and returns to the pool by itself.</summary>
public class ProjectileVFX : Component, pIObjectPoolItem
{
    private const float FadeMargin = 0.1f;

    /// <summary>Seconds from the end of the movement to the return to the pool.</summary>
    public float ttl = 1;
    public List<Particles> particleSystemsToStop = [];
    public List<Sprite> spriteRenderersToFade = [];
    public List<Node> objectsToTurnOff = [];
    public float fadeTime;
    public Ease fadeEase = Ease.OutQuad;
    public string projectileObjectPoolName = "";

    /// <summary>Played where the movement ends.</summary>
    public List<Particles> impact = [];

    /// <summary>Turned the way it flies.</summary>
    public Node? nose;

    /// <summary>How far above the aimed cell a flight ends.</summary>
    public float impactHeight;

    /// <summary>How much of an instant release's shake it takes.</summary>
    public float shakeScale = 1;

    /// <summary>When positive, it ends by itself after this many seconds: nothing else ends a projectile that fills a cell.</summary>
    public float endsAfter;

    public string PoolItemType => projectileObjectPoolName;

    public void Play()
    {
        particleSystemsToStop.ForEach(layer => layer.Play());
        objectsToTurnOff.ForEach(part => part.SetActive(true));
        foreach (Sprite sprite in spriteRenderersToFade)
        {
            Tween.KillAll(sprite);
            sprite.Alpha = 1;
        }

        if (endsAfter > 0)
        {
            CoroutinesUtil.CallAfter(endsAfter, OnEndMovement, this);
        }
    }

    public void Face(Vector3 heading) => nose?.Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Z, heading.X));

    public void OnEndMovement()
    {
        particleSystemsToStop.ForEach(layer => layer.Stop());
        impact.ForEach(layer => layer.Play());
        objectsToTurnOff.ForEach(part => part.SetActive(false));
        float fade = Math.Clamp(fadeTime, 0, ttl > FadeMargin ? ttl - FadeMargin : ttl);
        foreach (Sprite sprite in spriteRenderersToFade)
        {
            Tween.KillAll(sprite);
            sprite.TweenAlpha(0, fade).SetEase(fadeEase);
        }

        CoroutinesUtil.CallAfter(ttl, () => pApp.ObjectPoolService.ReturnToPool(this), this);
    }

    public void GetFromPool() => Node.SetActive(true);

    public void ReturnToPool() => Node.SetActive(false);
}
