namespace Torvane;

/// <summary>One face of a goods' button, shown only in its mode.</summary>
public sealed class buyBtnObj : Component
{
    public buyMode mode;
    public Image img = null!;

    /// <summary>The price or the countdown; on the advert face, the plays left and then the plays of a day.</summary>
    public Text[] text = [];
}
