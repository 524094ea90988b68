namespace Hearthmarch.Battle.Flow;

/// <summary>The side that a figure faces.</summary>
public enum SpawnPointStartDirection
{
    Left,
    Right,
}
