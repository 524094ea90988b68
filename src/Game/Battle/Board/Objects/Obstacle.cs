namespace Hearthmarch.Battle.Board.Objects;

/// <summary>A piece of scenery that routes lead around.</summary>
public sealed class Obstacle(Sprite obstacleSR, bool isFoliage) : AGridObject
{
    private const int GroundOrder = -950;

    /// <summary>Foliage is drawn in front of whatever shares its cell.</summary>
    public bool IsFoliage => isFoliage;

    public int SortingOrder => obstacleSR.SortingOrder;

    public override void SetSorting(int sortingOrder)
    {
        int solidOrder = IsPassable ? GroundOrder : sortingOrder - 2;
        obstacleSR.SortingOrder = isFoliage ? sortingOrder + 2 : solidOrder;
    }
}
