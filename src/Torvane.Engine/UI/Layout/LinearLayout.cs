/*
 * Measures the children along and across the line, fits the node to them, then shares out the
 * spare length and places each child in turn. Both directions run through the same code by
 * indexing vectors with an axis, 0 for x and 1 for y.
 */
namespace Torvane.Engine;

/// <summary>A row, left to right, or a column, top to bottom.</summary>
public sealed class LinearLayout : GroupLayout
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    protected override void Arrange()
    {
        var (along, across) = Vertical ? (1, 0) : (0, 1);
        var items = Items();
        var gaps = Spacing * Math.Max(items.Count - 1, 0);
        var content = Vector2.Zero;
        content[along] = items.Sum(item => FlexOf(item) > 0 ? 0 : item.SizeDelta[along]) + gaps;
        content[across] = items.Select(item => Stretches(item) ? 0 : item.SizeDelta[across]).DefaultIfEmpty().Max();
        FitTo(content + (2 * Padding));

        var room = Room;
        // With 500 of room and 200 of content, flex values of 1 and 2 receive 100 and 200 of the
        // spare 300.
        var (spare, flex) = (room[along] - content[along], items.Sum(FlexOf));
        var offset = Vector2.Zero;
        // Flexible children use up the spare length, so alignment counts only without them.
        offset[along] = flex > 0 ? 0 : spare * Alignment[along];
        foreach (var item in items)
        {
            if (FlexOf(item) > 0)
            {
                Impose(item, along, MathF.Max(spare, 0) * FlexOf(item) / flex);
            }

            if (Stretches(item))
            {
                Impose(item, across, room[across]);
            }

            offset[across] = (room[across] - item.SizeDelta[across]) * Alignment[across];
            Place(item, offset);
            offset[along] += item.SizeDelta[along] + Spacing;
        }
    }

    private static float FlexOf(Node item) => item.Get<LayoutItem>()?.Flex ?? 0;

    private static bool Stretches(Node item) => item.Get<LayoutItem>() is { Stretch: true };

    private static void Impose(Node item, int axis, float length)
    {
        // The child's own layout must stop fitting this axis, or it would overwrite the imposed
        // length.
        if (item.Arranger is { } own)
        {
            (own.FitWidth, own.FitHeight) = (own.FitWidth && axis != 0, own.FitHeight && axis != 1);
        }

        item.SizeDelta = item.SizeDelta.WithElement(axis, length);
    }
}
