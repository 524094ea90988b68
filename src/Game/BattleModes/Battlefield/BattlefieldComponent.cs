using Hearthmarch.Battle.Flow;

namespace Hearthmarch.BattleModes.Battlefield;

/// <summary>Marks the root of a battlefield and leads to its managers.</summary>
public class BattlefieldComponent(ManagersProvider managersProvider) : Component
{
    public ManagersProvider ManagersProvider => managersProvider;

    public void SetupBattlefield() => managersProvider.Init();
}
