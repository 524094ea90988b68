namespace Hearthmarch.Battle.Board.PathFinding;

/// <summary>Finds shortest routes. Of equally promising nodes the one found first is tried first, so routes are repeatable.</summary>
public static class AStar
{
    /// <summary>The nodes from start to goal, both included, or null. The goal may be occupied: routes to a unit end on its cell.</summary>
    public static List<NodeBase>? FindPath(NodeBase start, NodeBase goal, IEnumerable<NodeBase> obstacles)
    {
        HashSet<NodeBase> closed = [.. obstacles];
        closed.Remove(goal);
        List<NodeBase> open = [start];
        Dictionary<NodeBase, (int Cost, NodeBase? CameFrom)> best = new() { [start] = (0, null) };

        while (open.MinBy(node => best[node].Cost + node.GetDistance(goal)) is { } current)
        {
            if (current == goal)
            {
                return GetPathToNode(goal, best);
            }

            open.Remove(current);
            closed.Add(current);
            int cost = best[current].Cost + 1;
            foreach (NodeBase neighbour in current.Neighbours)
            {
                if (closed.Contains(neighbour) || (neighbour != goal && !neighbour.IsActive))
                {
                    continue;
                }

                if (!best.TryGetValue(neighbour, out var known))
                {
                    open.Add(neighbour);
                }
                else if (cost >= known.Cost)
                {
                    continue;
                }

                best[neighbour] = (cost, current);
            }
        }

        return null;
    }

    private static List<NodeBase> GetPathToNode(NodeBase goal, Dictionary<NodeBase, (int Cost, NodeBase? CameFrom)> best)
    {
        List<NodeBase> path = [];
        for (NodeBase? node = goal; node is not null; node = best[node].CameFrom)
        {
            path.Add(node);
        }

        path.Reverse();
        return path;
    }
}
