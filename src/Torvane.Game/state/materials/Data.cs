/*
 * Gives named access to the player's material counts and looks up hero rows and saved heroes. No
 * count is stored here: a getter reads the index that Saver builds from its saved records, and a
 * setter turns the new total into a cost or gain for Saver.reduce to apply and save. Saver.Resolve
 * has to run first, because without it a saved count reads as 0 and a setter works out the wrong
 * difference.
 */
namespace Torvane;

/// <summary>The player's currencies by name, and heroes by id. Setting a currency goes through <see cref="Saver.reduce"/>.</summary>
public sealed class Data : Singleton2<Data>
{
    /// <summary>
    /// Keyed by oneIndex, not by the table id that several heroes may share. Nothing here removes
    /// an entry.
    /// </summary>
    private readonly Dictionary<long, heroArg> oneIndexHero = [];

    public Dictionary<int, heroInfo> heroDic => Tables.All<heroInfo>();

    /// <summary>
    /// Each setter takes the new total, not a change, and reports no refusal; read the value back
    /// to learn whether it was taken.
    /// </summary>
    public int coin { get => GetLoaclmaterial(LocalMaterial.coin); set => SetLoaclmaterial(LocalMaterial.coin, value); }
    public int C2 { get => GetLoaclmaterial(LocalMaterial.C2); set => SetLoaclmaterial(LocalMaterial.C2, value); }
    public int C3 { get => GetLoaclmaterial(LocalMaterial.C3); set => SetLoaclmaterial(LocalMaterial.C3, value); }
    public int C4 { get => GetLoaclmaterial(LocalMaterial.C4); set => SetLoaclmaterial(LocalMaterial.C4, value); }
    public int C5 { get => GetLoaclmaterial(LocalMaterial.C5); set => SetLoaclmaterial(LocalMaterial.C5, value); }
    public int C6 { get => GetLoaclmaterial(LocalMaterial.C6); set => SetLoaclmaterial(LocalMaterial.C6, value); }
    public int C7 { get => GetLoaclmaterial(LocalMaterial.C7); set => SetLoaclmaterial(LocalMaterial.C7, value); }
    public int C8 { get => GetLoaclmaterial(LocalMaterial.C8); set => SetLoaclmaterial(LocalMaterial.C8, value); }
    public int C9 { get => GetLoaclmaterial(LocalMaterial.C9); set => SetLoaclmaterial(LocalMaterial.C9, value); }
    public int C10 { get => GetLoaclmaterial(LocalMaterial.C10); set => SetLoaclmaterial(LocalMaterial.C10, value); }
    public int C11 { get => GetLoaclmaterial(LocalMaterial.C11); set => SetLoaclmaterial(LocalMaterial.C11, value); }
    public int C12 { get => GetLoaclmaterial(LocalMaterial.C12); set => SetLoaclmaterial(LocalMaterial.C12, value); }
    public int C13 { get => GetLoaclmaterial(LocalMaterial.C13); set => SetLoaclmaterial(LocalMaterial.C13, value); }
    public int C14 { get => GetLoaclmaterial(LocalMaterial.C14); set => SetLoaclmaterial(LocalMaterial.C14, value); }
    public int C15 { get => GetLoaclmaterial(LocalMaterial.C15); set => SetLoaclmaterial(LocalMaterial.C15, value); }
    public int C16 { get => GetLoaclmaterial(LocalMaterial.C16); set => SetLoaclmaterial(LocalMaterial.C16, value); }
    public int fightCoin { get => GetLoaclmaterial(LocalMaterial.fightCoin); set => SetLoaclmaterial(LocalMaterial.fightCoin, value); }
    public int mingxing { get => GetLoaclmaterial(LocalMaterial.mingxing); set => SetLoaclmaterial(LocalMaterial.mingxing, value); }
    public int discern { get => GetLoaclmaterial(LocalMaterial.discern); set => SetLoaclmaterial(LocalMaterial.discern, value); }
    public int gem { get => GetLoaclmaterial(LocalMaterial.gem); set => SetLoaclmaterial(LocalMaterial.gem, value); }

    public int equipmentEssence
    {
        get => GetLoaclmaterial(LocalMaterial.equipmentEssence);
        set => SetLoaclmaterial(LocalMaterial.equipmentEssence, value);
    }

    public int freeAdTimes
    {
        get => GetLoaclmaterial(LocalMaterial.freeAdTimes);
        set => SetLoaclmaterial(LocalMaterial.freeAdTimes, value);
    }

    public int GetLoaclmaterial(LocalMaterial key) => Saver.GetLoaclmaterial(key);

    /// <summary>A value below zero is refused; the labels of the material are refreshed either way.</summary>
    public void SetLoaclmaterial(LocalMaterial key, int value)
    {
        // An unchanged value returns before anything is saved or any event is sent.
        var current = GetLoaclmaterial(key);
        if (value == current)
        {
            return;
        }

        // The difference is a cost when positive and a gain when negative: from 100, setting 70
        // costs 30 and setting 130 costs -30. Setting -5 would cost 105, more than the stock, so
        // reduce changes nothing. The subtraction is done in long because a negative value could
        // overflow int.
        Saver.reduce([Saver.MaterialItem((int)key, int.CreateSaturating((long)current - value))], true);
        // The event name ends in the enum member's name, as in ItemUpdateMaterialgem, so renaming
        // a member changes the event that listeners must use.
        DispathMethod.dispathEvent("ItemUpdateMaterial" + key);
    }

    /// <summary>
    /// Takes a table id, not a oneIndex; an unknown id gives null.
    /// </summary>
    public heroInfo? GetheroInfoByHeroId(int id) => heroDic.GetValueOrDefault(id);

    /// <summary>A hero who was found once is still found after leaving the roster.</summary>
    public heroArg? GetHeroByoneIndex(long oneIndex)
    {
        // A miss is not stored, so a hero who joins later can be found by the next call.
        if (!oneIndexHero.TryGetValue(oneIndex, out var hero) && (hero = Saver.FindHero(oneIndex)) is not null)
        {
            oneIndexHero[oneIndex] = hero;
        }

        return hero;
    }

    /// <summary>
    /// Adds only to an attribute that already has an entry; for a missing key the value is dropped
    /// without notice. Nothing is saved here.
    /// </summary>
    public void AddTrainGrowth(int index, heroArg hero, float value)
    {
        if (hero.trainDic.ContainsKey(index))
        {
            hero.trainDic[index] += value;
        }
    }

    /// <summary>The game clock's hook for a new day. Each daily reset keeps a stamp of its own, so nothing is due here.</summary>
    public void TomorrowData()
    {
    }
}
