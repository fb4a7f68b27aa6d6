namespace Torvane;

/// <summary>The one-time awards of the collection book.</summary>
public static class CollectionAwards
{
    public static bool IsHeroAwardWaiting() => Saver.AllHeroShowData.Exists(entry => entry.isUsing && !entry.isGetAward);

    /// <summary>Every peripheral owned has an award, so one is waiting until all have been claimed.</summary>
    public static bool IsPeripheralAwardWaiting() => Saver.GetAllDeviceInfo.Exists(entry => !entry.isGetAward && entry.award is [_, ..]);

    /// <summary>Pays a hero's award, unless the stored book says that it has been.</summary>
    public static void Claim(allHeroInfoShowArgs entry)
    {
        var book = Saver.AllHeroShowData;
        var stored = book.First(other => other.id == entry.id);
        if (!stored.isGetAward)
        {
            stored.isGetAward = entry.isGetAward = true;
            Saver.AllHeroShowData = book;
            Pay(entry.award!);
        }
    }

    /// <summary>Pays the award of an entry of <see cref="Saver.GetAllDeviceInfo"/>, once.</summary>
    public static void Claim(allDeviceInfoShowArgs entry)
    {
        if (!entry.isGetAward)
        {
            entry.isGetAward = true;
            Saver.GetAllDeviceInfo = Saver.GetAllDeviceInfo;
            Pay(entry.award!);
        }
    }

    private static void Pay(reduceArg[] award)
    {
        Sfx.Play("topcoin.mp3");
        Saver.reduce(award, true);
        itemTips.Show($"领取{-award[0].count}钻石");
        GEM.instance.OnEvent(GameEventEnum.CollectHeroRed);
    }
}
