namespace Torvane;

/// <summary>One step of the rank rewards.</summary>
public sealed class rankObj2 : Component
{
    private const float ClaimedAlpha = 0.4f;

    public Text rankText = null!;
    public Image resImg = null!;
    public Text resNum = null!;

    /// <summary>Shown once the step has been paid.</summary>
    public Node claimed = null!;

    /// <summary>Greyed once the step has been paid.</summary>
    public Node amount = null!;

    /// <summary>Whether a step's reward has been paid: every step from the best rank reached down to the last place is.</summary>
    public static bool IsClaimed(rankBonusInfo step) => step.rankNum > Saver.rankData.getRankAwardNum;

    public void show(rankObj2Arg arg)
    {
        var award = arg.info.m_award![0];
        var isClaimed = IsClaimed(arg.info);
        claimed.SetActive(isClaimed);
        amount.GetOrAdd<CanvasGroup>().Alpha = isClaimed ? ClaimedAlpha : 1;
        rankText.Value = arg.info.rankText;
        resNum.Value = $"{Math.Abs(award.count)}";
        if (Saver.getInfo(award) is materialInfo material)
        {
            UIHelper.SetSprite(resImg, material.pic);
        }
    }
}
