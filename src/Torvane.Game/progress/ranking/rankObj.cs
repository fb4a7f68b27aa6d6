namespace Torvane;

/// <summary>One club's row of the ranking.</summary>
public sealed class rankObj : Component
{
    private const int Crests = 12;

    public List<Medal> medalObj = [];
    public Cutoff rankAndStr = null!;
    public Node playerBg = null!;
    public Text rankNum = null!;
    public Text rankName = null!;
    public Text fightNum = null!;
    public Text trophyNum = null!;
    public Image crest = null!;

    public void show(rankObjArg arg)
    {
        medalObj.ForEach(medal => medal.img.SetActive(medal.rank == arg.index));
        playerBg.SetActive(arg.des.isPlayer);
        rankNum.Value = arg.index > rankAndStr.rank ? rankAndStr.str : $"{arg.index}";
        rankName.Value = arg.des.playerName;
        fightNum.Value = $"{arg.des.fightNum}";
        trophyNum.Value = $"{arg.des.cupNum}";
        UIHelper.SetSprite(crest, CrestOf(arg.des));
    }

    /// <summary>A rival's crest follows from its name, so it stays the same as the club moves up and down.</summary>
    private static string CrestOf(rankDes club) =>
        club.isPlayer ? "Icon/club.png" : $"Icon/crest/{(club.playerName.Sum(letter => letter) % Crests) + 1}.png";

    /// <summary>The picture that stands for a rank.</summary>
    public sealed class Medal : ICopiedWithComponent
    {
        public int rank;
        public Node img = null!;
    }

    /// <summary>The last rank shown as a number, and the text for those beyond it.</summary>
    public sealed record Cutoff(int rank, string str);
}
