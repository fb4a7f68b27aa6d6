namespace Torvane;

/// <summary>The floating tip for refusals and confirmations. Several can be on screen at once.</summary>
public class itemTips : Component
{
    public const string Template = "ItemTip";

    /// <summary>The child that callers may move to put the tip elsewhere.</summary>
    public const string OffsetNode = "Pos[-偏移-]";

    private const float ShownSeconds = 2;

    public Text m_Des = null!;

    public static void Show(string text) => create()?.SetInit(text);

    public static itemTips? create() => CommonFunction.InstanceMould<itemTips>(Template, LayerControl.Top);

    public void SetInit(string text)
    {
        m_Des.Value = text;
        Node.Destroy(ShownSeconds);
    }
}
