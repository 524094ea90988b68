namespace Hearthmarch.Core.Services.Stage;

/// <summary>Sits on the top node of a world object's template and says which one it is.</summary>
public class WorldObjectComponent(WorldObjectType worldObjectType) : Component
{
    public WorldObjectType GetWorldObjectType => worldObjectType;
}
