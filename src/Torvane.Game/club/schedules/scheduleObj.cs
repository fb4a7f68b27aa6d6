namespace Torvane;

/// <summary>The card of a schedule, with its picture and its award.</summary>
public class scheduleObj : Component
{
    /// <summary>The picture; its node carries the card's button.</summary>
    public Image bgImg = null!;
    public Text scheduleName = null!;
    public Text scheduleDes = null!;
    public Image resImg = null!;
    public Text resCount = null!;

    /// <summary>The point that the arrangement panel scrolls to.</summary>
    public Node pos = null!;

    public void Init(scheduleCellDataArg card)
    {
        var row = card.arg;
        scheduleName.Value = row.name;
        scheduleDes.Value = row.des;
        bgImg.Node.Require<Button>().OnSelect(() => GEM.instance.OnEvent(
            GameEventEnum.UIScheduleParentOpen, new scheduleParentArg { obj = card.chair, info = row, scheduleObj = this }));
        UIHelper.SetSprite(bgImg, row.img);
        HeroDisplay.ShowAmount(row.m_award![0], resImg, resCount);
    }
}
