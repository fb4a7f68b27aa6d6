namespace Torvane.GameFrameWork;

/// <summary>The mask behind a form.</summary>
public enum UIFormLucenyType
{
    Lucency,
    Translucence,
    ImPenetrable,
    Pentrate,
}
