namespace Torvane;

/// <summary>One speaker of the live tab.</summary>
public sealed class GamePlayerItemMag : Component
{
    /// <summary>The marker of the one who is speaking.</summary>
    public Node Triangle1 = null!;
    public Image Icon = null!;

    /// <summary>Shows or hides the marker.</summary>
    public bool IsBool
    {
        set => Triangle1.SetActive(value);
    }

    /// <summary>Shows the picture at an address; without one the head stays blank.</summary>
    public void Init(string? name)
    {
        Icon.Enabled = !string.IsNullOrEmpty(name);
        if (Icon.Enabled)
        {
            UIHelper.SetSprite(Icon, name!);
        }
    }
}
