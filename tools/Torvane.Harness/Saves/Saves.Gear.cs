namespace Torvane.Harness;

public static partial class Saves
{
    /// <summary>The piece of <see cref="Geared"/> that a seated hero wears.</summary>
    public const int WornEquipmentId = 20;

    /// <summary>An established club with some peripheral essence, and every other piece of equipment.</summary>
    public static StartingSave Geared => Established.And(_ =>
    {
        Saver.TotalEquipEssence = 120;
        Saver.EquipmentDic = Tables.All<equipmentInfo>().Keys.Where(id => id % 2 == 0).OrderDescending()
            .ToDictionary(id => id, id => new EquipmentData { id = id, level = 1 + (id % 5) });
        Saver.HeroPutOnEquip(Saver.heroData.First(hero => hero.heroState.Count > 0).oneIndex, 1, WornEquipmentId);
    });
}
