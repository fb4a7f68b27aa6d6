namespace Torvane;

/// <summary>What a scouting slot shows in one state. The first picture and text go with the first button.</summary>
public sealed class stateTran : ICopiedWithComponent
{
    public astrologyState state;
    public Node tran = null!;
    public Image[] btnImg = [];
    public Text[] btnText = [];
    public Button[] btn = [];
}
