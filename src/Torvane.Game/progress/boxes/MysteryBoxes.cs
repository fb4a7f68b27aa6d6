namespace Torvane;

/// <summary>The page of one tier of hero boxes: its slots, under a cover while the tier is locked.</summary>
public sealed class MysteryBoxes : Component
{
    public Image backdrop = null!;
    public MysteryBoxItem[] mysteryBoxItems = [];
    public Node mask = null!;
    public Text maskTipText = null!;

    public MysteryBoxType mysteryBoxType { get; set; }

    public static string BackdropOf(MysteryBoxType type) => $"Atlas/uiBlandBox/tier{(int)type}.png";

    public bool IsUnLock() => Saver.IsUnlockMysteryBoxType(mysteryBoxType);

    /// <summary>What opens the tier, such as "10级", or null once it is open.</summary>
    public string? Opening() =>
        IsUnLock() ? null : Tables.Find<rankNameInfo>((int)mysteryBoxType) is { } tier ? LockedLook.ClubLevel(tier.unLockBox) : "";

    public void InitView()
    {
        UIHelper.SetSprite(backdrop, BackdropOf(mysteryBoxType));
        mask.SetActive(!IsUnLock());
        if (Tables.Find<rankNameInfo>((int)mysteryBoxType) is { } tier)
        {
            maskTipText.Value = $"俱乐部等级{tier.unLockBox}解锁";
        }

        foreach (var (slot, item) in mysteryBoxItems.Index())
        {
            item.SetData(mysteryBoxType, slot);
        }
    }

    public void PlayOpenBoxAnim(heroArg hero) => Array.ForEach(mysteryBoxItems, item => item.PlayLightEffectSpine(hero));
}
