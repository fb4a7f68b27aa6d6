namespace Torvane;

/// <summary>A peripheral that a hero can wear.</summary>
public sealed class equipmentInfo
{
    public Dictionary<int, float[]> m_attribute = [];
    public Dictionary<int, float> m_attributeGrowDic = [];

    public reduceArg[]? m_award;

    /// <summary>What a box gives instead once this peripheral is at its highest level.</summary>
    public reduceArg[]? m_sold;

    public int id { get; set; }
    public string name { get; set; } = "";
    public int quality { get; set; }
    public string pic { get; set; } = "";
    public int type { get; set; }
    public int levelMax { get; set; }
    public string award { set => m_award = GameTools.splitReduce(value); }
    public string attribute1 { set => m_attribute.Add(1, Tools.transArrF(value, '_')); }
    public string attribute2 { set => m_attribute.Add(2, Tools.transArrF(value, '_')); }
    public string attribute3 { set => m_attribute.Add(3, Tools.transArrF(value, '_')); }
    public string attribute4 { set => m_attribute.Add(4, Tools.transArrF(value, '_')); }
    public string attribute5 { set => m_attribute.Add(5, Tools.transArrF(value, '_')); }
    public float attributeGrows1 { set => m_attributeGrowDic.Add(1, value); }
    public float attributeGrows2 { set => m_attributeGrowDic.Add(2, value); }
    public float attributeGrows3 { set => m_attributeGrowDic.Add(3, value); }
    public float attributeGrows4 { set => m_attributeGrowDic.Add(4, value); }
    public float attributeGrows5 { set => m_attributeGrowDic.Add(5, value); }

    /// <summary>The essence gained by dismantling it.</summary>
    public int equipmentEssence { get; set; }

    public int initNum { get; set; }
    public int sort { get; set; }

    /// <summary>The combat power added by each level.</summary>
    public int levelUp { get; set; }

    /// <summary>The combat power at level 1.</summary>
    public int basicValue { get; set; }

    public string sold { set => m_sold = GameTools.splitReduce(value); }
}
