/*
 * Measures the largest child, fits the node to the resulting grid, and only then places the
 * children row by row, since fitting can change the room they are aligned in.
 */
namespace Torvane.Engine;

/// <summary>Rows of equal cells, each the size of the largest child, with the children centred in them.</summary>
public sealed class GridLayout : GroupLayout
{
    public int Columns { get; set; } = 1;

    public Vector2 Spacing { get; set; }

    protected override void Arrange()
    {
        var items = Items();
        var cell = items.Aggregate(Vector2.Zero, (largest, item) => Vector2.Max(largest, item.SizeDelta));
        // Rounds the rows up: 7 children in 3 columns give (7 + 2) / 3 = 3.
        var counts = new Vector2(Math.Min(Columns, items.Count), (items.Count + Columns - 1) / Columns);
        // The last cell has no spacing after it; without children, the floor keeps this from going
        // negative.
        var content = Vector2.Max((counts * (cell + Spacing)) - Spacing, Vector2.Zero);
        FitTo(content + (2 * Padding));

        var start = (Room - content) * Alignment;
        for (var i = 0; i < items.Count; i++)
        {
            Place(items[i], start + (new Vector2(i % Columns, i / Columns) * (cell + Spacing)) + ((cell - items[i].SizeDelta) / 2));
        }
    }
}
