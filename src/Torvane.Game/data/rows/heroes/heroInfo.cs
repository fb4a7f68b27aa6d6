namespace Torvane;

/// <summary>A hero that can be signed.</summary>
public sealed class heroInfo
{
    /// <summary>Growth per level, by attribute number.</summary>
    public Dictionary<int, float> m_attributeGrowth = [];

    /// <summary>Minimum and maximum for a newly signed hero, by attribute number.</summary>
    public Dictionary<int, int[]?> m_attribute = [];

    /// <summary>The attribute tests a newly signed hero may take, by attribute number.</summary>
    public Dictionary<int, int> m_attributeUpTime = [];

    /// <summary>The award in the collection book.</summary>
    public reduceArg[]? m_award;

    public int[] m_fetters = [];

    /// <summary>The highest training count of attribute k, at position k - 1.</summary>
    public int[]? m_maxTrainCount;

    public int id { get; set; }
    public int quality { get; set; }

    /// <summary>When empty, a name is generated at signing.</summary>
    public string heroName { get; set; } = "";

    public string pic { get; set; } = "";
    public int style { get; set; }
    public string award { set => m_award = GameTools.splitReduce(value); }

    /// <summary>The lane, 1 to 5.</summary>
    public int pos { get; set; }

    public string bodyPic { get; set; } = "";
    public string uiheroPic { get; set; } = "";

    /// <summary>1 is the rarest; 4 is the plain kind, shown without a star.</summary>
    public int rarity { get; set; }

    /// <summary>How many of this hero a new player receives.</summary>
    public int initNum { get; set; }

    public string tinyHeadImg { get; set; } = "";
    public float attributeGrows1 { set => m_attributeGrowth.Add(1, value); }
    public float attributeGrows2 { set => m_attributeGrowth.Add(2, value); }
    public float attributeGrows3 { set => m_attributeGrowth.Add(3, value); }
    public float attributeGrows4 { set => m_attributeGrowth.Add(4, value); }
    public float attributeGrows5 { set => m_attributeGrowth.Add(5, value); }
    public string attribute1 { set => m_attribute.Add(1, Tools.transArr(value, '_')); }
    public string attribute2 { set => m_attribute.Add(2, Tools.transArr(value, '_')); }
    public string attribute3 { set => m_attribute.Add(3, Tools.transArr(value, '_')); }
    public string attribute4 { set => m_attribute.Add(4, Tools.transArr(value, '_')); }
    public string attribute5 { set => m_attribute.Add(5, Tools.transArr(value, '_')); }
    public int attribute1UpTime { set => m_attributeUpTime.Add(1, value); }
    public int attribute2UpTime { set => m_attributeUpTime.Add(2, value); }
    public int attribute3UpTime { set => m_attributeUpTime.Add(3, value); }
    public int attribute4UpTime { set => m_attributeUpTime.Add(4, value); }
    public int attribute5UpTime { set => m_attributeUpTime.Add(5, value); }
    public string fetters { set => m_fetters = Tools.transArr(value, '_') ?? []; }
    public string trainMaxlevel { set => m_maxTrainCount = Tools.transArr(value, '_'); }
    public int showAttribute { get; set; }

    /// <summary>1 when the hero can come out of mystery boxes.</summary>
    public int getWay { get; set; }

    public int sortID { get; set; }
}
