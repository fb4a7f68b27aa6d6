namespace Torvane.Engine;

/// <summary>Walkable ground, as a grid of cells centred on its node and measured in that node's own units.</summary>
public sealed class NavGrid : Component
{
    private static readonly List<NavGrid> Grids = [];
    private static readonly Color GraphColor = Color.Blue.WithAlpha(0.5f);

    public Vector2 Size = new(10, 10);
    public float CellSize = 0.2f;

    /// <summary>Whether a local point can be stood on; without it all of the grid can. It is asked again after a rescan.</summary>
    public Func<Vector2, bool>? IsWalkable;

    private GridSearch? search;

    /// <summary>Whether the walkable cells are marked, where <see cref="DebugLines"/> are shown.</summary>
    public bool ShowsGraph { get; set; }

    private Matrix3x2 CellToLocal => Matrix3x2.CreateScale(CellSize) * Matrix3x2.CreateTranslation(-Size / 2);

    /// <summary>Rescans every grid of the loaded scenes.</summary>
    public static void RescanAll() => Grids.ForEach(grid => grid.Rescan());

    /// <summary>The newest grid that covers a world point, or null.</summary>
    public static NavGrid? At(Vector2 point)
    {
        for (var i = Grids.Count - 1; i >= 0; i--)
        {
            if (Rect.Around(Vector2.Zero, Grids[i].Size).Contains(Grids[i].Node.ToLocal(point.WithZ()).XY()))
            {
                return Grids[i];
            }
        }

        return null;
    }

    /// <summary>Forgets the ground. The next search reads it afresh, so a rescan itself costs nothing.</summary>
    public void Rescan() => search = null;

    /// <summary>Fills <paramref name="route"/> with world points; it is left empty when there is no way.</summary>
    internal void FindRoute(Vector2 start, Vector2 goal, bool smooth, List<Vector2> route)
    {
        var cellToWorld = CellToLocal * Node.WorldMatrix;
        if (!Matrix3x2.Invert(cellToWorld, out var worldToCell))
        {
            return;
        }

        search ??= Scan();
        search.Find(Vector2.Transform(start, worldToCell), Vector2.Transform(goal, worldToCell), smooth, route);
        for (var i = 0; i < route.Count; i++)
        {
            route[i] = Vector2.Transform(route[i], cellToWorld);
        }
    }

    internal void DrawGraph(Painter painter)
    {
        const float MarkShare = 0.8f;
        search ??= Scan();
        foreach (var centre in search.OpenCentres)
        {
            painter.Fill(Rect.Around(Vector2.Transform(centre, CellToLocal), new Vector2(CellSize * MarkShare)), GraphColor);
        }
    }

    protected override void OnEnabled() => Grids.Add(this);

    protected override void OnDisabled() => Grids.Remove(this);

    private GridSearch Scan()
    {
        var cellToLocal = CellToLocal;
        var scanned = new GridSearch((int)MathF.Round(Size.X / CellSize), (int)MathF.Round(Size.Y / CellSize));
        scanned.Scan(cell => IsWalkable?.Invoke(Vector2.Transform(cell, cellToLocal)) ?? true);
        return scanned;
    }
}
