namespace Torvane.UI.dataInfo;

/// <summary>A pool that a special refresh fills box slots from.</summary>
public sealed class refreshBoxInfo
{
    public MysteryBoxPr[]? m_Boxes;

    public int ID { get; set; }
    public int boxPos { get; set; }
    public string basicBoxType { set => m_Boxes = GameTools.splitBasicBoxType(value); }
}
