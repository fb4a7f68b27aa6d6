namespace Torvane;

/// <summary>One speaker of the live tab.</summary>
public sealed class GamePlayerItemMag : PictureWidget
{
    /// <summary>The marker of the one who is speaking.</summary>
    public Node Triangle1 = null!;
    public Image Icon = null!;

    /// <summary>Shows or hides the marker. It is an order, not a state: it reads false either way.</summary>
    public bool IsBool
    {
        get => false;
        set => Triangle1.SetActive(value);
    }

    /// <summary>Shows the picture at an address; without one the head stays blank.</summary>
    public void Init(string? name)
    {
        Icon.Enabled = !string.IsNullOrEmpty(name);
        if (Icon.Enabled)
        {
            GetSprite(name!, Icon).Forget();
        }
    }
}
