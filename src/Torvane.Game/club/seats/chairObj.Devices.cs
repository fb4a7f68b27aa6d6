/*
 * Draws the seat's devices with the skins of their current levels. ShowDevices goes through those
 * above level 0, while ShowUpgrade redraws one and adds a flash, an effect and a punch. The
 * display is a skeleton that changes its skin by name and the others are pictures that change
 * their sprite, so ShowDevice and FlashDevice treat it apart.
 */
namespace Torvane;

// How the six devices look, and how they greet an upgrade.
public partial class chairObj
{
    public const string UpgradeEffect = "deviceUpGradeAN";

    private const float FlashSeconds = 0.1f;
    private const float PunchSeconds = 0.2f;

    /// <summary>
    /// A punch is added to the scale: 2 swells a picture to about three times its size, 0.2 to
    /// about 1.2 times.
    /// </summary>
    private static readonly Vector3 SmallDevicePunch = new(2, 2, 0);
    private static readonly Vector3 DevicePunch = new(0.2f, 0.2f, 0);

    public Node deviceObj = null!;

    /// <summary>By <see cref="DeviceType"/>, from the display on. A picture's first child, if any, is the mask that flashes.</summary>
    public Image[] devices = null!;
    public animalTools computerSpine = null!;
    public animalTools upgradeSpine = null!;

    private static void Flash(Graphic mask)
    {
        mask.Node.SetActive(true);
        Tween.Sequence(mask).Append(mask.TweenAlpha(1, FlashSeconds)).Append(mask.TweenAlpha(0, FlashSeconds))
            .Call(() => mask.Node.SetActive(false));
    }

    /// <summary>
    /// Type 1 is at devices[0].
    /// </summary>
    private Image PictureOf(DeviceType type) => devices[(int)type - 1];

    /// <summary>
    /// Reads the saved level at each call, so an upgrade has to be saved before ShowUpgrade runs.
    /// </summary>
    private string SkinOf(DeviceType type) => Saver.GetDeviceInfo(type, Saver.MyEquipmentInfos[curIndex].devices[type].level)!.deviceSkin;

    private void ShowDevices()
    {
        // A device at level 0 is passed over and keeps the look it has.
        foreach (var (type, _) in Saver.MyEquipmentInfos[curIndex].devices.Where(device => device.Value.level > 0))
        {
            ShowDevice(type);
        }
    }

    private void ShowDevice(DeviceType type)
    {
        if (type == DeviceType.Display)
        {
            computerSpine.setSkinName(SkinOf(type));
        }
        else
        {
            UIHelper.SetSprite(PictureOf(type), SkinOf(type), isNativeSize: true);
        }
    }

    private void ShowUpgrade(int index, DeviceType type)
    {
        if (index != curIndex)
        {
            return;
        }

        ShowDevice(type);
        FlashDevice(type);
        upgradeSpine.showPlay(UpgradeEffect, isLoop: false);
        var picture = PictureOf(type).Node;
        var punch = type is DeviceType.Mouse or DeviceType.Earphone ? SmallDevicePunch : DevicePunch;
        // Ends a punch still under way, so that the new one does not start from a swollen scale.
        picture.CompleteTweens();
        picture.PunchScale(punch, PunchSeconds, vibrato: 2, elasticity: 1).Then(() => picture.LocalScale = Vector3.One);
    }

    private void FlashDevice(DeviceType type)
    {
        if (type == DeviceType.Display)
        {
            var mask = computerSpine.Node.Children[0].Require<Skeleton>();
            // The mask takes the new skin as well, so that the flash matches the look just set.
            mask.Skin = SkinOf(type);
            Flash(mask);
        }
        else if (PictureOf(type).Node.Children is [var child, ..])
        {
            var mask = child.Require<Image>();
            UIHelper.SetSprite(mask, SkinOf(type));
            Flash(mask);
        }
    }
}
