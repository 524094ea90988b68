namespace Hearthmarch.Core.Services.Stage;

/// <summary>Marks the part of the game scene that is switched off during a battle: the map, its camera and its screens.</summary>
public sealed class MetaGameSceneContentComponent : Component
{
    private static readonly PerRun<MetaGameSceneContentComponent?> instance = new(() => null);

    public static void SetSceneContentStatus(bool status) => instance.Value?.Node.SetActive(status);

    protected override void OnCreated() => instance.Value = this;
}
