namespace Torvane;

/// <summary>Says whether the player's hero of one lane is stronger or weaker than the enemy's; hidden when they are even.</summary>
public sealed class RoleContrastItem : Component
{
    public const string UpIconPath = "Atlas/commom/iconUp.png";
    public const string DownIconPath = "Atlas/commom/iconDown.png";

    public Image icon = null!;
    public Text text = null!;

    /// <summary>The player's heads stand below the enemy's, and the arrow points at the stronger hero.</summary>
    public void Init(int atk1, int atk2)
    {
        Node.SetActive(atk1 != atk2);
        if (atk1 != atk2)
        {
            text.Value = atk1 > atk2 ? "优势" : "劣势";
            ShowArrow(atk1 > atk2 ? DownIconPath : UpIconPath);
        }
    }

    private async void ShowArrow(string address)
    {
        var arrow = await GameTools.loadT<Sprite>(address);
        if (icon.IsAlive())
        {
            icon.Sprite = arrow;
            icon.SetNativeSize();
        }
    }
}
