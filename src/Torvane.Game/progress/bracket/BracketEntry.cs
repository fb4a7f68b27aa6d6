namespace Torvane;

/// <summary>One place in the bracket: a club's name on a plate, and the line that lights when it goes through.</summary>
public sealed class BracketEntry : Component
{
    public const string PlainPlate = "Atlas/commom/stage1.png";
    public const string PlayerPlate = "Atlas/commom/stage2.png";

    private static readonly Color KnockedOut = Color.Hex(0x8f96c0);

    public Node Path = null!;
    public Text Text1 = null!;
    public Image Name = null!;

    /// <summary>Shown while no club has reached this place.</summary>
    public Node openMark = null!;

    /// <summary>Marks the club that the player meets next.</summary>
    public Node rivalMark = null!;

    public void Show(Bracket bracket, int column, int entry)
    {
        Text1.Value = bracket.NameAt(column, entry);
        Text1.Color = Name.Color = bracket.HasLost(column, entry) ? KnockedOut : Color.White;
        openMark.SetActive(Text1.Value.Length == 0);
        rivalMark.SetActive(bracket.IsNextOpponent(column, entry));
        Path.SetActive(bracket.HasAdvanced(column, entry));
        UIHelper.SetSprite(Name, bracket.IsPlayer(column, entry) ? PlayerPlate : PlainPlate);
    }
}
