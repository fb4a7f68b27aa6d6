namespace Torvane;

// Which tiers of hero boxes the club's level has unlocked.
public static partial class Saver
{
    public static bool IsUnlockMysteryBoxType(MysteryBoxType type) =>
        Tables.All<rankNameInfo>().TryGetValue((int)type, out var tier) && GetPlayerLevel() >= tier.unLockBox;

    /// <summary>The highest tier that the club has reached, if any.</summary>
    public static rankNameInfo? GetCurUnlockMaxMysteryBox() =>
        Tables.All<rankNameInfo>().Values.Where(tier => tier.unLockBox != 0 && tier.unLockBox <= GetPlayerLevel()).MaxBy(tier => tier.ID);

    public static string GetMysteryTypeName(MysteryBoxType type) =>
        type == MysteryBoxType.Free ? "免费" : Tables.Row<rankNameInfo>((int)type).rankName;

    /// <summary>Whether a tier is unlocked whose tab the player has not yet selected.</summary>
    public static bool HasNewUnlockMysteryBoxType()
    {
        CheckMysteryBoxUnlockInfos();
        return MysteryBoxesInfos.Values.Any(flags => flags.isNewUnlock && !flags.isBeSeen);
    }

    public static void CheckMysteryBoxUnlockInfos()
    {
        foreach (var (type, flags) in MysteryBoxesInfos)
        {
            flags.isNewUnlock |= IsUnlockMysteryBoxType(type);
        }

        _mysteryBoxesInfos.Save();
    }

    private static void AddMissingUnlockInfos()
    {
        foreach (var tier in Tables.All<rankNameInfo>().Values.Where(tier => tier.unLockBox != 0))
        {
            var type = (MysteryBoxType)tier.ID;
            var isFirst = type == MysteryBoxType.BlackIron;
            MysteryBoxesInfos.TryAdd(type, new MysteryBoxesInfo { isNewUnlock = isFirst, isBeSeen = isFirst });
        }
    }
}
