namespace Torvane;

/// <summary>A step of a guide.</summary>
public sealed class guideInfo
{
    /// <summary>The hole in the mask, as x, y, width and height.</summary>
    public int[]? m_MaskPos;

    public int[]? m_ClickPos;
    public int[]? m_GuideWordsPos;
    public int[]? m_GuideFinger;
    public int[]? m_GuideFingerMove;

    public int id { get; set; }
    public string guideName { get; set; } = "";

    /// <summary>"@" splits it into pieces.</summary>
    public string dialog { get; set; } = "";

    public string maskPos { set => m_MaskPos = Tools.transArr(value, '_'); }
    public string clickPos { set => m_ClickPos = Tools.transArr(value, '_'); }
    public string guideWordsPos { set => m_GuideWordsPos = Tools.transArr(value, '_'); }
    public string guideFinger { set => m_GuideFinger = Tools.transArr(value, '_'); }
    public string guideFingerMove { set => m_GuideFingerMove = Tools.transArr(value, '_'); }
    public int guideId { get; set; }
    public string animalPath { get; set; } = "";
    public string animalName { get; set; } = "";
    public int witchSide { get; set; }
    public string textName { get; set; } = "";

    /// <summary>0 circle, 1 rectangle.</summary>
    public int shapeType { get; set; }

    public int isDrag { get; set; }

    /// <summary>The step, counted from 1, that a refused drop falls back to.</summary>
    public int jump { get; set; }

    public string clickName { get; set; } = "";
    public string anchorPreset { get; set; } = "";
    public int skipOff { get; set; }

    /// <summary>Seconds until the step moves on by itself, -1 to wait for the player.</summary>
    public float showTime { get; set; }

    public string guideScript { get; set; } = "";
}
