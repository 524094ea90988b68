using Hearthmarch.Battle.Flow;

namespace Hearthmarch.Battle.Board.Objects;

/// <summary>The sign that the board shows on the cell under the pointer. It keeps the drawing order of its template.</summary>
public sealed class MarkerObject(Particles particleSystem) : AGridObject
{
    public int CachedSorting { get; private set; }

    public override void SetSorting(int sortingOrder) => CachedSorting = sortingOrder;

    /// <summary>Takes the marker off the board for good.</summary>
    public void RemoveGridObject()
    {
        ManagersProvider.GetManager<BoardManager>().LiftGridObject(this);
        Node.Destroy();
    }

    public void PositionChange()
    {
        particleSystem.Stop();
        particleSystem.Play();
    }
}
