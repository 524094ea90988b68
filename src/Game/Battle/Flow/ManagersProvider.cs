using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;

namespace Hearthmarch.Battle.Flow;

/// <summary>The registry of the loaded battlefield's managers. They are started in list order.</summary>
public sealed class ManagersProvider(params IEnumerable<AManager> battlefieldManagers) : Component
{
    private static readonly PerRun<ManagersProvider?> instance = new(() => null);

    private readonly List<AManager> managers = [.. battlefieldManagers];

    /// <summary>The first manager of exactly this type, for callers that only run inside a battle.</summary>
    public static T GetManager<T>()
        where T : AManager => Find<T>()!;

    public static bool TryGetManager<T>([NotNullWhen(true)] out T? manager)
        where T : AManager
    {
        manager = Find<T>();
        return manager is { IsDestroyed: false };
    }

    public void Init()
    {
        foreach (AManager manager in managers)
        {
            manager.Init();
        }
    }

    protected override void OnCreated()
    {
        instance.Value = this;
        managers.Add(pApp.BattleInputManager);
    }

    private static T? Find<T>()
        where T : AManager => (T?)instance.Value?.managers.Find(manager => manager.GetType() == typeof(T));
}
