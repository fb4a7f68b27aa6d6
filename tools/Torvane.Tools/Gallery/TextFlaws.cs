namespace Torvane.DevTools;

/// <summary>Finds the lettering that a player would frown at: too small, or spilling out of its place.</summary>
public static class TextFlaws
{
    public static IEnumerable<string> OnScreen()
    {
        foreach (var text in Scenes.FindAll<Text>().Where(text => text is { Enabled: true, Value.Length: > 0, Alpha: > 0 }))
        {
            if (text.FontSize < Text.SmallestReadable)
            {
                yield return $"too small: \"{text.Value}\" at {text.Node}";
            }
            else if (text.Overflows)
            {
                yield return $"does not fit: \"{text.Value}\" at {text.Node}";
            }
        }
    }
}
