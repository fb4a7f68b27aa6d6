namespace Torvane;

/// <summary>What the peripheral screens do to the saved pieces. Every change is saved at once.</summary>
public static class Peripherals
{
    /// <summary>By type, which counts from 1.</summary>
    public static readonly IReadOnlyList<string> TypeNames = ["耳机", "键盘", "鼠标", "机箱"];

    public static List<EquipObjArgs> Owned => [.. Saver.EquipObjInfos.Values];

    public static string TypeName(int type) => TypeNames.ElementAtOrDefault(type - 1) ?? "";

    public static string Background(EquipObjArgs piece) => $"{equipItemObj.qualityBgPath}{piece.quality}.png";

    /// <summary>The piece's own essence, and the refund for its upgrades.</summary>
    public static int BatchYield(EquipObjArgs piece) => piece.equipmentEssence + UpgradeRefund(piece);

    /// <summary>What a batch resolve gives back for the piece's upgrades: none at level 1.</summary>
    public static int UpgradeRefund(EquipObjArgs piece) => Saver.UpgradeComsumeByLv(piece.lv).comsumerHasCount * (piece.lv - 1);

    /// <summary>False, and nothing changes, when the essence does not suffice.</summary>
    public static bool TryUpgrade(EquipObjArgs piece)
    {
        var price = Saver.UpgradeComsumeByLv(piece.lv).comsumerHasCount;
        if (Saver.TotalEquipEssence < price)
        {
            return false;
        }

        piece.lv++;
        SaveWithEssence(-price);
        return true;
    }

    public static void Resolve(List<EquipObjArgs> pieces, int essence)
    {
        pieces.ForEach(piece => Saver.EquipObjInfos.Remove(piece.id));
        SaveWithEssence(essence);
    }

    public static void ToggleLock(EquipObjArgs piece)
    {
        piece.islock = !piece.islock;
        Save();
    }

    /// <summary>Without a hero the piece is freed.</summary>
    public static void SetWearer(EquipObjArgs piece, heroArg? hero)
    {
        (piece.isEquiping, piece.heroId) = (hero is not null, hero?.oneIndex ?? EquipObjArgs.Nobody);
        Save();
    }

    private static void SaveWithEssence(int change)
    {
        Saver.TotalEquipEssence += change;
        Save();
        GEM.instance.OnEvent(GameEventEnum.TotalEquipEssence, Saver.TotalEquipEssence);
    }

    private static void Save() => Saver.EquipObjInfos = Saver.EquipObjInfos;
}
