namespace Hearthmarch.Battle.Flow;

/// <summary>A place on the battlefield where a unit or a piece of loot appears.</summary>
public sealed class SpawnPointData(Node spawnTransform, SpawnPointStartDirection spawnDirection)
{
    public readonly Node spawnTransform = spawnTransform;
    public readonly SpawnPointStartDirection spawnDirection = spawnDirection;
}
