namespace Torvane;

/// <summary>The floating tip for refusals and confirmations. Several can be on screen at once.</summary>
public class itemTips : Component
{
    public const string Template = "ItemTip";

    /// <summary>The child that callers may move to put the tip elsewhere.</summary>
    public const string OffsetNode = "Pos[-偏移-]";

    private const float ShownSeconds = 2;
    private const float CoinsScale = 1.5f;

    private static readonly Vector3 CoinsOffset = new(0, 880, 0);

    public Text m_Des = null!;

    public static void Show(string text) => create()?.SetInit(text);

    /// <summary>The large tip for a gain of coins.</summary>
    public static void ShowCoins(reduceArg gain)
    {
        if (create() is { } tip)
        {
            tip.SetInit(string.Format("获得了{0}金币!", $"+{Math.Abs(gain.count)}"));
            tip.Node.LocalScale = new Vector3(CoinsScale);
            tip.Node.FindDeep(OffsetNode)?.LocalPosition = CoinsOffset;
        }
    }

    public static itemTips? create() => CommonFunction.InstanceMould<itemTips>(Template, LayerControl.Top);

    public void SetInit(string text)
    {
        m_Des.Value = text;
        Node.Destroy(ShownSeconds);
    }
}
