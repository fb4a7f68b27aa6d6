namespace Torvane;

/// <summary>A peripheral in the collection book, with an award to claim.</summary>
public sealed class deviceItemObj : Component
{
    public Button deviceItemBg = null!;
    public Image deviceIcon = null!;
    public Text nameTxt = null!;

    /// <summary>The kind of peripheral.</summary>
    public Text qualityTxt = null!;
    public AwardTag award = null!;

    public void Init(allDeviceInfoShowArgs curArgs)
    {
        UIHelper.SetSprite(deviceItemBg.Image, curArgs.bgPic);
        UIHelper.SetSprite(deviceIcon, curArgs.deviceIcon);
        nameTxt.Value = curArgs.deviceName;
        qualityTxt.Value = curArgs.deviceType switch { 1 => "耳机", 2 => "键盘", 3 => "鼠标", 4 => "机箱", _ => "" };
        award.Show(curArgs.isGetAward ? null : curArgs.award);
        deviceItemBg.Image.RaycastTarget = !curArgs.isGetAward;
        deviceItemBg.Clicked.Set(() =>
        {
            CollectionAwards.Claim(curArgs);
            Init(curArgs);
        });
    }
}
