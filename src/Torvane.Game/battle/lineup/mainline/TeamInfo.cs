namespace Torvane;

/// <summary>The strip between the two fives: both clubs' names and totals, and the explanation of style counters.</summary>
public sealed class TeamInfo : Component
{
    /// <summary>The names of the two texts under each team's node.</summary>
    public const string NameText = "teamName", TotalText = "ceTxt";

    public Node myTeam = null!;
    public Node enemyTeam = null!;
    public Button restrainBtn = null!;
    public Button instructImg = null!;

    public void Init(mainLineData row)
    {
        Write(enemyTeam, NameText, row.enemyName);
        ResetCESumValueBack();
        SetMyTeamInfo(0);
    }

    public void SetMyTeamInfo(int total)
    {
        Write(myTeam, NameText, ClubName.GetOrDefault());
        Write(myTeam, TotalText, $"{total}");
    }

    protected override void OnCreated()
    {
        restrainBtn.OnSelect(() => instructImg.Node.SetActive(true));
        instructImg.OnCancel(() => instructImg.Node.SetActive(false));
        this.WhileAlive.Listen(GameEventEnum.ResetCESumValue, ResetCESumValueBack);
    }

    protected override void OnEnabled() => instructImg.Node.SetActive(false);

    private static void Write(Node team, string label, string text) => team.FindDeep(label)!.Require<Text>().Value = text;

    private void ResetCESumValueBack() => Write(enemyTeam, TotalText, $"{MainLineMgr.Inst.EnemyRealSumCEValue()}");
}
