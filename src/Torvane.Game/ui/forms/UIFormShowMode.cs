namespace Torvane.GameFrameWork;

/// <summary>What showing a form does to the forms already open.</summary>
public enum UIFormShowMode
{
    Normal,
    ReverseChange,
    HideOther,
}
