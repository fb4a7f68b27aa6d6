namespace Torvane;

/// <summary>The lookups of a row type whose rows come from a data asset. They are held by sheet number, which counts from 1.</summary>
public abstract class SheetRows<TRow, TAsset>
    where TRow : SheetRows<TRow, TAsset>
    where TAsset : Sheet<TRow>
{
    protected const int FirstSheet = 1;

    private static List<Dictionary<int, TRow>>? sheets;

    public int m_Id;

    public static TRow? GetInfoById(int id) => GetDic(FirstSheet).GetValueOrDefault(id);

    public static List<TRow> GetAllInfo(int sheet = FirstSheet) => [.. GetDic(sheet).Values];

    public static Dictionary<int, TRow> GetDic(int sheet) => (sheets ??= Reslove())[sheet];

    private static List<Dictionary<int, TRow>> Reslove()
    {
        var asset = (TAsset)LoadManager.LoadStowableObjec(typeof(TAsset).Name)!;
        return [[], asset.m_sheet1.GroupBy(row => row.m_Id).ToDictionary(namesakes => namesakes.Key, namesakes => namesakes.Last())];
    }
}
