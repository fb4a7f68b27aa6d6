namespace Torvane.GameFrameWork;

/// <summary>The root under which a form is placed.</summary>
public enum UIFormType
{
    Normal,
    Fixed,
    PopUp,
    Floating,
    NewbieGuideBg,
}
