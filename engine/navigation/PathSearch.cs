namespace Zindora.Engine.Navigation;

/// <summary>A* over a grid's cells, in eight directions and never across a closed corner.</summary>
internal static class PathSearch
{
    private static readonly (int X, int Z)[] Directions = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>The cells from the start to the goal, or to the cell closest to a goal that is cut off.</summary>
    public static List<int> Find(WalkableGrid grid, int start, int goal)
    {
        var reached = new Dictionary<int, (float Cost, int From)> { [start] = (0, start) };
        var frontier = new PriorityQueue<int, float>([(start, 0)]);
        var closest = start;
        while (closest != goal && frontier.TryDequeue(out var cell, out _))
        {
            if (Between(cell, goal) < Between(closest, goal))
                closest = cell;
            var (row, column) = Math.DivRem(cell, grid.Columns);
            foreach (var (x, z) in Directions)
            {
                if (!grid.IsOpen(column + x, row + z) || !grid.IsOpen(column + x, row) || !grid.IsOpen(column, row + z))
                    continue;
                var next = cell + z * grid.Columns + x;
                var cost = reached[cell].Cost + Between(cell, next);
                if (reached.TryGetValue(next, out var known) && known.Cost <= cost)
                    continue;
                reached[next] = (cost, cell);
                frontier.Enqueue(next, cost + Between(next, goal));
            }
        }

        List<int> cells = [closest];
        while (cells[^1] != start)
            cells.Add(reached[cells[^1]].From);
        cells.Reverse();
        return cells;

        float Between(int a, int b) => float.Hypot(a % grid.Columns - b % grid.Columns, a / grid.Columns - b / grid.Columns);
    }
}
