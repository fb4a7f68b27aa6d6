namespace Torvane;

/// <summary>The cup's name, and which of its rounds are won.</summary>
public sealed class GoBattleProgress : Component
{
    /// <summary>The names of a round's picture, and of the ring on the round to be played.</summary>
    public const string StateImage = "state", NowMark = "now";

    public Text levelName = null!;
    public Node[] seriesObj = null!;

    private mainLineData? mainLine;

    public void Init(int level)
    {
        mainLine = MainLineMgr.Inst.GetMainLineDataById(level);
        levelName.Value = mainLine?.levelName ?? "";
        var roundsWon = level % League.Rounds;
        foreach (var (round, series) in seriesObj.Index())
        {
            var picture = roundsWon <= round ? GameConstPath.Battle_UnFinish
                : round == League.Rounds - 1 ? GameConstPath.Battle_Finals
                : GameConstPath.Battle_Finsih;
            UIHelper.SetSprite(series.FindDeep(StateImage)!.Require<Image>(), picture);
            series.FindDeep(NowMark)!.SetActive(round == roundsWon);
        }
    }
}
