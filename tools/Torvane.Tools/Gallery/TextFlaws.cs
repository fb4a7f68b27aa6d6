namespace Torvane.DevTools;

/// <summary>Finds the lettering that a player would frown at: too small, spilling out, off the screen or colliding.</summary>
public static class TextFlaws
{
    /// <summary>How far, in canvas pixels, the box of a line reaches beyond its strokes.</summary>
    private const float Leading = 7;

    /// <summary>What a size may fall short by, in canvas pixels, from rounding.</summary>
    private const float Tolerance = 0.5f;

    /// <summary>Fainter things are fading in or out.</summary>
    private const float Legible = 0.7f;

    public static IEnumerable<string> OnScreen() => Misfits().Concat(Scenes.FindAll<UIBase>().SelectMany(Collisions)).Distinct();

    private static IEnumerable<string> Misfits()
    {
        // A field that is being edited slides its text, inside its clip, to keep the caret in view.
        var sliding = Scenes.FindAll<InputField>().Where(field => field.IsEditing).Select(field => field.Label).ToHashSet();
        foreach (var text in Scenes.FindAll<Text>().Where(text => text is { Enabled: true, Value.Length: > 0, Alpha: > 0 }).Except(sliding))
        {
            // Measured as drawn: shrunk, scaled with what holds it, and digits by their height beside Chinese characters.
            if (text.SeenSize < Text.SmallestReadable - Tolerance && text.ScreenBounds.Height > 0 && !IsGrowing(text))
            {
                yield return $"too small: {Quote(text)} looks {text.SeenSize:0.#} px";
            }
            else if (text.Overflows)
            {
                yield return $"does not fit: {Quote(text)}";
            }
        }
    }

    /// <summary>A number of the lane map that is still growing into place; its full size is what is read.</summary>
    private static bool IsGrowing(Text text) =>
        text.Node.GetInParents<BloodPrafebAnim>() is { } number && number.Node.LocalScale.X < BloodPrafebAnim.FullScale;

    private static IEnumerable<string> Collisions(UIBase panel)
    {
        var uncovered = new List<(Text Text, Rect Area)>();
        foreach (var (graphic, area) in InDrawOrder(panel.Node, Screen.Rect.Inflate(Screen.Height)))
        {
            if (graphic is not Text text)
            {
                // A card or a veil that is laid over a whole label hides it on purpose; a badge over part of one spoils it.
                uncovered.RemoveAll(label => area.Contains(label.Area.Min) && area.Contains(label.Area.Max));
                continue;
            }

            if (area.Overlaps(Screen.Rect) && !(Screen.Rect.Contains(area.Min) && Screen.Rect.Contains(area.Max)))
            {
                yield return $"leaves the screen: {Quote(text)}";
            }

            foreach (var (other, _) in uncovered.Where(label => label.Area.Overlaps(area)))
            {
                yield return $"overlap: {Quote(text)} and {Quote(other)}";
            }

            uncovered.Add((text, area));
        }
    }

    /// <summary>What is plainly visible of a subtree, with the part of the screen that each piece takes.</summary>
    private static IEnumerable<(Graphic Graphic, Rect Area)> InDrawOrder(Node node, Rect clip)
    {
        // A flying number is meant to pass over whatever was hit.
        if (!node.ActiveSelf || node.Get<CanvasGroup>() is { Alpha: < Legible } || node.Get<flyNumObj>() is not null)
        {
            return [];
        }

        var inner = node.Get<RectMask>() is null ? clip : Within(node.ScreenRect, clip);
        return node.GetAll<Graphic>()
            .Where(graphic => graphic is { Enabled: true, Alpha: >= Legible } and not Text { Value: "" })
            .Select(graphic => (graphic, Area: Within(graphic is Text text ? text.ScreenBounds.Inflate(-Leading) : node.ScreenRect, clip)))
            .Where(piece => piece.Area is { Width: > 0, Height: > 0 })
            .Concat(node.Children.SelectMany(child => InDrawOrder(child, inner)));
    }

    private static Rect Within(Rect area, Rect clip)
    {
        var min = Vector2.Max(area.Min, clip.Min);
        return new Rect(min, Vector2.Min(area.Max, clip.Max) - min);
    }

    private static string Quote(Text text) => $"\"{text.Value}\" at {text.Node}";
}
