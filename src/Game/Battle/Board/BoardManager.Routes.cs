using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Board.PathFinding;
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Board;

// A route is the list of cells from start to goal, both included; an empty one means that there is none.
public sealed partial class BoardManager
{
    public List<Cell> GetRoute(GridPoint start, GridPoint goal, ObjectLoyalty loyalty, bool ignoreLoyaltyCheck, bool ignoreObstacles)
    {
        if (!TryGetNode(start, out NodeBase? startNode) || !TryGetNode(goal, out NodeBase? goalNode))
        {
            return [];
        }

        List<AGridObject> blockers = ignoreObstacles ? [] : CachedBattleManager.GetObstacles(loyalty, ignoreLoyaltyCheck);
        IEnumerable<NodeBase> blocked = blockers.Select(blocker => board.GetValueOrDefault(blocker.GridPosition)?.Node).OfType<NodeBase>();
        return ConvertNodesToRoute(AStar.FindPath(startNode, goalNode, blocked));
    }

    /// <summary>The route from the walker.</summary>
    public List<Cell> GetCurrentRoute(GridPoint goal, ObjectLoyalty loyalty, bool ignoreLoyaltyCheck, bool ignoreObstacles) =>
        walker is null ? [] : GetRoute(walker.GridPosition, goal, loyalty, ignoreLoyaltyCheck, ignoreObstacles);

    /// <summary>The number of cells of the route from the walker: one more than its steps, or 0 without a route.</summary>
    public int GetRouteDistance(GridPoint goal, ObjectLoyalty loyalty, bool ignoreLoyaltyCheck, bool ignoreObstacles) =>
        GetCurrentRoute(goal, loyalty, ignoreLoyaltyCheck, ignoreObstacles).Count;

    public List<Cell> ConvertNodesToRoute(List<NodeBase>? nodes) => nodes?.ConvertAll(node => board[node.Position]) ?? [];

    private bool IsWithinSteps(Cell cell, int steps, bool ignoreLoyaltyCheck = false)
    {
        int cells = GetRouteDistance(cell.Position, CurrentLoyalty, ignoreLoyaltyCheck, false);
        return cells > 0 && cells - 1 <= steps;
    }
}
