namespace Torvane;

/// <summary>The buttons of one of the hero detail's modes, with their texts and marks.</summary>
public sealed class btnObj
{
    public Button[] btn = [];
    public Text[] txt = [];
    public Node[] gameObjects = [];

    public void SetShown(bool shown) => Array.ForEach(btn, button => button.Node.SetActive(shown));
}
