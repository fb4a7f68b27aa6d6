/*
 * Holds an open flag per cell and runs an A* search over them, with cell (x, y) stored at x + y *
 * columns. Scan has to run before Find, since every cell starts out blocked and Find then leaves
 * the route empty. Find tries a straight line first when smoothing, otherwise lets Flood record in
 * cameFrom how each cell was reached, and reads the route back from there. The buffers are shared
 * by all searches of one instance, so searches cannot overlap.
 */
namespace Torvane.Engine;

/// <summary>Cheapest routes over a grid of open and blocked cells, in cell units. It reuses its buffers between searches.</summary>
internal sealed class GridSearch(int columns, int rows)
{
    private const float Diagonal = 1.4142135f;
    private const float SightStep = 0.25f;

    private readonly bool[] open = new bool[columns * rows];
    private readonly float[] cost = new float[columns * rows];
    private readonly int[] cameFrom = new int[columns * rows];
    private readonly PriorityQueue<int, float> frontier = new();

    public IEnumerable<Vector2> OpenCentres => Enumerable.Range(0, open.Length).Where(cell => open[cell]).Select(Centre);

    public void Scan(Func<Vector2, bool> isOpen)
    {
        for (var cell = 0; cell < open.Length; cell++)
        {
            open[cell] = isOpen(Centre(cell));
        }
    }

    /// <summary>Fills an empty route from start to goal. A goal on blocked ground becomes the nearest open cell.</summary>
    public void Find(Vector2 start, Vector2 goal, bool smooth, List<Vector2> route)
    {
        int first = NearestOpen(start), last = NearestOpen(goal);
        // Without an open cell for the start there is none for the goal either, so this one test
        // covers both.
        if (first < 0)
        {
            return;
        }

        route.Add(IsOpen(goal) ? goal : Centre(last));
        if (!smooth || !InSight(start, route[0]))
        {
            if (!Flood(first, last))
            {
                route.Clear();
                return;
            }

            // The route is built backwards. The last cell is left out because route[0] stands for
            // it, and the first because the exact start is added below.
            for (var cell = cameFrom[last]; cell >= 0 && cell != first; cell = cameFrom[cell])
            {
                route.Add(Centre(cell));
            }
        }

        route.Add(start);
        route.Reverse();
        if (smooth)
        {
            Straighten(route);
        }
    }

    private bool Flood(int first, int last)
    {
        Array.Fill(cost, float.PositiveInfinity);
        frontier.Clear();
        frontier.Enqueue(first, 0);
        cost[first] = 0;
        cameFrom[first] = -1;
        while (frontier.TryDequeue(out var cell, out _))
        {
            // The straight-line estimate never exceeds the real cost, so the goal's cost is final
            // once it leaves the queue.
            if (cell == last)
            {
                return true;
            }

            // Counts through the 3 by 3 block around the cell: 5 gives (1, 0), and 4 gives (0, 0),
            // which never lowers a cost.
            for (var around = 0; around < 9; around++)
            {
                Step(cell, around % 3 - 1, around / 3 - 1, last);
            }
        }

        return false;
    }

    private void Step(int from, int dx, int dy, int last)
    {
        int x = from % columns, y = from / columns;

        // A diagonal step needs both of its sides open, or it would cut a corner.
        if (!IsOpen(x + dx, y + dy) || !IsOpen(x + dx, y) || !IsOpen(x, y + dy))
        {
            return;
        }

        var to = from + dx + dy * columns;
        var reached = cost[from] + (dx != 0 && dy != 0 ? Diagonal : 1);
        if (reached < cost[to])
        {
            cost[to] = reached;
            cameFrom[to] = from;
            // A cell may be queued again at a lower cost. Its older entry comes out later and
            // improves nothing.
            frontier.Enqueue(to, reached + Vector2.Distance(Centre(to), Centre(last)));
        }
    }

    /// <summary>Drops every point that can be walked past in a straight line.</summary>
    private void Straighten(List<Vector2> route)
    {
        // Compacts in place, kept being the index of the last point that stays. If A sees C but
        // not D in A, B, C, D, then B goes and C moves to index 1.
        var kept = 0;
        for (var i = 1; i < route.Count; i++)
        {
            if (i == route.Count - 1 || !InSight(route[kept], route[i + 1]))
            {
                route[++kept] = route[i];
            }
        }

        route.RemoveRange(kept + 1, route.Count - kept - 1);
    }

    private bool InSight(Vector2 from, Vector2 to)
    {
        // Samples lie at most a quarter of a cell apart: a distance of 1 gives 5 steps of 0.2. The
        // starting point itself is not tested.
        var steps = (int)(Vector2.Distance(from, to) / SightStep) + 1;
        for (var i = 1; i <= steps; i++)
        {
            if (!IsOpen(Vector2.Lerp(from, to, (float)i / steps)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Gives -1 when no cell is open; of equally near cells the lowest index wins.
    /// </summary>
    private int NearestOpen(Vector2 point)
    {
        if (IsOpen(point))
        {
            return (int)point.X + (int)point.Y * columns;
        }

        var (nearest, least) = (-1, float.PositiveInfinity);
        for (var cell = 0; cell < open.Length; cell++)
        {
            if (open[cell] && Vector2.DistanceSquared(Centre(cell), point) is var distance && distance < least)
            {
                (nearest, least) = (cell, distance);
            }
        }

        return nearest;
    }

    private Vector2 Centre(int cell) => new(cell % columns + 0.5f, cell / columns + 0.5f);

    /// <summary>
    /// Floor, not a plain cast, which would turn -0.5 into column 0 instead of -1.
    /// </summary>
    private bool IsOpen(Vector2 point) => IsOpen((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    /// <summary>
    /// As uint a negative index becomes huge, so one comparison checks both ends.
    /// </summary>
    private bool IsOpen(int x, int y) => (uint)x < columns && (uint)y < rows && open[x + y * columns];
}
