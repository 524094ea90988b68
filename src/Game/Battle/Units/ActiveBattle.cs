using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Flow;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Result;
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Units;

/// <summary>Short ways from units and skills to the battle that is running.</summary>
internal static class ActiveBattle
{
    public static BattleManager Manager => ManagersProvider.GetManager<BattleManager>()!;

    public static BoardManager Board => ManagersProvider.GetManager<BoardManager>()!;

    /// <summary>The unit whose turn it is; none outside a battle, as when the data is checked.</summary>
    public static AGridObject? Unit => ManagersProvider.GetManager<BattleManager>()?.CurrentPlayer;

    public static BattleStatisticController Statistics => BattlefieldControl.BattlefieldStatistic;

    /// <summary>The route that a unit of the given side takes between two cells, both included; empty when there is none.</summary>
    public static List<Cell> Route(GridPoint from, GridPoint to, ObjectLoyalty side) => Board.GetRoute(from, to, side, false, false);

    /// <summary>What stands on the cells next to an object, in cell and object order.</summary>
    public static IEnumerable<AGridObject> NeighboursOf(AGridObject centre) =>
        Board.TryGetCell(centre.GridPosition, out Cell? cell) ? Board.GetNeighbourCells(cell).SelectMany(next => next.GridObjects) : [];
}
