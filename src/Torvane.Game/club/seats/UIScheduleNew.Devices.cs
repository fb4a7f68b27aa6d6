/*
 * Shows one device of the seat at its current level, and offers its upgrade or, when money is
 * short, an advert that pays coins. Opening the panel, picking a toggle or receiving an award
 * leads to InitDeviceView, which redraws the device from Saver's data. Upgrade and PayAdvert
 * change that data and then call it again. The seat is the one in _curIndex, set when the panel
 * opens.
 */
using Torvane.WebTrackingSpace;

namespace Torvane;

// Looking at a device and upgrading it.
public partial class UIScheduleNew
{
    public const string UpgradeFace = "Atlas/commom/btn2.png";
    public const string NewLookFace = "Atlas/commom/btnFalse2.png";

    private const string AdvertPlacement = "10020";
    private const float Swell = 1.2f;
    private const float SwellSeconds = 0.25f;

    /// <summary>One for each <see cref="DeviceType"/> in order, named "Item_1" to "Item_6".</summary>
    public Toggle[] deviceList = null!;
    public Image[] deviceListIcons = null!;
    public Text[] deviceListLevels = null!;
    public Node deviceView = null!;
    public Image deviceIconImg = null!;
    public Text deviceNameText = null!;
    public Node deviceAward = null!;
    public Text deviceAwardText = null!;

    /// <summary>Our words beside the award and the price: what the next level adds to the award, and the club experience it brings.</summary>
    public Text deviceNextAwardText = null!;
    public Text deviceExpText = null!;
    public Text deviceDescribeText = null!;
    public Button deviceUpgradeBtn = null!;
    public Text deviceUpgradeBtnText = null!;
    public Text deviceUpgradePriceText = null!;
    public AdControler adBtn = null!;

    private DeviceType shownDevice;

    /// <summary>
    /// Grows to 1.2 times the size and returns to 1, taking 0.25 seconds each way.
    /// </summary>
    private static void SwellOnce(Node node) =>
        Tween.Sequence(node).Append(node.TweenScale(Swell, SwellSeconds)).Append(node.TweenScale(1, SwellSeconds));

    private void BindDeviceToggles()
    {
        foreach (var (index, toggle) in deviceList.Index())
        {
            toggle.Changed.Add(isOn =>
            {
                // The toggle being left reports too, with false, and must not bring its device
                // back.
                if (isOn)
                {
                    Sfx.Select();
                    // Device types count from 1 and the array from 0, so the toggle at 0 opens
                    // type 1.
                    InitDeviceView((DeviceType)(index + 1));
                }
            });
        }
    }

    private void InitDeviceView(DeviceType type)
    {
        if (!Saver.MyEquipmentInfos.TryGetValue(_curIndex, out var seat))
        {
            Log.Error("数据异常");
            return;
        }

        // Upgrade, PayAdvert and OnAwardPaid act on this later, so it has to follow the device on
        // show.
        shownDevice = type;
        ShowDeviceList(seat);
        // The table must have a row for the current level, as the lines below use it unchecked.
        var row = Saver.GetDeviceInfo(type, seat.devices[type].level)!;
        deviceUpgradeBtnText.Value = row.changeLook ? "更换设备" : "升级";
        UIHelper.SetSprite(deviceUpgradeBtn.Image, row.changeLook ? NewLookFace : UpgradeFace);
        UIHelper.SetSprite(deviceIconImg, row.deviceImg);
        deviceNameText.Value = $"Lv{row.id}: {row.deviceName}";
        deviceDescribeText.Value = row.deviceDes;
        deviceAwardText.Value = ClubTexts.PerMinute(Saver.PerMinute(row.m_deviceProfit));
        deviceUpgradePriceText.Value = $"{ClubTexts.Amount(row.m_lvUpPrice)}";
        // Null at the highest level, which leaves both hints blank.
        var next = Saver.GetDeviceInfo(type, row.id + 1);
        // Compares sizes, because a gain can be written as a negative cost: -30 now and -45 next
        // give +15.
        deviceNextAwardText.Value = next is null ? "" : $"升级 +{Math.Abs(Saver.PerMinute(next.m_deviceProfit)) - Math.Abs(Saver.PerMinute(row.m_deviceProfit))}";
        deviceExpText.Value = next is null ? "" : $"俱乐部经验 +{next.deviceExp}";

        // False asks without paying. One of the two buttons is then shown and the other hidden.
        var canPay = Saver.reduce(row.m_lvUpPrice, false).isEnough;
        deviceUpgradeBtn.Node.SetActive(canPay);
        adBtn.Node.SetActive(!canPay);
        deviceUpgradeBtn.Clicked.Set(Upgrade);
        // Names the stage that still has to be passed; null means that none stands in the way.
        LockedLook.Of(deviceUpgradeBtn).Show(Saver.StageToUpgrade(row) is { } stage ? $"通过{League.StageName(stage)}" : null);
        adBtn.transformAdCallback(PayAdvert, AdvertPlacement);
    }

    private void ShowDeviceList(EquipmentInfo seat)
    {
        foreach (var (type, device) in seat.devices)
        {
            UIHelper.SetSprite(deviceListIcons[(int)type - 1], Saver.GetDeviceInfo(type, device.level)!.deviceImg);
            deviceListLevels[(int)type - 1].Value = $"Lv{device.level}";
        }
    }

    /// <summary>An award may have made the upgrade affordable.</summary>
    private void OnAwardPaid(object seat) => InitDeviceView(shownDevice);

    private void Upgrade()
    {
        // A refusal gives only a sound and leaves the view as it is.
        if (!Saver.UpgradeEquipment(_curIndex, shownDevice))
        {
            Sfx.Play("locked.mp3");
            return;
        }

        Sfx.Play("jinji.mp3");
        InitDeviceView(shownDevice);
        // The seat's income includes its devices, so the figure beside the hero has to be redrawn
        // too.
        InitRoleView();
        SwellOnce(deviceNameText.Node);
        SwellOnce(deviceAward);
        GetExpEffect.Show(deviceUpgradeBtn.Node.Position);
        WebTracking.livelogHandle(_curIndex);
    }

    private void PayAdvert()
    {
        var reward = Saver.CalSponsorReward();
        // The reward goes through the same call as a price, which adds it to the balance.
        Saver.reduce(reward, true);
        itemTips.ShowCoins(reward[0]);
        // The coins may now cover the price, and then the upgrade button replaces the advert's.
        InitDeviceView(shownDevice);
    }
}
