namespace Torvane;

/// <summary>A peripheral in the collection book, with an award to claim.</summary>
public sealed class deviceItemObj : AwardEntry
{
    public Button deviceItemBg = null!;
    public Image deviceIcon = null!;

    /// <summary>The kind of peripheral.</summary>
    public Text qualityTxt = null!;

    public void Init(allDeviceInfoShowArgs curArgs)
    {
        UIHelper.SetSprite(deviceItemBg.Image, curArgs.bgPic);
        UIHelper.SetSprite(deviceIcon, curArgs.deviceIcon);
        nameTxt.Value = curArgs.deviceName;
        qualityTxt.Value = Peripherals.TypeName(curArgs.deviceType);
        OfferAward(deviceItemBg, curArgs.isGetAward ? null : curArgs.award, () =>
        {
            CollectionAwards.Claim(curArgs);
            Init(curArgs);
        });
    }
}
