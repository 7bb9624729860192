namespace Zindora.Engine.Navigation;

/// <summary>
/// A* over a grid's cells, in eight directions and never across a closed corner. Each thread keeps one search and its tables,
/// so that a crowd looking for ways every few seconds makes no garbage.
/// </summary>
internal sealed class PathSearch
{
    private static readonly (int X, int Z)[] Directions = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    [ThreadStatic]
    private static PathSearch? onThisThread;

    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<int> cells = [];
    private float[] costs = [];
    private int[] cameFrom = [];

    // A cell's cost and origin hold for this search only while its mark is the search's own; a new search needs no clearing.
    private int[] marks = [];
    private int search;

    /// <summary>The cells from the start to the goal, or to the cell closest to a goal that is cut off.</summary>
    /// <returns>The thread's own list, good until its next search.</returns>
    public static List<int> Find(WalkableGrid grid, int start, int goal) => (onThisThread ??= new PathSearch()).Run(grid, start, goal);

    private List<int> Run(WalkableGrid grid, int start, int goal)
    {
        Begin(grid.Columns * grid.Rows);
        Reach(start, 0, start);
        frontier.Enqueue(start, 0);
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
                var cost = costs[cell] + Between(cell, next);
                if (marks[next] == search && costs[next] <= cost)
                    continue;
                Reach(next, cost, cell);
                frontier.Enqueue(next, cost + Between(next, goal));
            }
        }
        frontier.Clear();

        cells.Clear();
        cells.Add(closest);
        while (cells[^1] != start)
            cells.Add(cameFrom[cells[^1]]);
        cells.Reverse();
        return cells;

        float Between(int a, int b) => float.Hypot(a % grid.Columns - b % grid.Columns, a / grid.Columns - b / grid.Columns);
    }

    private void Begin(int cellCount)
    {
        if (marks.Length < cellCount)
            (costs, cameFrom, marks, search) = (new float[cellCount], new int[cellCount], new int[cellCount], 0);
        if (++search == int.MaxValue)
            (search, marks) = (1, new int[marks.Length]);
    }

    private void Reach(int cell, float cost, int from) => (costs[cell], cameFrom[cell], marks[cell]) = (cost, from, search);
}
