namespace Torvane;

// Which tiers of hero boxes the club's level has unlocked.
public static partial class Saver
{
    public static bool IsUnlockMysteryBoxType(MysteryBoxType type) =>
        Tables.All<rankNameInfo>().TryGetValue((int)type, out var tier) && GetPlayerLevel() >= tier.unLockBox;

    public static void CheckMysteryBoxUnlockInfos()
    {
        foreach (var (type, flags) in MysteryBoxesInfos)
        {
            flags.isNewUnlock |= IsUnlockMysteryBoxType(type);
        }

        _mysteryBoxesInfos.Save();
    }
}
