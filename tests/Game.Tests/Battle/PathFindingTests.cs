/*
 * Checks A* routes and cell distances on small boards built in memory, with no game running. Grid
 * makes and links the nodes, and the tests compare the answers of AStar and GetDistance with
 * hand-counted routes or with a sweep over the board. A route holds both its start and its goal,
 * so its Count is one more than its steps.
 */
using Hearthmarch.Battle.Board.PathFinding;
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Tests.Battle;

public class PathFindingTests
{
    [Fact]
    public void EquallyShortRoutesGoAlongTheRowFirst()
    {
        var nodes = Grid(CellLayout.Rectangle, 3, 2);

        List<NodeBase>? route = AStar.FindPath(nodes[new(0, 0)], nodes[new(2, 1)], []);

        Assert.Equal([new(0, 0), new(1, 0), new(2, 0), new GridPoint(2, 1)], route!.Select(node => node.Position));
    }

    [Theory]
    [InlineData(CellLayout.Rectangle)]
    [InlineData(CellLayout.Hexagon)]
    public void DistanceIsTheNumberOfStepsOnAnEmptyBoard(CellLayout layout)
    {
        var nodes = Grid(layout, 5, 5);

        foreach (NodeBase start in nodes.Values)
        {
            HashSet<NodeBase> reached = [start];
            List<NodeBase> ring = [start];
            // A breadth-first sweep: ring holds the cells exactly steps moves from start.
            // reached.Add filters and marks at once, so a cell joins only the first ring that
            // touches it, and the loop ends when no new cell is left.
            for (int steps = 0; ring.Count > 0; steps++)
            {
                Assert.All(ring, goal => Assert.Equal(steps, start.GetDistance(goal)));
                Assert.All(ring, goal => Assert.Equal(steps + 1, AStar.FindPath(start, goal, [])!.Count));
                ring = [.. ring.SelectMany(node => node.Neighbours).Where(reached.Add)];
            }
        }
    }

    [Fact]
    public void ARouteMayEndOnAnOccupiedCellButNeverCrossesOne()
    {
        var nodes = Grid(CellLayout.Rectangle, 3, 2);
        (NodeBase start, NodeBase between, NodeBase goal) = (nodes[new(0, 0)], nodes[new(1, 0)], nodes[new(2, 0)]);
        between.IsActive = goal.IsActive = false;

        // With (1, 0) shut, the route dips through the other row: (0, 0), (0, 1), (1, 1), (2, 1),
        // (2, 0), which is five cells.
        Assert.Equal(5, AStar.FindPath(start, goal, [goal])!.Count);
        Assert.Null(AStar.FindPath(start, goal, [nodes[new(1, 1)]]));
    }

    private static Dictionary<GridPoint, NodeBase> Grid(CellLayout layout, int columns, int rows)
    {
        var nodes = Enumerable.Range(0, columns * rows)
            .Select(index => new GridPoint(index % columns, index / columns))
            .ToDictionary(position => position, position => NodeBase.Create(layout, position));
        // Linking needs a second pass because a neighbour must exist before it can be looked up;
        // ContainsKey drops positions beyond the edge.
        foreach (NodeBase node in nodes.Values)
        {
            node.Neighbours.AddRange(node.GetNeighboursPattern(node.Position).Where(nodes.ContainsKey).Select(position => nodes[position]));
        }

        return nodes;
    }
}
