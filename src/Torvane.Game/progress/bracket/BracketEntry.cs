namespace Torvane;

/// <summary>One place in the bracket: a club's name on a plate, and the line that lights when it goes through.</summary>
public sealed class BracketEntry : Component
{
    public const string PlainPlate = "Atlas/commom/stage1.png";
    public const string PlayerPlate = "Atlas/commom/stage2.png";

    public Node Path = null!;
    public Text Text1 = null!;
    public Image Name = null!;

    /// <summary>Shown while no club has reached this place.</summary>
    public Node openMark = null!;

    public void Show(string club, bool isPlayer, bool hasAdvanced)
    {
        Text1.Value = club;
        openMark.SetActive(club.Length == 0);
        Path.SetActive(hasAdvanced);
        UIHelper.SetSprite(Name, isPlayer ? PlayerPlate : PlainPlate);
    }
}
