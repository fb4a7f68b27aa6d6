namespace Torvane;

/// <summary>A slot of a mystery-box tier.</summary>
public sealed class blandBoxInfo
{
    public MysteryBoxPr[]? m_Boxes;

    public int ID { get; set; }
    public int boxPos { get; set; }
    public string basicBoxType { set => m_Boxes = GameTools.splitBasicBoxType(value); }
    public int boxRank { get; set; }
    public int boxIndex { get; set; }
}
