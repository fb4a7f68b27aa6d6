namespace Torvane;

/// <summary>One step of the rank rewards.</summary>
public sealed class rankObj2 : Component
{
    public Text rankText = null!;
    public Image resImg = null!;
    public Text resNum = null!;

    public void show(rankObj2Arg arg)
    {
        var award = arg.info.m_award![0];
        rankText.Value = arg.info.rankText;
        resNum.Value = $"{Math.Abs(award.count)}";
        if (Saver.getInfo(award) is materialInfo material)
        {
            UIHelper.SetSprite(resImg, material.pic);
        }
    }
}
