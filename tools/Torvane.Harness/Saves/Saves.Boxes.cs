namespace Torvane.Harness;

// The hero boxes of the prepared saves.
public static partial class Saves
{
    private const string AdvertKind = blandBoxIDInfo.AdvertKind;

    /// <summary>
    /// The same save with an advert box in every slot that may draw one, which the tables otherwise leave to chance, so that a script
    /// finds one where it looks.
    /// </summary>
    public static StartingSave WithAdvertBoxes(this StartingSave save) => save.And(_ =>
    {
        Saver.CalMysteryBoxes();
        foreach (var slot in Tables.All<blandBoxInfo>().Values)
        {
            var advert = slot.m_Boxes?.FirstOrDefault(box => Saver.GetMysteryBoxInfo(box.id).m_price is [{ kind: AdvertKind }, ..]);
            if (advert is not null)
            {
                Saver.RefreshMysteryBox((MysteryBoxType)slot.boxRank, slot.boxIndex - 1, advert.id, 0);
            }
        }

        Saver.SaveAllMysteryBoxData();
    });
}
