namespace Torvane.GameFrameWork;

/// <summary>How a form enters.</summary>
public enum UIShowAnimaType
{
    Ordinary,
    Transverse,
    Scale,
}
