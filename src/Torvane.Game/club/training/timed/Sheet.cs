namespace Torvane;

/// <summary>A data asset of one sheet. It is loaded by the name of its type.</summary>
public abstract class Sheet<TRow>
{
    public List<TRow> m_sheet1 = [];
}
