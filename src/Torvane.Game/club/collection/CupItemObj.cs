namespace Torvane;

/// <summary>A trophy in the collection book, grey until its cup is won. Tapping one that lies ahead says how to get it.</summary>
public sealed class CupItemObj : Component
{
    public Image cupIcon = null!;
    public Button cupBg = null!;

    /// <summary>The mark on a cup that lies ahead, until it is tapped.</summary>
    public Image awardImg = null!;

    /// <summary>The stage that wins the cup.</summary>
    public Text awardTxt = null!;
    public Text nameTxt = null!;
    public Text getTime = null!;

    public static bool IsWon(allCupInfoShowArgs cup) => GameHelper.Level >= cup.stageEnd;

    public void Init(allCupInfoShowArgs curArg)
    {
        UIHelper.SetSprite(cupIcon, curArg.cupIcon);
        var isWon = IsWon(curArg);
        cupIcon.Material = cupBg.Image.Material = isWon ? null : Game.Instance.grepMat;
        nameTxt.Value = curArg.name;
        awardTxt.Value = isWon ? "已夺冠" : "未夺冠";
        awardImg.Node.SetActive(!isWon && !curArg.isGetAward);
        getTime.Node.SetActive(false);
        cupBg.Clicked.Set(() =>
        {
            curArg.isGetAward = true;
            awardImg.Node.SetActive(false);
            getTime.Node.SetActive(!isWon);
        });
    }
}
