using Hearthmarch.Battle.Units;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Pooling;

namespace Hearthmarch.Battle.Visuals;

/// <summary>The pooled projectiles and chain segments of the battle. Each template has a queue under its own address.</summary>
internal static class EffectPool
{
    public static T? Take<T>(Template template)
        where T : class => Take(template) as T;

    /// <summary>Makes sure that so many items wait in the pool.</summary>
    public static void Fill(Template template, int count)
    {
        List<pIObjectPoolItem> items = [.. Enumerable.Range(0, count).Select(_ => Take(template)).OfType<pIObjectPoolItem>()];
        items.ForEach(pApp.ObjectPoolService.ReturnToPool);
    }

    private static pIObjectPoolItem? Take(Template template) =>
        pApp.ObjectPoolService.GetFromPool(template.Address, template, ActiveBattle.Manager.EffectsRoot);
}
